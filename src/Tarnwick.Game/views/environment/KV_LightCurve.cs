/*
 * Plays a flash by multiplying a light's original range by a curve sampled at the elapsed game
 * time. OnCreate finds the light and leaves it off; Play stamps the start and turns it on, and
 * OnFrame advances it to the last key, then switches it off or starts again.
 */
namespace Tarnwick.Game;

/// <summary>Flashes a light by running its range along a curve.</summary>
public sealed class KV_LightCurve : Component
{
    /// <summary>The factor on the light's range, over seconds.</summary>
    public Curve Range = new();

    public Light useLight;
    public bool Loop;
    public KV_DistanceViewLight distanceLight;

    /// <summary>Game ms.</summary>
    public float StartTime;

    public float baseRange;

    /// <summary>Seconds.</summary>
    public float maxTime;

    public void Play()
    {
        if (distanceLight == null)
            return;

        StartTime = KV_CityTime.Game;
        Enabled = true;
        distanceLight.canEnabled = true;
        ApplyRange(0);
    }

    protected override void OnCreate()
    {
        if (useLight == null)
            useLight = GetInChildren<Light>(includeInactive: true);

        distanceLight = useLight == null ? null : useLight.Get<KV_DistanceViewLight>();
        if (distanceLight == null)
        {
            Log.Error("Not found light or DistanceViewLight in " + Name, this);
        }
        else
        {
            // Kept before ApplyRange overwrites the light's own range, so that repeated flashes do
            // not compound.
            baseRange = useLight.Range;
            distanceLight.canEnabled = false;
        }

        // The latest key ends the flash; a curve without keys adds nothing to the default of 0,
        // which ends it on its first frame.
        foreach (var key in Range.Keys)
            maxTime = MathF.Max(maxTime, key.Time);

        Enabled = false;
        if (Loop)
            Play();
    }

    protected override void OnFrame()
    {
        // A start at 5000 and a clock of 5250 give 0.25 s.
        float seconds = (KV_CityTime.Game - StartTime) * 0.001f;
        ApplyRange(seconds);
        if (seconds < maxTime)
            return;

        if (Loop)
        {
            Play();
            return;
        }

        Enabled = false;
        distanceLight.canEnabled = false;
    }

    protected override void OnRemove() => (useLight, distanceLight) = (null, null);

    void ApplyRange(float seconds) => useLight.Range = baseRange * Range.Evaluate(seconds);
}

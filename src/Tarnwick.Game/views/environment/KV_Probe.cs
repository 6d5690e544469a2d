namespace Tarnwick.Game;

/// <summary>Keeps the reflection probe on its object fresh after changes of weather and of the display.</summary>
public sealed class KV_Probe : Component
{
    /// <summary>How long the display is given to settle.</summary>
    const float DelayMs = 800;

    public static readonly List<KV_Probe> instances = [];

    /// <summary>Wall-clock ms of the pending request; 0 when there is none.</summary>
    public static float timeToUpdateProbs;

    public static bool wasInFullScreen;

    public bool isGlobal;

    public static void UpReflectionProbs()
    {
        foreach (var probe in instances)
            probe.Get<ReflectionProbe>().Render();
    }

    public static void UpReflectionProbsAfter3Sec() => timeToUpdateProbs = KV_CityTime.Ms;

    public static void Check()
    {
        if (wasInFullScreen != Screen.IsFullScreen)
        {
            wasInFullScreen = Screen.IsFullScreen;
            UpReflectionProbsAfter3Sec();
        }

        if (timeToUpdateProbs != 0 && KV_CityTime.Ms - timeToUpdateProbs > DelayMs)
        {
            timeToUpdateProbs = 0;
            UpReflectionProbs();
        }
    }

    protected override void OnCreate()
    {
        wasInFullScreen = Screen.IsFullScreen;
        if (isGlobal && Application.Platform == PlatformKind.Web)
        {
            Owner.Remove();
        }
        else if (instances.Exists(probe => probe.Name == Name))
        {
            Log.Warning("Probe deleted, name already exits: " + Name);
            Owner.Remove();
        }
        else
        {
            instances.Add(this);
        }
    }

    protected override void OnRemove() => instances.Remove(this);
}

/*
 * Switches canEnabled on the registered lights whenever the shared day flag flips. A light created
 * between two flips reads the flag at once in OnCreate.
 */
namespace Tarnwick.Game;

/// <summary>Lets a light shine only at night.</summary>
public sealed class KV_DayNight : Component
{
    public static readonly List<KV_DayNight> instances = [];
    public static bool isNowDay = true;

    public KV_DistanceViewLight nightLight;

    public static void SetDay(bool flag)
    {
        if (isNowDay == flag)
            return;

        // Stored before the loop, because Check reads it.
        isNowDay = flag;
        Lighting.Night = flag ? 0 : 1;
        foreach (var instance in instances)
            instance.Check();
    }

    protected override void OnCreate()
    {
        instances.Add(this);
        Check();
    }

    protected override void OnRemove() => instances.Remove(this);

    void Check() => nightLight.canEnabled = !isNowDay;
}

namespace Tarnwick.Game;

/// <summary>A named look for the city: its sky, its light and whether it is night. One preset is current.</summary>
public sealed partial class KV_Weather : Component
{
    /// <summary>A race that starts this long after the last change always gets new weather.</summary>
    const float StaleAfterMs = 180000;

    public static readonly List<KV_Weather> instances = [];
    public static KV_Weather lastCurrent;

    /// <summary>Wall-clock ms.</summary>
    public static float lastTimeChange;

    public bool IsNight;

    /// <summary>The camera whose colour lookup the players' views take over, if any.</summary>
    public Camera cameraSettingFrom;

    /// <summary>Set on exactly one preset of a level: the one it starts with.</summary>
    public bool makeItCurrent;

    public static void MakeCurrentByName(string name)
    {
        var preset = Named(name);
        if (preset != null)
            preset.MakeCurrent();
    }

    /// <summary>Moves on to the next preset one time in three, and always when the weather has not changed for long.</summary>
    public static void RandomIfNeed()
    {
        if (SharedRandom.Range(0, 3) != 2 && KV_CityTime.Ms - lastTimeChange <= StaleAfterMs)
            return;

        int current = instances.IndexOf(lastCurrent);
        if (current >= 0)
            instances[(current + 1) % instances.Count].MakeCurrent();
    }

    public static bool OnReleaseGameCheck()
    {
        var starters = Library.FindAll<KV_Weather>().FindAll(preset => preset.makeItCurrent && preset.Owner.ActiveSelf);
        if (starters.Count != 1)
            Log.Error("Weather make current must bu 1, now is " + starters.Count, starters.FirstOrDefault());
        return starters.Count == 1;
    }

    public void MakeCurrent()
    {
        if (lastCurrent == this)
            return;

        lastCurrent = this;
        lastTimeChange = KV_CityTime.Ms;
        ToLighting();
        UpWheters();
        KV_Probe.UpReflectionProbs();
        KV_DayNight.SetDay(!IsNight);
        if (cameraSettingFrom != null)
            KV_SplitScreen.SetCameraSettingFrom(cameraSettingFrom);
    }

    /// <summary>Leaves only this preset's light on.</summary>
    public void UpWheters()
    {
        foreach (var preset in instances)
        {
            var light = preset.Get<Light>();
            if (light != null)
                light.Enabled = preset == this;
        }
    }

    protected override void OnCreate()
    {
        if (Named(Name) == null)
        {
            instances.Add(this);
            return;
        }

        Log.Warning("Weather deleted, name already exits: " + Name);
        Enabled = false;
        Owner.Remove();
    }

    protected override void OnStart()
    {
        if (makeItCurrent)
            MakeCurrent();
    }

    protected override void OnRemove()
    {
        instances.Remove(this);
        if (ReferenceEquals(lastCurrent, this))
            lastCurrent = null;
    }

    static KV_Weather Named(string name) => instances.Find(preset => preset.Name == name);
}

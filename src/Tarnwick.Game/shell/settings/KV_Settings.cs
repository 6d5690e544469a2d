namespace Tarnwick.Game;

/// <summary>Brings up the localisation and the settings tree, and holds the switches that the rest of the game reads.</summary>
public sealed class KV_Settings : Component
{
    const int LowMemoryMb = 1100;

    public static KV_Settings me;
    public static bool isDefferedRendering = true;

    /// <summary>Whether the view cameras really render deferred; written by the split screen.</summary>
    public static bool isActualDefferedRendering = true;

    public static HardLevel hardLevel = HardLevel.Normal;

    /// <summary>The low-memory warning has been written.</summary>
    public static bool isPrint;

    public MixerGroup master;
    public MixerGroup effects;
    public MixerGroup music;
    public TextAsset LocalizationXml;

    public enum HardLevel { Easy, Normal, Hard }

    /// <summary>The share of the damage that a player's car takes.</summary>
    public static float curHardLevelMul => hardLevel switch
    {
        HardLevel.Easy => 0.3f,
        HardLevel.Normal => 0.6f,
        _ => 1,
    };

    /// <summary>Whether the views are drawn off screen and shown through the interface camera.</summary>
    public static bool isUseSecondCamera =>
        KV_Game_VR.isVrMode
            ? KV_Game_VR.isVirtualScreen
            : (KV_SplitScreen.me != null && KV_SplitScreen.me.count > 1) || KV_SettingsValues.Render.Resolution.val < 100;

    public static bool isLowMemory()
    {
        bool isLow = Application.MemoryMb is > 0 and < LowMemoryMb;
        if (isLow && !isPrint)
        {
            isPrint = true;
            Log.Warning("Low memory: " + Application.MemoryMb);
        }

        return isLow;
    }

    protected override void OnCreate()
    {
        if (me != null)
        {
            Owner.Remove();
            return;
        }

        me = this;
        _ = new KV_CityLocalizationManager();
        _ = new KV_SettingsValues();
    }

    protected override void OnStart()
    {
        Application.TargetFrameRate = 60;
        KV_SettingsValues.me.sound.UpListnerVolume();
    }

    protected override void OnRemove()
    {
        if (me == this)
            me = null;
    }
}

/*
 * Builds the whole tree, fills it with defaults, lays the stored XML over them and writes it back
 * on Save. Nested values reach other groups through the static me, so only the latest instance is
 * live.
 */
namespace Tarnwick.Game;

/// <summary>The root of the settings tree. Its groups are in the files beside this one.</summary>
public sealed partial class KV_SettingsValues : KV_Values
{
    /// <summary>The stored key, and the name of the document's root.</summary>
    public const string StoredName = "Settings";

    public static KV_SettingsValues me;

    public readonly User user;
    public readonly Render render;
    public readonly Sound sound;
    public readonly Keyboard keyboard;
    public readonly JoyStickS joystick;
    public readonly Touches touches;
    public readonly VR vr;
    public readonly DEV dev;

    public KV_SettingsValues()
    {
        // Must precede ToDef and Load, whose values go through me.render and me.sound.
        me = this;
        user = new User { parent = this };
        render = new Render { parent = this };
        sound = new Sound { parent = this };
        keyboard = new Keyboard { parent = this };
        joystick = new JoyStickS { parent = this };
        touches = new Touches { parent = this };
        vr = new VR { parent = this };
        dev = new DEV { parent = this };

        // Defaults come first because a value missing from the XML keeps its current state.
        // Passing false matters: saving here would overwrite the stored settings before Load reads
        // them.
        ToDef(false);
        Load();
        // Applies the language even when nothing was stored and Language.SetValue never ran.
        KV_CityLocalizationManager.me?.UpCurrent();
    }

    public void Load()
    {
        try
        {
            if (new XmlDocument().LoadFromPrefs(StoredName) is { } root)
                Load(root);
        }
        catch (Exception exception)
        {
            Log.Error("Fail to Load xml " + exception);
        }
    }

    public void Save()
    {
        var document = new XmlDocument();
        Save(document.Add(StoredName));
        StoredSettings.SetString(StoredName, document.OuterXml);
    }

    public void Update()
    {
        render.Update();
        KV_JoyStick.CaptureAll();
    }

    static void RelayViews()
    {
        // Without a split screen there are no views to refresh yet.
        if (KV_SplitScreen.me != null)
            KV_SplitScreen.me.UpResolution();
    }
}

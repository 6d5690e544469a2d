namespace Tarnwick.Game;

/// <summary>
/// For each pad model, the raw input that each logical button reads: "7" is a raw button, "+2" and "-2" are the halves of a
/// raw axis.
/// </summary>
public sealed class KV_JoySticks_Mapping
{
    public sealed class Joy
    {
        public readonly string[] mapped = new string[(int)KV_JoyStick.But.Count + 1];
        public string name;
        public bool isNowAttached;

        public Joy(string name)
        {
            this.name = name;
            for (int i = 0; i < mapped.Length; i++)
                mapped[i] = XBoxDef(name, (KV_JoyStick.But)i);
        }

        public void SaveLoad(XmlElement el)
        {
            el.String("Name", ref name);
            for (var but = KV_JoyStick.But.L_Trigger; but < KV_JoyStick.But.Count; but++)
                el.Child(but.ToString()).String("m", ref mapped[(int)but]);
        }
    }

    public const string StoredKey = "JoyMapping";

    // Each row follows the order of KV_JoyStick.But: triggers and bumpers, left stick, right stick, face buttons, d-pad.
    const string MacOS = "+4 +5 13 14   11 -0 +0 +1 -1   12 -2 +2 +3 -3   10 9 16 17 19 18   7 8 5 6";
    const string Linux = "+2 +5 4 5   9 -0 +0 +1 -1   10 -3 +3 +4 -4   6 7 0 1 3 2   -6 +6 -7 +7";
    // The triggers lie on axes of their own, so that both can be held at once; see Load for older stored entries.
    const string Others = "+2 +7 4 5   8 -0 +0 +1 -1   9 -3 +3 +4 -4   6 7 0 1 3 2   -5 +5 +6 -6";
    const string SharedLeftTrigger = "+2", SharedRightTrigger = "-2";
    const string Web = "6 7 4 5   10 -0 +0 +1 -1   11 -2 +2 +3 -3   8 9 0 1 3 2   14 15 12 13";
    const string Android = "6 7 4 5   8 -0 +0 +1 -1   9 -2 +2 +3 -3   11 10 0 1 3 2   -4 +4 -5 +5";
    const string AndroidBluetooth = "6 7 4 5   13 -0 +0 +1 -1   14 -2 +2 +3 -3   11 10 0 1 3 2   -4 +4 -5 +5";

    static KV_JoySticks_Mapping _me;

    public readonly List<Joy> joySticks = [];

    public KV_JoySticks_Mapping()
    {
        Load();
        CheckAttachedJoySticks();
    }

    public static KV_JoySticks_Mapping me => _me ??= new KV_JoySticks_Mapping();

    /// <summary>This platform's default for a logical button; empty for the two marker values.</summary>
    public static string XBoxDef(string joyName, KV_JoyStick.But b) =>
        Row(joyName).Split(' ', StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault((int)b - 1) ?? "";

    static string Row(string joyName) =>
        Application.Platform == PlatformKind.Web ? Web
        : KV_Platform.isAndroid() ? (joyName == "Bluetooth Gamepad" ? AndroidBluetooth : Android)
        : KV_Platform.isOSX() ? MacOS
        : KV_Platform.isLinux() ? Linux
        : Others;

    /// <summary>The numbering in which the platform should present a common pad, for the defaults to fit it.</summary>
    public static PadLayout DefaultLayout() => new(control => XBoxDef("", (KV_JoyStick.But)control));

    public Joy GetJoy(string name) => joySticks.Find(joy => joy.name == name);

    public Joy GetOrAddAttached(string name)
    {
        if (GetJoy(name) is not { } joy)
            joySticks.Add(joy = new Joy(name));
        joy.isNowAttached = true;
        return joy;
    }

    /// <summary>Changes a known model's entry without saving.</summary>
    public void Set(string joyName, KV_JoyStick.But xBut, string value) => GetJoy(joyName)?.mapped[(int)xBut] = value;

    /// <summary>Marks the models of the attached pads, and makes an entry for a model not seen before.</summary>
    public void CheckAttachedJoySticks()
    {
        joySticks.ForEach(joy => joy.isNowAttached = false);
        foreach (string model in KV_JoyStick.AttachedModels())
            GetOrAddAttached(model);
    }

    public void Save()
    {
        var document = new XmlDocument();
        var root = document.Add("Joys");
        root.NowSave(true);
        foreach (var joy in joySticks)
            joy.SaveLoad(root.Add("Joy"));
        StoredSettings.SetString(StoredKey, document.OuterXml);
    }

    void Load()
    {
        foreach (var element in new XmlDocument().LoadFromPrefs(StoredKey)?.OfType<XmlElement>() ?? [])
        {
            var joy = new Joy(element.GetString("Name"));
            joySticks.Add(joy);
            joy.SaveLoad(element);
            // Entries stored when both triggers shared one axis here would leave the right trigger reading nothing.
            const int left = (int)KV_JoyStick.But.L_Trigger, right = (int)KV_JoyStick.But.R_Trigger;
            if (Row(joy.name) == Others && joy.mapped[left] == SharedLeftTrigger && joy.mapped[right] == SharedRightTrigger)
                joy.mapped[right] = XBoxDef(joy.name, KV_JoyStick.But.R_Trigger);
        }
    }
}

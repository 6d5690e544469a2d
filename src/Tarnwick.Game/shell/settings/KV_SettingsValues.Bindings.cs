/*
 * Holds one binding entry per game button, in one group for keys and another for pad buttons. Both
 * groups take changes as text through SetValue, which drops unusable or unchanged input, stores
 * the rest and passes it to the live inputs or pads; ToDef goes the same way, so they hear of a
 * reset too. A key is kept parsed in curKeyCode, a pad button as text in strValue, which GetJoyBut
 * parses on each call.
 */
namespace Tarnwick.Game;

public sealed partial class KV_SettingsValues
{
    /// <summary>
    /// Count ends the range and is not included; the buttons below it must be numbered from 0
    /// without gaps.
    /// </summary>
    static IEnumerable<KV_InputControl.But> GameButtons =>
        Enumerable.Range(0, (int)KV_InputControl.But.Count).Cast<KV_InputControl.But>();

    /// <summary>The key of every game button.</summary>
    public sealed class Keyboard : KV_Values
    {
        public readonly List<But> buttons;

        public Keyboard() => buttons = [.. GameButtons.Select(button => Join(new But(button)))];

        /// <summary>
        /// A button with no entry gives Key.None.
        /// </summary>
        public Key GetCode(KV_InputControl.But button) => buttons.Find(entry => entry.but == button)?.curKeyCode ?? Key.None;

        public sealed class But(KV_InputControl.But button) : Value
        {
            public readonly KV_InputControl.But but = button;
            public Key curKeyCode = KV_InputControl.DefKey(button);

            public override string GetName() => but.ToString();

            public override string GetValue() => curKeyCode.ToString();

            public override void SetValue(string val)
            {
                // Text that names no key becomes Key.None and is refused, as is "None" itself, so
                // the old key stays in force.
                var key = KV_Game_Enum.ToEnum(val, Key.None);
                if (key == Key.None || key == curKeyCode)
                    return;

                curKeyCode = key;
                foreach (var input in KV_InputControl.inputs)
                    input.SetButKeyCode(but, key);
            }

            public override void ToDef() => SetValue(KV_InputControl.DefKey(but).ToString());
        }
    }

    /// <summary>The logical pad button of every game button.</summary>
    public sealed class JoyStickS : KV_Values
    {
        /// <summary>Stored bindings of any other version are ignored.</summary>
        public const int curVersion = 2;

        public readonly List<But> buttons;

        public JoyStickS() => buttons = [.. GameButtons.Select(button => Join(new But(button)))];

        public KV_JoyStick.But GetJoyBut(KV_InputControl.But button) =>
            KV_Game_Enum.ToEnum(buttons.Find(entry => entry.but == button)?.strValue, KV_JoyStick.But.Unknown);

        public override void Save(XmlElement xml)
        {
            xml.SetInt("version", curVersion);
            base.Save(xml);
        }

        public override void Load(XmlElement xml)
        {
            // If the stored version is 1, it differs from 2, so nothing is read and the present
            // bindings stay.
            if (xml.GetAttribute("version").ToIntFafe() == curVersion)
                base.Load(xml);
        }

        public sealed class But : Value
        {
            public readonly KV_InputControl.But but;

            /// <summary>
            /// Writes strValue directly, so building the group sends nothing to the pads.
            /// </summary>
            public But(KV_InputControl.But button) => (but, strValue) = (button, Default(button));

            public override string GetName() => but.ToString();

            public override void SetValue(string val)
            {
                var padButton = KV_Game_Enum.ToEnum(val, KV_JoyStick.But.Unknown);
                // Count is refused like Unknown, so neither can be bound; the check for a change
                // compares the text, not the parsed button.
                if (padButton is KV_JoyStick.But.Unknown or KV_JoyStick.But.Count || val == strValue)
                    return;

                strValue = val;
                foreach (var pad in KV_JoyStick.instances)
                    pad.MapButton(but, padButton);
            }

            public override void ToDef() => SetValue(Default(but));

            static string Default(KV_InputControl.But button) => KV_InputControl.DefJoy(button, 0).ToString();
        }
    }
}

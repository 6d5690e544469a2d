using System.Globalization;

namespace Tarnwick.Game;

public sealed partial class KV_SettingsValues
{
    public sealed partial class Render
    {
        public sealed class FullScrean : BoolValue
        {
            public bool wasInFullScreen;

            public FullScrean() => isOn = true;

            // A window that the command line holds for this run is what is in force: the switch shows it, and the
            // stored choice waits untouched for a run that may follow it.
            public override string GetValue() => Screen.IsModeHeld ? "false" : base.GetValue();

            public override void SetValue(string val)
            {
                if (!Screen.IsModeHeld)
                    base.SetValue(val);
            }

            public override void Save(XmlElement to) => to.SetAttribute(GetName(), base.GetValue());

            public override void Load(XmlElement of)
            {
                Log.Info($"xml file {of.Name}.{GetName()}");
                base.SetValue(of.GetString(GetName(), base.GetValue()));
            }

            public override void Init(KV_MenuButton it) => it.SetActive(!KV_Platform.isOS());

            protected override void Apply()
            {
                if (me.render.isInited)
                    me.render.Apply(false);
            }
        }

        /// <summary>The display's number, counted from 1.</summary>
        public sealed class ActiveDisplay : Value
        {
            public ActiveDisplay() => strValue = "1";

            public int DisplayIndex() => Math.Max(0, Math.Min(strValue.ToIntFafe(), Screen.Displays.Count) - 1);

            public override void SetValue(string val)
            {
                strValue = val;
                if (me.render.isInited)
                    me.render.Apply(true);
            }

            public override void Init(KV_MenuButton it)
            {
                Offer(it, [.. Enumerable.Range(1, Screen.Displays.Count).Select(number => number.ToString())]);
                it.SetActive(Screen.Displays.Count > 1);
            }
        }

        /// <summary>The render scale of the views, in percent.</summary>
        public sealed class Resolution : Value
        {
            const int UsualPercent = 72;
            const float SmallestScale = 0.1f;

            /// <summary>Twice the screen is as far as a view's target may grow; beyond that, memory runs out.</summary>
            const int LargestPercent = 200;

            public static int val = UsualPercent;

            public readonly int defW = Screen.Width;
            public readonly int defH = Screen.Height;

            public static float GetAlpha() => Math.Max(val / 100f, SmallestScale);

            public override string GetValue() => val.ToStored();

            /// <summary>A text that is no usable percentage leaves the scale as it was, as a damaged save must.</summary>
            public override void SetValue(string text)
            {
                if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int percent)
                    || percent is < 0 or > LargestPercent)
                {
                    Log.Warning($"The render scale \"{text}\" is not a percentage; it stays {val} %.");
                    return;
                }
                val = percent;
                RelayViews();
            }

            public override void ToDef()
            {
                int targetWidth = !KV_Platform.isMobile() ? defW : KV_Platform.isOS() && !KV_Settings.isLowMemory() ? 1400 : 1200;
                SetValue((targetWidth >= defW ? UsualPercent : targetWidth * 100 / defW).ToStored());
            }
        }

        /// <summary>Stored only.</summary>
        public sealed class VSync : BoolValue
        {
            public override void Init(KV_MenuButton it) => it.SetActive(false);
        }
    }
}

/*
 * Turns the switch and the three percentage sliders into mixer levels in decibels. Every change of
 * a value ends in UpListnerVolume, which recomputes all three groups from the current state, so
 * the order of changes does not matter. Values reach it through me.sound, which is not assigned
 * until this group has been constructed.
 */
namespace Tarnwick.Game;

public sealed partial class KV_SettingsValues
{
    /// <summary>The levels of the three mixer groups.</summary>
    public sealed class Sound : KV_Values
    {
        const float SilenceDb = -80;

        public readonly Sound_Enabled enabled;
        public readonly Sound_Slider total;
        public readonly Sound_Slider effects;
        public readonly Sound_Slider music;

        public Sound()
        {
            enabled = Join(new Sound_Enabled());
            total = Join(new Sound_Slider("Sound_Total"));
            effects = Join(new Sound_Slider("Sound_Effects"));
            music = Join(new Sound_Slider("Sound_Music"));
        }

        /// <summary>The level in decibels for a linear value from 0 to 1.</summary>
        public static float Db(float v) => (1 - MathF.Pow(Math.Max(v, 0), 0.2f)) * SilenceDb;

        /// <summary>Applies the levels. Effects and music are silent while a menu is open.</summary>
        public void UpListnerVolume()
        {
            var settings = KV_Settings.me;
            if (settings == null)
                return;

            bool inGame = KV_MenuEsc.me == null;
            SetLevel(settings.master, enabled.isOn ? total.val : 0);
            SetLevel(settings.effects, inGame ? effects.val : 0);
            SetLevel(settings.music, inGame ? music.val : 0);

            // Every group is looked up by name in the master's mixer, so all three must belong to
            // it.
            void SetLevel(MixerGroup group, int percent) => settings.master.Mixer.SetLevel(group.Name, Db(percent / 100f));
        }

        public sealed class Sound_Enabled : BoolValue
        {
            /// <summary>
            /// Sets the state directly, because SetValue would call Apply while me.sound is still
            /// null.
            /// </summary>
            public Sound_Enabled() => isOn = true;

            protected override void Apply() => me.sound.UpListnerVolume();
        }

        public sealed class Sound_Slider(string name) : Value
        {
            /// <summary>
            /// Three sliders share one class, so the type name would make them overwrite each
            /// other's stored attribute.
            /// </summary>
            public readonly string retName = name;
            public int val = 100;

            public override string GetName() => retName;

            public override string GetValue() => val.ToStored();

            public override void SetValue(string text)
            {
                val = text.ToIntFafe();
                me.sound.UpListnerVolume();
            }
        }
    }
}

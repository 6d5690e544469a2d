/*
 * Holds the player's own preferences and passes them on to localization, the on-screen displays
 * and the game rules. Each value stores its choice first and then notifies its target, which can
 * therefore read the new state.
 */
namespace Tarnwick.Game;

public sealed partial class KV_SettingsValues
{
    /// <summary>Language, on-screen displays and difficulty.</summary>
    public sealed class User : KV_Values
    {
        /// <summary>
        /// Static, and replaced whenever a new User is constructed.
        /// </summary>
        public static HardLevel curHardLevel;

        public readonly Language language;
        public readonly ShowGui showGui;

        public User()
        {
            language = Join(new Language());
            showGui = Join(new ShowGui());
            curHardLevel = Join(new HardLevel());
        }

        public sealed class Language : Value
        {
            public Language() => strValue = "en";

            static string[] Codes => KV_CityLocalizationManager.me?.GetLanguages() ?? [];

            public override void SetValue(string val)
            {
                // A code that is no longer offered becomes the first one on the list. This needs a
                // localization manager with at least one language.
                strValue = Codes.Contains(val) ? val : Codes[0];
                KV_CityLocalizationManager.me.UpCurrent();
            }

            public override void Init(KV_MenuButton it)
            {
                Offer(it, Codes);
                // With a single language there is nothing to choose, so the button is hidden.
                it.SetActive(Codes.Length > 1);
            }
        }

        public sealed class ShowGui : BoolValue
        {
            public ShowGui() => isOn = true;

            public override void Init(KV_MenuButton it) => it.SetActive(!KV_Platform.isMobile());

            protected override void Apply()
            {
                foreach (var input in KV_InputControl.inputs)
                {
                    input.UpMiniMapVisible(isOn);
                    // An input's interface can be without a race display, while the mini-map is
                    // updated for each input.
                    if (input.ui.race != null)
                        input.ui.race.UpShowGui();
                }
            }
        }

        public sealed class HardLevel() : ChoiceValue(KV_Game_Enum.GetStringValues<KV_Settings.HardLevel>(), "Normal")
        {
            /// <summary>
            /// Casting the index back works only while the texts come in the order of the enum's
            /// members and those count up from 0.
            /// </summary>
            public override void Apply() => KV_Settings.hardLevel = (KV_Settings.HardLevel)index;

            public override void ToDef() => SetValue("Normal");
        }
    }
}

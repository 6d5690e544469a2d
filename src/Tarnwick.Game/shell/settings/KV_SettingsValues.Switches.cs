/*
 * Exposes on/off options whose state is read elsewhere in the game. Each switch redirects isOn to
 * the place where that state lives, so the inherited SetValue takes effect through the setter
 * alone and no Apply is needed.
 */
namespace Tarnwick.Game;

// The three groups that hold a single switch each.
public sealed partial class KV_SettingsValues
{
    public sealed class Touches : KV_Values
    {
        public readonly InvMouseY invMouseY;

        public Touches() => invMouseY = Join(new InvMouseY());

        public sealed class InvMouseY : BoolValue
        {
            /// <summary>
            /// Static, so it can be read without reaching through the settings tree.
            /// </summary>
            public static bool isInvert;

            public override bool isOn
            {
                get => isInvert;
                protected set => isInvert = value;
            }
        }
    }

    public sealed class VR : KV_Values
    {
        public readonly VR_ShowDeviceView DeviceView;

        public VR() => DeviceView = Join(new VR_ShowDeviceView());

        public sealed class VR_ShowDeviceView : BoolValue
        {
            public bool lastValue = true;

            public override bool isOn
            {
                get => lastValue;
                // Keeps a copy for the getter and passes the same value to the headset.
                protected set => Headset.ShowDeviceView = lastValue = value;
            }

            /// <summary>
            /// The initial true in lastValue does not reach the headset by itself; this assignment
            /// sends it.
            /// </summary>
            public override void ToDef() => isOn = true;
        }
    }

    public sealed class DEV : KV_Values
    {
        public readonly ShowFPS showFps;

        public DEV() => showFps = Join(new ShowFPS());

        public sealed class ShowFPS : BoolValue
        {
            public override bool isOn
            {
                // No copy is kept, so a visibility changed elsewhere is what Save writes.
                get => KV_Game_FPS.isVisible;
                protected set => KV_Game_FPS.isVisible = value;
            }
        }
    }
}

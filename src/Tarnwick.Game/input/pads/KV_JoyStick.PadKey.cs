namespace Tarnwick.Game;

public sealed partial class KV_JoyStick
{
    /// <summary>One logical button of one pad, read from a raw button or from half of a raw axis.</summary>
    public sealed class PadKey(KV_JoyStick joy, But xCode)
    {
        const float PressEdge = 0.1f;

        public readonly KV_JoyStick joy = joy;
        public readonly But xCode = xCode;
        public int index;
        public bool isMinus;
        public bool isAxis;

        /// <summary>The raw button; none for an axis and for an empty mapping, which reads nothing.</summary>
        public int? fromKeyCode;

        public float value;

        /// <summary>The capture in which the button went down; 0 while it is up.</summary>
        public uint pressedInFrame;
        public bool wasUp;

        public bool GetKey() => pressedInFrame != 0;
        public bool GetKeyDown() => pressedInFrame == joy.paturedCount;
        public bool GetKeyUp() => wasUp;

        public void UpMapping(KV_JoySticks_Mapping.Joy entry)
        {
            string source = entry.mapped[(int)xCode] ?? "";
            isMinus = source.StartsWith('-');
            isAxis = isMinus || source.StartsWith('+');
            index = (isAxis ? source[1..] : source).ToIntFafe();
            fromKeyCode = isAxis || source == "" ? null : index;
        }

        public void Capture()
        {
            float now = fromKeyCode is { } button ? (joy.Device.IsHeld(button) ? 1 : 0)
                : isAxis ? Maths.Clamp01(isMinus ? -AxisVal(index, joy) : AxisVal(index, joy))
                : 0;
            lastJoy |= now != value;
            value = now;
            wasUp = GetKey() && value < PressEdge;
            if (wasUp)
                pressedInFrame = 0;
            else if (!GetKey() && value > PressEdge)
                pressedInFrame = joy.paturedCount;
        }

        public void Release() => (value, pressedInFrame, wasUp) = (0, 0, false);
    }
}

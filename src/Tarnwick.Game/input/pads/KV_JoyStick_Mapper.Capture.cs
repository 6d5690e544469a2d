/*
 * Teaches the pad model one raw input at a time. After the settling time, OnFrame calls
 * CaptureStep, which looks for an active raw button or axis and passes it to Offer. Offer stores
 * it for the logical button in cur and moves on to the next. Inputs noted in stillPressed at that
 * moment are refused, so a stick held over fills one button only.
 */
namespace Tarnwick.Game;

public sealed partial class KV_JoyStick_Mapper
{
    const float AxisThrow = 0.85f;
    const string AndroidBackButton = "11";

    /// <summary>Inputs that were active when the last one was taken; they are refused until released.</summary>
    public readonly List<string> stillPressed = [];

    /// <summary>
    /// A value of -0.9 on axis 2 gives "-2", the form that PadKey.UpMapping reads back.
    /// </summary>
    static string HalfAxis(int index, float value) => (value > 0 ? "+" : "-") + index;

    void CaptureStep()
    {
        var device = mappedJoy.Device;
        for (int k = Pad.ButtonCount - 1; k >= 0; k--)
        {
            if (device.WentDown(k) && Offer(k.ToString()))
                return;
            if (MathF.Abs(device.Axis(k)) > AxisThrow && Offer(HalfAxis(k, device.Axis(k))))
            {
                Log.Info("val " + MathF.Abs(device.Axis(k)));
                return;
            }
        }
        // Escape is stored as the number that both Android default rows give Back.
        if (KV_Platform.isAndroid() && cur == KV_JoyStick.But.Back && Input.WentDown(Key.Escape) && Offer(AndroidBackButton))
            return;
        for (int k = 0; k < Pad.ButtonCount && stillPressed.Count > 0; k++)
        {
            if (!device.WentDown(k))
                stillPressed.Remove(k.ToString());
            if (MathF.Abs(device.Axis(k)) < AxisThrow)
                stillPressed.Remove(HalfAxis(k, device.Axis(k)));
        }
    }

    bool Offer(string source)
    {
        if (stillPressed.Contains(source))
            return false;
        RememberActiveInputs();
        // Stored before SetCur, which saves the mappings when cur steps past the last button.
        KV_JoySticks_Mapping.me.Set(mappedJoy.model, cur, source);
        SetCur(cur + 1);
        ListMappings();
        return true;
    }

    void RememberActiveInputs()
    {
        stillPressed.Clear();
        var device = mappedJoy.Device;
        for (int k = 0; k < Pad.ButtonCount; k++)
        {
            if (device.WentDown(k))
                stillPressed.Add(k.ToString());
            if (MathF.Abs(device.Axis(k)) > AxisThrow)
                stillPressed.Add(HalfAxis(k, device.Axis(k)));
        }
    }
}

namespace Tarnwick.Engine;

/// <summary>One slot for a gamepad, with raw axes and buttons. An empty slot has an empty name and reads nothing.</summary>
public sealed class Pad
{
    public const int AxisCount = 10;
    public const int ButtonCount = 20;

    readonly float[] axes = new float[AxisCount];
    readonly ButtonState[] buttons = new ButtonState[ButtonCount];

    public string Name { get; internal set; } = "";

    /// <summary>The name that its maker gave it; pads of one model share it, and differ in <see cref="Name"/>.</summary>
    public string Model { get; internal set; } = "";

    /// <summary>From -1 to 1; axes count from 0.</summary>
    public float Axis(int index) => (uint)index < AxisCount ? axes[index] : 0;

    public bool IsHeld(int button) => (uint)button < ButtonCount && buttons[button].IsHeld;

    public bool WentDown(int button) => (uint)button < ButtonCount && buttons[button].WentDown;

    public void ReportAxis(int index, float value)
    {
        if ((uint)index < AxisCount)
            axes[index] = value;
    }

    public void ReportButton(int button, bool down)
    {
        if ((uint)button < ButtonCount)
            buttons[button].Report(down);
    }

    /// <summary>Releases everything and frees the slot.</summary>
    public void Unplug()
    {
        (Name, Model) = ("", "");
        Array.Clear(axes);
        Array.Clear(buttons);
    }

    internal void BeginFrame()
    {
        foreach (ref var button in buttons.AsSpan())
            button.BeginFrame();
    }
}

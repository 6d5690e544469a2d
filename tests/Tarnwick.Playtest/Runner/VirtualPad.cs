namespace Tarnwick.Playtest;

/// <summary>A pad in a script's hands.</summary>
sealed class VirtualPad(Playthrough game, Pad slot, PadLayout layout)
{
    readonly float[] values = new float[(int)PadControl.Down + 1];
    Func<PadControl, float>? valueOf;

    public string Name { get; } = slot.Name;

    /// <summary>Sets a control from 0 to 1 without playing a frame.</summary>
    public void Set(PadControl control, float value)
    {
        values[(int)control] = value;
        layout.Report(slot, valueOf ??= each => values[(int)each]);
    }

    public void Press(PadControl control) => Hold(control, 2 * Time.Step);

    /// <summary>Plays with the control fully on, then two frames with it off.</summary>
    public void Hold(PadControl control, float seconds)
    {
        Set(control, 1);
        game.Wait(seconds);
        Set(control, 0);
        game.Frames(2);
    }

    public void Unplug() => slot.Unplug();
}

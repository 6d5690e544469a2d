namespace Tarnwick.Engine;

/// <summary>Presents a common pad in one raw numbering, so that a single default mapping is right for every such pad.</summary>
/// <param name="rawInputOf">"7" for a raw button, "+2" or "-2" for half of a raw axis.</param>
public sealed class PadLayout(Func<PadControl, string> rawInputOf)
{
    readonly (PadControl Control, int Index, int Sign)[] inputs = [.. Enum.GetValues<PadControl>().Select(control =>
        (control, Math.Abs(int.Parse(rawInputOf(control))), rawInputOf(control)[0] switch { '+' => 1, '-' => -1, _ => 0 }))];

    /// <summary>Reports the whole pad, given each control's value from 0 to 1.</summary>
    public void Report(Pad pad, Func<PadControl, float> valueOf)
    {
        Span<float> axes = stackalloc float[Pad.AxisCount];
        foreach (var (control, index, sign) in inputs)
        {
            if (sign == 0)
                pad.ReportButton(index, valueOf(control) > 0.5f);
            else
                axes[index] += sign * valueOf(control);
        }
        for (int i = 0; i < axes.Length; i++)
            pad.ReportAxis(i, axes[i]);
    }
}

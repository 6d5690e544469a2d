namespace Tarnwick.Content;

/// <summary>
/// The lines of a rounded volume, the lower body or the cabin: a stack of rounded outlines under a crowned top.
/// Heights are above the road.
/// </summary>
public sealed record ShellLines
{
    public required float NoseZ { get; init; }
    public required float TailZ { get; init; }
    public required Curve HalfWidth { get; init; }

    /// <summary>The height of the lowest outline. A cabin needs none: it stands on the lower body.</summary>
    public Curve Bottom { get; init; } = new();

    /// <summary>The height of the highest outline.</summary>
    public required Curve Top { get; init; }

    /// <summary>How far the top's centre line rises above its edges.</summary>
    public required Curve Crown { get; init; }

    /// <summary>How far the corners of the nose and the tail lie behind their middles.</summary>
    public required (float Nose, float Tail) Bow { get; init; }

    public required (float Nose, float Tail) CornerRadius { get; init; }

    /// <summary>Each outline's height, from 0 at the bottom to 1 at the top.</summary>
    public required float[] Levels { get; init; }

    /// <summary>How far each outline is drawn in at the side, at the nose and at the tail.</summary>
    public required float[] SideInset { get; init; }

    public required float[] NoseInset { get; init; }
    public required float[] TailInset { get; init; }

    /// <summary>The outline along which the side is folded sharply, if any.</summary>
    public int Crease { get; init; } = -1;

    /// <summary>The height of the top at a point.</summary>
    public float TopAt(float x, float z)
    {
        float across = MathF.Min(1, x / (HalfWidth.Evaluate(z) - SideInset[^1]));
        float fromEnd = MathF.Max(0, MathF.Min(NoseZ - NoseInset[^1] - z, z - TailZ - TailInset[^1]));
        return Top.Evaluate(z) + Crown.Evaluate(z) * (1 - across * across) * (1 - MathF.Exp(-fromEnd / 0.3f));
    }
}

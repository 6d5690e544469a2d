namespace Tarnwick.Content;

/// <summary>The look of a wheel. Widths are shares of the rim's radius, and that is a share of the tyre's.</summary>
/// <param name="Fork">Above 0, each spoke is a pair that opens by this many degrees.</param>
/// <param name="Dish">How many metres deeper than the lip the hub lies.</param>
public sealed record RimStyle(int Spokes, float SpokeWidth, float Radius, Color Color, float Fork = 0, float Dish = 0.03f)
{
    public bool HasKnobblyTyre { get; init; }
}

namespace Tarnwick.Content;

/// <summary>Where a building stands. Its plot's frame is at the height of the ground floor.</summary>
/// <param name="Footing">How far the walls must reach below the ground floor to meet the ground all round.</param>
/// <param name="Garden">The depth of the front garden; 0 on the pavement, and away from the streets.</param>
public sealed record Building(Plot Plot, BuildingKind Kind, float Footing, float Garden)
{
    /// <summary>The middle of the ground floor, facing away from the street.</summary>
    public Spot Centre => Plot.Frame.Moved(0, Plot.Depth / 2);
}

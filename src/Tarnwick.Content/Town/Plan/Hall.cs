namespace Tarnwick.Content;

/// <summary>
/// A room that one can drive into. Its door pose is the middle of the threshold, facing inwards; sizes are inside.
/// </summary>
public sealed record Hall(Spot Door, float Width, float Depth, float Height, float DoorWidth, float DoorHeight)
{
    /// <summary>The middle of the floor, facing away from the door.</summary>
    public Spot Centre => Door.Moved(0, Depth / 2);
}

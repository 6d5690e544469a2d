namespace Tarnwick.Content;

/// <summary>A car template that has its looks and waits for its running gear.</summary>
/// <param name="Hull">The convex collision mesh, in the car's own space.</param>
/// <param name="Wheels">In the order of <see cref="CarModel.Hub"/>, each at its resting hub.</param>
/// <param name="Doors">The driver's door first; each one's first attachment point is its hinge.</param>
/// <param name="Shadow">The object with the simple shadow mesh.</param>
public sealed record CarAssembly(
    CarModel Model, LevelObject Root, Mesh Hull, LevelObject[] Wheels, LevelObject[] Doors, LevelObject Shadow);

namespace Tarnwick.Content;

/// <summary>When a cell streams in, makes its skyline the far level of detail of its full meshes.</summary>
public sealed class CellTakeover : Component
{
    public required LevelObject Skyline { get; init; }

    public required Renderer[] Near { get; init; }

    public Vector3 Middle { get; init; }

    protected override void OnCreate() => Owner.Add(new LodGroup
    {
        Center = Middle,
        Levels = [new(TownCell.DetailDistance, Near), new(float.PositiveInfinity, Skyline.GetAllInChildren<Renderer>())],
    });
}

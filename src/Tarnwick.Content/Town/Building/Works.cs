using System.Collections.Concurrent;

namespace Tarnwick.Content;

/// <summary>
/// Where recipes build one cell of the town. Each recipe runs twice: for the skyline, and with <see cref="IsNear"/> for the
/// district, which alone gets details, colliders and props. So it must make its draws of chance before it asks.
/// </summary>
/// <param name="root">Takes the colliders and props; none for the skyline.</param>
internal sealed class Works(LevelObject? root) : IDisposable
{
    // Builders that grew anew for each cell would leave more garbage than the whole town takes.
    static readonly ConcurrentStack<MeshBuilder> Spare = new();

    public bool IsNear => root != null;

    public MeshBuilder Mesh { get; } = TakeBuilder();

    /// <summary>For the tiles that have holes.</summary>
    public MeshBuilder CutOuts { get; } = TakeBuilder();

    Quaternion Rotation => Quaternion.CreateFromRotationMatrix(Mesh.Placement);

    /// <summary>Places all that follows within the current placement, until the result is disposed.</summary>
    public Scope At(Vector3 position, float heading = 0) =>
        new(Mesh.At(position, yaw: heading), CutOuts.At(position, yaw: heading));

    public Scope At(Spot spot) => At(spot.Position, spot.Heading);

    public Scope At(float x, float y, float z, float heading = 0) => At(new Vector3(x, y, z), heading);

    /// <summary>The ground at a point of the current placement, in that placement.</summary>
    public Vector3 Ground(float x, float z) =>
        new(x, TownPlan.Ground.HeightAt(OnPlan(new(x, 0, z))) - Mesh.Placement.Translation.Y, z);

    /// <summary>Where a point of the current placement lies on the town plan.</summary>
    public Vector2 OnPlan(Vector3 local) => Vector3.Transform(local, Mesh.Placement).OnPlan();

    /// <summary>Makes an upright box solid. The skyline gets no collider.</summary>
    public Collider? Solid(float width, float depth, float bottom, float top, float x = 0, float z = 0) =>
        Solid(new(x, (bottom + top) / 2, z), new(width, top - bottom, depth), Quaternion.Identity);

    public Collider? Solid(Vector3 centre, Vector3 size, Quaternion turn, PhysicsMaterial? material = null) =>
        root?.AddChild("Wall", Vector3.Transform(centre, Mesh.Placement), Rotation * turn)
            .Add(new BoxCollider { Size = size, Material = material ?? Surfaces.Pavement });

    /// <summary>Makes a trunk or a column solid.</summary>
    public void SolidPost(Vector3 foot, float radius, float height) => root?.Add(new CapsuleCollider
    {
        Center = Vector3.Transform(foot, Mesh.Placement) + Vector3.Up * (height / 2 - radius),
        Radius = radius,
        Height = height + 2 * radius,
    });

    /// <summary>Adds a lamp that burns day and night.</summary>
    public void Light(Vector3 bulb, float range)
    {
        var lamp = root?.AddChild("Light", Vector3.Transform(bulb, Mesh.Placement));
        lamp?.Add(new Light { Color = TownPalette.Cream, Range = range, Intensity = 1.5f, Enabled = false });
        lamp?.Add(new KV_DistanceViewLight { dist = range * 2.5f });
    }

    /// <summary>Stands a copy of a prop at a point of the current placement.</summary>
    public void Place(Lazy<LevelObject> prop, Vector3 foot, float heading = 0, float tilt = 0)
    {
        if (root == null)
        {
            return;
        }

        var copy = prop.Value.CopyAsTemplate();
        copy.Name = prop.Value.Name;
        copy.Transform.SetParent(root.Transform);
        copy.Transform.SetLocalPose(Vector3.Transform(foot, Mesh.Placement), Rotation * Quaternion.Euler(0, heading, tilt));
    }

    public void Dispose() => Spare.PushRange([Mesh.Recycle(), CutOuts.Recycle()]);

    static MeshBuilder TakeBuilder() => Spare.TryPop(out var builder) ? builder : new MeshBuilder();

    /// <summary>Puts the earlier placement back when it is disposed.</summary>
    public readonly struct Scope(MeshBuilder.PlacementScope mesh, MeshBuilder.PlacementScope cutOuts) : IDisposable
    {
        public void Dispose()
        {
            mesh.Dispose();
            cutOuts.Dispose();
        }
    }
}

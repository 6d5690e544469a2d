namespace Tarnwick.Game;

/// <summary>
/// The room that a car's body takes up, as seen from above: over a grid in the car's own axes, the height from which
/// and the height up to which the body fills each cell. The cameras keep their near plane out of it.
/// </summary>
public sealed class BodyVolume : Component
{
    /// <summary>Shared by every copy of a car.</summary>
    public BodyColumns Columns;

    /// <summary>Cars that carry a volume, so that cameras need not look at the rest.</summary>
    public static readonly List<BodyVolume> all = [];

    Body body;

    /// <summary>How fast the body moves, in metres a second.</summary>
    public Vector3 Velocity => body != null ? body.Velocity : Vector3.Zero;

    protected override void OnCreate() => body = Get<Body>();

    protected override void OnEnable() => all.Add(this);

    protected override void OnDisable() => all.Remove(this);

    /// <summary>Whether a point in the world lies within the body, or within a margin of it.</summary>
    public bool Contains(Vector3 world, float margin) =>
        Columns != null && Columns.Contains(Transform.InverseTransformPoint(world), margin);

    /// <summary>
    /// The shortest move along the body's own up that takes a point in the world out of it, with a margin to spare;
    /// zero for a point outside.
    /// </summary>
    public Vector3 LiftOut(Vector3 world, float margin)
    {
        if (Columns == null)
            return Vector3.Zero;

        var local = Transform.InverseTransformPoint(world);
        if (!Columns.Contains(local, margin))
            return Vector3.Zero;

        return Transform.TransformPoint(local with { Y = Columns.TopAt(local.X, local.Z, margin) + margin }) - world;
    }
}

/// <summary>The columns of a <see cref="BodyVolume"/>: cells of one size from a corner, in rows along the car.</summary>
public sealed class BodyColumns
{
    readonly Vector2 corner;
    readonly float cell;
    readonly int across;
    readonly int along;
    readonly float[] bottoms;
    readonly float[] tops;

    /// <param name="bottoms">Per cell, row by row along z, the lowest height of the body; for an empty cell any value.</param>
    /// <param name="tops">The highest height; minus infinity for an empty cell.</param>
    public BodyColumns(Vector2 corner, float cell, int across, float[] bottoms, float[] tops)
    {
        if (across <= 0 || cell <= 0 || bottoms.Length != tops.Length || tops.Length % across != 0)
            throw new ArgumentException("The columns do not fill a grid.");

        (this.corner, this.cell, this.across, along, this.bottoms, this.tops) =
            (corner, cell, across, tops.Length / across, bottoms, tops);
    }

    public bool Contains(Vector3 local, float margin)
    {
        float top = TopAt(local.X, local.Z, margin, out float bottom);
        return local.Y <= top + margin && local.Y >= bottom - margin;
    }

    public float TopAt(float x, float z, float margin) => TopAt(x, z, margin, out _);

    /// <summary>The highest top of the cells within the margin of a point, and the lowest bottom of those.</summary>
    float TopAt(float x, float z, float margin, out float bottom)
    {
        int fromX = Math.Max(0, (int)MathF.Floor((x - margin - corner.X) / cell));
        int toX = Math.Min(across - 1, (int)MathF.Floor((x + margin - corner.X) / cell));
        int fromZ = Math.Max(0, (int)MathF.Floor((z - margin - corner.Y) / cell));
        int toZ = Math.Min(along - 1, (int)MathF.Floor((z + margin - corner.Y) / cell));
        float top = float.NegativeInfinity;
        bottom = float.PositiveInfinity;
        for (int row = fromZ; row <= toZ; row++)
        {
            for (int column = fromX; column <= toX; column++)
            {
                int i = row * across + column;
                if (tops[i] > float.NegativeInfinity)
                    (top, bottom) = (MathF.Max(top, tops[i]), MathF.Min(bottom, bottoms[i]));
            }
        }
        return top;
    }
}

namespace Tarnwick.Content;

/// <summary>An upright pose. The heading is in degrees: 0 faces north (+z), 90 east (+x).</summary>
public readonly record struct Spot(Vector3 Position, float Heading)
{
    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Heading));

    public Vector3 Forward => new(MathF.Sin(float.DegreesToRadians(Heading)), 0, MathF.Cos(float.DegreesToRadians(Heading)));

    public Vector3 Right => Forward.RightOnPlan();

    public static Spot Facing(Vector3 position, Vector3 direction) =>
        new(position, float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)));

    /// <summary>The world position of a point given in this pose's own space.</summary>
    public Vector3 At(float right, float up, float forward) => Position + Right * right + Vector3.UnitY * up + Forward * forward;

    /// <summary>A pose given in this pose's own space.</summary>
    public Spot Moved(float right, float forward, float turn = 0) => new(At(right, 0, forward), Heading + turn);

    public Spot AtHeight(float y) => this with { Position = Position with { Y = y } };

    /// <summary>A world position in this pose's own space.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        Vector3 offset = world - Position, forward = Forward;
        return new(Vector3.Dot(offset, forward.RightOnPlan()), offset.Y, Vector3.Dot(offset, forward));
    }
}

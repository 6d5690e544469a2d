namespace Tarnwick.Content;

/// <summary>A point of a road's centre line, with the level unit direction of the road and the distance from its start.</summary>
public readonly record struct RoadPoint(Vector3 Position, Vector3 Forward, float Distance)
{
    public Vector3 Right => Forward.RightOnPlan();

    /// <summary>The point that lies so many metres to the right (negative: left) and above.</summary>
    public Vector3 Beside(float right, float up = 0) => Position + Right * right + Vector3.UnitY * up;
}

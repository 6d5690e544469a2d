namespace Tarnwick.Content;

/// <summary>A corner of the ground, and where it lies on its cover's pattern: metres across and along.</summary>
public readonly record struct GroundPoint(Vector3 Position, Vector2 Pattern)
{
    /// <summary>A corner whose pattern is aligned with the plan.</summary>
    public GroundPoint(Vector3 position)
        : this(position, position.OnPlan())
    {
    }
}

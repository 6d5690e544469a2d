namespace Tarnwick.Engine;

/// <summary>How a collider's surface slides and bounces. The game also tells surfaces apart by it.</summary>
public sealed class PhysicsMaterial : Asset
{
    internal static readonly PhysicsMaterial Plain = new();

    /// <summary>Two surfaces rub with the geometric mean of theirs, so 0 slides on everything.</summary>
    public float Friction { get; init; } = 0.6f;

    /// <summary>0 to 1; two surfaces bounce with the average of theirs.</summary>
    public float Bounciness { get; init; }
}

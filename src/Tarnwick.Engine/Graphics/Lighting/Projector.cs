namespace Tarnwick.Engine;

/// <summary>Throws a blended material along its object's +z onto the opaque surfaces inside a box.</summary>
public sealed class Projector : Component
{
    static readonly List<Projector> active = [];

    public static IReadOnlyList<Projector> Active => active;

    public Material? Material { get; set; }

    /// <summary>Half the height of the box, in metres.</summary>
    public float OrthographicSize { get; set; } = 1;

    public float Aspect { get; set; } = 1;
    public float Near { get; set; }
    public float Far { get; set; } = 2;

    /// <summary>Takes the cube from -1 to 1 to the box in world space.</summary>
    public Matrix4x4 BoxToWorld =>
        Matrix4x4.CreateScale(OrthographicSize * Aspect, OrthographicSize, (Far - Near) / 2)
        * Matrix4x4.CreateTranslation(0, 0, (Near + Far) / 2)
        * Matrix4x4.CreateFromQuaternion(Transform.Rotation)
        * Matrix4x4.CreateTranslation(Transform.Position);

    protected internal override void OnEnable() => active.Add(this);

    protected internal override void OnDisable() => active.Remove(this);
}

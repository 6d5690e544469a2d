namespace Tarnwick.Engine;

/// <summary>
/// The position, rotation and scale of a level object, relative to its parent. World values are worked out on demand.
/// </summary>
public sealed partial class Transform : SceneElement
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    Quaternion worldRotation;

    // While a transform is stale, so is everything below it.
    bool stale = true;

    internal Transform(LevelObject owner)
    {
        Owner = owner;
        Transform = this;
    }

    /// <summary>
    /// Raised when the world pose goes out of date; not again until it has been read. Handlers must only take note.
    /// </summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to here; exact unless a turned child has an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    /// <summary>Degrees, each in 0..360.</summary>
    public Vector3 EulerAngles => Rotation.ToEuler();

    /// <inheritdoc cref="EulerAngles"/>
    public Vector3 LocalEulerAngles => localRotation.ToEuler();

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        float length = rotation.Length();
        localRotation = length > 0 ? rotation * (1 / length) : Quaternion.Identity;
        LocalPosition = position;
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 target) => Rotation = Quaternion.LookRotation(target - Position);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Divide(
            Quaternion.Conjugate(localRotation) * ((Parent?.InverseTransformPoint(world) ?? world) - localPosition), localScale);

    /// <summary>Turns a local direction into the world, ignoring scale.</summary>
    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    void MarkStale()
    {
        if (stale)
            return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in Children)
            child.MarkStale();
    }

    void Refresh()
    {
        if (!stale)
            return;
        localToWorld = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            localToWorld = Matrix4x4.CreateScale(localScale) * localToWorld;
        localToWorld.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is not null)
        {
            localToWorld *= Parent.LocalToWorld;
            worldRotation = Parent.worldRotation * localRotation;
        }
        stale = false;
    }
}

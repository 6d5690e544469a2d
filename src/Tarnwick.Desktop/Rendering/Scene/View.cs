namespace Tarnwick.Desktop;

/// <summary>One picture to draw: a camera, one of its two eyes, or a face of a reflection probe.</summary>
sealed class View
{
    /// <summary>None for a probe, which has no effects, shadows or command lists.</summary>
    public Camera? Camera { get; private set; }

    public Vector3 Eye { get; private set; }
    public Quaternion Rotation { get; private set; }
    public Matrix4x4 Projection { get; private set; }
    public Matrix4x4 WorldToClip { get; private set; }
    public Frustum Frustum { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public float Far { get; private set; }
    public int Mask { get; private set; }
    public bool IsDeferred { get; private set; }
    public CameraClear Clear { get; private set; }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public bool IsOrthographic => Projection.M34 == 0;

    /// <summary>A picture of the world with its sky, not a map or a layer over another picture.</summary>
    public bool IsScenic => Clear == CameraClear.Sky && !IsOrthographic;

    /// <summary>As in split screen. Such a view makes do with coarser shadows.</summary>
    public bool IsSmall => Height < 400;

    /// <summary>
    /// The factor on level-of-detail distances. A picture half as tall, as in split screen, shows each thing half as large,
    /// as though from twice as far.
    /// </summary>
    public float Detail => Quality.Detail * (IsScenic && Camera != null ? Math.Clamp(Height / 720f, 0.45f, 1) : 1);

    /// <summary>Metres within which moving things throw shadows.</summary>
    public float ShadowReach => IsScenic ? Quality.Current.ShadowRange * (IsSmall ? 1 : 1.7f) : 0;

    public void LookThrough(Camera camera, int width, int height, float eyeOffset)
    {
        var transform = camera.Transform;
        var projection = camera.ProjectionFor(camera.Target == null ? width / (float)height : camera.Aspect);
        var eye = transform.Position + Vector3.Transform(new Vector3(eyeOffset, 0, 0), transform.Rotation);
        Aim(eye, transform.Rotation, projection, width, height);
        (Camera, Far, Mask, Clear) = (camera, camera.Far, camera.CullingMask, camera.Clear);
        IsDeferred = camera.ActualPath == RenderPath.Deferred;
    }

    public void LookFromProbe(Vector3 eye, Quaternion rotation, int size, int mask, bool isDeferred)
    {
        const float ProbeNear = 1, ProbeFar = 800;
        Aim(eye, rotation, Engine.Projection.Perspective(90, 1, ProbeNear, ProbeFar), size, size);
        (Camera, Far, Mask, Clear, IsDeferred) = (null, ProbeFar, mask, CameraClear.Sky, isDeferred);
    }

    public bool Sees(int layer) => (Mask & (1 << layer)) != 0;

    /// <summary>The camera's effect of that kind, if it is switched on.</summary>
    public T? Effect<T>()
        where T : ImageEffect => Camera != null && Camera.Get<T>() is { Enabled: true } effect ? effect : null;

    void Aim(Vector3 eye, Quaternion rotation, in Matrix4x4 projection, int width, int height)
    {
        (Eye, Rotation, Projection, Width, Height) = (eye, rotation, projection, width, height);
        WorldToClip = Engine.Projection.LookFrom(eye, rotation) * projection;
        Frustum = new Frustum(WorldToClip);
    }
}

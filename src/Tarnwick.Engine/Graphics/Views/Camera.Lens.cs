namespace Tarnwick.Engine;

public sealed partial class Camera
{
    float? fixedAspect;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public int PixelWidth => Target != null ? Target.Width : Screen.Width;
    public int PixelHeight => Target != null ? Target.Height : Screen.Height;

    /// <summary>Width over height. It follows the picture's size until it is set.</summary>
    [NotCopied]
    public float Aspect
    {
        get => fixedAspect ?? PixelWidth / (float)Math.Max(1, PixelHeight);
        set => fixedAspect = value;
    }

    public Matrix4x4 WorldToCamera => Projection.LookFrom(Transform.Position, Transform.Rotation);

    public Matrix4x4 ProjectionMatrix => ProjectionFor(Aspect);

    /// <summary>Takes a world point (a row vector) to clip space. Shaders use it as <c>matrix * point</c>.</summary>
    public Matrix4x4 WorldToClip => WorldToCamera * ProjectionMatrix;

    public Matrix4x4 ProjectionFor(float aspect) => Orthographic
        ? Projection.Orthographic(OrthographicSize, aspect, Near, Far)
        : Projection.Perspective(FieldOfView, aspect, Near, Far);

    /// <summary>x and y run from 0 to 1 across the picture from its bottom left; z is metres in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, WorldToCamera);
        var clip = Vector4.Transform(local, ProjectionMatrix);
        float half = clip.W == 0 ? 0 : 0.5f / clip.W;
        return new Vector3((clip.X * half) + 0.5f, (clip.Y * half) + 0.5f, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var projection = ProjectionMatrix;
        float spread = Orthographic ? 1 : point.Z;
        var across = new Vector2((2 * point.X - 1) / projection.M11, (2 * point.Y - 1) / projection.M22) * spread;
        var local = new Vector3(across, point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>The ray from the near plane through a point of the picture.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var origin = ViewportToWorld(new Vector3(point, Near));
        return new Ray(origin, Vector3.Normalize(ViewportToWorld(new Vector3(point, Far)) - origin));
    }
}

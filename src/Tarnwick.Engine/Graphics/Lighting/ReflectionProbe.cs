namespace Tarnwick.Engine;

/// <summary>Pictures its surroundings on request. Glossy surfaces mirror the probe nearest to the camera.</summary>
public sealed class ReflectionProbe : Component
{
    static readonly List<ReflectionProbe> active = [];

    public static IReadOnlyList<ReflectionProbe> Active => active;

    public CubeMap Picture { get; } = new();

    /// <summary>Pixels along the side of each face.</summary>
    public int Resolution { get; set; } = 64;

    public int CullingMask { get; set; } = -1;

    /// <summary>How often it has been asked to render.</summary>
    public int Requests { get; private set; }

    /// <summary>The picture is taken afresh before it is next used.</summary>
    public void Render() => Requests++;

    protected internal override void OnEnable() => active.Add(this);

    protected internal override void OnDisable() => active.Remove(this);
}

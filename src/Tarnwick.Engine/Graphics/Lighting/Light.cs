namespace Tarnwick.Engine;

/// <summary>A source of light. Directional and spot lights shine along their object's +z.</summary>
public sealed class Light : Component
{
    static readonly List<Light> active = [];

    /// <summary>The enabled lights of the scene. The first directional one is the sun, and alone throws shadows.</summary>
    public static IReadOnlyList<Light> Active => active;

    public LightKind Kind { get; set; } = LightKind.Point;
    public Color Color { get; set; } = new(1, 1, 1, 1);

    /// <summary>At 1 a surface that faces the light from close by shows its own colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which a point or spot light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full angle of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    /// <summary>The width in metres of the glow that the air shows round the light; 0 for none.</summary>
    public float Halo { get; set; }

    protected internal override void OnEnable() => active.Add(this);

    protected internal override void OnDisable() => active.Remove(this);
}

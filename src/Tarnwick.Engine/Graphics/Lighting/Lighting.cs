namespace Tarnwick.Engine;

/// <summary>The light that fills the whole scene: ambience, fog, reflections and sky. Colours are display colours.</summary>
public static class Lighting
{
    public static AmbientMode AmbientMode { get; set; } = AmbientMode.Gradient;
    public static Color AmbientSkyColor { get; set; } = new(0.62f, 0.7f, 0.84f, 1);
    public static Color AmbientEquatorColor { get; set; } = new(0.6f, 0.62f, 0.66f, 1);
    public static Color AmbientGroundColor { get; set; } = new(0.48f, 0.45f, 0.4f, 1);

    /// <summary>The one colour of <see cref="AmbientMode.Flat"/>.</summary>
    public static Color AmbientLight { get; set; } = new(0.6f, 0.6f, 0.6f, 1);

    public static AmbientProbe AmbientProbe { get; set; }
    public static float AmbientIntensity { get; set; } = 1;

    public static ReflectionMode DefaultReflectionMode { get; set; } = ReflectionMode.Sky;
    public static CubeMap? CustomReflection { get; set; }
    public static int DefaultReflectionResolution { get; set; } = 64;

    /// <summary>How often a probe is pictured in a row; from the second time on its picture holds reflections too.</summary>
    public static int ReflectionBounces { get; set; } = 1;

    public static float ReflectionIntensity { get; set; } = 1;

    public static bool Fog { get; set; }
    public static FogMode FogMode { get; set; } = FogMode.Linear;
    public static Color FogColor { get; set; } = new(0.78f, 0.86f, 0.94f, 1);
    public static float FogDensity { get; set; } = 0.002f;
    public static float FogStartDistance { get; set; } = 60;
    public static float FogEndDistance { get; set; } = 800;

    /// <summary>How brightly the sun's disc flares in the sky.</summary>
    public static float FlareStrength { get; set; } = 1;

    /// <summary>How steeply that flare fades away from the disc.</summary>
    public static float FlareFadeSpeed { get; set; } = 3;

    /// <summary>How much sunlight the haze scatters around the sun.</summary>
    public static float HaloStrength { get; set; } = 0.2f;

    /// <summary>Drawn behind everything; its shader gets the direction of view as <c>s.normal</c>.</summary>
    public static Material? Sky { get; set; }

    /// <summary>0 by day and 1 at night. Shaders read it as <c>uNight</c>, to light their windows and lamps.</summary>
    public static float Night { get; set; }

    /// <summary>The ambient light, in linear units, on surfaces that face up, sideways and down.</summary>
    public static (Vector3 Up, Vector3 Side, Vector3 Down) Ambience()
    {
        var (up, side, down) = AmbientMode switch
        {
            AmbientMode.Flat => (Linear(AmbientLight), Linear(AmbientLight), Linear(AmbientLight)),
            AmbientMode.Probe => (AmbientProbe.At(Vector3.UnitY), AmbientProbe.AroundHorizon(), AmbientProbe.At(-Vector3.UnitY)),
            _ => (Linear(AmbientSkyColor), Linear(AmbientEquatorColor), Linear(AmbientGroundColor)),
        };
        return (up * AmbientIntensity, side * AmbientIntensity, down * AmbientIntensity);
    }

    /// <summary>A display colour as an amount of light. The whole renderer takes gamma as 2, which costs one multiply.</summary>
    public static Vector3 Linear(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);
}

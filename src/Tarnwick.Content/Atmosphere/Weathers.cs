/*
 * Turns a table of presets into the object tree that Atmosphere.Install adds to the city. Build
 * makes one root, and AddPreset gives it a child per table row, carrying a directional light and a
 * KV_Weather filled from that row. Skies supplies the sky material, and AddGrade bakes the colour
 * grade into a lookup table on a further child. The rows hold plain numbers, so a look is changed
 * there and not in the building code.
 */
namespace Tarnwick.Content;

/// <summary>The five weather presets, in the order in which races step through them.</summary>
public static class Weathers
{
    /// <summary>
    /// Must equal one preset's name exactly, since AddPreset compares the two; with no match, no
    /// preset gets makeItCurrent.
    /// </summary>
    const string Starting = "Noon";

    /// <summary>
    /// Children are added in this order, and each name also names the child object and its sky
    /// material.
    /// </summary>
    static readonly Weather[] All =
    [
        new("Morning", SunBearing: 100, SunHeight: 28, SunColor: 0xFFE4C0, SunIntensity: 1.45f)
        {
            // Each tuple follows the field order declared in Weather. In Grade, the last two
            // colours tint the dark and the bright tones around 0x80: 0x84817C warms the
            // highlights, with red above the midpoint and blue below it.
            Ambient = (0xA2AEC8, 0xA4A4B0, 0x8A8078),
            Sky = (0x4486E0, 0xA4CAF6),
            Clouds = (0xFFF4E6, 0xC2C4DC, 0.42f),
            Haze = (0xF2E2D8, 1200, 0.22f),
            Grade = new(1.03f, 0.22f, 0x808183, 0x84817C),
        },
        new("Noon", SunBearing: 248, SunHeight: 58, SunColor: 0xFFF4DE, SunIntensity: 1)
        {
            Ambient = (0xA2AEC6, 0xAAAAB0, 0x968C7C),
            Sky = (0x2C74E4, 0x88C0FC),
            Clouds = (0xFFFFFF, 0xB4C6E4, 0.46f),
            Haze = (0xC6E2FF, 1500, 0.15f),
            Grade = new(1.03f, 0.24f, 0x808183, 0x83817D),
        },
        new("Sunset", SunBearing: 262, SunHeight: 16, SunColor: 0xFFBE82, SunIntensity: 2.3f)
        {
            Ambient = (0x989AB8, 0x9E9096, 0x7C6A62),
            Sky = (0x46569E, 0xE6A0A0),
            Clouds = (0xFFC08C, 0x8E6E9A, 0.5f),
            Haze = (0xF0B08C, 1100, 0.5f),
            Grade = new(1.1f, 0.22f, 0x7F8085, 0x85817B),
        },
        new("Night", SunBearing: 160, SunHeight: 34, SunColor: 0xA8C2FF, SunIntensity: 0.2f)
        {
            IsNight = true,
            Ambient = (0x4C5C84, 0x4C5674, 0x383C4C),
            Sky = (0x0A122C, 0x1E2E58),
            Clouds = (0x46557E, 0x1C2644, 0.34f),
            Haze = (0x2C3A62, 750, 0.12f),
            Grade = new(1.08f, 0.1f, 0x7F8186, 0x84817C),
            SunDisc = 1.6f,
        },
        new("Fog", SunBearing: 140, SunHeight: 38, SunColor: 0xFFF6E8, SunIntensity: 0.4f)
        {
            Ambient = (0xC8D0DA, 0xB4BAC2, 0x969694),
            Sky = (0xC4D0DC, 0xD0D8E0),
            Clouds = (0xE2E6EA, 0xC4CCD6, 0.8f),
            Haze = (0xD0D8E0, 105, 0.4f),
            Grade = new(0.96f, 0.2f, 0x7E8183, 0x808181),
            SunDisc = 0.12f,
        },
    ];

    /// <summary>An object with one child for each preset.</summary>
    public static LevelObject Build()
    {
        var root = new LevelObject("Weather");
        foreach (var weather in All)
            AddPreset(root, weather);
        return root;
    }

    static void AddPreset(LevelObject root, Weather weather)
    {
        // The bearing says where the sun stands, but the light must travel away from it, hence the
        // half turn. Noon's 248 becomes 428, which is a heading of 68, pitched 58 degrees
        // downwards.
        var preset = root.AddChild(weather.Name, default, Quaternion.Euler(weather.SunHeight, weather.SunBearing + 180, 0));
        preset.Add(new Light
        {
            Kind = LightKind.Directional,
            Color = Color.Hex(weather.SunColor),
            Intensity = weather.SunIntensity,
            Enabled = false,
        });
        // Exponential fog lets through e^(-distance * density), so a density of 1 / Range leaves
        // about 37% at that range. Fog's 105 m gives roughly 0.0095, Noon's 1500 m roughly
        // 0.00067. Range must not be zero.
        preset.Add(new KV_Weather
        {
            makeItCurrent = weather.Name == Starting,
            IsNight = weather.IsNight,
            cameraSettingFrom = AddGrade(preset, weather.Grade),
            ambientMode = AmbientMode.Gradient,
            ambientSkyColor = Color.Hex(weather.Ambient.Up),
            ambientEquatorColor = Color.Hex(weather.Ambient.Side),
            ambientGroundColor = Color.Hex(weather.Ambient.Down),
            ambientIntensity = 1,
            defaultReflectionResolution = 32,
            reflectionBounces = 1,
            reflectionIntensity = 1,
            flareStrength = weather.SunDisc,
            flareFadeSpeed = 3,
            haloStrength = weather.Haze.Halo,
            fogMode = FogMode.Exponential,
            fogColor = Color.Hex(weather.Haze.Color),
            fogDensity = 1 / weather.Haze.Range,
            skybox = Skies.For(weather),
        });
    }

    /// <summary>
    /// The camera stays disabled because it only marks the object whose ColorLookup holds the
    /// grade; KV_Weather receives it as cameraSettingFrom.
    /// </summary>
    static Camera AddGrade(LevelObject preset, Grade grade)
    {
        var holder = preset.AddChild("Grade");
        holder.Add(new ColorLookup { Table = ColorLookup.MakeTable(grade.Apply) });
        return holder.Add(new Camera { Enabled = false });
    }
}

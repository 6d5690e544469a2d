/*
 * Supplies the list that Atmosphere.Install assigns to Quality.Levels. Its four entries run from
 * the cheapest settings to the costliest, so their order carries meaning. The list is built once,
 * and later reads get the same objects.
 */
namespace Tarnwick.Content;

/// <summary>What "Fast", "Good", "Beautiful" and "Fantastic" ask of the renderer.</summary>
public static class QualityLevels
{
    public static IReadOnlyList<QualityLevel> All { get; } =
    [
        new()
        {
            // A property that an entry leaves out, such as DetailDistance in the second, keeps
            // QualityLevel's own default.
            ShadowMapSize = 1024,
            ShadowRange = 26,
            ShadowSamples = 1,
            SmoothEdges = false,
            MaxLights = 14,
            DetailDistance = 0.75f,
        },
        new() { ShadowMapSize = 1536, ShadowRange = 32, ShadowSamples = 2, MaxLights = 28 },
        new()
        {
            ShadowMapSize = 2048,
            ShadowRange = 38,
            ShadowSamples = 4,
            BlendMips = true,
            MaxLights = 48,
            DetailDistance = 1.4f,
        },
        new()
        {
            ShadowMapSize = 3072,
            ShadowRange = 50,
            ShadowSamples = 4,
            BlendMips = true,
            FullSizeLights = true,
            MaxLights = 96,
            DetailDistance = 2,
        },
    ];
}

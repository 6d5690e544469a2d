/*
 * Moves a preset's look between its own fields and the global Lighting state. FromLighting fills
 * the fields from the scene, and ToLighting writes them back when MakeCurrent selects the preset.
 * The two methods must cover the same properties: one left out of ToLighting would keep the value
 * of the preset shown before, and one left out of FromLighting would not be captured. The fog
 * switch is the exception, since it is forced on and not stored.
 */
namespace Tarnwick.Game;

public sealed partial class KV_Weather
{
    /// <summary>
    /// These fields mirror the Lighting properties of like name; skybox mirrors Lighting.Sky.
    /// </summary>
    public Color ambientEquatorColor;
    public Color ambientGroundColor;
    public Color ambientLight;
    public Color ambientSkyColor;
    public float ambientIntensity;
    public AmbientMode ambientMode;
    public AmbientProbe ambientProbe;
    public CubeMap customReflection;
    public ReflectionMode defaultReflectionMode;
    public int defaultReflectionResolution;
    public float flareFadeSpeed;
    public float flareStrength;
    public FogMode fogMode;
    public Color fogColor;
    public float fogDensity;
    public float fogEndDistance;
    public float fogStartDistance;
    public float haloStrength;
    public int reflectionBounces;
    public float reflectionIntensity;
    public Material skybox;

    /// <summary>Takes over the lighting that the scene has now.</summary>
    public void FromLighting()
    {
        // Only this preset's fields change here: it does not become current, and IsNight keeps its
        // value.
        ambientEquatorColor = Lighting.AmbientEquatorColor;
        ambientGroundColor = Lighting.AmbientGroundColor;
        ambientLight = Lighting.AmbientLight;
        ambientIntensity = Lighting.AmbientIntensity;
        ambientMode = Lighting.AmbientMode;
        ambientProbe = Lighting.AmbientProbe;
        ambientSkyColor = Lighting.AmbientSkyColor;
        customReflection = Lighting.CustomReflection;
        defaultReflectionMode = Lighting.DefaultReflectionMode;
        defaultReflectionResolution = Lighting.DefaultReflectionResolution;
        flareFadeSpeed = Lighting.FlareFadeSpeed;
        flareStrength = Lighting.FlareStrength;
        fogColor = Lighting.FogColor;
        fogDensity = Lighting.FogDensity;
        fogEndDistance = Lighting.FogEndDistance;
        fogMode = Lighting.FogMode;
        fogStartDistance = Lighting.FogStartDistance;
        haloStrength = Lighting.HaloStrength;
        reflectionBounces = Lighting.ReflectionBounces;
        reflectionIntensity = Lighting.ReflectionIntensity;
        skybox = Lighting.Sky;
    }

    /// <summary>
    /// MakeCurrent calls this before it renders the reflection probes, so that they are rendered
    /// under the new sky and light. Lighting.Night is not written here; KV_DayNight.SetDay sets it
    /// afterwards.
    /// </summary>
    void ToLighting()
    {
        Lighting.AmbientEquatorColor = ambientEquatorColor;
        Lighting.AmbientGroundColor = ambientGroundColor;
        Lighting.AmbientLight = ambientLight;
        Lighting.AmbientIntensity = ambientIntensity;
        Lighting.AmbientMode = ambientMode;
        Lighting.AmbientProbe = ambientProbe;
        Lighting.AmbientSkyColor = ambientSkyColor;
        Lighting.CustomReflection = customReflection;
        Lighting.DefaultReflectionMode = defaultReflectionMode;
        Lighting.DefaultReflectionResolution = defaultReflectionResolution;
        Lighting.FlareFadeSpeed = flareFadeSpeed;
        Lighting.FlareStrength = flareStrength;
        // There is no field for this switch: a preset shapes its fog by mode, colour, density and
        // distances alone.
        Lighting.Fog = true;
        Lighting.FogColor = fogColor;
        Lighting.FogDensity = fogDensity;
        Lighting.FogEndDistance = fogEndDistance;
        Lighting.FogMode = fogMode;
        Lighting.FogStartDistance = fogStartDistance;
        Lighting.HaloStrength = haloStrength;
        Lighting.ReflectionBounces = reflectionBounces;
        Lighting.ReflectionIntensity = reflectionIntensity;
        Lighting.Sky = skybox;
    }
}

/*
 * Writes a view's lens, light, fog and film values into the shader globals that its passes share.
 * ViewRenderer.Draw calls Set before its first pass, because the globals keep the values of the
 * view drawn before until they are replaced. Shadow drawing then overwrites uWorldToClip with the
 * near map's matrix, so ViewRenderer sets that one again afterwards.
 */
namespace Tarnwick.Desktop;

/// <summary>Tells the shaders about a view and the light and weather in it.</summary>
static class ViewUniforms
{
    /// <summary>A probe's picture is stored this much darker, to leave room for a bright sky.</summary>
    const float ProbeExposure = 0.5f;

    /// <summary>Shader clocks start over after this many seconds, before floats grow coarse.</summary>
    const float ClockPeriod = 3600;

    static readonly Texture NoGrade =
        new(1, 1, 1, [new Color32(128, 128, 128, 255)]) { Mipmaps = false, Smooth = false, Wrap = TextureWrap.Clamp };

    /// <summary>
    /// Takes the first directional light in Light.Active and ignores later ones. With none,
    /// SunDirection points straight up and SunColor is black.
    /// </summary>
    public static Light? Sun
    {
        get
        {
            for (int i = 0; i < Light.Active.Count; i++)
            {
                if (Light.Active[i].Kind == LightKind.Directional)
                    return Light.Active[i];
            }

            return null;
        }
    }

    public static Vector3 SunDirection => Sun is { } sun ? -sun.Transform.Forward : Vector3.UnitY;

    public static Vector3 SunColor => Sun is { } sun ? Lighting.Linear(sun.Color) * sun.Intensity : Vector3.Zero;

    public static void Set(Gpu gpu, View view)
    {
        SetLens(gpu.Globals, view);
        SetLight(gpu.Globals);
        SetFog(gpu.Globals, view);
        SetFilm(gpu, view);
    }

    static void SetLens(ShaderGlobals globals, View view)
    {
        var projection = view.Projection;
        var (right, up) = (view.Right / projection.M11, view.Up / projection.M22);
        globals.Set("uWorldToClip", view.WorldToClip);
        globals.Set("uEye", view.Eye);
        globals.Set("uDetail", view.Detail);
        globals.Set("uViewSize", new Canvas2D(0, view.Width, view.Height).Size);
        // Corner + u * right + v * up, with u and v from 0 to 1, spans the view's rays from bottom
        // left to top right. They are not normalized: each reaches 1 along Forward, so scaling one
        // by a view depth gives the offset from the eye.
        globals.Set("uRayCorner", view.Forward - right - up);
        globals.Set("uRayRight", 2 * right);
        globals.Set("uRayUp", 2 * up);
        // Turns a stored depth d into one over the view depth, as d * x + y. For a probe with near
        // 1 and far 800, d = 0 gives 1 and d = 1 gives 1/800.
        globals.Set("uDepthScale", new Vector4(2 / projection.M43, -(1 + projection.M33) / projection.M43, 0, 0));
        globals.Set("uTime", Time.Now % ClockPeriod);
    }

    static void SetLight(ShaderGlobals globals)
    {
        var (up, side, down) = Lighting.Ambience();
        globals.Set("uSunDirection", SunDirection);
        globals.Set("uSunColor", SunColor);
        globals.Set("uAmbientSide", side);
        globals.Set("uAmbientUp", up);
        globals.Set("uAmbientDown", down);
        // Undoes the darkening that SetFilm gives a probe's picture: an intensity of 1 is sent as
        // 2.
        globals.Set("uReflectionStrength", Lighting.ReflectionIntensity / ProbeExposure);
        globals.Set("uFlare", new Vector4(Lighting.FlareStrength, Lighting.FlareFadeSpeed, 0, 0));
        globals.Set("uNight", Lighting.Night);
    }

    static void SetFog(ShaderGlobals globals, View view)
    {
        const float FadeShare = 0.2f;
        bool isOn = Lighting.Fog && view.IsScenic;
        bool isLinear = Lighting.FogMode == FogMode.Linear;
        // The floor of 1 metre keeps equal or swapped distances from giving an infinite or
        // negative rate.
        float rate = isLinear ? 1 / MathF.Max(1, Lighting.FogEndDistance - Lighting.FogStartDistance) : Lighting.FogDensity;
        float squared = Lighting.FogMode == FogMode.ExponentialSquared ? 1 : 0;
        float start = isLinear ? Lighting.FogStartDistance : 0;
        globals.Set("uFogShape", new Vector4(start, isOn ? rate : 0, squared, isLinear ? 1 : 0));
        globals.Set("uFogColor", Lighting.Linear(Lighting.FogColor));
        globals.Set("uFogHalo", SunColor * Lighting.HaloStrength);

        var lying = view.Effect<GlobalFog>();
        // The fade covers the last fifth of the range: with Far at 800 it starts at 640 and rises
        // by 1/160 per metre, reaching 1 at 800.
        var (fadeStart, fadeRate) = (view.Far * (1 - FadeShare), isOn ? 1 / (view.Far * FadeShare) : 0);
        globals.Set("uFogLimits", new Vector4(lying?.Height ?? 0, 1 / lying?.HalfHeight ?? 0, fadeStart, fadeRate));
    }

    static void SetFilm(Gpu gpu, View view)
    {
        var toneMapping = view.Camera is { Hdr: true } ? view.Effect<ToneMapping>() : null;
        float exposure = view.Camera == null ? ProbeExposure : toneMapping?.Exposure ?? 1;
        gpu.Globals.Set("uFilm", new Vector4(exposure, toneMapping == null ? 0 : 1, 0, 0));
        gpu.Globals.Set("uGrade", gpu.Assets.Volume(view.Effect<ColorLookup>()?.Converted ?? NoGrade));
    }
}

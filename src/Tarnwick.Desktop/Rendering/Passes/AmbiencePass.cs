namespace Tarnwick.Desktop;

/// <summary>
/// Gathers the small lights (colour) and the ambient occlusion (alpha) of a deferred view in one picture. Both change
/// slowly across the screen, so that picture is usually half the view's size.
/// </summary>
sealed class AmbiencePass(Gpu gpu)
{
    /// <summary>Cones wider than this, in degrees, are covered better by a ball.</summary>
    const float WidestCone = 130;

    /// <summary>The share of a spot light's cone that is at full strength.</summary>
    const float SpotCore = 0.35f;

    static readonly int[] OcclusionSamples = [5, 8, 12];

    static readonly DrawState LightState = new(Blends: true, DepthUse.None, CullMode.Front);

    readonly List<(float Distance, Light Light)> lights = [];

    static int Divisor => Quality.Current.FullSizeLights ? 1 : 2;

    /// <summary>The pictures that the view may use, by whether small lights are in sight.</summary>
    public IEnumerable<Sheet> Sheets(View view, ViewBuffers buffers)
    {
        yield return buffers.Sheet(Scratch.AmbienceWithLights, Divisor);
        if (OcclusionOf(view) != null)
            yield return buffers.Sheet(Scratch.Ambience, Divisor);
    }

    /// <param name="warming">Also fills the picture of the other kind, which the driver treats apart.</param>
    /// <returns>False when there is neither, and nothing was drawn.</returns>
    public bool Draw(View view, ViewBuffers buffers, bool warming = false)
    {
        var occlusion = OcclusionOf(view);
        FindLights(view);
        if (warming)
            Warm(view, buffers, occlusion);
        if (occlusion == null && lights.Count == 0)
            return false;
        int divisor = Divisor;
        var sheet = buffers.Sheet(lights.Count > 0 ? Scratch.AmbienceWithLights : Scratch.Ambience, divisor);
        gpu.Globals.Set("uPassSize", sheet.Area.Size);
        if (occlusion == null)
        {
            gpu.Device.Bind(sheet.Area);
            gpu.Device.ClearColor(new Color(0, 0, 0, 1));
        }
        else
        {
            DrawOcclusion(view, occlusion, sheet);
            gpu.Times.Mark(RenderPhase.Occlusion);
        }

        for (int i = 0; i < Math.Min(lights.Count, Quality.Current.MaxLights); i++)
            DrawLight(lights[i].Light);
        gpu.Times.Mark(RenderPhase.SmallLights);
        gpu.Globals.Set("uAmbience", sheet.Texture);
        gpu.Globals.Set("uAmbienceSize", sheet.Area.Size);
        return true;
    }

    /// <summary>Whether <see cref="Draw"/> draws for the view whether or not small lights are in sight.</summary>
    public bool IsAlwaysDrawn(View view) => OcclusionOf(view) != null;

    static AmbientOcclusion? OcclusionOf(View view) =>
        view.Camera is { DepthTextures: DepthTextures.DepthAndNormals } ? view.Effect<AmbientOcclusion>() : null;

    /// <summary>Both kinds of picture, with a light of no size in the one for lights; the pass proper then covers them.</summary>
    void Warm(View view, ViewBuffers buffers, AmbientOcclusion? occlusion)
    {
        foreach (var sheet in Sheets(view, buffers))
        {
            gpu.Globals.Set("uPassSize", sheet.Area.Size);
            if (occlusion != null)
                DrawOcclusion(view, occlusion, sheet);
            else
                gpu.Device.Bind(sheet.Area);
            var program = gpu.Programs.Pass("Volume.vert", "SmallLight.frag");
            gpu.Use(program, LightState);
            program.SetModel(Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(view.Eye));
            gpu.Assets.Mesh(Volumes.Ball).Draw(0);
        }
    }

    static (Mesh Shape, Matrix4x4 ToWorld) VolumeOf(Light light)
    {
        bool isCone = light.Kind == LightKind.Spot && light.SpotAngle <= WidestCone;
        float spread = isCone ? MathF.Tan(float.DegreesToRadians(light.SpotAngle) / 2) : 1;
        var toWorld = Matrix4x4.CreateScale(new Vector3(spread, spread, 1) * light.Range)
            * Matrix4x4.CreateFromQuaternion(light.Transform.Rotation);
        toWorld.Translation = light.Transform.Position;
        return (isCone ? Volumes.Cone : Volumes.Ball, toWorld);
    }

    void FindLights(View view)
    {
        lights.Clear();
        for (int i = 0; view.Camera != null && i < Light.Active.Count; i++)
        {
            var light = Light.Active[i];
            if (light.Kind == LightKind.Directional || light.Range <= 0 || light.Intensity <= 0)
                continue;
            var (shape, toWorld) = VolumeOf(light);
            if (view.Frustum.Touches(shape.Bounds.Transformed(toWorld)))
                lights.Add((Vector3.Distance(toWorld.Translation, view.Eye), light));
        }

        lights.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>
    /// Into the alpha of the picture, grainy: the lighting smooths it as it reads it, which is cheaper without a GPU
    /// than a pass of its own, as the driver would make that pass wait until the occlusion is filled.
    /// </summary>
    void DrawOcclusion(View view, AmbientOcclusion occlusion, Sheet sheet)
    {
        var radiusInView = new Vector2(view.Projection.M11, view.Projection.M22) * occlusion.Radius / 2;
        gpu.Globals.Set("uOcclusion", new Vector4(radiusInView, 1 / (occlusion.Radius * occlusion.Radius), occlusion.Intensity));
        gpu.Device.Bind(sheet.Area);
        int samples = OcclusionSamples[Math.Clamp(occlusion.Samples, 0, OcclusionSamples.Length - 1)];
        gpu.FullScreen("Occlusion.frag", DrawState.Fill, samples);
    }

    void DrawLight(Light light)
    {
        var (shape, toWorld) = VolumeOf(light);
        float halfAngle = float.DegreesToRadians(light.SpotAngle) / 2;
        var (edge, core) = light.Kind == LightKind.Spot ? (MathF.Cos(halfAngle), MathF.Cos(halfAngle * SpotCore)) : (-3, -2);
        gpu.Globals.Set("uLightPlace", toWorld.Translation, 1 / (light.Range * light.Range));
        gpu.Globals.Set("uLightColor", Lighting.Linear(light.Color) * light.Intensity);
        gpu.Globals.Set("uLightCone", new Vector4(-light.Transform.Forward, -edge) / (core - edge));
        var program = gpu.Programs.Pass("Volume.vert", "SmallLight.frag");
        gpu.Use(program, LightState);
        program.SetModel(toWorld);
        gpu.Assets.Mesh(shape).Draw(0);
    }
}

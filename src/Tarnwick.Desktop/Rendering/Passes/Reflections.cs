namespace Tarnwick.Desktop;

/// <summary>Pictures reflection probes and the sky when they are due, and hands each view the cube it should mirror.</summary>
sealed class Reflections(Gpu gpu, GpuCache<(int Width, int Height), ViewBuffers> buffers)
{
    const float QuarterTurn = MathF.PI / 2;

    // OpenGL's faces are upside down to ours, so up and down change places here and the shader negates y.
    static readonly Quaternion[] Faces =
    [
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, QuarterTurn),
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, -QuarterTurn),
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, QuarterTurn),
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, -QuarterTurn),
        Quaternion.Identity,
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI),
    ];

    readonly Dictionary<CubeMap, (GpuTexture Cube, int Stamp)> pictures = new(ReferenceEqualityComparer.Instance);
    readonly CubeMap sky = new();
    readonly View face = new();
    readonly GpuTexture blank = GpuTexture.Cube(gpu.Device, 1);

    /// <summary>Counts the faces of cubes drawn so far.</summary>
    public int FacesDrawn { get; private set; }

    /// <param name="renderer">What draws the view, and so first draws the cubes it needs.</param>
    public void Prepare(View view, ViewRenderer renderer) =>
        gpu.Globals.Set("uReflection", view.IsScenic ? CubeFor(view, renderer) : blank);

    static ReflectionProbe? Nearest(Vector3 eye)
    {
        ReflectionProbe? nearest = null;
        float least = float.PositiveInfinity;
        for (int i = 0; i < ReflectionProbe.Active.Count; i++)
        {
            var probe = ReflectionProbe.Active[i];
            float distance = Vector3.Distance(probe.Transform.Position, eye);
            if (distance < least)
                (nearest, least) = (probe, distance);
        }

        return nearest;
    }

    GpuTexture CubeFor(View view, ViewRenderer renderer)
    {
        if (Nearest(view.Eye) is { } probe)
        {
            var place = probe.Transform.Position;
            return Picture(renderer, probe.Picture, probe.Requests, place, probe.Resolution, probe.CullingMask,
                view.IsDeferred);
        }

        if (Lighting.DefaultReflectionMode == ReflectionMode.Custom && Lighting.CustomReflection is { } custom
            && pictures.TryGetValue(custom, out var stored))
        {
            return stored.Cube;
        }

        return CubeOfSky(renderer);
    }

    /// <summary>The cube, drawn afresh if it was last drawn under another stamp.</summary>
    GpuTexture Picture(ViewRenderer renderer, CubeMap map, int stamp, Vector3 place, int size, int mask, bool isDeferred)
    {
        if (pictures.TryGetValue(map, out var known) && known.Stamp == stamp)
            return known.Cube;
        var cube = known.Cube ?? GpuTexture.Cube(gpu.Device, size);
        pictures[map] = (cube, stamp);
        var working = buffers[(cube.Width, cube.Height)];
        for (int bounce = 0; bounce < Math.Max(1, Lighting.ReflectionBounces); bounce++)
        {
            gpu.Globals.Set("uReflection", bounce == 0 && mask != 0 ? CubeOfSky(renderer) : bounce == 0 ? blank : cube);
            for (int i = 0; i < Faces.Length; i++)
            {
                face.LookFromProbe(place, Faces[i], cube.Width, mask, isDeferred);
                renderer.Gather(face);
                renderer.Draw(face, working, working.Sheet(Scratch.Scene).Texture);
                cube.CopyIntoFace(i);
                FacesDrawn++;
            }
        }

        return cube;
    }

    GpuTexture CubeOfSky(ViewRenderer renderer)
    {
        int weather = HashCode.Combine(Lighting.Sky?.Id, Lighting.FogColor, ViewUniforms.SunDirection);
        return Picture(renderer, sky, weather, Vector3.Zero, Lighting.DefaultReflectionResolution, mask: 0, isDeferred: false);
    }
}

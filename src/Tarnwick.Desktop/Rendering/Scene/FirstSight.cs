namespace Tarnwick.Desktop;

/// <summary>
/// A software driver compiles code of its own for a program the first time that it is drawn with a new set of states,
/// targets and kinds of texture, which stalls that frame for a tenth of a second or more. In a frame that nobody sees,
/// this draws every material of every renderer in the scene, shrunk to a point, so that those stalls fall there and
/// not on the first sight of something in play.
/// </summary>
sealed class FirstSight(Gpu gpu)
{
    /// <summary>Normals, texture coordinates and colours: what marks and halos that are made in play have.</summary>
    const int UsualLayout = 1 | 2 | 8;

    readonly HashSet<(Material Material, SurfacePass Pass, int Layout, int Round)> drawn = [];
    readonly HashSet<(int Shader, SurfacePass Pass, int Round)> shadersDrawn = [];
    readonly Dictionary<int, Mesh> standIns = [];
    readonly Dictionary<int, Material> plain = [];

    /// <summary>Which of the optional vertex arrays a mesh has, which the driver's code also depends on.</summary>
    static int LayoutOf(Mesh mesh)
    {
        var packed = mesh.Packed;
        int count = mesh.VertexCount;
        return Bit(packed?.Normals.Length ?? mesh.Normals.Length, 1) | Bit(packed?.Uvs.Length ?? mesh.Uvs.Length, 2)
            | Bit(packed?.Uvs2.Length ?? mesh.Uvs2.Length, 4) | Bit(packed?.Colors.Length ?? mesh.Colors.Length, 8);

        int Bit(int length, int bit) => length > 0 && length >= count ? bit : 0;
    }

    /// <summary>Forgets what was drawn, for a frame in which the targets or the textures of the views may differ.</summary>
    public void Begin()
    {
        drawn.Clear();
        shadersDrawn.Clear();
    }

    /// <summary>Into the bound framebuffer, the parts that a pass would draw, in the state that it would draw them in.</summary>
    /// <param name="round">Tells apart draws of one pass under other states that the driver also compiles for.</param>
    public void Draw(View view, SurfacePass pass, Func<Shader, bool> belongs, Func<Shader, DrawState>? stateOf = null,
        bool onlyCasters = false, int round = 0)
    {
        // Scaled to nothing, so that every triangle has no area and is dropped before any pixel is shaded.
        var nowhere = Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(view.Eye);
        foreach (var renderer in Renderer.Active)
        {
            // A moving thing's shadow may be turned on in play, as a car's own parts take over from the simple
            // stand-in that throws its shadow from afar.
            if (renderer.DrawnMesh is not { SubMeshes.Length: > 0 } mesh || !view.Sees(renderer.Owner.Layer)
                || (onlyCasters && renderer.Shadows == ShadowCasting.Off && renderer.IsStatic))
            {
                continue;
            }

            int layout = LayoutOf(mesh);
            foreach (var material in renderer.SharedMaterials)
            {
                if (material != null && belongs(material.Shader) && drawn.Add((material, pass, layout, round)))
                    DrawNowhere(material, pass, layout, nowhere, stateOf, round);
            }
        }

        // What no renderer holds yet, such as tyre marks, is drawn with its shader's defaults, which are right for the
        // many that read no texture. Lit things and marks made in play are made in the world: a map or a layer over
        // another picture lights only what its renderers hold, and a view of the sky alone holds nothing.
        bool seesWorld = view.IsScenic && view.Mask != 0;
        for (int i = 0; i < Shader.MadeCount; i++)
        {
            var shader = Shader.Made(i);
            if (belongs(shader) && !onlyCasters && (seesWorld || !(shader.Lit || shader.IsDecal))
                && !shadersDrawn.Contains((shader.Id, pass, round))
                && gpu.Programs.TryPrepare(shader, pass))
            {
                if (!plain.TryGetValue(shader.Id, out var material))
                    plain[shader.Id] = material = new Material(shader);
                DrawNowhere(material, pass, UsualLayout, nowhere, stateOf, round);
            }
        }
    }

    void DrawNowhere(
        Material material, SurfacePass pass, int layout, in Matrix4x4 nowhere, Func<Shader, DrawState>? stateOf, int round)
    {
        shadersDrawn.Add((material.Shader.Id, pass, round));
        var item = new DrawItem(gpu.Assets.Mesh(StandIn(layout)), 0, material, nowhere);
        var state = stateOf?.Invoke(material.Shader) ?? DrawState.Of(material.Shader);

        // Day and night have programs of their own, and night may fall in play; so has each combination of switches,
        // which a lamp that falls or a car that is dented may turn.
        var nights = gpu.Programs.ReadsNight(material.Shader) ? (ReadOnlySpan<float>)[0, 1] : [Lighting.Night];
        foreach (float night in nights)
        {
            for (int switches = 0; switches < ProgramLibrary.Combinations(material.Shader); switches++)
            {
                (gpu.Programs.WarmingNight, gpu.Programs.WarmingSwitches) = (night, switches);
                gpu.Draw(item, pass, state);
            }
        }

        (gpu.Programs.WarmingNight, gpu.Programs.WarmingSwitches) = (null, null);
    }

    Mesh StandIn(int layout)
    {
        if (!standIns.TryGetValue(layout, out var mesh))
        {
            mesh = new Mesh("Stand-in") { Positions = new Vector3[3], Triangles = [0, 1, 2] };
            if ((layout & 1) != 0)
                mesh.Normals = new Vector3[3];
            if ((layout & 2) != 0)
                mesh.Uvs = new Vector2[3];
            if ((layout & 4) != 0)
                mesh.Uvs2 = new Vector2[3];
            if ((layout & 8) != 0)
                mesh.Colors = new Color32[3];
            standIns[layout] = mesh;
        }

        return mesh;
    }
}

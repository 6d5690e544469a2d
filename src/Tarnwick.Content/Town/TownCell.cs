namespace Tarnwick.Content;

/// <summary>
/// A square of the town whose scenery is merged into a few meshes: a cheap set for the skyline, and one in full.
/// </summary>
internal sealed class TownCell(Vector2 middle, StreetLight light)
{
    /// <summary>Metres from a camera to the middle of a cell within which it is shown in full.</summary>
    public const float FadeDistance = 108;

    /// <summary>Metres at which the full meshes have dissolved into the skyline.</summary>
    public const float DetailDistance = 134;

    const float HighestGround = 45;

    readonly List<Action<Works>> recipes = [];
    Renderer[] far = [];
    float heightSum;

    public Vector2 Middle => middle;

    public District District { get; } = TownPlan.DistrictAt(middle);

    string Name => $"{middle.X} {middle.Y}";

    public void Add(float height, Action<Works> recipe)
    {
        recipes.Add(recipe);
        heightSum += MathF.Min(height, HighestGround);
    }

    /// <summary>What stands in for the cell until its district has loaded.</summary>
    public LevelObject BuildSkyline()
    {
        var root = new LevelObject($"Skyline {Name}") { Layer = Layers.Named("Static") };
        using var works = new Works(null);
        far = Build(root, works);
        return root;
    }

    /// <summary>The cell with all its detail, colliders and props. Once in the scene, it takes over from its skyline.</summary>
    public LevelObject BuildInFull()
    {
        var root = new LevelObject($"Cell {Name}");
        using var works = new Works(root);
        var near = Build(root, works);
        var centre = middle.AtHeight(heightSum / recipes.Count);
        Renderer[] between =
        [
            .. near.Select(part => Twin(root, part, TownMaterials.Fading(part.SharedMaterial!, centre, isNear: true))),
            .. far.Select(part => Twin(root, part, TownMaterials.Fading(part.SharedMaterial!, centre, isNear: false))),
            .. near.Select(part => Twin(root, part, part.SharedMaterial!, ShadowCasting.Only)),
        ];
        root.Add(new LodGroup
        {
            Center = centre,
            Levels = [new(FadeDistance, near), new(DetailDistance, between), new(float.PositiveInfinity, far)],
        });
        return root;
    }

    static Renderer Twin(LevelObject root, Renderer part, Material material, ShadowCasting shadows = ShadowCasting.Off)
    {
        var twin = root.AddChild($"{part.Name} in between").AddMesh(part.DrawnMesh!, material);
        (twin.IsStatic, twin.Shadows, twin.MaxDistance) = (true, shadows, 2 * DetailDistance);
        return twin;
    }

    Renderer[] Build(LevelObject root, Works works)
    {
        recipes.ForEach(recipe => recipe(works));
        light.ShineOn(works.Mesh);
        List<Renderer> renderers = [];
        foreach (var (name, mesh, material) in ((string, MeshBuilder, Material)[])[("Solid", works.Mesh, TownMaterials.Solid),
            ("Cut-outs", works.CutOuts, TownMaterials.CutOut)])
        {
            if (mesh.VertexCount > 0)
            {
                var renderer = root.AddChild(name).AddMesh(mesh.ToMesh(name).Pack(), material);
                renderer.IsStatic = true;

                // The pictures of distant trees turn to the eye, so their shadows would swing about.
                renderer.Shadows = works.IsNear || mesh == works.Mesh ? ShadowCasting.On : ShadowCasting.Off;
                renderers.Add(renderer);
            }
        }

        return [.. renderers];
    }
}

namespace Tarnwick.Content;

/// <summary>
/// A square of the town whose scenery is merged into a few meshes: a cheap set for the skyline, and one in full.
/// </summary>
internal sealed class TownCell(Vector2 middle, StreetLight light)
{
    /// <summary>Metres from a camera to the middle of a cell within which it is shown in full.</summary>
    public const float DetailDistance = 125;

    const float HighestGround = 45;

    readonly List<Action<Works>> recipes = [];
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
        Show(root, Run(new Works(null)));
        return root;
    }

    /// <summary>The cell with all its detail, colliders and props. Once in the scene, it takes over from its skyline.</summary>
    public LevelObject BuildInFull(LevelObject skyline)
    {
        var root = new LevelObject($"Cell {Name}");
        var near = Show(root, Run(new Works(root)));
        root.Add(new CellTakeover { Skyline = skyline, Near = near, Middle = middle.AtHeight(heightSum / recipes.Count) });
        return root;
    }

    Works Run(Works works)
    {
        recipes.ForEach(recipe => recipe(works));
        light.ShineOn(works.Mesh);
        return works;
    }

    static Renderer[] Show(LevelObject root, Works works)
    {
        List<Renderer> renderers = [];
        foreach (var (name, mesh, material) in ((string, MeshBuilder, Material)[])[("Solid", works.Mesh, TownMaterials.Solid),
            ("Cut-outs", works.CutOuts, TownMaterials.CutOut)])
        {
            if (mesh.VertexCount > 0)
            {
                var renderer = root.AddChild(name).AddMesh(mesh.ToMesh(name), material);
                renderer.IsStatic = true;

                // The pictures of distant trees turn to the eye, so their shadows would swing about.
                renderer.Shadows = works.IsNear || mesh == works.Mesh ? ShadowCasting.On : ShadowCasting.Off;
                renderers.Add(renderer);
            }
        }

        return [.. renderers];
    }
}

namespace Tarnwick.Playtest;

/// <summary>An empty field of asphalt high above the town, with a slope, a ramp and a thin wall, for measuring cars.</summary>
static class ProvingGround
{
    const float Height = 300;
    const float HalfLength = 1100;
    const float Gradient = 0.15f;
    const float GrassGradient = 0.35f;
    const float GrassLength = 70;

    /// <summary>Two kilometres before the wall.</summary>
    public static readonly Spot Straight = new(new Vector3(0, Height, 50 - HalfLength), 0);

    public static readonly Spot Wall = Straight.Moved(0, 2000);

    /// <summary>With room to turn on every side.</summary>
    public static readonly Spot SkidPan = new(new Vector3(-200, Height, -200), 0);

    /// <summary>On a 15 % slope, facing uphill.</summary>
    public static readonly Spot Slope = new(new Vector3(100, Height + 20 * Gradient, 20), 0);

    /// <summary>At the foot of a grass bank as steep as the island's steep hillsides, facing uphill.</summary>
    public static readonly Spot GrassBank = new(new Vector3(300, Height + 2 * GrassGradient, 2), 0);

    /// <summary>The foot of a ramp 2 m high.</summary>
    public static readonly Spot Ramp = new(new Vector3(200, Height, 0), 0);

    public static void Build()
    {
        var field = Scene.Create("Proving ground");
        AddSheet(field, new Vector3(0, Height, -HalfLength), width: 800, length: 2 * HalfLength, rise: 0);
        AddSheet(field, new Vector3(100, Height, 0), width: 10, length: 40, rise: 40 * Gradient);
        AddSheet(field, Ramp.Position, width: 10, length: 11, rise: 2);
        AddSheet(field, GrassBank.Position with { Z = 0, Y = Height }, width: 40, length: GrassLength,
            rise: GrassLength * GrassGradient, Surfaces.Grass);
        field.AddChild("Wall", Wall.Position).Add(new BoxCollider { Size = new Vector3(100, 12, 0.2f) });
    }

    /// <summary>How far up the bank its top is.</summary>
    public static float GrassBankLength => GrassLength;

    static void AddSheet(
        LevelObject field, Vector3 foot, float width, float length, float rise, PhysicsMaterial? surface = null)
    {
        float side = width / 2;
        var mesh = new Mesh
        {
            Positions = [new(-side, 0, 0), new(-side, rise, length), new(side, rise, length), new(side, 0, 0)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        field.AddChild("Sheet", foot).Add(new MeshCollider { Mesh = mesh, Material = surface ?? Surfaces.Asphalt });
    }
}

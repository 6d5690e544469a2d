namespace Tarnwick.Content;

/// <summary>The kinds of ground, with their grip, dust, tyre marks and footsteps.</summary>
public static class Surfaces
{
    public static readonly PhysicsMaterial Asphalt = new() { Name = "Asphalt", Friction = 0.7f };
    public static readonly PhysicsMaterial Pavement = new() { Name = "Pavement", Friction = 0.6f };
    public static readonly PhysicsMaterial Grass = new() { Name = "Grass", Friction = 0.6f };
    public static readonly PhysicsMaterial Dirt = new() { Name = "Dirt", Friction = 0.7f };
    public static readonly PhysicsMaterial Sand = new() { Name = "Sand", Friction = 0.9f };

    /// <summary>The objects that describe each surface to wheels and feet.</summary>
    public static LevelObject Describe()
    {
        var root = new LevelObject("Surfaces");
        var rubber = TyreMarks.Material("Rubber", Color.Hex(0x121214, 0.8f), tread: 0);

        // Grip goes by the metres that a tyre slips in a step. A rolling tyre reads the curve at the distance it rolls, and
        // is dragged the more the less it finds there: that is what slows a car on soft ground.
        Add(root, Asphalt, Sounds.StepStone, Hard(rubber, (0, 0.86f), (0.08f, 0.86f), (0.2f, 0.8f))).isDefault = true;
        Add(root, Pavement, Sounds.StepStone, Hard(rubber, (0, 0.82f), (0.08f, 0.82f), (0.2f, 0.76f)));
        Add(root, Dirt, Sounds.StepGravel,
            Soft(Effects.TyreDust, Color.Hex(0x5E452B, 0.55f), (0, 0.68f), (0.08f, 0.66f), (0.3f, 0.58f)));
        Add(root, Grass, Sounds.StepGrass,
            Soft(Effects.TyreGrass, Color.Hex(0x3D4A22, 0.45f), (0, 0.7f), (0.1f, 0.66f), (0.45f, 0.5f)));
        Add(root, Sand, Sounds.StepSand,
            Soft(Effects.TyreSand, Color.Hex(0xA88F5C, 0.7f), (0, 0.6f), (0.08f, 0.55f), (0.3f, 0.2f)));
        return root;
    }

    static KV_PhysicMaterialData.Wheel Hard(Material marks, params (float Slip, float Grip)[] grip) =>
        new() { Friction = Curve.Linear(grip), ParticlesAndSound = Effects.TyreSmoke, SledMat = marks, SledAddWidth = 0.1f };

    static KV_PhysicMaterialData.Wheel Soft(LevelObject dust, Color rut, params (float Slip, float Grip)[] grip) => new()
    {
        Friction = Curve.Linear(grip),
        ParticlesAndSound = dust,
        SledAllTimePaint = true,
        SledMat = TyreMarks.Material("Rut", rut, tread: 0.45f),
        SledAddWidth = 0.35f,
    };

    static KV_PhysicMaterialData.Foot Add(
        LevelObject root, PhysicsMaterial material, Sound step, KV_PhysicMaterialData.Wheel wheel)
    {
        var place = root.AddChild(material.Name);
        var foot = place.Add(new KV_PhysicMaterialData { mat = material, wheel = wheel }).foot;
        foot.sounds.Add(Sounds.Attach(place.AddChild("Step"), step));
        if (material == Dirt || material == Sand)
            foot.particles = Effects.FootDust.Copy(place.Transform).Get<ParticleEmitter>();

        return foot;
    }
}

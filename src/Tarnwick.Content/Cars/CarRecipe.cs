namespace Tarnwick.Content;

/// <summary>
/// Puts one car template together: its meshes, its paint and its breakable parts, then running gear and weapons.
/// </summary>
sealed partial class CarRecipe(CarDesign design)
{
    /// <summary>Metres up to which each level of detail shows.</summary>
    const float NearRange = 24, MiddleRange = 75, FarRange = 400;

    readonly CarModel model = design.Model;
    readonly Coachwork near = new(design, CarLod.Near);
    readonly LevelObject root = new(design.Model.Name) { Layer = Layers.Named("Car") };
    readonly List<Renderer> nearRenderers = [];

    public LevelObject Build()
    {
        AddPart(root, "Body", near.Build(CarPart.Body), CarMaterials.Body);
        var doors = AddBreakableParts();
        AddSteeringWheel();
        var wheels = AddWheels();
        var far = new Coachwork(design, CarLod.Far).BuildInOne().ToMesh("Far");
        far.IsClosed = true;
        AddLevelsOfDetail(far);
        AddBodyVolume();
        AddShield();
        root.AddChild("Seat", model.Hip);
        root.AddChild("Enter_Left", model.Entry);
        Controls.AddDashboardMap(root, model.Hip);

        // A shade smaller than the body, which would otherwise lie in its own shadow.
        var shadow = root.AddChild("Shadow", new Vector3(0, -0.015f, 0));
        shadow.Transform.LocalScale = new Vector3(0.96f);
        shadow.AddMesh(far, CarMaterials.Shadow).Shadows = ShadowCasting.Only;

        CarRigging.Fit(new CarAssembly(model, root, CollisionHull(), wheels, doors, shadow));
        root.Add<KV_CarDamage>();
        root.Add<KV_CarLights>();
        root.Add<NightHeadlights>();
        ContactShadow.AddToCar(root, -CarModel.OriginHeight, model.Width, model.Length);
        AddPaint();
        CarWeapons.Arm(root, model.RoofMount, model.BonnetMount, model.TailMount,
            [model.Exhaust, model.Exhaust with { X = -model.Exhaust.X }]);
        return root;
    }

    /// <summary>An object at the car's origin, as loose parts and windows expect, that dents.</summary>
    LevelObject AddPart(LevelObject parent, string name, MeshBuilder mesh, Material material)
    {
        var part = parent.AddChild(name);
        nearRenderers.Add(part.AddMesh(mesh.ToMesh(name), material));
        part.Add<KV_CarDamageMesh>();
        return part;
    }

    void AddSteeringWheel()
    {
        var (position, rotation) = near.SteeringWheelPose;
        var wheel = root.AddChild("Steering wheel", position, rotation);
        nearRenderers.Add(wheel.AddMesh(near.SteeringWheel.ToMesh("Steering wheel"), CarMaterials.Body));
        wheel.Add(new SteeringWheelTurn { fullLock = SeatClips.WheelTurnDegrees });
    }

    LevelObject[] AddWheels()
    {
        // The game scales a wheel's object by three times the tyre's width and radius.
        var scale = new Vector3(model.WheelWidth, model.WheelRadius, model.WheelRadius) * 3;
        var wheel = CarWheels.Detailed(model, design.Rims);
        Mesh Sided(float side)
        {
            var mesh = new MeshBuilder { Placement = Matrix4x4.CreateScale(new Vector3(side, 1, 1) / scale) };
            // Normals are drawn through the object's scale as they are, so they get its inverse like the positions.
            foreach (ref var vertex in mesh.Append(wheel).Vertices)
            {
                vertex.Normal = (vertex.Normal / (scale * scale)).Normalized();
            }
            var closed = mesh.ToMesh("Wheel");
            closed.IsClosed = true;
            return closed;
        }
        Mesh[] meshes = [Sided(-1), Sided(1)];
        string[] names = ["Wheel front left", "Wheel front right", "Wheel rear left", "Wheel rear right"];
        return [.. names.Select((name, i) =>
        {
            var hub = root.AddChild(name, model.Hub(i));
            hub.Transform.LocalScale = scale;
            nearRenderers.Add(hub.AddMesh(meshes[i % 2], CarMaterials.Wheel));
            return hub;
        })];
    }

    void AddLevelsOfDetail(Mesh far)
    {
        var middle = new Coachwork(design, CarLod.Middle).BuildInOne().ToMesh("Middle");
        middle.IsClosed = true;
        root.Add<LodGroup>().Levels =
        [
            new LodLevel(NearRange, [.. nearRenderers]),
            new LodLevel(MiddleRange, AddMiddle(middle)),
            new LodLevel(FarRange, root.AddChild("Far").AddMesh(far, CarMaterials.Body)),
        ];
    }

    // It dents like the near body, so that a dented car still looks dented from across the street.
    Renderer AddMiddle(Mesh middle)
    {
        var level = root.AddChild("Middle");
        var renderer = level.AddMesh(middle, CarMaterials.Body);
        level.Add<KV_CarDamageMesh>();
        return renderer;
    }

    void AddPaint()
    {
        root.Add(new KV_CarMaterial
        {
            body = { mat = CarMaterials.Body, color = design.Paint, Mettalic = 0.4f, Gloss = 0.75f },
            wheel = { mat = CarMaterials.Wheel, color = design.Rims.Color, Mettalic = 0.6f, Gloss = 0.5f },
            textures = CarLiveries.Of(design, near),
        });
        root.Add(new KV_CarPaintItems { CarPaintShader = CarShaders.Sticker, baseColor = Color.White.WithAlpha(0) });
    }

    // Measured from what is drawn near by, wheels aside: the collision hull is smaller than the body.
    void AddBodyVolume()
    {
        var parts = nearRenderers.Where(renderer => !renderer.Owner.Name.StartsWith("Wheel", StringComparison.Ordinal))
            .Select(renderer => (renderer.Get<MeshHolder>()!.SharedMesh!, renderer.Transform.LocalToWorld));
        root.Add(new BodyVolume
        {
            Columns = BodyRaster.Columns(parts, z => design.Body.Bottom.Evaluate(z) - CarModel.OriginHeight),
        });
    }

    void AddShield()
    {
        var radii = new Vector3(model.Width * 0.78f, model.Height * 0.8f, model.Length * 0.66f);
        var centre = new Vector3(0, model.Height * 0.4f - CarModel.OriginHeight, 0);
        var shield = root.AddChild("Shield");
        shield.AddMesh(new MeshBuilder().Sphere(centre, radii, sides: 24).ToMesh("Shield"), CarMaterials.Shield);
        shield.Add<KV_CarBron>();
    }

    // Its ends are narrow and lifted, so that a head-on crash lands near the middle and kerbs and ramps pass under them.
    Mesh CollisionHull()
    {
        float half = model.Width / 2 - 0.02f, end = model.Length / 2;
        float floor = MathF.Max(0.24f, design.Body.Bottom.Evaluate(0));
        var roof = near.CabinShell.Top[0];
        Vector3[] Section(float z, float halfWidth, float bottom, float waist, float top, float topHalfWidth) =>
        [
            .. new Vector2[] { new(halfWidth, bottom), new(halfWidth, waist), new(topHalfWidth, top) }
                .SelectMany(at => new[] { at, at with { X = -at.X } })
                .OrderBy(at => MathF.Atan2(at.Y - (bottom + waist) / 2, at.X))
                .Select(at => new Vector3(at.X, at.Y - CarModel.OriginHeight, z)),
        ];
        Vector3[] Low(float z, float halfWidth, float lift)
        {
            float deck = design.Body.Top.Evaluate(z);
            return Section(z, halfWidth, floor + lift, deck - 0.12f, deck, halfWidth - 0.1f);
        }
        Vector3[] High(Vector3 edge) =>
            Section(edge.Z, half, floor, design.Body.Top.Evaluate(edge.Z) - 0.1f, model.Height - 0.02f, edge.X);
        float rearShoulder = MathF.Min(-end + 0.3f, roof[^1].Z - 0.05f);
        return new MeshBuilder().Loft(
        [
            Low(end, half * 0.45f, 0.14f), Low(end - 0.4f, half, 0.06f), High(roof[0]), High(roof[^1]),
            Low(rearShoulder, half, 0.08f), Low(-end, half * 0.6f, 0.16f),
        ]).ToMesh("Hull");
    }
}

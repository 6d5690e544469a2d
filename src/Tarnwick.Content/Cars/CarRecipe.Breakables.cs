/*
 * Builds the parts of a car that a crash can loosen or smash: bumpers, bonnet, doors, panes and
 * lamps. Build calls AddBreakableParts after the body; the helpers make each object through
 * AddPart and then give it the component with its breaking or lighting values. AddPart also lists
 * the renderer in nearRenderers, so all this must run before AddLevelsOfDetail and AddBodyVolume
 * read that list. Bumpers, bonnet and doors hang from two points made by Attachment, one weaker
 * than the other, so that a part can swing from the point that is left.
 */
namespace Tarnwick.Content;

sealed partial class CarRecipe
{
    // The closing speeds, in km/h, of a crash right at an attachment point that break it.
    const float BumperLoosensAt = 28, BumperFallsAt = 52;
    /// <summary>
    /// The latch gets the lower speed and the hinge the higher, so a crash between the two frees
    /// one end and leaves the part hanging from the other.
    /// </summary>
    const float BonnetOpensAt = 33, BonnetFallsAt = 75;
    const float DoorOpensAt = 30, DoorFallsAt = 60;

    /// <summary>Scales the values at which panes crack and shatter, to crashes of about 12 and 25 km/h beside them.</summary>
    const float GlassStrength = 13;

    /// <summary>
    /// CarShaders.Glow sets the corners around the object's position to face the eye, so turning
    /// the object changes only the normal, by which the halo fades.
    /// </summary>
    static readonly Mesh GlowQuad = new MeshBuilder()
        .Panel(Vector3.Zero, Vector3.Left * 0.55f, Vector3.Up * 0.42f)
        .ToMesh(KV_CarRespaum.GlowMeshName);

    /// <returns>The doors, the driver's first.</returns>
    LevelObject[] AddBreakableParts()
    {
        AddBumper("Front bumper", CarPart.FrontBumper);
        AddBumper("Rear bumper", CarPart.RearBumper);
        AddBonnet();
        AddWindow(root, "Windscreen", near.Build(CarPart.Windscreen));
        AddWindow(root, "Rear window", near.Build(CarPart.RearWindow));
        return [AddSide("Left", -1), AddSide("Right", 1)];
    }

    LevelObject AddSide(string name, float side)
    {
        MeshBuilder Half(CarPart part) => near.Build(part, left: side < 0, right: side > 0);
        var door = AddPart(root, $"{name} door", Half(CarPart.Door), CarMaterials.Body);
        var hinge = new Vector3(side * (model.Width / 2 - 0.05f), model.Hip.Y + 0.15f, near.DoorHingeZ);
        // The hinge is the stronger point, the rear edge the weaker. The sign of the side mirrors
        // the swing: 8 to 55 degrees on the left, -55 to -8 on the right.
        door.Add(new KV_CarDetail
        {
            first = Attachment(hinge, DoorFallsAt, y: Pendulum(new Vector3(1, 0, 1), 12, -side * 8, -side * 55)),
            second = Attachment(hinge with { Z = near.DoorRearZ }, DoorOpensAt),
        });
        // This pane is a child of the door and moves with it, while the side window below stays on
        // the root.
        AddWindow(door, $"{name} door window", Half(CarPart.DoorWindow));
        AddWindow(root, $"{name} side window", Half(CarPart.SideWindow));
        AddLamp($"{name} head lamp", Half(CarPart.HeadLamp), isRear: false, hasBeam: side < 0);
        AddLamp($"{name} tail lamp", Half(CarPart.TailLamp), isRear: true, hasBeam: false);
        return door;
    }

    // Whichever end holds, the other sags towards the road and rattles.
    void AddBumper(string name, CarPart part)
    {
        var bumper = AddPart(root, name, near.Build(part), CarMaterials.Body);
        var bounds = bumper.Get<MeshHolder>()!.SharedMesh!.Bounds;
        var left = new Vector3(
            -model.Width * 0.3f, bounds.Center.Y, part == CarPart.FrontBumper ? bounds.Max.Z - 0.15f : bounds.Min.Z + 0.15f);
        // While the left point holds, -8 degrees about Z lowers what lies to its right; the right
        // point needs +8 to lower the left end.
        KV_CarDetail.Axis Sag(float degrees) =>
            new()
            {
                use = true,
                vel_of = new Vector3(0, 1, 0.1f),
                speed_mul = 3,
                ang_min_max = new Vector2(-1.5f, 1.5f),
                ang_add = degrees
            };
        bumper.Add(new KV_CarDetail
        {
            first = Attachment(left, BumperFallsAt, z: Sag(-8)),
            second = Attachment(left with { X = -left.X }, BumperLoosensAt, z: Sag(8)),
        });
    }

    void AddBonnet()
    {
        // Design heights count from the road but parts from the car's origin, hence the
        // subtraction.
        Vector3 OnBonnet(float z) => new(0, design.Body.TopAt(0, z) - CarModel.OriginHeight, z);
        var lift = new KV_CarDetail.Axis
        {
            use = true,
            vel_of = new Vector3(0, 2, -1),
            speed_mul = 1.2f,
            ang_min_max = new Vector2(-22, 0),
            ang_add = -9
        };
        AddPart(root, "Bonnet", near.Build(CarPart.Bonnet), CarMaterials.Body).Add(new KV_CarDetail
        {
            type = KV_CarDetail.Type.Hood,
            first = Attachment(OnBonnet(near.BonnetRearZ), BonnetFallsAt, x: lift),
            second = Attachment(OnBonnet(model.Length / 2 - 0.25f), BonnetOpensAt),
        });
    }

    /// <summary>
    /// The power is momentum times 0.2, with the speed turned into m/s: 1200 kg at 30 km/h gives
    /// 1200 * 30 / 3.6 * 0.2 = 2000. As mass is a factor, the same speeds serve light and heavy
    /// cars.
    /// </summary>
    KV_CarDetail.Point Attachment(
        Vector3 at, float breaksAtKmh, KV_CarDetail.Axis? x = null, KV_CarDetail.Axis? y = null, KV_CarDetail.Axis? z = null) =>
        new()
        {
            pos = at,
            power = model.MassKg * breaksAtKmh / 3.6f * 0.2f,
            AxisX = x ?? new(),
            AxisY = y ?? new(),
            AxisZ = z ?? new()
        };

    /// <summary>
    /// The limits are sorted because the caller's sign flips with the side: the right door passes
    /// -8 and -55, which must become -55 and -8.
    /// </summary>
    static KV_CarDetail.Axis Pendulum(Vector3 pushedBy, float response, float oneLimit, float otherLimit) => new()
    {
        use = true,
        Inertion = true,
        vel_of = pushedBy,
        speed_mul = response,
        ang_min_max = new Vector2(MathF.Min(oneLimit, otherLimit), MathF.Max(oneLimit, otherLimit)),
    };

    // The pattern of cracks is stretched over the pane as it is seen from the front or the side.
    void AddWindow(LevelObject parent, string name, MeshBuilder pane)
    {
        // A pane without vertices gets no object, and has no bounds to divide by below.
        if (pane.VertexCount == 0)
        {
            return;
        }
        var bounds = pane.ToMesh().Bounds;
        // Side glass is thin across the car, so its u runs along Z instead of X. Over a Z from
        // -0.5 to 1, a vertex at 0.25 gets u = 0.5.
        bool facesSideways = bounds.Extents.X < 0.3f;
        foreach (ref var vertex in pane.Vertices)
        {
            var share = (vertex.Position - bounds.Min) / bounds.Size;
            vertex.Uv = new Vector2(facesSideways ? share.Z : share.X, share.Y);
        }
        // AddPart turns the builder into the mesh, so the coordinates have to be written before
        // this call.
        AddPart(parent, name, pane, CarMaterials.Glass).Add(new KV_CarWindow { strength = GlassStrength });
    }

    void AddLamp(string name, MeshBuilder lenses, bool isRear, bool hasBeam)
    {
        var lamp = AddPart(root, name, lenses, CarMaterials.Lamp);
        var bounds = lamp.Get<MeshHolder>()!.SharedMesh!.Bounds;
        // Keeps the halo at least 0.6 m from the middle, on the lamp's own side: -0.5 becomes
        // -0.6, and -0.7 stays.
        var centre = bounds.Center with { X = MathF.CopySign(MathF.Max(0.6f, MathF.Abs(bounds.Center.X)), bounds.Center.X) };
        // A tail lamp's halo is turned to face backwards. It is not put in nearRenderers, so it is
        // not tied to the near level of detail.
        var glow = lamp.AddChild("Oreol", centre, Quaternion.Euler(0, isRear ? 180 : 0, 0));
        glow.AddMesh(GlowQuad, CarMaterials.Glow);
        if (hasBeam)
        {
            // One beam serves both lamps: lights are dear without a GPU.
            var beam = glow.AddChild("Beam", new Vector3(-centre.X, 0.35f, 0.1f), Quaternion.Euler(8, 0, 0));
            beam.Add(new Light { Kind = LightKind.Spot, Range = 30, SpotAngle = 70, Intensity = 4 });
            beam.Add(new KV_DistanceViewLight { dist = 60 });
        }
        var color = isRear ? new Color(1, 0.12f, 0.08f) : new Color(1, 0.95f, 0.82f);
        lamp.Add(new KV_CarLight { IsBack = isRear, UseColor = color });
    }
}

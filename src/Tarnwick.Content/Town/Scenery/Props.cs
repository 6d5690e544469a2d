/*
 * Builds the shared templates of lamps, signs, loose furniture and breakable things, each in a
 * Lazy that makes its model when its value is first asked for. Those that topple go through Post
 * or Loose into Toppling, which adds a kinematic body and the strength a contact must have to free
 * it. The fence and the crate go through Breakable, which adds no body but hands over loose parts
 * made by Pieces. All of them get their drawn object from Showing. Colliders are boxes sized by
 * hand, so a change to a model may need a matching change of size.
 */
namespace Tarnwick.Content;

/// <summary>Templates of the street furniture that topples or breaks. Each stands on its origin and faces +z.</summary>
internal static class Props
{
    /// <summary>
    /// Fence breaks into three sections of 1 m at x = -1, 0 and 1, so a new length needs new places
    /// there too.
    /// </summary>
    public const float FenceLength = 3;
    public const float LanternHeight = 4.7f;
    public const float StreetLampHeight = 8;
    /// <summary>
    /// The arm reaches along +z, so whoever places a tall lamp has to turn that side to the road.
    /// </summary>
    public const float StreetLampReach = 2.2f;

    /// <summary>Where the glow that a lamp casts on the street is measured from.</summary>
    public static readonly Vector3 LanternBulb = new(0, LanternHeight, 0), StreetLampBulb = new(0, StreetLampHeight, StreetLampReach);

    // A contact counts as 20 times the lighter mass times the speed. At this a car fells a post from 15 km/h, and a runner
    // cannot.
    const float PostMassKg = 100;
    /// <summary>
    /// By the rule above, 20 * 100 kg * 4 m/s = 8000, and 4 m/s is 14.4 km/h.
    /// </summary>
    const float PostStrength = 8000;
    /// <summary>
    /// With the prop as the lighter party, a bin of 12 kg gives way at 120 / (20 * 12) = 0.5 m/s
    /// and a chair of 6 kg at 1 m/s, so the heavier of the loose things go at lower speeds.
    /// </summary>
    const float LooseStrength = 120;
    /// <summary>
    /// Breakable applies this to the crate as well as to the fence.
    /// </summary>
    const float FenceStrength = 90;
    /// <summary>
    /// Used by Sparking for steel that stays where it is; posts take their sparks through Toppling
    /// at PostStrength instead.
    /// </summary>
    const float SparkStrength = 350;
    const float SmallViewDistance = 75;
    const float TallViewDistance = 170;

    /// <summary>
    /// The iron starts 0.2 m below the origin, which hides its foot where the ground falls away.
    /// The glass begins at 4.12 m, just under the top of the post at 4.15 m, and widens up to the
    /// hood at 4.7 m, so the light at 4.4 m sits inside it.
    /// </summary>
    public static readonly Lazy<LevelObject> Lantern = new(() => Post("Lantern", LanternHeight, mesh =>
    {
        var glass = Masonry.Rectangle(0.5f, 0.5f);
        mesh.Wear(TownPalette.Iron).Lathe([new(0.15f, -0.2f), new(0.12f, 0.9f), new(0.06f, 1.1f), new(0.045f, 4.15f)], 5)
            .Spire(glass.Grown(0.07f), LanternHeight, LanternHeight + 0.35f)
            .Deck(glass.Grown(0.07f), LanternHeight, facesUp: false)
            .Beam(new(-0.35f, 3.8f, 0), new(0.35f, 3.8f, 0), 0.04f, 3);
        mesh.Wear(Tile.Lantern, Color.White).Taper(glass.Grown(-0.13f), 4.12f, glass, LanternHeight);
    }).Shining(new(0, LanternHeight - 0.3f, 0), range: 11).FallsDark(LanternBulb));

    /// <summary>
    /// Scenery.AddLamp compares the Lazy itself with Lantern and takes StreetLampBulb for anything
    /// else, so a lamp with its bulb in another place needs a case there.
    /// </summary>
    public static readonly Lazy<LevelObject> StreetLamp = new(() => TallLamp(hasBanners: false));
    public static readonly Lazy<LevelObject> BannerLamp = new(() => TallLamp(hasBanners: true));

    /// <summary>
    /// The four signs share one tile, split two by two: each UvRect picks a quarter, here the one
    /// from (0, 0.5) to (0.5, 1).
    /// </summary>
    public static readonly Lazy<LevelObject> CrossingSign =
        new(() => RoadSign("Crossing sign", new(0, 0.5f, 0.5f, 1), isRound: false));
    public static readonly Lazy<LevelObject> SpeedSign = new(() => RoadSign("Speed sign", new(0.5f, 0.5f, 1, 1), isRound: true));
    public static readonly Lazy<LevelObject> ParkingSign =
        new(() => RoadSign("Parking sign", new(0, 0, 0.5f, 0.5f), isRound: false));
    public static readonly Lazy<LevelObject> RoundaboutSign =
        new(() => RoadSign("Roundabout sign", new(0.5f, 0, 1, 0.5f), isRound: true));

    public static readonly Lazy<LevelObject> Bin = new(() => Loose("Bin", new(0.5f, 0.95f, 0.5f), 12, mesh => mesh
        .Wear(Tile.Corrugated, TownPalette.Accents[(int)Accent.Forest]).Walls(Masonry.Round(0.27f, 7), 0, 0.8f)
        .Wear(TownPalette.Iron).Deck(Masonry.Round(0.27f, 7), 0, facesUp: false).Spire(Masonry.Round(0.31f, 7), 0.8f, 0.98f)));

    public static readonly Lazy<LevelObject> WheelieBin = new(() => Loose("Wheelie bin", new(0.55f, 1.05f, 0.6f), 12, mesh => mesh
        .Wear(TownPalette.Teal.Shaded(0.8f)).Box(new(0, 0.48f, 0), new(0.52f, 0.96f, 0.56f))
        .Wear(TownPalette.Iron).Box(new(0, 1, 0), new(0.58f, 0.08f, 0.64f))));

    public static readonly Lazy<LevelObject> Mailbox = new(() => Loose("Letter box", new(0.3f, 1.3f, 0.4f), 10, mesh => mesh
        .Wear(TownPalette.White).Beam(Vector3.Zero, Vector3.Up * 1.05f, 0.09f)
        .Wear(TownPalette.Rust).Box(new(0, 1.15f, 0), new(0.3f, 0.28f, 0.45f))));

    /// <summary>
    /// The back rest lies at z = -0.24, so a sitter looks along +z. The legs are given for x = 0.75
    /// only and BothSides supplies the other pair.
    /// </summary>
    public static readonly Lazy<LevelObject> Bench = new(() => Loose("Bench", new(1.8f, 0.85f, 0.55f), 28, mesh => mesh
        .Wear(Tile.Boards, TownPalette.Wood).Repeat(1, 0.28f)
        .Box(new(0, 0.44f, 0.03f), new(1.8f, 0.06f, 0.48f)).Box(new(0, 0.72f, -0.24f), new(1.8f, 0.34f, 0.05f))
        .Wear(TownPalette.Iron).BothSides(() => mesh
            .Beam(new(0.75f, 0, -0.22f), new(0.75f, 0.88f, -0.29f), 0.07f, 3)
            .Beam(new(0.75f, 0, 0.23f), new(0.75f, 0.42f, 0.2f), 0.07f, 3))));

    /// <summary>
    /// The legs cross: one runs from the front foot up to the top of the back, the other from the
    /// rear foot to the front of the seat.
    /// </summary>
    public static readonly Lazy<LevelObject> Chair = new(() => Loose("Chair", new(0.45f, 0.85f, 0.45f), 6, mesh => mesh
        .Wear(TownPalette.Wood).Box(new(0, 0.44f, 0), new(0.44f, 0.05f, 0.44f))
        .Box(new(0, 0.74f, -0.21f), new(0.44f, 0.22f, 0.04f))
        .Wear(TownPalette.Iron).BothSides(() => mesh
            .Beam(new(0.2f, 0, 0.22f), new(0.2f, 0.75f, -0.22f), 0.04f, 3)
            .Beam(new(0.2f, 0, -0.22f), new(0.2f, 0.44f, 0.2f), 0.04f, 3))));

    public static readonly Lazy<LevelObject> Barrel = new(() => Loose("Barrel", new(0.6f, 0.9f, 0.6f), 18, mesh => mesh
        .Wear(Tile.Boards, TownPalette.Freight[3]).Repeat(1, 3 / 14f).Cylinder(Vector3.Zero, Vector3.Up * 0.9f, 0.32f, 8)));

    /// <summary>
    /// The first lathe point has radius 0, which closes the underside. The white band repeats the
    /// radii 0.1 at 0.35 m and 0.07 at 0.5 m, so that it meets the parts below and above without a
    /// gap.
    /// </summary>
    public static readonly Lazy<LevelObject> Cone = new(() => Loose("Cone", new(0.4f, 0.7f, 0.4f), 6, mesh => mesh
        .Wear(TownPalette.Rust).Lathe([new(0, 0), new(0.27f, 0), new(0.16f, 0.05f), new(0.1f, 0.35f)], 6)
        .Spire(Masonry.Round(0.07f, 6), 0.5f, 0.75f)
        .Wear(TownPalette.White).Lathe([new(0.1f, 0.35f), new(0.07f, 0.5f)], 6)));

    public static readonly Lazy<LevelObject> Fence = new(() =>
    {
        var mesh = new MeshBuilder().Wear(Tile.Pickets, TownPalette.White)
            .Screen(Vector3.Left * FenceLength / 2, Vector3.Right * FenceLength / 2, 1.1f, 1);
        // The section runs from 0.55 m below its origin to 0.55 m above, because the box that
        // Pieces adds is centred on the origin.
        var section = new MeshBuilder().Wear(Tile.Pickets, TownPalette.White)
            .Screen(new(-0.5f, -0.55f, 0), new(0.5f, -0.55f, 0), 1.1f, 1);
        // The box is 0.95 m wide while the places are 1 m apart, so neighbours start 5 cm clear of
        // each other. At 0.6 m up, an upright section would have its lower edge 5 cm off the
        // ground.
        var pieces =
            Pieces(section, TownMaterials.CutOut, new(0.95f, 1, 0.08f), new(-1, 0.6f, 0), new(0, 0.6f, 0), new(1, 0.6f, 0));
        return Breakable("Fence", mesh, TownMaterials.CutOut, new(FenceLength, 1.1f, 0.15f), pieces);
    });

    public static readonly Lazy<LevelObject> Crate = new(() =>
    {
        var mesh = new MeshBuilder().Wear(Tile.Boards, TownPalette.Wood).Repeat(1, 0.36f).Box(new(0, 0.45f, 0), new(0.9f));
        // One plank side, centred on its own origin, serves for all three pieces; they stand
        // behind, in the middle and in front within the depth of the whole crate.
        var side = new MeshBuilder().Wear(Tile.Boards, TownPalette.Wood).Repeat(1, 0.3f)
            .Box(Vector3.Zero, new(0.85f, 0.8f, 0.06f));
        var pieces = Pieces(side, TownMaterials.Solid, new(0.85f, 0.8f, 0.08f), new(0, 0.5f, -0.4f), new(0.1f, 0.5f, 0),
            new(0, 0.5f, 0.4f));
        return Breakable("Crate", mesh, TownMaterials.Solid, new(0.9f), pieces);
    });

    /// <summary>Makes a fixed thing of steel throw sparks where a car runs into it or scrapes along it.</summary>
    public static void Sparking(this Collider? steel) => steel?.Owner.Add(
        new KV_CollisionParticles { maxImpulce = SparkStrength, Particles = Effects.Sparks.GetInChildren<ParticleEmitter>() });

    /// <summary>
    /// The hood is centred over the end of the arm and its glass spans 7.86 to 8 m, so the light at
    /// 7.8 m hangs just below the lowest pane. The collider from Post surrounds only the foot of
    /// the pole, and the arm is outside it.
    /// </summary>
    static LevelObject TallLamp(bool hasBanners) => Post("Street lamp", StreetLampHeight, mesh =>
    {
        const float Head = StreetLampHeight;
        var hood = Masonry.Rectangle(0.42f, 1, 0, StreetLampReach);
        Vector3[] pole = [new(0, -0.2f, 0), new(0, 7, 0), new(0, 7.8f, 0.55f), new(0, Head + 0.05f, StreetLampReach)];
        mesh.Wear(TownPalette.Iron).Tube(pole, [0.12f, 0.07f, 0.06f, 0.05f], 5, caps: false).Spire(hood, Head, Head + 0.2f);
        mesh.Wear(Tile.Lantern, Color.White).Taper(hood.Grown(-0.08f), Head - 0.14f, hood, Head)
            .Deck(hood.Grown(-0.08f), Head - 0.14f, facesUp: false);
        // The frame turns a quarter one way and then the other, and is undone at the end of each
        // pass. In both frames the board worn with teal lands at x = -0.52 and the coral one at
        // 0.52, so the two directions show the same picture.
        foreach (int side in hasBanners ? (int[])[-1, 1] : [])
        {
            using var _ = mesh.At(Vector3.Zero, yaw: side * 90);
            mesh.Wear(Tile.Banner, TownPalette.Yellow, side < 0 ? Accent.Teal : Accent.Coral)
                .Board(side * 0.52f, 4.2f, 0, 0.85f, 2.2f);
            mesh.Wear(Tile.Banner, TownPalette.Yellow, side < 0 ? Accent.Coral : Accent.Teal)
                .Board(side * -0.52f, 4.2f, 0, 0.85f, 2.2f);
        }
    }).Shining(new(0, StreetLampHeight - 0.2f, StreetLampReach), range: 16).FallsDark(StreetLampBulb);

    /// <summary>
    /// Draws the outline twice in front of the post: once in plain concrete as the back and once,
    /// turned half round, with the quarter of the sign tile given by face.
    /// </summary>
    static LevelObject RoadSign(string name, UvRect face, bool isRound) => Post(name, 3, mesh =>
    {
        var outline = isRound ? Outlines.Circle(0.36f, 10) : Masonry.Rectangle(0.66f, 0.66f);
        mesh.Wear(TownPalette.Concrete).Beam(Vector3.Down * 0.2f, Vector3.Up * 2.9f, 0.07f);
        using var _ = mesh.At(new Vector3(0, 2.65f, 0.06f));
        mesh.Polygon(outline);
        // This turn adds to the shift above, so the second outline lies in the same place and
        // looks the other way.
        using var turned = mesh.At(Vector3.Zero, yaw: 180);
        mesh.Wear(Tile.RoadSigns, TownPalette.Accents[(int)Accent.Red], Accent.Navy).Uv = face;
        mesh.Polygon(outline);
    }, SmallViewDistance);

    /// <summary>
    /// The box is 0.25 m square whatever the model, which leaves arms, hoods and sign plates
    /// without collision.
    /// </summary>
    static LevelObject Post(string name, float height, Action<MeshBuilder> model, float viewDistance = TallViewDistance) =>
        Toppling(name, new(0.25f, height, 0.25f), PostMassKg, PostStrength, viewDistance, model,
            Effects.Sparks.GetInChildren<ParticleEmitter>());

    static LevelObject Loose(string name, Vector3 size, float massKg, Action<MeshBuilder> model) =>
        Toppling(name, size, massKg, LooseStrength, SmallViewDistance, model, null);

    /// <summary>
    /// Runs the model once into a fresh builder. Size describes a box that stands on the origin,
    /// hence the centre at half its height.
    /// </summary>
    static LevelObject Toppling(
        string name, Vector3 size, float massKg, float strength, float viewDistance, Action<MeshBuilder> model,
            ParticleEmitter? effect)
    {
        var mesh = new MeshBuilder();
        model(mesh);
        var prop = Showing(name, mesh.ToMesh(name), TownMaterials.Solid, viewDistance);
        // Kinematic keeps the prop still under gravity and light touches until
        // KV_KinematicToDynamic frees it. The centre of mass at half height is that of the box,
        // not one worked out from the mesh.
        prop.Add(new Body { Mass = massKg, IsKinematic = true, CenterOfMass = Vector3.Up * size.Y / 2, AngularDrag = 0.4f });
        prop.Add(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size });
        prop.Add(new KV_KinematicToDynamic { maxImpulce = strength, Particles = effect });
        return prop;
    }

    /// <summary>
    /// Without a body the whole prop is a fixed obstacle. It is drawn up to 75 * 1.4 = 105 m,
    /// farther than its pieces at 75 m.
    /// </summary>
    static LevelObject Breakable(string name, MeshBuilder mesh, Material material, Vector3 size, LevelObject pieces)
    {
        var prop = Showing(name, mesh.ToMesh(name), material, SmallViewDistance * 1.4f);
        prop.Add(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size });
        prop.Add(new KV_Destruction
        {
            maxImpulce = FenceStrength,
            DestroedObject = pieces,
            Particles = Effects.Splinters.GetInChildren<ParticleEmitter>(),
        });
        return prop;
    }

    /// <summary>
    /// Size and mesh must both be centred on the piece's origin, since the collider gets no centre
    /// of its own. The places are measured from the foot of the whole prop, and their x also sets
    /// the tilt: -1, 0 and 1 give -8, 12 and 32 degrees.
    /// </summary>
    static LevelObject Pieces(MeshBuilder piece, Material material, Vector3 size, params Vector3[] places)
    {
        var (pieces, mesh) = (new LevelObject("Pieces"), piece.ToMesh("Piece"));
        foreach (var place in places)
        {
            var part = Showing("Piece", mesh, material, SmallViewDistance);
            // The parent comes first, so that the local pose set next is measured from the pieces'
            // origin.
            part.Transform.SetParent(pieces.Transform);

            // A little out of true, so that a piece that nothing hits still falls over.
            part.Transform.SetLocalPose(place, Quaternion.Euler(12 + 20 * place.X, 0, 0));
            part.Add(new Body { Mass = 4 });
            part.Add(new BoxCollider { Size = size });
        }

        return pieces;
    }

    static LevelObject Showing(string name, Mesh mesh, Material material, float viewDistance)
    {
        var prop = new LevelObject(name);
        prop.AddMesh(mesh, material).MaxDistance = viewDistance;
        return prop;
    }
}

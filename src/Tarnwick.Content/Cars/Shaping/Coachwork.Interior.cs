/*
 * Fits out the cabin: deck, dashboard, steering wheel, floor, bulkheads, seats and door cards.
 * Furnish runs the steps, first cutting the deck open and then adding solid parts. What goes
 * through Fit is built on the right side only, whereas FitOnce serves what exists once, such as
 * the dials; the steering wheel gets a mesh and a pose of its own. Finishes and transforms set on
 * a shared builder hold for the shapes that follow, so each transform is held only for its scope.
 */
namespace Tarnwick.Content;

// Everything inside is placed from the driver's hips, so that one seated pose fits every car.
public sealed partial class Coachwork
{
    const float SteeringWheelRadius = 0.18f;
    const float SteeringWheelTiltDegrees = 22;
    const float BackrestLeanDegrees = 15;

    static readonly CarFinish Dashboard = new(0x464A52, 0.25f);
    static readonly CarFinish Display = new(0x2F7F9A, 0.3f);
    static readonly CarFinish MapRoad = new(0xBFE6EE, 0.3f);

    /// <summary>
    /// The same builder that FitOnce gives for the body at the near level, so a transform opened
    /// here also moves what FitOnce adds.
    /// </summary>
    MeshBuilder Cockpit => unpaired[CarPart.Body];

    float DashboardZ => Hip.Z + 0.74f;

    /// <summary>
    /// Read from the design's surface at the driver's distance from the centre line, on the right
    /// half, where the shell is drawn.
    /// </summary>
    float DashboardTop => design.Body.TopAt(-Hip.X, DashboardZ);

    /// <summary>
    /// The cabin wall at its narrowest between the doors' rear and the dashboard, less 2 cm, so
    /// that straight-sided fittings don't poke through. Min throws if no wall point lies in that
    /// stretch.
    /// </summary>
    float InnerHalfWidth => CabinShell.Wall[0].Where(at => at.Z < DashboardZ && at.Z > DoorRearZ - 0.6f).Min(at => at.X) - 0.02f;

    void Furnish()
    {
        float shelfZ = Hip.Z - (design.HasRearSeats ? 1.2f : 0.5f);
        OpenDeck(shelfZ);
        FitDashboard();
        FitSteeringWheel();

        // At least 3 cm above the car's underside: hips at 0.5 and an underside at 0.25 give
        // max(0.24, 0.28) = 0.28.
        float floor = MathF.Max(Hip.Y - 0.26f, design.Body.Bottom.Evaluate(0) + 0.03f);
        float shelf = design.Body.TopAt(InnerHalfWidth, shelfZ);
        // Keeps both bulkheads 10 cm clear of the wheels' inner sides: a track of 1.5 and wheels
        // 0.2 wide give 0.75 - 0.1 - 0.1 = 0.55.
        float inner = model.Track / 2 - model.WheelWidth / 2 - 0.1f;
        // Panels take a centre and two half-extents, whose order decides the side that shows. Left
        // for the rear bulkhead and Right for the front one make the two face each other.
        FitOnce(Dashboard)
            .Panel(new Vector3(0, floor, Hip.Z + 0.2f), Vector3.UnitX * InnerHalfWidth, Vector3.UnitZ * 0.65f)
            .Panel(new Vector3(0, (floor + shelf) / 2, shelfZ), Vector3.Left * inner, Vector3.Up * (shelf - floor) / 2)
            .Panel(new Vector3(0, (floor + DashboardTop - 0.1f) / 2, Hip.Z + 0.9f), Vector3.Right * inner,
                Vector3.Up * (DashboardTop - 0.1f - floor) / 2)
            .Box(new Vector3(0, Hip.Y - 0.04f, Hip.Z + 0.35f), new Vector3(0.2f, 0.24f, 1));

        FitSeat(Hip with { X = -Hip.X }, width: 0.5f);
        if (design.HasRearSeats)
        {
            // Reaches from x = 0 to 0.58, so that it and its mirror image meet in the middle as
            // one bench.
            FitSeat(new Vector3(0.29f, Hip.Y - 0.03f, Hip.Z - 0.82f), width: 0.58f);
        }

        FitDoorCard();
    }

    // The inside of a door, as seen when it opens and from the seat: a painted rail under the window, a trimmed card with
    // an armrest, a pull and a handle, and a darker lower half with a speaker and a pocket.
    void FitDoorCard()
    {
        float top = design.Body.Top.Evaluate(Hip.Z) - 0.03f, bottom = SillTop + 0.04f;
        // Adding 2 cm undoes the inset of InnerHalfWidth; the card is 6 cm shorter than the door
        // at either end.
        float length = DoorHingeZ - DoorRearZ - 0.12f, middle = (DoorHingeZ + DoorRearZ) / 2, x = InnerHalfWidth + 0.02f;
        // Rail, trim and lower card stack without gaps: with bottom 0.35 and top 0.95 the waist is
        // 0.65, the trim runs from there to 0.88 and the rail from 0.88 to 0.95.
        float waist = bottom + (top - bottom) * 0.5f;
        Fit(CarFinish.Paint, CarPart.Door)
            .Box(new Vector3(x + 0.01f, top - 0.035f, middle), new Vector3(0.09f, 0.07f, length + 0.04f), bevel: 0.02f);
        Fit(design.Upholstery, CarPart.Door)
            .Box(new Vector3(x, (top - 0.07f + waist) / 2, middle), new Vector3(0.05f, top - 0.07f - waist, length))
            .Box(new Vector3(x - 0.05f, waist + 0.01f, middle - 0.06f), new Vector3(0.08f, 0.05f, length * 0.55f), bevel: 0.02f);
        Fit(Dashboard, CarPart.Door)
            .Box(new Vector3(x + 0.005f, (waist + bottom) / 2, middle), new Vector3(0.05f, waist - bottom, length))
            .Box(new Vector3(x - 0.04f, bottom + 0.07f, middle - 0.05f), new Vector3(0.04f, 0.1f, length * 0.6f));
        Fit(CarFinish.Graphite, CarPart.Door)
            .Cylinder(new Vector3(x - 0.02f, bottom + 0.2f, DoorHingeZ - 0.22f), new Vector3(x - 0.035f, bottom + 0.2f,
                DoorHingeZ - 0.22f), 0.075f, sides: 10);
        Fit(CarFinish.Chrome, CarPart.Door)
            .Box(new Vector3(x - 0.03f, waist + 0.1f, DoorHingeZ - 0.2f), new Vector3(0.02f, 0.03f, 0.11f));
        Fit(CarFinish.Plastic, CarPart.Door)
            .Box(new Vector3(x - 0.035f, waist + 0.1f, DoorHingeZ - 0.2f), new Vector3(0.01f, 0.05f, 0.15f));
    }

    // Within the cabin the deck becomes the top of the dashboard and the rear shelf, with a well between them.
    void OpenDeck(float shelfZ)
    {
        var foot = CabinShell.Wall[1];
        float half = InnerHalfWidth;
        Vector2 Plan(Vector3 at) => new(at.X, at.Z);
        // Must stay convex, since a cut keeps only what lies behind all of its planes; the 1 and 2
        // cm taken off the corners next to the straight side serve that. Starting at -0.1 carries
        // the cut across the centre line. The wall needs at least six points.
        Vector2[] footprint =
        [
            new(-0.1f, foot[0].Z), Plan(foot[1]), Plan(foot[2]), Plan(foot[3]) with { X = MathF.Min(foot[3].X, half - 0.02f) },
            new(half, foot[5].Z), new(half, DoorRearZ - 0.2f),
            Plan(foot[^6]) with { X = MathF.Min(foot[^6].X, half) - 0.01f }, Plan(foot[^4]), new(-0.1f, foot[^1].Z),
        ];
        var inside = body.Take(CutRegion.Above(footprint, 0.3f), ShellZone.Top);
        // The result is dropped on purpose: this removes the well, and only the dashboard's top
        // and the rear shelf remain in the piece.
        inside.Take(CutRegion.Above([new(-1, shelfZ), new(-1, DashboardZ), new(2, DashboardZ), new(2, shelfZ)], 0.3f));
        skins[CarPart.Body].Add(inside.In(Dashboard));
    }

    void FitDashboard()
    {
        float top = DashboardTop;
        float z = DashboardZ;
        Vector2[] section =
        [
            new(z + 0.1f, top + 0.012f), new(z - 0.04f, top + 0.004f), new(z - 0.09f, top - 0.05f), new(z - 0.04f, top - 0.25f),
            new(z + 0.2f, top - 0.3f),
        ];
        // With no bow a single step from the centre line to the wall is enough.
        Bar(section, InnerHalfWidth, 0, Dashboard);
        FitOnce(design.Upholstery).Box(new Vector3(0, top - 0.13f, z - 0.06f), new Vector3(InnerHalfWidth * 2, 0.06f, 0.04f));

        var binnacle = new Vector3(Hip.X, Hip.Y + 0.45f, z - 0.04f);
        FitOnce(Dashboard).Box(binnacle, new Vector3(0.36f, 0.15f, 0.18f), bevel: 0.03f);
        foreach (float side in (float[])[-0.075f, 0.075f])
        {
            // The binnacle's face is 9 cm behind its centre, so the dials float 2 mm in front of
            // it and the needles another 2 mm.
            using var _ = Cockpit.At(binnacle + new Vector3(side, 0, -0.092f));
            FitOnce(CarFinish.Plate).Polygon(Outlines.Circle(0.043f, 16));
            FitOnce(CarFinish.RedLens).Triangle(new Vector3(0.006f, 0, -0.002f), new Vector3(0, -0.006f, -0.002f),
                new Vector3(-0.027f, 0.027f, -0.002f));
        }
        var screen = new Vector3(0, top - 0.01f, z - 0.09f);
        FitOnce(CarFinish.Lacquer).Box(screen, new Vector3(0.24f, 0.14f, 0.02f));
        FitOnce(Display).Panel(screen + new Vector3(0, 0, -0.012f), Vector3.Right * 0.105f, Vector3.Up * 0.055f);
        // Casing, display, roads and arrow follow at 2 mm steps towards the seats, so that none
        // hides or flickers through the next. The roads end at the display's edges.
        using var map = Cockpit.At(screen + new Vector3(0, 0, -0.014f));
        FitOnce(MapRoad)
            .Panel(Vector3.Zero, Vector3.Right * 0.008f, Vector3.Up * 0.055f)
            .Panel(Vector3.Up * 0.02f, new Vector3(0.105f, 0.014f, 0), Vector3.Up * 0.005f)
            .Panel(new Vector3(-0.06f, -0.02f, 0), Vector3.Right * 0.004f, new Vector3(0.01f, 0.035f, 0));
        FitOnce(CarFinish.AmberLens)
            .Triangle(new(-0.016f, -0.04f, -0.002f), new(0, -0.008f, -0.002f), new(0.016f, -0.04f, -0.002f));
    }

    /// <summary>The steering wheel, in its own space: the hub at the origin, the column along +z, the rim across x and y.</summary>
    public MeshBuilder SteeringWheel { get; } = NewMesh();

    /// <summary>Where the middle of the steering wheel is, in the car's space, and how it is tilted.</summary>
    public (Vector3 Position, Quaternion Rotation) SteeringWheelPose =>
        (model.Hip + CarModel.HipToSteeringWheel, Quaternion.Euler(SteeringWheelTiltDegrees, 0, 0));

    void FitSteeringWheel()
    {
        CarFinish.Plastic.On(SteeringWheel)
            .Box(Vector3.Zero, new Vector3(SteeringWheelRadius * 2, 0.04f, 0.02f))
            .Box(new Vector3(0, -0.09f, 0), new Vector3(0.04f, 0.18f, 0.018f))
            .Cylinder(new Vector3(0, 0, -0.025f), new Vector3(0, 0, 0.25f), 0.055f, sides: 8);
        // Lathes turn about y; the pitch lays that axis along the column. The plastic finish set
        // above still holds for the rim.
        using var flat = SteeringWheel.At(Vector3.Zero, pitch: 90);
        var section = Outlines.Ellipse(new Vector2(SteeringWheelRadius, 0), new Vector2(0.018f), 4);
        // Repeating the first point closes the section, without which the rim would have an open
        // slit all round.
        SteeringWheel.Lathe([.. section, section[0]], sides: 14, MeshBuilder.Smooth);
    }

    void FitSeat(Vector3 hip, float width)
    {
        var mesh = Fit(design.Upholstery);
        mesh.Box(hip + new Vector3(0, -0.16f, 0.12f), new Vector3(width, 0.12f, 0.52f));
        // The pivot is level with the cushion's top, 10 cm below the hips. Backrest and headrest
        // are both built in this leaning space, so they tilt as one, and the headrest starts at
        // 0.61, where the backrest ends.
        using var _ = mesh.At(hip + new Vector3(0, -0.1f, -0.17f), pitch: -BackrestLeanDegrees);
        mesh.Box(new Vector3(0, 0.3f, 0), new Vector3(width, 0.62f, 0.11f), bevel: 0.045f);
        Vector3[] Headrest(float y, float scale) =>
            [.. Outlines.Ellipse(Vector2.Zero, new Vector2(0.13f, 0.055f) * scale, 6).Select(at => new Vector3(at.X, y, at.Y))];
        mesh.Loft([Headrest(0.61f, 0.8f), Headrest(0.73f, 1), Headrest(0.79f, 0.7f)], creaseDegrees: 70);
    }
}

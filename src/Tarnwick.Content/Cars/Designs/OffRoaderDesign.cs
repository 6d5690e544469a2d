/*
 * Describes a boxy car as data and fits its equipment. Body and Cabin hold the outlines for
 * BodyShell, with small insets and bows that keep the ends nearly upright, while Dress adds lamps,
 * bumpers, rack and rails and leaves the spare wheel to FitSpareWheel. Several parts stand clear
 * of the shell, so their positions are given directly in car space, with z growing towards the
 * nose, and must be moved by hand when the shell lines change.
 */
using static Tarnwick.Content.CarFinish;
using static Tarnwick.Content.CarLod;

namespace Tarnwick.Content;

/// <summary>An upright, square four-by-four with round lamps, a roof rack and a spare wheel on its back.</summary>
sealed class OffRoaderDesign : CarDesign
{
    public override CarModel Model => CarModels.OffRoader;
    public override Color Paint => Color.Hex(0x2F8A57);
    public override Vector2[] Glazing { get; } = Points(1.2f, 1, 1.2f, 2, -1.7f, 2, -1.76f, 1);
    public override (float, float) BumperTops => (0.66f, 0.66f);
    public override CarFinish ArchLips => Plastic;
    public override CarFinish Upholstery => new(0x7A5A3C, 0.25f);
    public override float ArchFlare => 0.065f;
    public override float ArchGap => 0.08f;
    /// <summary>
    /// This starts beyond the centre line, so the glass runs across the middle as one pane, and its
    /// top at 2 lies above the roof of about 1.87.
    /// </summary>
    public override Vector2[] RearGlass { get; } = Strip(-0.1f, 0.6f, 1, 2);

    public override RimStyle Rims { get; } =
        new(Spokes: 6, SpokeWidth: 0.36f, Radius: 0.56f, Color.Hex(0xC9C6BC), Dish: 0.06f) { HasKnobblyTyre = true };

    /// <summary>
    /// Crease names level 4, the last but three of the eight. BodyShell keeps that level at each
    /// detail, so the hard edge along the side does not vanish with distance; with another number
    /// of levels the two would have to be matched again.
    /// </summary>
    public override ShellLines Body { get; } = new()
    {
        NoseZ = 2.04f,
        TailZ = -1.98f,
        HalfWidth = Along(-1.98f, 0.89f, -1.26f, 0.905f, 1.3f, 0.905f, 2.04f, 0.87f),
        Bottom = Along(-1.98f, 0.48f, -1.2f, 0.4f, 1.3f, 0.4f, 2.04f, 0.48f),
        Top = Along(-1.98f, 1.26f, 0.6f, 1.25f, 1.4f, 1.21f, 2, 1.16f),
        Crown = Along(-1.9f, 0, 0.5f, 0.02f, 1.4f, 0.04f),
        Bow = (0.05f, 0.02f),
        CornerRadius = (0.12f, 0.1f),
        Levels = [0, 0.12f, 0.32f, 0.55f, 0.8f, 0.9f, 0.97f, 1],
        SideInset = [0.035f, 0.01f, 0.003f, 0, 0, 0.025f, 0.042f, 0.08f],
        NoseInset = [0.06f, 0.02f, 0, 0, 0.005f, 0.012f, 0.035f, 0.08f],
        TailInset = [0.04f, 0.01f, 0, 0, 0, 0.01f, 0.02f, 0.04f],
        Crease = 4,
    };

    /// <summary>
    /// The roof outline runs from 0.88 - 0.41 = 0.47 back to -1.955 + 0.14 = -1.815, so the
    /// windscreen leans a little and the back hardly at all.
    /// </summary>
    public override ShellLines Cabin { get; } = new()
    {
        NoseZ = 0.88f,
        TailZ = -1.955f,
        HalfWidth = Along(-1.955f, 0.835f, -1.2f, 0.845f, 0.88f, 0.845f),
        Top = Along(-1.9f, 1.86f, -0.5f, 1.87f, 0.6f, 1.85f),
        Crown = Along(0, 0.03f),
        Bow = (0.07f, 0.02f),
        CornerRadius = (0.07f, 0.09f),
        Levels = [0, 0.11f, 0.48f, 0.83f, 0.95f, 1],
        SideInset = [0, 0.006f, 0.035f, 0.07f, 0.09f, 0.15f],
        NoseInset = [0, 0.03f, 0.15f, 0.27f, 0.32f, 0.41f],
        TailInset = [0, 0.005f, 0.03f, 0.06f, 0.08f, 0.14f],
    };

    public override void Dress(Coachwork car)
    {
        car.Recess(Nose(Strip(-0.1f, 0.44f, 0.78f, 1.08f)), 0.05f, Far);
        foreach (float height in (float[])[0.835f, 0.915f, 0.995f])
        {
            // The bars are 0.03 high and 0.08 apart, which leaves gaps of 0.05. The comparison
            // with 0.915f is exact because the value comes unchanged from the same literal; edit
            // both together, or no bar is kept up to Middle.
            car.Overlay(Nose(Strip(-0.1f, 0.44f, height, height + 0.03f)), Steel, height == 0.915f ? Middle : Near, layer: 2);
        }
        car.Boss(Nose(Strip(0.48f, 0.77f, 0.8f, 1.08f)), 0.004f, Plastic);
        car.HeadLamp(Nose(Disc(0.625f, 0.95f, 0.115f)), Chrome, layer: 3);
        car.HeadLamp(Nose(Disc(0.625f, 0.95f, 0.095f)), ClearLens, Far, layer: 4);
        car.Overlay(Nose(Strip(0.55f, 0.72f, 0.715f, 0.76f)), AmberLens);
        car.Bar(Points(1.95f, 0.68f, 2.12f, 0.68f, 2.15f, 0.64f, 2.14f, 0.54f, 1.95f, 0.48f), 0.9f, 0.08f, Plastic,
            CarPart.FrontBumper);
        car.Bar(Points(2, 0.55f, 2.15f, 0.55f, 1.98f, 0.38f, 1.9f, 0.38f), 0.42f, 0, Steel, CarPart.FrontBumper);
        // The tube needs no caps: it starts at y = 0.66, below the bumper's top edge at 0.68, and
        // stops on the centre line, where the other half carries on.
        car.Fit(Lacquer, CarPart.FrontBumper).Tube(
            [new(0.4f, 0.66f, 2.11f), new(0.4f, 0.98f, 2.13f), new(0.32f, 1.07f, 2.12f), new(0, 1.07f, 2.12f)], 0.025f, 6,
                caps: false);
        // The plate is placed by number because it sits on the bumper, which reaches z = 2.15,
        // while the shell already ends at 2.04.
        car.NumberPlate(new Vector3(0, 0.61f, 2.14f), CarPart.FrontBumper);

        car.Overlay(Tail(Strip(0.64f, 0.81f, 0.76f, 1.12f)), Plastic);
        car.TailLamp(Tail(Strip(0.66f, 0.79f, 0.92f, 1.1f)), RedLens, Far);
        car.TailLamp(Tail(Strip(0.66f, 0.79f, 0.845f, 0.905f)), AmberLens, Middle);
        car.TailLamp(Tail(Strip(0.66f, 0.79f, 0.78f, 0.83f)), Plate);
        // The strip starts at x = -1, far past the centre line, so that no seam runs down the
        // middle of the single rear door.
        car.Seam(Tail(Strip(-1, 0.61f, 0.7f, 1.3f)), ShellZone.Rear);
        car.Bar(Points(-1.9f, 0.66f, -2.08f, 0.66f, -2.1f, 0.62f, -2.08f, 0.5f, -1.9f, 0.47f), 0.9f, -0.03f, Plastic,
            CarPart.RearBumper);
        car.NumberPlate(new Vector3(0, 0.575f, -2.09f), CarPart.RearBumper);
        car.Exhausts(1, 0.04f);
        FitSpareWheel(car);

        // This post lies above the body's top edge of about 1.26, so it falls on the cabin and
        // divides the long side window.
        car.Overlay(Flank(Strip(-1.14f, -1.06f, 1.29f, 1.76f)), Lacquer, Middle);
        car.Fit(Plastic, upTo: Middle).Box(new Vector3(0.9f, 0.41f, 0.06f), new Vector3(0.16f, 0.05f, 1.46f));
        car.Fit(Plastic, upTo: Middle).Tube(
            [new(0.64f, 1.86f, 0.2f), new(0.64f, 1.95f, 0.08f), new(0.64f, 1.95f, -1.6f), new(0.64f, 1.86f, -1.72f)], 0.022f, 4,
                caps: false);
        foreach (float z in (float[])[-0.75f, -1.15f, -1.55f])
        {
            // Each crossbar is centred on x = 0 and 1.28 wide, so it ends at 0.64, on the rail. It
            // spans the whole car by itself, hence FitOnce.
            car.FitOnce(Steel).Box(new Vector3(0, 1.95f, z), new Vector3(1.28f, 0.022f, 0.06f));
        }
    }

    static void FitSpareWheel(Coachwork car)
    {
        var mesh = car.FitOnce(Rubber, Middle);
        // The placement holds until the method returns, so both turned shapes below share it. The
        // pitch lays the axis along the car, with the profile's second number growing backwards
        // from the tail.
        using var _ = mesh.At(new Vector3(0, 1.08f, -1.97f), pitch: -90);
        int sides = car.IsNear ? 18 : 8;
        mesh.Lathe([new(0.38f, 0), new(0.38f, 0.16f), new(0.34f, 0.2f), new(0.24f, 0.2f)], sides);
        // The cover begins at (0.24, 0.2), where the tyre's profile ends, and uses the same number
        // of sides, so the two edges meet. Paint needs its class name here, since the bare name is
        // this design's colour.
        CarFinish.Paint.On(mesh).Lathe([new(0.24f, 0.2f), new(0.21f, 0.215f), new(0, 0.225f)], sides);
    }
}

/*
 * Describes a tall, boxy car as outlines for BodyShell and a list of fittings for the Coachwork.
 * Body ends at about 1.26 and Cabin carries the walls on up to the roof, so anything that spans
 * both, such as the doors, has to be applied to both shells. Dress works from nose to tail and
 * then along the flank. Outlines that begin at x = -0.1 cross the centre line and join up there,
 * while those that begin at 0 or more leave a division.
 */
using static Tarnwick.Content.CarFinish;
using static Tarnwick.Content.CarLod;

namespace Tarnwick.Content;

/// <summary>A tall delivery van with a short nose, a sliding door and twin doors at the back.</summary>
sealed class VanDesign : CarDesign
{
    public override CarModel Model => CarModels.Van;
    public override Color Paint => Color.Hex(0x1FA3A8);
    public override RimStyle Rims { get; } = new(Spokes: 8, SpokeWidth: 0.3f, Radius: 0.62f, Color.Hex(0xA8ACB2), Dish: 0.015f);
    /// <summary>
    /// The glass ends between z = 0.06 and 0.2, so only the front doors have side windows and the
    /// wall behind them stays closed.
    /// </summary>
    public override Vector2[] Glazing { get; } = Points(2, 1, 2, 2.1f, 0.06f, 2.1f, 0.2f, 1);
    /// <summary>
    /// This outline stops 0.07 short of the centre line, so each of the twin doors gets its own
    /// window.
    /// </summary>
    public override Vector2[] RearGlass { get; } = Points(0.07f, 1.4f, 0.07f, 1.85f, 0.6f, 1.85f, 0.66f, 1.8f, 0.68f, 1.4f);
    public override (float, float) BumperTops => (0.68f, 0.58f);
    public override CarFinish ArchLips => Plastic;
    public override bool HasRearSeats => false;

    /// <summary>
    /// The nose insets grow from 0 at level 2 to 0.2 at the top, so the front leans back towards
    /// the windscreen, while the tail insets stay within 0.03 and keep the back upright.
    /// </summary>
    public override ShellLines Body { get; } = new()
    {
        NoseZ = 2.45f,
        TailZ = -2.42f,
        HalfWidth = Along(-2.42f, 0.94f, -1.48f, 0.96f, 1.5f, 0.96f, 2.45f, 0.9f),
        Bottom = Along(-2.42f, 0.34f, -1.5f, 0.27f, 1.6f, 0.26f, 2.45f, 0.27f),
        Top = Along(-2.42f, 1.26f, 0.8f, 1.26f, 1.5f, 1.23f, 1.9f, 1.14f, 2.3f, 1),
        Crown = Along(-2.4f, 0, 1, 0.02f, 1.9f, 0.05f),
        Bow = (0.2f, 0.03f),
        CornerRadius = (0.26f, 0.12f),
        Levels = [0, 0.12f, 0.32f, 0.55f, 0.8f, 0.9f, 0.97f, 1],
        SideInset = [0.035f, 0.012f, 0.003f, 0, 0, 0.018f, 0.03f, 0.05f],
        NoseInset = [0.05f, 0.015f, 0, 0.015f, 0.05f, 0.085f, 0.14f, 0.2f],
        TailInset = [0.03f, 0.01f, 0, 0, 0, 0.008f, 0.014f, 0.025f],
        Crease = 4,
    };

    /// <summary>
    /// The roof reaches from 1.78 - 0.92 = 0.86 to -2.41 + 0.15 = -2.26, almost the full length of
    /// the load space.
    /// </summary>
    public override ShellLines Cabin { get; } = new()
    {
        NoseZ = 1.78f,
        TailZ = -2.41f,
        HalfWidth = Along(-2.41f, 0.912f, -1.48f, 0.93f, 1, 0.93f, 1.78f, 0.91f),
        Top = Along(-2.4f, 2.05f, -0.2f, 2.06f, 0.5f, 2.03f, 1, 1.97f),
        Crown = Along(0, 0.045f),
        Bow = (0.2f, 0.03f),
        CornerRadius = (0.08f, 0.11f),
        Levels = [0, 0.06f, 0.44f, 0.8f, 0.94f, 1],
        SideInset = [0, 0.005f, 0.035f, 0.08f, 0.115f, 0.2f],
        NoseInset = [0, 0.05f, 0.3f, 0.58f, 0.74f, 0.92f],
        TailInset = [0, 0.003f, 0.02f, 0.05f, 0.075f, 0.15f],
    };

    public override void Dress(Coachwork car)
    {
        // The strip is 1.2 wide, more than the body's half width of 0.96, so it wraps round the
        // corner and is ended by the limit at z = 2.02 instead.
        car.Overlay(CutRegion.Front(Strip(-0.1f, 1.2f, 0.2f, 0.6f), 2.02f), Plastic, Far);
        car.Overlay(Nose(Points(-0.1f, 0.33f, -0.1f, 0.43f, 0.5f, 0.43f, 0.45f, 0.33f)), CarFinish.Void, layer: 2);
        car.Overlay(Nose(Disc(0.68f, 0.43f, 0.045f)), Chrome, layer: 2);
        car.Recess(Nose(Points(-0.1f, 0.7f, -0.1f, 0.92f, 0.46f, 0.93f, 0.4f, 0.7f)), 0.05f);
        foreach (float height in (float[])[0.76f, 0.84f])
        {
            car.Overlay(Nose(Strip(-0.1f, 0.43f, height, height + 0.02f)), Chrome);
        }
        car.NumberPlate(car.OnNose(0, 0.52f), CarPart.FrontBumper);

        var lamp = Nose(Points(0.48f, 0.77f, 0.52f, 0.94f, 0.9f, 1.02f, 0.91f, 0.84f, 0.76f, 0.77f));
        car.Overlay(lamp, Lacquer);
        // Shrinking the outline by 0.015 leaves the lacquer underneath visible as a rim.
        car.HeadLamp(lamp.Grown(-0.015f), Steel, Far);
        car.HeadLamp(Nose(Disc(0.65f, 0.865f, 0.07f)), ClearLens, layer: 3);
        car.HeadLamp(Nose(Points(0.78f, 0.83f, 0.78f, 0.95f, 0.88f, 0.98f, 0.88f, 0.86f)), AmberLens, layer: 3);

        car.Overlay(Tail(Strip(0.74f, 0.92f, 0.7f, 1.22f)), Plastic);
        car.TailLamp(Tail(Strip(0.76f, 0.9f, 0.94f, 1.2f)), RedLens, Far);
        car.TailLamp(Tail(Strip(0.76f, 0.9f, 0.83f, 0.925f)), AmberLens, Middle);
        car.TailLamp(Tail(Strip(0.76f, 0.9f, 0.72f, 0.815f)), Plate);
        // The strip starts exactly at x = 0, so its inner edge draws the line between the two
        // doors. It rises to 1.94, far above the body, and needs overCabin to continue on the
        // upper shell.
        car.Seam(Tail(Strip(0, 0.72f, 0.6f, 1.94f)), ShellZone.Rear, overCabin: true);
        car.Bar(Points(-2.3f, 0.56f, -2.44f, 0.56f, -2.46f, 0.52f, -2.45f, 0.36f, -2.3f, 0.33f), 0.945f, -0.04f, Plastic,
            CarPart.RearBumper);
        car.NumberPlate(car.OnTail(0, 0.74f), CarPart.Body);
        car.Fit(Plastic).Box(car.OnTail(0.09f, 1.08f), new Vector3(0.035f, 0.17f, 0.05f));

        car.Overlay(Flank(Strip(-1.03f, 1.13f, 0.42f, 0.53f)), Plastic, Middle);
        // The sliding door also crosses from body to cabin. The strip at its rear edge, z = -0.98,
        // carries on as the rail, and the handle at -0.14 lies near its front edge.
        car.Seam(Flank(Strip(-0.98f, 0.02f, 0.37f, 1.9f)), ShellZone.Side, overCabin: true);
        car.Overlay(Flank(Strip(-2.1f, -0.98f, 1.12f, 1.145f)), Plastic);
        car.Handle(-0.14f);
        // An upright board across the car at z = 0, just behind the side windows, stands between
        // the seats and the load space. It is centred on x = 0, so it is fitted once.
        car.FitOnce(Graphite).Panel(new Vector3(0, 1.6f, 0), Vector3.Left * 0.8f, Vector3.Up * 0.38f);
    }
}

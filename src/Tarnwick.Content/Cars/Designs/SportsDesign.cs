/*
 * Describes a low car as outlines and colours, then fits its openings, lamps and wing. BodyShell
 * shapes the surface from Body and Cabin, and Dress works over it from nose to tail, ending with
 * the wing, which is built from separate solids above the deck. Shapes on the bonnet are drawn
 * from above as (x, z), unlike those on nose, tail and flank, which are drawn upright. The wing's
 * pieces are matched to one another by number, so they have to be moved together.
 */
using static Tarnwick.Content.CarFinish;
using static Tarnwick.Content.CarLod;

namespace Tarnwick.Content;

/// <summary>A low, wide wedge with its engine behind the seats and a wing on its tail.</summary>
sealed class SportsDesign : CarDesign
{
    public override CarModel Model => CarModels.Sports;
    public override Color Paint => Color.Hex(0xF5C211);
    public override RimStyle Rims { get; } =
        new(Spokes: 5, SpokeWidth: 0.1f, Radius: 0.78f, Color.Hex(0x6A6E76), Fork: 26, Dish: 0.045f);
    /// <summary>
    /// The rear edge runs down from (-0.42, 1.4) to (-1.05, 1.02) and back to (-0.6, 0.7), so the
    /// side window ends in a point. The other edges lie beyond the cabin's outline.
    /// </summary>
    public override Vector2[] Glazing { get; } = Points(1.3f, 0.7f, 1.3f, 1.4f, -0.42f, 1.4f, -1.05f, 1.02f, -0.6f, 0.7f);
    public override (float, float) BumperTops => (0.48f, 0.62f);
    public override CarFinish Upholstery => new(0x8E1F1F, 0.3f);
    public override bool HasRearSeats => false;
    public override float ArchGap => 0.035f;
    public override float ArchFlare => 0.012f;

    /// <summary>
    /// A negative Crown sinks the middle below the edges. At z = 1.3 the centre line drops by
    /// almost 0.06, which leaves the wings standing above the bonnet; BodyShell fades this out
    /// towards nose and tail.
    /// </summary>
    public override ShellLines Body { get; } = new()
    {
        NoseZ = 2.2f,
        TailZ = -2.2f,
        HalfWidth = Along(-2.2f, 0.9f, -1.34f, 0.975f, -0.1f, 0.915f, 1.3f, 0.968f, 2.2f, 0.86f),
        Bottom = Along(-2.2f, 0.27f, -1.5f, 0.15f, 1.4f, 0.14f, 2.2f, 0.14f),
        Top = Along(-2.2f, 0.9f, -1.3f, 0.96f, -0.3f, 0.87f, 0.6f, 0.83f, 1.25f, 0.84f, 1.7f, 0.72f, 2.1f, 0.54f),
        Crown = Along(-2.2f, 0.01f, -1.3f, -0.01f, 0.5f, 0.01f, 1.3f, -0.06f, 1.8f, -0.01f),
        Bow = (0.34f, 0.14f),
        CornerRadius = (0.24f, 0.2f),
        Levels = [0, 0.12f, 0.32f, 0.55f, 0.78f, 0.89f, 0.965f, 1],
        SideInset = [0.02f, 0.03f, 0.035f, 0.01f, 0, 0.025f, 0.07f, 0.14f],
        NoseInset = [0.02f, 0.04f, 0.04f, 0.015f, 0, 0.03f, 0.08f, 0.15f],
        TailInset = [0.12f, 0.06f, 0.01f, 0.03f, 0.03f, 0.01f, 0, 0.05f],
        Crease = 4,
    };

    /// <summary>
    /// The last insets leave a short roof, from 1.16 - 1.06 = 0.1 to -1.85 + 1.18 = -0.67, between
    /// two long slopes.
    /// </summary>
    public override ShellLines Cabin { get; } = new()
    {
        NoseZ = 1.16f,
        TailZ = -1.85f,
        HalfWidth = Along(-1.85f, 0.56f, -0.9f, 0.76f, 0, 0.79f, 1.16f, 0.77f),
        Top = Along(-0.9f, 1.2f, -0.3f, 1.245f, 0.25f, 1.21f),
        Crown = Along(0, 0.04f),
        Bow = (0.3f, 0.1f),
        CornerRadius = (0.07f, 0.12f),
        Levels = [0, 0.12f, 0.48f, 0.85f, 0.95f, 1],
        SideInset = [0, 0.015f, 0.075f, 0.165f, 0.21f, 0.27f],
        NoseInset = [0, 0.09f, 0.41f, 0.78f, 0.92f, 1.06f],
        TailInset = [0, 0.13f, 0.47f, 0.88f, 1.03f, 1.18f],
    };

    public override void Dress(Coachwork car)
    {
        car.Recess(Nose(Points(-0.1f, 0.18f, -0.1f, 0.35f, 0.28f, 0.35f, 0.36f, 0.18f)), 0.1f, Far);
        car.Recess(Nose(Points(0.43f, 0.19f, 0.36f, 0.37f, 0.8f, 0.44f, 0.82f, 0.19f)), 0.09f);
        car.Overlay(Nose(Points(0.41f, 0.27f, 0.4f, 0.29f, 0.81f, 0.32f, 0.81f, 0.3f)), Graphite);
        car.Bar(Points(1.95f, 0.16f, 2.2f, 0.15f, 2.2f, 0.13f, 1.95f, 0.125f), 0.86f, 0.33f, Lacquer, CarPart.FrontBumper);

        // Outlines are (x, z) pairs seen from above. The height of 0.5 lies just under the
        // bonnet's lowest edge of 0.54.
        CutRegion Bonnet(params float[] outline) => CutRegion.Above(Points(outline), 0.5f);
        var lamp = Bonnet(0.52f, 1.93f, 0.6f, 1.72f, 0.8f, 1.52f, 0.85f, 1.66f, 0.76f, 1.83f);
        car.Overlay(lamp, Lacquer, Middle);
        // Of the lamp's pieces, this strip alone is asked for up to Far, so it stands for the
        // whole lamp at a distance.
        car.HeadLamp(Bonnet(0.55f, 1.905f, 0.57f, 1.86f, 0.77f, 1.76f, 0.755f, 1.81f), ClearLens, Far);
        car.HeadLamp(Bonnet(0.745f, 1.79f, 0.79f, 1.57f, 0.82f, 1.63f, 0.775f, 1.78f), ClearLens, Middle);
        car.HeadLamp(CutRegion.Above(Disc(0.68f, 1.73f, 0.04f), 0.5f), ClearLens);
        car.Overlay(Bonnet(0.1f, 1.68f, 0.14f, 1.5f, 0.38f, 1.44f, 0.32f, 1.64f), CarFinish.Void);

        // The cut is limited to the side zone, so it cannot spread into the cells of the corners.
        car.Recess(Flank(Points(-0.54f, 0.66f, -0.93f, 0.74f, -0.86f, 0.42f, -0.76f, 0.42f)), 0.08f, zones: ShellZone.Side);
        car.Boss(Flank(Strip(-0.92f, 0.88f, 0.1f, 0.22f)), 0.025f, Lacquer, Middle);

        car.Recess(Tail(Points(-0.1f, 0.65f, -0.1f, 0.81f, 0.82f, 0.83f, 0.84f, 0.74f, 0.74f, 0.65f)), 0.04f);
        // This strip crosses the centre line, so the light runs across the tail as one band, and
        // the lamp below it starts only at x = 0.42.
        car.TailLamp(Tail(Strip(-0.1f, 0.84f, 0.785f, 0.812f)), RedLens, Middle);
        car.TailLamp(Tail(Points(0.42f, 0.79f, 0.84f, 0.79f, 0.8f, 0.72f, 0.5f, 0.73f)), RedLens, Far);
        car.Overlay(Tail(Points(-0.1f, 0.2f, -0.1f, 0.45f, 0.62f, 0.45f, 0.82f, 0.2f)), Lacquer, Middle);
        foreach (float x in (float[])[0.12f, 0.34f])
        {
            car.Fit(Plastic, CarPart.RearBumper).Box(new Vector3(x, 0.27f, -2.02f), new Vector3(0.016f, 0.14f, 0.3f));
        }
        car.NumberPlate(car.OnTail(0, 0.54f), CarPart.RearBumper);
        car.Exhausts(2, 0.048f);

        car.Bar(Points(-1.84f, 1.1f, -1.92f, 1.125f, -2.16f, 1.15f, -2.15f, 1.135f, -1.93f, 1.09f), 0.84f, -0.05f, Lacquer);
        // The end plate stands at x = 0.84, the same figure as the wing's, and covers y from 1.055
        // to 1.175, so it reaches past the wing's profile above and below.
        car.Fit(Lacquer).Box(new Vector3(0.84f, 1.115f, -1.96f), new Vector3(0.014f, 0.12f, 0.34f));
        // The strut is 0.22 high around y = 1, so it runs from 0.89 to 1.11. Its foot sinks into
        // the deck at about 0.91 and its head into the wing, whose underside is at 1.09.
        car.Fit(Lacquer, upTo: Middle).Box(new Vector3(0.48f, 1, -1.98f), new Vector3(0.022f, 0.22f, 0.13f));
    }
}

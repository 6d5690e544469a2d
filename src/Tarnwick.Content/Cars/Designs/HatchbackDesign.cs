/*
 * Describes the hatchback's shape in metres and draws its trim. CarTemplates keeps one instance,
 * from which CarRecipe takes the model, paint, rims and shell lines while it builds the near,
 * middle and far versions. Dress adds recesses, lamps, seams and trim to the Coachwork it is given
 * and stores nothing here, so one instance can dress several. Its outlines are placed to suit the
 * lines in Body and Cabin, so check them whenever those change.
 */
using static Tarnwick.Content.CarFinish;
using static Tarnwick.Content.CarLod;

namespace Tarnwick.Content;

/// <summary>A cheerful three-door with a rising waist and a wheel at each corner.</summary>
sealed class HatchbackDesign : CarDesign
{
    public override CarModel Model => CarModels.Hatchback;
    public override Color Paint => Color.Hex(0xE0301E);
    public override RimStyle Rims { get; } = new(Spokes: 5, SpokeWidth: 0.13f, Radius: 0.7f, Color.Hex(0xB4B8BE), Fork: 22);
    public override Vector2[] Glazing { get; } = Points(1.2f, 0.8f, 1.2f, 1.5f, -0.95f, 1.5f, -1.42f, 1.13f, -1.2f, 0.8f);
    public override (float, float) BumperTops => (0.6f, 0.66f);

    /// <summary>
    /// Along takes pairs of z and value, from tail to nose, with heights above the road. The inset
    /// lists run parallel to Levels, eight entries each, so a new level needs an entry in all of
    /// them. Bottom is about 0.195 at z = 0, so CarRecipe's collision hull uses its own minimum of
    /// 0.24 instead.
    /// </summary>
    public override ShellLines Body { get; } = new()
    {
        NoseZ = 1.95f,
        TailZ = -1.95f,
        HalfWidth = Along(-1.95f, 0.8f, -1.28f, 0.86f, 0, 0.85f, 1.2f, 0.86f, 1.95f, 0.8f),
        Bottom = Along(-1.95f, 0.27f, -1.3f, 0.2f, 1.3f, 0.19f, 1.95f, 0.19f),
        Top = Along(-1.95f, 1.02f, -1.2f, 1.03f, 0, 0.97f, 0.8f, 0.93f, 1.3f, 0.87f, 1.8f, 0.76f),
        Crown = Along(-1.95f, 0, 0.5f, 0.03f, 1.4f, 0.05f),
        Bow = (0.24f, 0.13f),
        CornerRadius = (0.3f, 0.24f),
        Levels = [0, 0.12f, 0.32f, 0.55f, 0.76f, 0.88f, 0.96f, 1],
        SideInset = [0.045f, 0.015f, 0.022f, 0.006f, 0, 0.022f, 0.055f, 0.1f],
        NoseInset = [0.04f, 0.015f, 0.005f, 0, 0.025f, 0.06f, 0.12f, 0.2f],
        TailInset = [0.1f, 0.035f, 0, 0.03f, 0.03f, 0.04f, 0.06f, 0.09f],
        Crease = 4,
    };

    /// <summary>
    /// Six levels here, with six entries in each inset list. The nose inset grows to 0.97 but the
    /// tail inset only to 0.44, which rakes the windscreen far more than the rear.
    /// </summary>
    public override ShellLines Cabin { get; } = new()
    {
        NoseZ = 1.08f,
        TailZ = -1.88f,
        HalfWidth = Along(-1.9f, 0.73f, -1.2f, 0.775f, 0.2f, 0.775f, 1.08f, 0.77f),
        Top = Along(-1.6f, 1.37f, -0.9f, 1.415f, -0.3f, 1.42f, 0.3f, 1.39f),
        Crown = Along(0, 0.045f),
        Bow = (0.24f, 0.13f),
        CornerRadius = (0.07f, 0.14f),
        Levels = [0, 0.11f, 0.48f, 0.85f, 0.95f, 1],
        SideInset = [0, 0.012f, 0.06f, 0.135f, 0.17f, 0.23f],
        NoseInset = [0, 0.07f, 0.36f, 0.7f, 0.83f, 0.97f],
        TailInset = [0, 0.025f, 0.14f, 0.29f, 0.35f, 0.44f],
    };

    public override void Dress(Coachwork car)
    {
        // Outlines in the middle start at x = -0.1, past the centre line, so that no gap opens
        // there.
        car.Recess(Nose(Points(-0.1f, 0.26f, -0.1f, 0.5f, 0.36f, 0.5f, 0.48f, 0.31f, 0.44f, 0.26f)), 0.06f);
        car.Overlay(Nose(Strip(-0.1f, 0.45f, 0.31f, 0.325f)), Graphite);
        car.Recess(Nose(Points(0.57f, 0.29f, 0.55f, 0.44f, 0.72f, 0.47f, 0.73f, 0.29f)), 0.03f, Near);
        car.Overlay(Nose(Points(-0.1f, 0.625f, -0.1f, 0.685f, 0.42f, 0.695f, 0.42f, 0.635f)), Lacquer, Middle);
        // The badge lies on the lacquer band just drawn, so it needs a higher layer to show above
        // it.
        car.Overlay(Nose(Disc(0, 0.655f, 0.04f)), Chrome, layer: 2);
        // Filed under the bumper's part, the plate ends up in the bumper's mesh and comes off with
        // it.
        car.NumberPlate(car.OnNose(0, 0.44f), CarPart.FrontBumper);

        var lamp = Nose(Points(0.38f, 0.635f, 0.44f, 0.73f, 0.81f, 0.79f, 0.82f, 0.69f, 0.68f, 0.635f));
        car.Overlay(lamp, Lacquer);
        // Shrunk by 14 mm so that the lacquer beneath shows as a dark rim; the tail lamp gets its
        // rim by growing the lacquer instead.
        car.HeadLamp(lamp.Grown(-0.014f), Steel, Far);
        car.HeadLamp(Nose(Disc(0.52f, 0.692f, 0.036f)), ClearLens, layer: 3);
        car.HeadLamp(Nose(Disc(0.65f, 0.702f, 0.044f)), ClearLens, layer: 3);
        car.HeadLamp(Nose(Points(0.74f, 0.685f, 0.74f, 0.75f, 0.8f, 0.765f, 0.8f, 0.7f)), AmberLens, layer: 3);

        var tailLamp = Tail(Points(0.4f, 0.86f, 0.46f, 0.97f, 0.86f, 0.98f, 0.86f, 0.83f, 0.56f, 0.82f));
        car.Overlay(tailLamp.Grown(0.014f), Lacquer);
        car.TailLamp(tailLamp, DarkRedLens, Far);
        car.TailLamp(Tail(Points(0.46f, 0.9f, 0.49f, 0.955f, 0.85f, 0.965f, 0.85f, 0.9f)), RedLens, Middle, layer: 3);
        car.TailLamp(Tail(Strip(0.55f, 0.7f, 0.845f, 0.875f)), Plate, layer: 3);
        car.Seam(Tail(Points(-1, 0.69f, -1, 1.04f, 0.58f, 1.04f, 0.56f, 0.74f, 0.5f, 0.69f)), ShellZone.Rear);
        car.Overlay(Tail(Disc(0, 0.9f, 0.04f)), Chrome);
        // Starts at 0.2, under the body's lower edge of 0.27 at the tail, so no strip of paint is
        // left below the plastic.
        car.Overlay(Tail(Points(-0.1f, 0.2f, -0.1f, 0.43f, 0.6f, 0.43f, 0.76f, 0.2f)), Plastic, Middle);
        car.Overlay(Tail(Strip(0.52f, 0.72f, 0.48f, 0.51f)), RedLens);
        car.NumberPlate(car.OnTail(0, 0.55f), CarPart.RearBumper);
        car.Exhausts(1, 0.04f);

        car.Overlay(Flank(Strip(-0.92f, 0.84f, 0.1f, 0.27f)), Plastic, Middle);
        // Paint needs its full name here, because the bare word means this class's own colour
        // property.
        car.Bar(Points(-1.42f, 1.385f, -1.72f, 1.375f, -1.72f, 1.35f, -1.55f, 1.31f), 0.56f, -0.09f, CarFinish.Paint);
        // An aerial on the centre line, leaning back at 45 degrees: it rises 0.14 and runs 0.14
        // towards the tail, about 0.2 m long.
        car.FitOnce(Plastic)
            .Cylinder(car.OnTop(0, -1.2f), car.OnTop(0, -1.2f) + new Vector3(0, 0.14f, -0.14f), 0.009f, 4, 0.004f);
    }
}

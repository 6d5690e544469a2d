/*
 * Describes a four-door car through outlines and colours, then decorates it. Body and Cabin are
 * read by BodyShell, level by level, and Dress cuts and covers areas of the finished surface by
 * way of the Coachwork. Nose and Tail shapes are (x, y) outlines and Flank shapes are (z, y)
 * outlines. Where pieces overlap, Dress gives the upper ones a higher layer, so the layer numbers
 * have to be kept in step when a piece is added.
 */
using static Tarnwick.Content.CarFinish;
using static Tarnwick.Content.CarLod;

namespace Tarnwick.Content;

/// <summary>A long, calm four-door with a chrome grille.</summary>
sealed class SaloonDesign : CarDesign
{
    public override CarModel Model => CarModels.Saloon;
    public override Color Paint => Color.Hex(0x1F4FA8);
    public override RimStyle Rims { get; } = new(Spokes: 10, SpokeWidth: 0.1f, Radius: 0.72f, Color.Hex(0xB8BBC0), Dish: 0.02f);
    /// <summary>
    /// The front edge at 1.2 and the top at 1.5 lie outside the cabin, which starts at 1.08 and
    /// peaks near 1.4. The slope from (-0.72, 1.5) to (-1.42, 1.07) draws the rear end of the
    /// glass.
    /// </summary>
    public override Vector2[] Glazing { get; } = Points(1.2f, 0.8f, 1.2f, 1.5f, -0.72f, 1.5f, -1.42f, 1.07f, -1.25f, 0.8f);
    public override (float, float) BumperTops => (0.55f, 0.64f);
    public override CarFinish WindowTrim => Chrome;
    public override CarFinish Upholstery => new(0xB08A5E, 0.3f);

    /// <summary>
    /// The tail inset is 0 only at level 2, a third of the way up, so the body reaches furthest
    /// back there, and the levels above step in by 0.035 to 0.08. That makes the rear bumper part
    /// of the shell itself.
    /// </summary>
    public override ShellLines Body { get; } = new()
    {
        NoseZ = 2.325f,
        TailZ = -2.325f,
        HalfWidth = Along(-2.325f, 0.81f, -1.32f, 0.9f, 0, 0.895f, 1.48f, 0.9f, 2.325f, 0.84f),
        Bottom = Along(-2.325f, 0.3f, -1.4f, 0.2f, 1.5f, 0.19f, 2.325f, 0.2f),
        Top = Along(-2.325f, 0.99f, -1.5f, 1, 0, 0.96f, 1, 0.93f, 1.6f, 0.88f, 2.2f, 0.79f),
        Crown = Along(-2.3f, 0.035f, 0, 0.02f, 1.6f, 0.05f),
        Bow = (0.2f, 0.14f),
        CornerRadius = (0.26f, 0.24f),
        Levels = [0, 0.12f, 0.32f, 0.55f, 0.78f, 0.89f, 0.965f, 1],
        SideInset = [0.045f, 0.015f, 0.025f, 0.008f, 0, 0.025f, 0.06f, 0.11f],
        NoseInset = [0.035f, 0.015f, 0.008f, 0, 0.012f, 0.03f, 0.07f, 0.14f],
        TailInset = [0.13f, 0.05f, 0, 0.035f, 0.05f, 0.05f, 0.04f, 0.08f],
        Crease = 4,
    };

    /// <summary>
    /// The roof outline runs from 1.08 - 0.93 = 0.15 to -1.85 + 0.92 = -0.93, which gives both
    /// screens nearly the same slope.
    /// </summary>
    public override ShellLines Cabin { get; } = new()
    {
        NoseZ = 1.08f,
        TailZ = -1.85f,
        HalfWidth = Along(-1.85f, 0.76f, -1.1f, 0.805f, 0.2f, 0.81f, 1.08f, 0.8f),
        Top = Along(-1.2f, 1.35f, -0.6f, 1.395f, -0.2f, 1.4f, 0.3f, 1.37f),
        Crown = Along(0, 0.045f),
        Bow = (0.22f, 0.2f),
        CornerRadius = (0.07f, 0.12f),
        Levels = [0, 0.11f, 0.48f, 0.85f, 0.95f, 1],
        SideInset = [0, 0.012f, 0.065f, 0.145f, 0.185f, 0.245f],
        NoseInset = [0, 0.07f, 0.34f, 0.66f, 0.79f, 0.93f],
        TailInset = [0, 0.07f, 0.33f, 0.64f, 0.77f, 0.92f],
    };

    public override void Dress(Coachwork car)
    {
        var grille = Nose(Points(-0.1f, 0.5f, -0.1f, 0.73f, 0.36f, 0.73f, 0.39f, 0.68f, 0.33f, 0.5f));
        car.Recess(grille, 0.05f);
        foreach (var edge in grille.Border(0.022f))
        {
            car.Overlay(edge, Chrome);
        }
        foreach (float height in (float[])[0.555f, 0.61f, 0.665f])
        {
            // Only the middle bar is kept up to Middle. The test for 0.61f is exact because the
            // value is one of the literals in the list, so both have to change together.
            car.Overlay(Nose(Strip(-0.1f, 0.35f, height, height + 0.014f)), Chrome, height == 0.61f ? Middle : Near, layer: 2);
        }
        car.Recess(Nose(Points(-0.1f, 0.25f, -0.1f, 0.35f, 0.4f, 0.35f, 0.45f, 0.25f)), 0.05f);
        car.Recess(Nose(Points(0.53f, 0.26f, 0.49f, 0.38f, 0.77f, 0.42f, 0.77f, 0.26f)), 0.04f, Near);
        car.Overlay(Nose(Strip(0.52f, 0.77f, 0.32f, 0.335f)), Chrome);
        car.NumberPlate(car.OnNose(0, 0.42f), CarPart.FrontBumper);

        var lamp = Nose(Points(0.45f, 0.62f, 0.44f, 0.72f, 0.85f, 0.765f, 0.86f, 0.66f, 0.72f, 0.62f));
        car.Overlay(lamp, Lacquer);
        // A negative growth shrinks the outline, so 0.012 of the lacquer below stays visible as a
        // rim around the lamp.
        car.HeadLamp(lamp.Grown(-0.012f), Steel, Far);
        car.HeadLamp(Nose(Points(0.46f, 0.69f, 0.46f, 0.71f, 0.84f, 0.752f, 0.84f, 0.732f)), ClearLens, layer: 3);
        car.HeadLamp(Nose(Strip(0.5f, 0.59f, 0.64f, 0.68f)), ClearLens, layer: 3);
        car.HeadLamp(Nose(Strip(0.63f, 0.72f, 0.645f, 0.692f)), ClearLens, layer: 3);

        car.TailLamp(Tail(Points(0.3f, 0.83f, 0.27f, 0.91f, 0.87f, 0.92f, 0.87f, 0.79f, 0.5f, 0.79f)), DarkRedLens, Far);
        car.TailLamp(Tail(Strip(0.31f, 0.86f, 0.862f, 0.9f)), RedLens, Middle, layer: 3);
        car.TailLamp(Tail(Strip(0.52f, 0.68f, 0.81f, 0.838f)), Plate, layer: 3);
        // The strip ends at x = 0.28, where the slanted inner edge of the tail lamp lies at this
        // height, so the two meet without a gap.
        car.Overlay(Tail(Strip(-0.1f, 0.28f, 0.868f, 0.89f)), Chrome);
        // The lid's outline runs past the centre line to -1 and above the body to 1.1, so only its
        // lower and outer edges leave a seam on the tail.
        car.Seam(Tail(Points(-1, 0.67f, -1, 1.1f, 0.6f, 1.1f, 0.55f, 0.72f, 0.48f, 0.67f)), ShellZone.Rear);
        car.Overlay(Tail(Points(-0.1f, 0.2f, -0.1f, 0.41f, 0.66f, 0.41f, 0.76f, 0.2f)), Plastic, Middle);
        car.Overlay(Tail(Strip(-0.1f, 0.72f, 0.41f, 0.425f)), Chrome);
        car.NumberPlate(car.OnTail(0, 0.77f), CarPart.Body);
        car.Exhausts(1, 0.045f);

        // The rear door, as (z, y) points. Its lower rear corner is cut away from (-1.2, 0.86) to
        // (-0.84, 0.3) to pass in front of the wheel, and its handle at -1.05 sits near the rear
        // edge.
        car.Seam(Flank(Points(-0.44f, 0.3f, -0.44f, 1, -1.25f, 1, -1.2f, 0.86f, -0.84f, 0.3f)), ShellZone.Side);
        car.Handle(-1.05f);
        car.Overlay(Flank(Strip(-0.88f, 1.04f, 0.255f, 0.275f)), Chrome);
    }
}

/*
 * Describes one car as data plus one fitting step. The properties give colours, rims and windows,
 * Body and Cabin give the outlines that BodyShell turns into grids of points, and Dress adds the
 * detail through the Coachwork it is handed. Positions share one frame, with x to the side, y up
 * and z growing towards the nose. Many shapes in Dress are plain numbers in that frame, so a
 * change to the shell lines means checking them too.
 */
using static Tarnwick.Content.CarFinish;
using static Tarnwick.Content.CarLod;

namespace Tarnwick.Content;

/// <summary>A fastback with a long bonnet, round lamps in a full-width grille, and broad hips.</summary>
sealed class MuscleDesign : CarDesign
{
    public override CarModel Model => CarModels.Muscle;
    public override Color Paint => Color.Hex(0xF07A10);
    public override RimStyle Rims { get; } = new(Spokes: 5, SpokeWidth: 0.3f, Radius: 0.66f, Color.Hex(0xA9ADB4), Dish: 0.07f);
    /// <summary>
    /// The points are (z, y) pairs. The front at 0.9 and the top at 1.4 overshoot the cabin, which
    /// starts at 0.66 and is about 1.3 high, so the slanted rear edge is what gives the window its
    /// shape.
    /// </summary>
    public override Vector2[] Glazing { get; } = Points(0.9f, 0.8f, 0.9f, 1.4f, -0.85f, 1.4f, -1.35f, 1.02f, -1.1f, 0.8f);
    public override (float, float) BumperTops => (0.55f, 0.6f);
    public override CarFinish WindowTrim => Chrome;
    public override CarFinish Upholstery => new(0x2A2A2E, 0.4f);
    public override bool HasRearSeats => false;

    /// <summary>
    /// BodyShell reads the level arrays by one index, so each inset array needs as many entries as
    /// Levels. At z = -1.32 the lowest outline is 0.945 - 0.07 = 0.875 from the centre line, and at
    /// level 4, where the inset is 0, it is the full 0.945.
    /// </summary>
    public override ShellLines Body { get; } = new()
    {
        NoseZ = 2.35f,
        TailZ = -2.35f,
        HalfWidth = Along(-2.35f, 0.87f, -1.32f, 0.945f, -0.2f, 0.905f, 1.5f, 0.935f, 2.35f, 0.89f),
        Bottom = Along(-2.35f, 0.36f, -1.4f, 0.2f, 1.5f, 0.19f, 2.35f, 0.27f),
        Top = Along(-2.35f, 0.95f, -1.35f, 0.99f, -0.5f, 0.92f, 0.6f, 0.92f, 1.5f, 0.9f, 2.3f, 0.83f),
        Crown = Along(-2.3f, 0.01f, 0, 0.02f, 1.4f, 0.04f),
        Bow = (0.11f, 0.05f),
        CornerRadius = (0.12f, 0.13f),
        Levels = [0, 0.12f, 0.32f, 0.55f, 0.76f, 0.89f, 0.965f, 1],
        SideInset = [0.07f, 0.04f, 0.02f, 0.008f, 0, 0.03f, 0.065f, 0.11f],
        NoseInset = [0.17f, 0.12f, 0.06f, 0.045f, 0.025f, 0, 0.01f, 0.06f],
        TailInset = [0.17f, 0.11f, 0.05f, 0.04f, 0.025f, 0.005f, 0, 0.04f],
        Crease = 4,
    };

    /// <summary>
    /// The insets of the last level place the roof: it starts at 0.66 - 0.66 = 0 and ends at -2.02
    /// + 1.06 = -0.96, which leaves the long slope down to the tail.
    /// </summary>
    public override ShellLines Cabin { get; } = new()
    {
        NoseZ = 0.66f,
        TailZ = -2.02f,
        HalfWidth = Along(-2.02f, 0.72f, -1.2f, 0.79f, -0.2f, 0.81f, 0.66f, 0.81f),
        Top = Along(-1.2f, 1.27f, -0.6f, 1.315f, 0, 1.3f),
        Crown = Along(0, 0.035f),
        Bow = (0.17f, 0.08f),
        CornerRadius = (0.06f, 0.15f),
        Levels = [0, 0.12f, 0.48f, 0.85f, 0.95f, 1],
        SideInset = [0, 0.012f, 0.065f, 0.135f, 0.17f, 0.23f],
        NoseInset = [0, 0.05f, 0.25f, 0.47f, 0.55f, 0.66f],
        TailInset = [0, 0.12f, 0.43f, 0.79f, 0.92f, 1.06f],
    };

    public override void Dress(Coachwork car)
    {
        // The outline starts at x = -0.1, past the centre line, because the shell is only a right
        // half and the cut has to reach its edge at x = 0.
        var grille = Nose(Points(-0.1f, 0.585f, -0.1f, 0.775f, 0.8f, 0.775f, 0.83f, 0.74f, 0.81f, 0.585f));
        car.Recess(grille, 0.07f, Far);
        foreach (var edge in grille.Border(0.018f))
        {
            car.Overlay(edge, Chrome);
        }
        car.Overlay(Nose(Strip(-0.1f, 0.43f, 0.672f, 0.688f)), Steel);
        foreach (float x in (float[])[0.52f, 0.7f])
        {
            // The chrome disc has a radius 0.014 larger than the lens, which leaves a thin ring
            // around it.
            car.Overlay(Nose(Disc(x, 0.68f, 0.078f)), Chrome);
            car.HeadLamp(Nose(Disc(x, 0.68f, 0.064f)), ClearLens, x > 0.6f ? Far : Middle);
        }
        car.Recess(Nose(Points(-0.1f, 0.33f, -0.1f, 0.43f, 0.5f, 0.43f, 0.46f, 0.33f)), 0.06f);
        car.Overlay(Nose(Strip(0.6f, 0.75f, 0.37f, 0.42f)), AmberLens);
        car.Bar(Points(2.25f, 0.55f, 2.36f, 0.545f, 2.375f, 0.51f, 2.35f, 0.475f, 2.25f, 0.47f), 0.88f, 0.13f, Chrome,
            CarPart.FrontBumper);
        car.Bar(Points(2.1f, 0.29f, 2.2f, 0.29f, 2.3f, 0.2f, 2.27f, 0.19f), 0.78f, 0.1f, Plastic, CarPart.FrontBumper);

        // One cross-section at z, from the centre line outwards. Its two ends lie 0.01 below the
        // bonnet so that no gap shows, and the top stays flat until 0.04 before the outer edge.
        Vector3[] Scoop(float z, float half, float height) =>
        [
            car.OnTop(0, z) + Vector3.Down * 0.01f, car.OnTop(0, z) + Vector3.Up * height,
            car.OnTop(0, z) + new Vector3(half - 0.04f, height, 0), car.OnTop(half, z) + Vector3.Down * 0.01f,
        ];
        car.Fit(Lacquer, CarPart.Bonnet, Middle)
            .Loft([Scoop(0.85f, 0.2f, 0.004f), Scoop(1.3f, 0.26f, 0.06f), Scoop(1.62f, 0.27f, 0.085f)], creaseDegrees: 30);
        // The dark mouth stands 0.003 ahead of the last section at 1.62, so the two surfaces do
        // not coincide.
        car.Fit(CarFinish.Void, CarPart.Bonnet)
            .Panel(car.OnTop(0, 1.62f) + new Vector3(0.12f, 0.04f, 0.003f), Vector3.Left * 0.1f, Vector3.Up * 0.028f);

        car.Overlay(Tail(Points(-0.1f, 0.68f, -0.1f, 0.87f, 0.79f, 0.87f, 0.81f, 0.83f, 0.79f, 0.68f)), Lacquer, Middle);
        foreach (float x in (float[])[0.3f, 0.46f, 0.62f])
        {
            // The chrome reaches 0.01 past the lens on each side: for x = 0.3 it spans 0.29 to
            // 0.435 around a lens from 0.3 to 0.425. The lens takes the higher layer to lie over
            // it.
            car.Overlay(Tail(Strip(x - 0.01f, x + 0.135f, 0.715f, 0.835f)), Chrome, layer: 2);
            car.TailLamp(Tail(Strip(x, x + 0.125f, 0.725f, 0.825f)), RedLens, x > 0.5f ? Far : Middle, layer: 3);
        }
        car.Overlay(Tail(Disc(0, 0.775f, 0.055f)), Chrome, layer: 2);
        car.Bar(Points(-2.25f, 0.63f, -2.36f, 0.625f, -2.375f, 0.59f, -2.35f, 0.555f, -2.25f, 0.55f), 0.87f, -0.07f, Chrome,
            CarPart.RearBumper);
        car.Bar(Points(-2.1f, 0.955f, -2.35f, 1.035f, -2.365f, 1.02f, -2.31f, 0.93f), 0.76f, -0.04f, Lacquer);
        car.NumberPlate(car.OnTail(0, 0.47f), CarPart.RearBumper);
        car.Exhausts(2, 0.042f);

        car.Overlay(Flank(Strip(-0.9f, 1.08f, 0.1f, 0.26f)), Lacquer, Middle);
        car.Overlay(Flank(Strip(2, 2.13f, 0.63f, 0.665f)), AmberLens);
    }
}

/*
 * Draws the icons and crosshairs once, in static initialisers, and keeps them as sprites. Each
 * property passes a drawing action to Draw, which scales the square of 100 to the texture and
 * turns the result into a sprite; crosshairs go through Sight, which draws them twice for a rim.
 * Weapon pictures come from the same WeaponShapes drawings as the models, the rest from shapes
 * given here. Since everything is white on transparent, inner detail comes from Erase, and so the
 * order of drawing matters.
 */
namespace Tarnwick.Content;

/// <summary>White icons of the weapons and services, and the crosshairs. Each is drawn in a square of 100, y down.</summary>
public static class WeaponIcons
{
    const int Pixels = 128;
    const float GunTiltDegrees = -22;

    /// <summary>
    /// Must stay above the sprites: their initialisers run in textual order and read this colour.
    /// </summary>
    static readonly Color White = Color.White;

    /// <summary>
    /// Paint enlarges any drawing until it fills the same circle, so without the extra scale the
    /// short pistol would come out as large as the longer guns.
    /// </summary>
    public static Sprite Pistol { get; } = Draw("Pistol", p => Shrunk(p, 0.82f, () => WeaponShapes.Pistol().Paint(p)));
    public static Sprite SubmachineGun { get; } = Draw("Submachine gun", p => WeaponShapes.SubmachineGun().Paint(p));
    public static Sprite Rifle { get; } = Draw("Rifle", p => WeaponShapes.Rifle().Paint(p, GunTiltDegrees));
    public static Sprite Chainsaw { get; } = Draw("Chainsaw", p => WeaponShapes.Chainsaw().Paint(p, GunTiltDegrees));
    public static Sprite MachineGun { get; } = Draw("Machine gun", p => WeaponShapes.CarGun().Paint(p, GunTiltDegrees));
    public static Sprite Rocket { get; } = Draw("Rocket", p => WeaponShapes.Rocket().Paint(p, -45));

    public static Sprite Fist { get; } = Draw("Fist", p =>
    {
        // Fingers start at x = 21, 36, 51 and 66 and are 13 wide, which leaves gaps of 2. The term
        // around 1.2 makes the second one the highest: the tops are at 19.6, 16.6, 18.4 and 21.4.
        for (int finger = 0; finger < 4; finger++)
            p.RoundRect(21 + finger * 15, 16 + MathF.Abs(finger - 1.2f) * 3, 13, 34, 6, White);
        p.Fill(new Figure().MoveTo(21, 53).LineTo(79, 53).CurveTo(80, 68, 68, 75).LineTo(68, 88).LineTo(34, 88).LineTo(34, 75)
            .CurveTo(22, 68, 21, 53), White);
        // Clears a shape 3 to 4 units larger than the thumb on each side before the thumb is
        // drawn, since white on white would not show an outline.
        Erase(p, () => p.RoundRect(12, 38, 45, 21, 10, White));
        p.RoundRect(16, 41, 38, 15, 7.5f, White).RoundRect(16, 44, 14, 22, 7, White);
    });

    public static Sprite Bomb { get; } = Draw("Bomb", p =>
    {
        for (int stick = 0; stick < 3; stick++)
            p.RoundRect(12, 33 + stick * 17, 76, 15, 5, White);
        p.Stroke(new Figure().MoveTo(50, 40).CurveTo(46, 12, 72, 20, 74, 14), 4, White);
        // Comes after the sticks and the fuse, because it cuts the clear field for the timer out
        // of both. The fuse starts at y = 40, inside the field, so it ends cleanly at the upper
        // edge.
        Erase(p, () => p.RoundRect(30, 39, 40, 37, 7, White));
        p.Stroke(Figure.RoundRect(36, 45, 28, 25, 4), 4, White).Circle(50, 57.5f, 5, White);
    });

    public static Sprite Detonator { get; } = Draw("Detonator", p =>
    {
        p.RoundRect(31, 40, 38, 52, 7, White).Line(50, 42, 50, 24, 5, White).Circle(50, 21, 5, White);
        p.Stroke(new Figure().Arc(50, 21, 15, -40, 40), 4, White).Stroke(new Figure().Arc(50, 21, 15, 140, 220), 4, White);
        // The hole has a radius of 12 and the button drawn into it afterwards 8, which leaves a
        // clear ring of 4.
        Erase(p, () => p.Circle(50, 59, 12, White).Line(41, 81, 59, 81, 4, White));
        p.Circle(50, 59, 8, White);
    });

    public static Sprite Mine { get; } = Draw("Mine", p =>
    {
        p.RoundRect(10, 68, 80, 12, 4, White).Polygon(White, new(15, 65), new(28, 51), new(72, 51), new(85, 65));
        p.Fill(new Figure().Arc(50, 48, 11, 180, 360), White);
        p.Line(50, 29, 50, 18, 4.5f, White).Line(34, 35, 26, 27, 4.5f, White).Line(66, 35, 74, 27, 4.5f, White);
    });

    public static Sprite Bullets { get; } = Draw("Bullets", p =>
    {
        // Runs for x = 17, 41 and 65. With the rims, the three cartridges span 16 to 84, centred
        // on 50.
        for (float x = 17; x < 80; x += 24)
        {
            p.Fill(new Figure().MoveTo(x + 1, 41).CurveTo(x + 1, 22, x + 9, 14).CurveTo(x + 17, 22, x + 17, 41), White);
            p.Rect(x, 44, 18, 33, White).Rect(x - 1, 80, 20, 6, White);
        }
    });

    public static Sprite Nitro { get; } = Draw("Nitro", p =>
    {
        p.RoundRect(30, 26, 40, 66, 14, White).Rect(44, 15, 12, 14, White).RoundRect(37, 8, 26, 8, 3, White);
        Erase(p, () => p.Polygon(White, new(55, 37), new(38, 63), new(48, 63), new(45, 82), new(62, 55), new(52, 55)));
    });

    public static Sprite Armoury { get; } = Draw("Armoury", p =>
    {
        Car(p, 50, 66, 0.95f);
        p.RoundRect(32, 24, 26, 13, 3, White).Line(56, 30, 84, 30, 5, White).Rect(41, 35, 8, 12, White);
    });

    public static Sprite Skin { get; } = Draw("Skin", p => p.Fill(new Figure()
        .MoveTo(37, 17).CurveTo(50, 34, 63, 17).LineTo(76, 21).LineTo(92, 41).LineTo(79, 51).LineTo(72, 43).LineTo(72, 85)
        .LineTo(28, 85).LineTo(28, 43).LineTo(21, 51).LineTo(8, 41).LineTo(24, 21), White));

    public static Sprite Faint { get; } = Draw("Faint", p =>
    {
        p.Circle(17, 66, 10, White).Line(35, 70, 56, 70, 14, White);
        p.Stroke(Figure.Line(new(56, 71), new(71, 56), new(88, 73)), 9, White);
        p.Fill(Figure.Star(18, 38, 10, 4.5f, 5), White).Fill(Figure.Star(39, 25, 8, 3.6f, 5), White)
            .Fill(Figure.Star(47, 45, 7, 3, 5), White);
    });

    public static Sprite Delivery { get; } = Draw("Delivery", p =>
    {
        Car(p, 50, 70, 0.95f);
        p.Line(48, 10, 48, 26, 8, White).Polygon(White, new(33, 24), new(63, 24), new(48, 41));
    });

    public static Sprite Catapult { get; } = Draw("Catapult", p =>
    {
        Car(p, 38, 78, 0.7f);
        p.Circle(82, 17, 8, White).Line(68, 26, 54, 35, 11, White).Line(52, 36, 36, 38, 6, White).Line(53, 37, 42, 50, 6, White)
            .Line(70, 28, 88, 36, 5, White);
    });

    public static Sprite Respawn { get; } = Draw("Respawn", p =>
    {
        Car(p, 50, 52, 0.56f);
        // Angles run clockwise from the right, as y points down. The arc ends at 305 degrees, near
        // (72, 19), where the arrowhead covers its end.
        p.Stroke(new Figure().Arc(50, 50, 38, 0, 305), 7, White).Polygon(White, new(62, 27), new(79, 7), new(87, 33));
    });

    public static Sprite Repair { get; } = Draw("Repair", p =>
    {
        p.Line(22, 78, 60, 40, 16, White).Circle(66, 34, 22, White);
        Erase(p, () => p.Line(67, 33, 90, 10, 17, White).Circle(23, 77, 3.5f, White));
    });

    public static Sprite Ghost { get; } = Draw("Ghost", p =>
    {
        // From 180 to 360 degrees the arc passes over the top, from (20, 42) to (80, 42). The
        // zigzag then runs back to the left as the hem, and the fill closes the left side.
        p.Fill(new Figure().Arc(50, 42, 30, 180, 360).LineTo(80, 88).LineTo(70, 78).LineTo(60, 88).LineTo(50, 78).LineTo(40, 88)
            .LineTo(30, 78).LineTo(20, 88), White);
        Erase(p, () => p.Ellipse(39, 43, 5.5f, 8, White).Ellipse(61, 43, 5.5f, 8, White));
    });

    public static Sprite DotSight { get; } =
        Sight("Dot sight", (p, width, ink) => p.Stroke(Figure.Circle(50, 50, 22), width, ink));

    public static Sprite RingSight { get; } = Sight("Ring sight", (p, width, ink) =>
    {
        // Each arc covers 54 degrees, from 18 to 72 in its quarter, so gaps of 36 degrees are
        // centred on the horizontal and vertical axes.
        for (int quarter = 0; quarter < 4; quarter++)
            p.Stroke(new Figure().Arc(50, 50, 38, quarter * 90 + 18, quarter * 90 + 72), width, ink);
    });

    public static Sprite CrossSight { get; } = Sight("Cross sight", (p, width, ink) => p
        .Line(50, 10, 50, 31, width, ink).Line(50, 69, 50, 90, width, ink)
        .Line(10, 50, 31, 50, width, ink).Line(69, 50, 90, 50, width, ink));

    static Sprite Draw(string name, Action<Painter> draw)
    {
        // The background is transparent but white, so that blending at the edge of a shape mixes
        // in no dark colour.
        var painter = new Painter(Pixels, Pixels, White.WithAlpha(0));
        using (painter.At(0, 0, Pixels / 100f))
            draw(painter);
        return new Sprite(name, painter.ToTexture(name).Pack());
    }

    // A dark rim keeps a crosshair visible against the sky.
    static Sprite Sight(string name, Action<Painter, float, Color> draw) => Draw(name, p =>
    {
        var rim = Color.Black.WithAlpha(0.55f);
        // The rim has to be drawn first. Its lines are 10 wide against 5 for the white ones, and
        // its dot has a radius of 7.5 against 5, so 2.5 units of dark show on either side.
        draw(p.Circle(50, 50, 7.5f, rim), 10, rim);
        draw(p.Circle(50, 50, 5, White), 5, White);
    });

    static void Erase(Painter painter, Action draw)
    {
        // Cuts only into what has been painted so far; the mode ends with the block, and later
        // calls paint again.
        using (painter.In(PaintMode.Erase))
            draw();
    }

    static void Shrunk(Painter painter, float scale, Action draw)
    {
        // The offset keeps the centre in place: at 0.82 it is 9, so the square ends up between 9
        // and 91 and 50 stays at 50.
        using (painter.At(50 * (1 - scale), 50 * (1 - scale), scale))
            draw();
    }

    /// <summary>
    /// The position is a point in the lower body, midway between the wheels: unscaled, the car
    /// reaches 46 to either side, 22 up and 22.5 down. It erases windows and wheel arches from
    /// whatever lies beneath, so callers draw it before anything that overlaps it.
    /// </summary>
    static void Car(Painter p, float x, float y, float scale)
    {
        using var placed = p.At(x, y, scale);
        p.RoundRect(-46, -6, 92, 20, 6, White).Polygon(White, new(-34, -4), new(-23, -22), new(12, -22), new(28, -4));
        Erase(p, () => p.Polygon(White, new(-25, -6), new(-19, -17), new(9, -17), new(19, -6))
            .Circle(-26, 13, 13, White).Circle(26, 13, 13, White));
        // Wheels of 9.5 in arches of 13 leave a gap of 3.5. The window pillar also has to follow
        // the erasing, or it would vanish with the glass.
        p.Circle(-26, 13, 9.5f, White).Circle(26, 13, 9.5f, White).Rect(-7, -18, 4, 13, White);
    }
}

/*
 * Paints one square sprite for each member of KV_JoyStick.But except Unknown and Count, once, when
 * the class is initialised. Draw sets up a canvas, Paint picks the shapes for the button, and
 * Disc, Lettered and Arrow add to the same painter and return it, so that calls chain.
 * Controls.Install hands the finished sprites to KV_XBoxImges, and PadWizard lays them out on its
 * drawing of a pad, with DirectionOf for the offsets.
 */
using But = Tarnwick.Game.KV_JoyStick.But;

namespace Tarnwick.Content;

/// <summary>A badge for every logical pad button, named after it.</summary>
static class PadPictures
{
    const int Pixels = 96;

    /// <summary>
    /// Must stay above All: static initialisers run from top to bottom, and Draw already reads this
    /// colour while All is being filled.
    /// </summary>
    static readonly Color Face = Color.Hex(0xE9EFF2);

    public static Dictionary<But, Sprite> All { get; } =
        Enum.GetValues<But>().Where(but => but is not (But.Unknown or But.Count)).ToDictionary(but => but, Draw);

    static Sprite Draw(But but)
    {
        var painter = new Painter(Pixels, Pixels, Face.WithAlpha(0));
        // Moves the origin to pixel (48, 48) and makes a unit 4 pixels, so that -12 to 12 spans
        // the canvas.
        using (painter.At(Pixels / 2, Pixels / 2, Pixels / 24f))
            Paint(painter, but);
        return new Sprite(but.ToString(), painter.ToTexture(but.ToString()).Pack());
    }

    // On a grid of 24 round the origin.
    static void Paint(Painter p, But but)
    {
        string side = but.ToString()[..1];
        _ = but switch
        {
            But.A => Disc(p, "A", Color.Hex(0x7BD98A)),
            But.B => Disc(p, "B", Color.Hex(0xFF8A80)),
            But.X => Disc(p, "X", Color.Hex(0x82B8FF)),
            But.Y => Disc(p, "Y", Color.Hex(0xFFD866)),
            But.L_Trigger or But.R_Trigger => Lettered(p.RoundRect(-10, -11, 20, 22, 6, Face), side + "T", 11),
            But.L_Button or But.R_Button => Lettered(p.RoundRect(-12, -7.5f, 24, 15, 5, Face), side + "B", 11),
            But.L_Stick or But.R_Stick => Lettered(p.Circle(0, 0, 11.5f, Face), side + "S", 11),
            But.Back => p.RoundRect(-11, -7, 22, 14, 7, Face).Polygon(Theme.Night, new(3, -4), new(3, 4), new(-4, 0)),
            But.Start => p.RoundRect(-11, -7, 22, 14, 7, Face).Polygon(Theme.Night, new(-3, -4), new(-3, 4), new(4, 0)),
            But.Left or But.Right or But.Up or But.Down =>
                Arrow(p.RoundRect(-10, -10, 20, 20, 4, Face), but, -4, 5.5f, Theme.Night),
            _ => Lettered(Arrow(p.Circle(0, 0, 6.8f, Face), but, 7.6f, 12, Face), side, 10),
        };
    }

    static Painter Disc(Painter p, string letter, Color color) => Lettered(p.Circle(0, 0, 11.5f, color), letter, 15);

    static Painter Lettered(Painter p, string text, float size) => p.Text(text, 0, 0, size, Theme.Night, Font.Bold);

    static Painter Arrow(Painter p, But but, float foot, float tip, Color color)
    {
        // For Right, along is (1, 0), so a foot of -4 and a tip of 5.5 give the corners (-4, ±5)
        // and (5.5, 0). A button without a direction would shrink to a point.
        var along = DirectionOf(but);
        var across = along.perpendicular() * 5;
        return p.Polygon(color, along * foot + across, along * foot - across, along * tip);
    }

    /// <summary>The way that a direction button points, with y downwards; zero for the others.</summary>
    public static Vector2 DirectionOf(But but) => but switch
    {
        But.Left or But.L_Stick_X_m or But.R_Stick_X_m => new(-1, 0),
        But.Right or But.L_Stick_X_p or But.R_Stick_X_p => new(1, 0),
        But.Up or But.L_Stick_Y_p or But.R_Stick_Y_p => new(0, -1),
        But.Down or But.L_Stick_Y_m or But.R_Stick_Y_m => new(0, 1),
        _ => default,
    };
}

namespace Tarnwick.Content;

/// <summary>White line icons, to be tinted by the image that shows them.</summary>
public static class Icons
{
    public static Sprite Play { get; } = Draw("Play", pen => pen.Solid(7, 4.5f, 19.5f, 12, 7, 19.5f));

    public static Sprite Pause { get; } =
        Draw("Pause", pen => pen.Solid(7, 5, 9, 5, 9, 19, 7, 19).Solid(15, 5, 17, 5, 17, 19, 15, 19));

    public static Sprite Map { get; } =
        Draw(
            "Map", pen => pen.Loop(3, 6, 9, 4, 15, 6, 21, 4, 21, 18, 15, 20, 9, 18, 3, 20).Line(9, 4, 9, 18).Line(15, 6, 15, 20));

    public static Sprite Sliders { get; } = Draw("Sliders", pen => pen
        .Line(3, 7, 12, 7).Ring(15, 7, 2.6f).Line(18, 7, 21, 7).Line(3, 17, 6, 17).Ring(9, 17, 2.6f).Line(12, 17, 21, 17));

    public static Sprite Players { get; } = Draw("Players", pen => pen
        .Ring(9, 8, 3.5f).Arc(9, 21, 6.5f, 188, 352).Arc(15.5f, 8, 3.5f, -70, 70).Arc(15.5f, 21, 6.5f, 295, 352));

    public static Sprite Display { get; } =
        Draw("Display", pen => pen.Box(2.5f, 4, 19, 12.5f).Line(8, 20.5f, 16, 20.5f).Line(12, 17, 12, 20));

    public static Sprite Speaker { get; } = Draw("Speaker", pen => pen
        .Loop(3, 9, 7, 9, 12, 5, 12, 19, 7, 15, 3, 15).Arc(12, 12, 5, -40, 40).Arc(12, 12, 9.5f, -42, 42));

    public static Sprite Keyboard { get; } = Draw("Keyboard", pen => pen
        .Box(2, 5, 20, 14).Dot(6.5f, 10).Dot(10.2f, 10).Dot(13.8f, 10).Dot(17.5f, 10).Line(8, 15, 16, 15));

    public static Sprite Gamepad { get; } = Draw("Gamepad", pen => pen
        .Box(1.5f, 6, 21, 12, 5).Line(5.8f, 12, 10.2f, 12).Line(8, 9.8f, 8, 14.2f).Dot(15, 13.4f).Dot(17.8f, 10.8f));

    public static Sprite Wrench { get; } = Draw("Wrench", DrawWrench);

    public static Sprite Coins { get; } =
        Draw("Coins", pen => pen.Ring(9.5f, 9.5f, 6.5f).Arc(14.5f, 14.5f, 6.5f, -35, 125).Line(9.5f, 7, 9.5f, 12));

    public static Sprite Camera { get; } = Draw("Camera", pen => pen
        .Loop(2.5f, 7.5f, 7, 7.5f, 9, 4.5f, 15, 4.5f, 17, 7.5f, 21.5f, 7.5f, 21.5f, 19.5f, 2.5f, 19.5f).Ring(12, 13, 3.4f));

    public static Sprite Power { get; } = Draw("Power", pen => pen.Arc(12, 13, 8, -52, 232).Line(12, 3, 12, 12));

    public static Sprite Undo { get; } = Draw("Undo", pen => pen.Arc(12, 12, 8, -150, 160).Line(4, 3.5f, 4.6f, 8.5f, 9.5f, 8.2f));

    public static Sprite Finger { get; } = Draw("Finger", pen => pen.Dot(12, 12, 3.5f).Ring(12, 12, 8.5f));

    public static Sprite Heart { get; } =
        Draw("Heart", pen => pen.Dot(7.7f, 9, 5.2f).Dot(16.3f, 9, 5.2f).Solid(4.8f, 12, 12, 9, 19.2f, 12, 12, 20));

    /// <summary>Makes an icon; raise <paramref name="pixels"/> for one that is shown larger than about 40 units.</summary>
    public static Sprite Draw(string name, Action<IconPen> draw, int pixels = 96)
    {
        var painter = new Painter(pixels, pixels, Color.White.WithAlpha(0));
        using (painter.At(0, 0, pixels / IconPen.Grid))
            draw(new IconPen(painter, Color.White));
        return new Sprite(name, painter.ToTexture(name).Pack());
    }

    internal static void DrawWrench(IconPen pen) => pen
        .Arc(15.5f, 8.5f, 5.5f, -15, 112).Arc(15.5f, 8.5f, 5.5f, 158, 285).Line(16.9f, 3.2f, 14, 7, 17, 10, 20.8f, 7.1f)
        .Line(10.4f, 10.6f, 3.6f, 17.4f).Arc(5.1f, 18.9f, 2.1f, 45, 225).Line(6.6f, 20.4f, 13.4f, 13.6f);
}

namespace Tarnwick.Content;

/// <summary>The game's mark: a T whose stem is a road that runs towards the horizon.</summary>
public static class Logo
{
    public static Sprite Emblem { get; } = Icons.Draw("Emblem", pen => Paint(pen.Painter), pixels: 384);

    /// <summary>The emblem with the name beside it, in a box of 700 by 150.</summary>
    public static UiRect AddTo(SceneElement parent)
    {
        var logo = parent.Box("Title").At(Anchor.Center, 0, 0, 700, 150);
        logo.Picture("Emblem", Emblem).At(Anchor.Left, 0, 0, 140, 140);
        logo.Text("Name", Application.ProductName, 120, Anchor.Right, font: Font.Bold).Spacing = -0.02f;
        return logo;
    }

    static void Paint(Painter painter)
    {
        var face = Brush.Vertical(0, 24, Color.Hex(0x5FF2D0), Color.Hex(0x12A9B4));
        painter.RoundRect(0.5f, 0.5f, 23, 23, 5.5f, face);
        painter.RoundRect(4.5f, 4.8f, 15, 3.8f, 0.9f, Theme.Night);
        painter.Polygon(Theme.Night, new(10.3f, 8), new(13.7f, 8), new(16.4f, 23.5f), new(7.6f, 23.5f));
        foreach (var (top, bottom) in new[] { (10.2f, 11.8f), (13.4f, 15.9f), (18f, 21.6f) })
        {
            var (near, far) = (bottom * 0.03f, top * 0.03f);
            painter.Polygon(Color.White, new(12 - far, top), new(12 + far, top), new(12 + near, bottom), new(12 - near, bottom));
        }
    }
}

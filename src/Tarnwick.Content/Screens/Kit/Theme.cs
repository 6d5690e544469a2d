namespace Tarnwick.Content;

/// <summary>The colours and measures that every screen shares. Measures are units of a 1280 x 720 layout.</summary>
public static class Theme
{
    public const float TitleSize = 32;
    public const float BodySize = 19;
    public const float SmallSize = 16;
    public const float RowHeight = 40;
    public const float RowGap = 4;
    public const float PanelRadius = 16;
    public const float RowRadius = 9;

    public static readonly Color Accent = Color.Hex(0x35E0C2);

    /// <summary>Text and icons on the accent colour.</summary>
    public static readonly Color OnAccent = Color.Hex(0x06231F);

    public static readonly Color Text = Color.Hex(0xF4F7F8);
    public static readonly Color Muted = Color.Hex(0xA3B4BE);
    public static readonly Color Night = Color.Hex(0x0A131B);
    public static readonly Color Panel = Color.Hex(0x0F1B25, 0.88f);
    public static readonly Color Row = Color.White.WithAlpha(0.06f);
    public static readonly Color Money = Color.Hex(0xFFCB5C);
    public static readonly Color Danger = Color.Hex(0xFF5D5D);
}

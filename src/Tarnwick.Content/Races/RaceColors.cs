namespace Tarnwick.Content;

/// <summary>The colours by which a player tells the kinds of race apart in the street.</summary>
static class RaceColors
{
    public static readonly Color Lap = Color.Hex(0xFF9A1A);
    public static readonly Color Time = Color.Hex(0x2EE0FF);
    public static readonly Color Combat = Color.Hex(0xFF4438);
    public static readonly Color Ink = Color.Hex(0x14181F);
}

/*
 * Keeps the town's colours as fixed values, single ones by name and related ones in arrays. Colors
 * turns each list of hex values into an array once, when the class is initialised. Accents is
 * matched to the Accent enum by position, while Joinery and Trade hold Accent members instead of
 * colours, so a colour changed in Accents needs no change in them. The fields are read-only but
 * the elements of the arrays are not, and all readers share the same arrays.
 */
namespace Tarnwick.Content;

/// <summary>The town's colours: warm brick, cream and slate, with teal and green.</summary>
internal static class TownPalette
{
    public static readonly Color Cream = Color.Hex(0xF3E7CF);
    public static readonly Color White = Color.Hex(0xF4F1EA);
    public static readonly Color Stone = Color.Hex(0xD9CBB0);
    public static readonly Color Concrete = Color.Hex(0xB4B0A8);
    public static readonly Color Slate = Color.Hex(0x66758A);
    public static readonly Color Iron = Color.Hex(0x2F3D42);
    public static readonly Color Wood = Color.Hex(0xA9805A);
    public static readonly Color Bark = Color.Hex(0x6F5843);
    public static readonly Color Rust = Color.Hex(0xD2553B);
    public static readonly Color Teal = Color.Hex(0x2C8A8C);
    public static readonly Color Yellow = Color.Hex(0xEDB43C);
    public static readonly Color Copper = Color.Hex(0x68B29C);
    public static readonly Color Hedge = Color.Hex(0x55893C);

    /// <summary>In the order of <see cref="Accent"/>.</summary>
    public static readonly Color[] Accents = Colors(
        0x2A8487, 0x2F4A74, 0x376849, 0x8E3238, 0xDC6B4F, 0xE0A93B, 0x74A9CC, 0x5E402C, 0x383E46, 0xF0E3C6, 0xE03A30,
        0xEE8FAE);

    public static readonly Color[] Plasters = Colors(
        0xF5E6C8, 0xF0CB8A, 0xEBAE8C, 0xDF8F70, 0xBBD3C0, 0xAFC9DA, 0xF7F0E2, 0xF2D9A4, 0xE9BDB2, 0xE3B062);

    public static readonly Color[] Bricks = Colors(0xBE6A4B, 0xA9573F, 0xCB8560, 0x9A5444, 0xD8B080);
    public static readonly Color[] Stones = Colors(0xEADCC0, 0xDCC8A6, 0xE8E2D4, 0xE0BC9C, 0xC8C6C0);
    public static readonly Color[] Paints = Colors(0xF6F1E4, 0x9FC4D6, 0xF2D68E, 0xB4D2B8, 0xC8604A, 0xEFC0AA, 0x7FA6B8);
    public static readonly Color[] Pantiles = Colors(0xCF6F48, 0xBC5B3E, 0xDB8656, 0xAD5640);
    /// <summary>
    /// The first value repeats Slate as a separate number, so a change to one does not reach the
    /// other.
    /// </summary>
    public static readonly Color[] Slates = Colors(0x66758A, 0x566274, 0x738090);
    public static readonly Color[] Freight = Colors(0xC9553C, 0x2F8088, 0xE0A63C, 0x3A5C8C, 0xDCD8CC, 0x5C8A58, 0x9A4438);
    public static readonly Color[] Greens = Colors(0x6FA83F, 0x5C9A42, 0x86B545, 0x4F9048, 0x7AAE4C);
    public static readonly Color[] Blossoms = Colors(0xF2B4C6, 0xE8A23C, 0xD9763C, 0xD2C24A);

    /// <summary>The accents that joinery is painted in.</summary>
    public static readonly Accent[] Joinery = [Accent.Teal, Accent.Navy, Accent.Forest, Accent.Wine, Accent.Sky, Accent.Oak];

    /// <summary>The accents of shops, awnings and parasols.</summary>
    public static readonly Accent[] Trade = [Accent.Teal, Accent.Navy, Accent.Forest, Accent.Wine, Accent.Coral, Accent.Mustard];

    /// <summary>
    /// Keeps the order of the values, on which Accents depends: the third value given becomes the
    /// colour at index 2.
    /// </summary>
    static Color[] Colors(params uint[] values) => [.. values.Select(value => Color.Hex(value))];
}

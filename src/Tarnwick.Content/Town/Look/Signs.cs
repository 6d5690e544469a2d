/*
 * Ties a name to its place on the sign tiles. On lists the names to paint on a tile and Find gives
 * the tile and region to show, both by position in All, so they agree as long as that order is
 * shared.
 */
namespace Tarnwick.Content;

/// <summary>The names over the town's doors, six to a tile.</summary>
internal static class Signs
{
    public const int PerTile = 6;

    public const string Hospital = "HOSPITAL", Tuning = "TUNING", Motors = "MOTORS", Port = "TARNWICK", Hotel = "HOTEL";
    public const string Cinema = "PICTURE HOUSE", Chandler = "CHANDLER";

    public static readonly string[] Shops =
    [
        "BAKERY", "BOOKS", "THE ANCHOR", "FLOWERS", "CAFÉ MARE", "FISH & CHIPS",
        "BARBER", Chandler, "GELATO", "TAILOR", "THE GULL", "GROCER",
    ];

    public static readonly string[] Stores = ["ISLAND BANK", "RECORDS", "NOODLE BAR", "OUTFITTERS", "ESPRESSO", "CHEMIST"];

    /// <summary>
    /// Must stay below Shops and Stores, because static fields are set in order of writing. The 24
    /// names fill four tiles, counted on from Tile.ShopSigns.
    /// </summary>
    static readonly string[] All = [.. Shops, .. Stores, Hospital, Tuning, Motors, Port, Hotel, Cinema];

    /// <summary>The show window that goes with a shop's name.</summary>
    public static Tile WindowOf(string name) => name switch
    {
        "OUTFITTERS" or "TAILOR" => Tile.Boutique,
        "BAKERY" or "BOOKS" or "FLOWERS" or Chandler or "GROCER" or "RECORDS" or "CHEMIST" => Tile.Grocer,
        _ => Tile.Cafe,
    };

    public static string[] On(Tile tile) => All.AsSpan((tile - Tile.ShopSigns) * PerTile, PerTile).ToArray();

    public static (Tile Tile, UvRect Region) Find(string name)
    {
        // The name must be in All. HOTEL has index 22, so tile 3 and row 4; rows count down while
        // v counts up, giving v from 1/6 to 1/3.
        var (tile, row) = Math.DivRem(Array.IndexOf(All, name), PerTile);
        return (Tile.ShopSigns + tile, new UvRect(0, 1 - (row + 1f) / PerTile, 1, 1 - (float)row / PerTile));
    }
}

/*
 * Holds a facing as two tiles with one colour and accent, so that the windowed and blank walls of
 * a building match. For draws it once; Storeys and Walling then put it on a mesh, which keeps it
 * for the walls that follow until the next Wear.
 */
namespace Tarnwick.Content;

/// <summary>What a building is faced with: its storeys with windows, its blank walls, and their colours.</summary>
internal readonly record struct Finish(Tile Windows, Tile Blank, Color Color, Accent Accent)
{
    /// <summary>Picks colours that suit a kind of storey.</summary>
    public static Finish For(Tile windows, Random random)
    {
        // Drawn before the switch, even for the timbered and shed kinds that ignore it, so each
        // call makes two picks whatever the tile.
        var accent = random.OneOf(TownPalette.Joinery);
        return windows switch
        {
            Tile.Timbered => new(windows, Tile.Plaster, random.OneOf(TownPalette.Cream, TownPalette.White), Accent.Oak),
            Tile.BrickSash or Tile.BrickArched or Tile.FactoryWindow =>
                new(windows, Tile.Brick, random.OneOf(TownPalette.Bricks), accent),
            Tile.StonePaired or Tile.Ribbon or Tile.Piers => new(windows, Tile.Stone, random.OneOf(TownPalette.Stones), accent),
            Tile.BoardsWindow => new(windows, Tile.Boards, random.OneOf(TownPalette.Paints), accent),
            Tile.ShedWindow => new(windows, Tile.Corrugated, random.OneOf(TownPalette.Freight), Accent.Cream),
            _ => new(windows, Tile.Plaster, random.OneOf(TownPalette.Plasters), accent),
        };
    }

    public MeshBuilder Storeys(MeshBuilder mesh) => mesh.Wear(Windows, Color, Accent);

    public MeshBuilder Walling(MeshBuilder mesh) => mesh.Wear(Blank, Color, Accent);
}

/*
 * Builds the texture array from which the town's materials read their patterns. Paint gives each
 * tile a painter of its own, PainterOf chooses the method that draws it, and the picture goes into
 * the layer numbered like the tile. The layers hold amounts of ink rather than final colours: the
 * shaders mix them with the colours of each vertex, so one tile serves walls of many colours.
 */
namespace Tarnwick.Content;

/// <summary>Paints every <see cref="Tile"/> with <see cref="Ink"/>, on a sheet of 100 by 100 units.</summary>
internal static partial class TileSheet
{
    /// <summary>
    /// This makes 2.56 pixels to a unit, so details much below 0.4 units are finer than a pixel.
    /// </summary>
    const int Pixels = 256;

    public static Texture Paint()
    {
        // The number of tiles is also the number of layers, so the enum's values have to run from
        // 0 without gaps or duplicates.
        var tiles = Enum.GetValues<Tile>();
        var texture = new Texture(Pixels, Pixels, tiles.Length) { Name = "Town tiles" };
        // Tiles are painted at the same time and in no fixed order. Painting methods must
        // therefore share nothing that changes; those that need random numbers create their own.
        Parallel.ForEach(tiles, tile =>
        {
            // Shapes that cross an edge, such as a post from -4 to 4, count on Tiles to bring them
            // in at the other side.
            var painter = new Painter(Pixels, Pixels) { Mode = PaintMode.Replace, Tiles = true };
            // Scales units to pixels for everything the tile's method draws.
            using var _ = painter.At(0, 0, Pixels / 100f);
            PainterOf(tile)(painter).CopyTo(texture, (int)tile);
        });
        // The loop returns only when all layers are filled, so packing sees the finished texture.
        return texture.Pack();
    }

    /// <summary>
    /// A new tile needs an entry here, or painting the whole sheet fails. Its place in the enum
    /// matters too: from Tile.Grocer on, the solid material lights all glass at night instead of a
    /// chance selection of windows.
    /// </summary>
    static Func<Painter, Painter> PainterOf(Tile tile) => tile switch
    {
        Tile.Plain => p => p.Fill(Ink.Coat()),
        Tile.Asphalt => p => p.Fill(Ink.Coat(0.9f)).Mottle(0.09f, 3, 4).Grain(0.07f),
        Tile.Cobbles => Cobbles,
        Tile.Slabs => Slabs,
        Tile.Paving => Paving,
        Tile.Concrete => Concrete,
        Tile.Turf => Turf,
        Tile.Sand => p => p.Fill(Ink.Coat(0.94f)).Mottle(0.06f, 6, 4).Grain(0.04f),
        Tile.Ruts => Ruts,
        Tile.Plaster => Plaster,
        Tile.Brick => Brick,
        Tile.Stone => Stone,
        Tile.Boards => Boards,
        Tile.Corrugated => Corrugated,
        Tile.Pantiles => Pantiles,
        Tile.Slates => Slates,
        Tile.Stripes => Stripes,
        Tile.Hedge => Hedge,
        Tile.Container => Container,
        Tile.RollerDoor => RollerDoor,
        Tile.Door => Door,
        Tile.Banner => Banner,
        Tile.Shuttered => Shuttered,
        Tile.Pedimented => Pedimented,
        Tile.Balconied => Balconied,
        Tile.Timbered => Timbered,
        Tile.BrickSash => BrickSash,
        Tile.BrickArched => BrickArched,
        Tile.BoardsWindow => BoardsWindow,
        Tile.StonePaired => StonePaired,
        Tile.Ribbon => Ribbon,
        Tile.Curtain => Curtain,
        Tile.Piers => Piers,
        Tile.Loggia => Loggia,
        Tile.FactoryWindow => FactoryWindow,
        Tile.ShedWindow => ShedWindow,
        Tile.Grocer => Grocer,
        Tile.Boutique => Boutique,
        Tile.Cafe => Cafe,
        Tile.ShopDoor => ShopDoor,
        Tile.Arcade => Arcade,
        Tile.Lobby => Lobby,
        Tile.Clock => Clock,
        Tile.Lantern => p => p.Fill(Ink.Trim(0.65f) + Ink.Glass()),
        Tile.Neon => p => p.Fill(Ink.Accent() + Ink.Glass(0.7f)),
        Tile.ShopSigns or Tile.MoreShopSigns or Tile.CitySigns or Tile.PlaceSigns => p => Signboards(p, Signs.On(tile)),
        Tile.RoadSigns => RoadSigns,
        Tile.Leaves => Leaves,
        Tile.Needles => Needles,
        Tile.Frond => Frond,
        Tile.FarTree => FarTree,
        Tile.FarConifer => FarConifer,
        Tile.FarPalm => FarPalm,
        Tile.Flowers => Flowers,
        Tile.Pickets => Pickets,
        Tile.Railing => Railing,
        Tile.Truss => Truss,
        Tile.Bunting => Bunting,
        _ => throw new ArgumentOutOfRangeException(nameof(tile)),
    };
}

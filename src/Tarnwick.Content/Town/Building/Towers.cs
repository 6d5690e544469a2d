/*
 * Builds a tower as a lobby filling the plot with a narrower shaft on top. Nothing is drawn by
 * chance: the building's number selects stone, silhouette, variant and extra storeys, so both
 * passes agree. Build hands over to one of four shaft methods, which start at the lobby's top and
 * carry the current height upwards through Rise before closing the top. The near pass then adds a
 * canopy and a sign over the entrance.
 */
namespace Tarnwick.Content;

/// <summary>The towers of the centre, in four silhouettes, tallest at the roundabout.</summary>
internal static class Towers
{
    const float Lobby = 6;
    /// <summary>
    /// Has to be passed on to Walls, whose own default is Masonry's storey of 3.1 and would give
    /// another count of window rows.
    /// </summary>
    const float Storey = 3.4f;

    public static void Build(Works works, Building building, int number)
    {
        var (width, depth) = (building.Plot.Width, building.Plot.Depth);
        var outline = Masonry.Rectangle(width, depth);
        var stone = TownPalette.Stones[number % TownPalette.Stones.Length];
        // Height follows width: a plot 30 wide with number 5 gets 26 + 2 = 28 storeys. Below a
        // width of about 14 the first part is no longer positive.
        int storeys = (int)(width * 1.6f - 22) + number % 3;
        // The collider covers the whole plot but only half the shaft's height, 53.6 for 28
        // storeys.
        works.Solid(width, depth, -1, Lobby + storeys * Storey / 2);
        works.Mesh.Wear(number % 4 == 0 ? Tile.Arcade : Tile.Lobby, stone, Accent.Charcoal).Walls(outline, 0, Lobby, 4.2f, Lobby);
        CityBlocks.FlatRoof(works, outline, Lobby, TownPalette.Cream, 0.7f);
        // The remainder picks the silhouette and the quotient the variant, so number 6 is a Slab
        // with variant 1. Slab here is the method below, not the mesh extension.
        Action<Works, float, float, int, int> shaft = (number % 4) switch { 0 => Stepped, 1 => Drum, 2 => Slab, _ => Crystal };
        shaft(works, width - 1.5f, depth - 1.5f, storeys, number / 4);
        if (works.IsNear)
        {
            works.Mesh.Wear(TownPalette.Iron).Slab(Masonry.Rectangle(9, 2.6f, 0, -depth / 2 - 1.3f), 3.9f, 4.15f);
            works.Mesh.Sign(number == 2 ? Signs.Cinema : Signs.Stores[number % 2 * 3], Accent.Wine, 0, 4.15f, -depth / 2 - 2.55f,
                7.2f);
        }
    }

    /// <summary>
    /// Uses whatever look the mesh has, and returns the height where the next part starts. The top
    /// stays open until the caller covers it.
    /// </summary>
    static float Rise(MeshBuilder mesh, Vector2[] outline, float from, int storeys)
    {
        mesh.Walls(outline, from, from + storeys * Storey, storey: Storey);
        return from + storeys * Storey;
    }

    /// <summary>
    /// Callers place the foot level with or below the top of what carries it. The neon band sits
    /// between 2.5 and 1.5 below the tip.
    /// </summary>
    static void Mast(MeshBuilder mesh, float foot, float height)
    {
        mesh.Wear(TownPalette.White).Spire(Masonry.Round(0.7f, 4), foot, foot + height);
        mesh.Wear(Tile.Neon, Color.White, Accent.Red).Walls(Masonry.Round(0.45f, 3), foot + height - 2.5f, foot + height - 1.5f);
    }

    static void Stepped(Works works, float width, float depth, int storeys, int variant)
    {
        var color = variant % 2 == 0 ? TownPalette.Stones[0] : TownPalette.Bricks[2];
        float top = Lobby;
        // The shares add up to 1.08 and each tier rounds up, so the tower exceeds its storeys: 27
        // become 13 + 9 + 6 + 3 = 31.
        foreach (var (scale, share) in ((float, float)[])[(1, 0.45f), (0.8f, 0.32f), (0.58f, 0.2f), (0.38f, 0.11f)])
        {
            var outline = Masonry.Rectangle(width * scale, depth * scale);
            top = Rise(works.Mesh.Wear(Tile.Piers, color, Accent.Charcoal), outline, top, (int)MathF.Ceiling(storeys * share));
            CityBlocks.FlatRoof(works, outline, top, TownPalette.Cream, 0.35f);
        }

        var crown = Masonry.Rectangle(width * 0.34f, depth * 0.34f);
        works.Mesh.Wear(Tile.Lantern, Color.White).Walls(crown, top, top + 2);
        // Floodlit has to come after Wear, which sets the light back to zero.
        works.Mesh.Wear(Tile.Corrugated, TownPalette.Copper).Floodlit()
            .Spire(crown.Grown(0.4f), top + 2, top + 2 + width * 0.45f);
        Mast(works.Mesh, top + width * 0.4f, 13);
    }

    static void Drum(Works works, float width, float depth, int storeys, int variant)
    {
        var outline = Masonry.Round(MathF.Min(width, depth) / 2, 14);
        var mesh = works.Mesh;
        float top = Lobby;
        for (int tier = 0; tier < 3; tier++)
        {
            // Whole division drops the remainder, so 28 storeys give three tiers of 9. The extra
            // 1.2 is the ledge that the next line fits under the new top.
            top = Rise(mesh.Wear(Tile.Curtain, TownPalette.White, variant % 2 == 0 ? Accent.Teal : Accent.Sky), outline, top,
                storeys / 3) + 1.2f;
            mesh.Wear(TownPalette.White).Slab(outline.Grown(0.6f), top - 1.2f, top);
        }

        // A negative distance moves the sides inwards, so the lantern stands back under the disc
        // above, whose underside is therefore built too.
        var lantern = outline.Grown(-3.5f);
        mesh.Wear(Tile.Lobby, TownPalette.White, Accent.Teal).Walls(lantern, top, top + 5, storey: 5);
        mesh.Wear(Tile.Neon, Color.White, Accent.Sky).Walls(outline, top + 5, top + 5.7f);
        mesh.Wear(TownPalette.White).Deck(outline, top + 5, facesUp: false).Spire(outline, top + 5.7f, top + 7.5f);
        Mast(mesh, top + 7, 16);
    }

    static void Slab(Works works, float width, float depth, int storeys, int variant)
    {
        var outline = Masonry.Chamfered(width, depth * 0.8f, 2.3f);
        float top =
            Rise(works.Mesh.Wear(Tile.Ribbon, variant % 2 == 0 ? TownPalette.White : TownPalette.Plasters[2], Accent.Navy),
            outline, Lobby, storeys);
        CityBlocks.FlatRoof(works, outline, top, TownPalette.White, 0.2f);
        // The core is 2.4 deeper than the slab, so it stands out 1.2 at front and back, and it
        // rises two storeys above the roof.
        var core = Masonry.Rectangle(6.4f, depth * 0.8f + 2.4f, -width / 6);
        works.Mesh.Wear(Tile.Curtain, TownPalette.Iron, Accent.Navy).Block(core, Lobby, top + 2 * Storey, storey: Storey);
        // Two signs stand back to back above the roof, one for each long side.
        for (int side = 0; side < 2; side++)
        {
            using var _ = works.At(width / 4, 0, 0, side * 180);
            works.Mesh.Sign(Signs.Port, Accent.Wine, 0, top + 0.9f, -0.05f, width * 0.48f);
        }
    }

    static void Crystal(Works works, float width, float depth, int storeys, int variant)
    {
        var outline = Masonry.Chamfered(width, depth, 4.5f);
        var mesh = works.Mesh.Wear(Tile.Curtain, TownPalette.White, variant % 2 == 0 ? Accent.Navy : Accent.Teal);
        float top = Rise(mesh, outline, Lobby, storeys + 3);
        // Scaling draws the corners towards the middle because the outline is centred on the
        // origin.
        var peak = Array.ConvertAll(outline, corner => corner * 0.35f);
        // Built before the next Wear so that it keeps the curtain tile. The 0.6 left below it is
        // filled by the neon band.
        mesh.Taper(outline, top + 0.6f, peak, top + 11);
        mesh.Wear(Tile.Neon, Color.White, Accent.Cream).Walls(outline, top, top + 0.6f);
        mesh.Wear(TownPalette.White).Deck(peak, top + 11);
        Mast(mesh, top + 11, 8);
    }
}

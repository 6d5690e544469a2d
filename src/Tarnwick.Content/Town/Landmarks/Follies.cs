/*
 * Models the landmarks of the open country, mostly from lathed or tapered profiles. Several bases
 * reach below zero so that no gap shows on sloping ground, and parts away from the middle ask the
 * works for the ground height. The windmill comes in two recipes: Windmill is the fixed body, and
 * Sails is modelled round the origin so that it can turn at SailHub. Fine detail is added only
 * when the works are near.
 */
namespace Tarnwick.Content;

/// <summary>What stands on the hills and headlands.</summary>
internal static class Follies
{
    /// <summary>Where the windmill's sails turn, in the mill's own space.</summary>
    public static readonly Vector3 SailHub = new(0, 15.2f, -4.4f);

    public static void Lighthouse(Works works, Random random)
    {
        const int Bands = 5, Sides = 12;
        const float Height = 27;
        var mesh = works.Mesh;
        works.SolidPost(Vector3.Zero, 3.6f, Height);
        for (int band = 0; band < Bands; band++)
        {
            // Gives the tower's outline at a band's edge: edge 1 is radius 3.5 at height 5.4, edge
            // 5 is radius 2.3 at 27. Edge 0 goes down to -3 to sink the foot into the hill.
            // Neighbouring bands use the same edge, so they meet exactly.
            Vector2 At(int edge) => new(3.8f - 1.5f * edge / Bands, edge == 0 ? -3 : Height * edge / Bands);
            mesh.Wear(band % 2 == 0 ? TownPalette.White : TownPalette.Rust).Floodlit().Lathe([At(band), At(band + 1)], Sides);
        }

        mesh.Wear(TownPalette.Iron)
            .Lathe([new(2.3f, Height - 0.8f), new(3.5f, Height), new(3.5f, Height + 0.9f), new(0, Height + 0.9f)], Sides);
        mesh.Wear(Tile.Lantern, Color.White).Walls(Masonry.Round(1.9f, 8), Height, Height + 3.8f);
        mesh.Wear(TownPalette.Rust)
            .Lathe([new(0, Height + 3.8f), new(2.4f, Height + 3.8f), new(1.2f, Height + 5.3f), new(0, Height + 6.4f)], Sides);
        // Sets the cottage on the ground beside the tower; all that follows is in its space.
        using var _ = works.At(works.Ground(-9, -4) + Vector3.Up * 0.4f, 40);
        var cottage = new Finish(Tile.Shuttered, Tile.Plaster, TownPalette.White, random.OneOf(TownPalette.Joinery));
        works.Solid(9.6f, 6.4f, -3, 3);
        cottage.Storeys(mesh).Walls(Masonry.Rectangle(9.6f, 6.4f), 0, Masonry.Storey);
        // A plain footing carries the walls down to -3, because the ground may fall away under the
        // cottage.
        cottage.Walling(mesh).Walls(Masonry.Rectangle(9.6f, 6.4f), -3, 0);
        new Roofing(Tile.Slates, TownPalette.Slate).Gabled(works, cottage, 9.6f, 6.4f, Masonry.Storey, 2.6f);
    }

    public static void Windmill(Works works)
    {
        var mesh = works.Mesh;
        works.SolidPost(Vector3.Zero, 4.4f, 14);
        mesh.Wear(Tile.Brick, TownPalette.Bricks[0]).Walls(Masonry.Round(4.6f, 8), -3, 3.1f);
        // The sails reach 11.5 down from the hub at 15.2, to about 3.7, so their tips pass just
        // above this ledge, whose top is at 3.4. Raise it or lengthen the sails and they collide.
        mesh.Wear(TownPalette.White).Slab(Masonry.Round(5, 8), 3.1f, 3.4f);
        mesh.Wear(Tile.Boards, TownPalette.White).Floodlit().Taper(Masonry.Round(4.4f, 8), 3.4f, Masonry.Round(2.6f, 8), 14);
        mesh.Wear(Tile.Slates, TownPalette.Slate).Repeat(5, 1)
            .Lathe([new(0, 14), new(3.1f, 14), new(2.6f, 16.2f), new(0, 17.8f)], 8);
        mesh.Wear(TownPalette.Bark).Beam(SailHub with { Z = 0 }, SailHub, 0.6f);
        mesh.Wear(Tile.Door, Color.White, Accent.Teal).Board(0, 0, -4.3f, 1.5f, 2.7f);
    }

    /// <summary>Four sails round the origin, in the plane that faces -z.</summary>
    public static void Sails(Works works)
    {
        for (int sail = 0; sail < 4; sail++)
        {
            using var spar = works.Mesh.At(Vector3.Zero, roll: sail * 90);
            // The two builders keep separate transforms, so both have to be rolled. They are
            // released at the end of each pass, so the turns do not add up.
            using var cloth = works.CutOuts.At(Vector3.Zero, roll: sail * 90);
            works.Mesh.Wear(TownPalette.Bark).Beam(Vector3.Zero, Vector3.Right * 11.5f, 0.3f);
            works.CutOuts.Wear(Tile.Truss, TownPalette.Cream).Screen(Vector3.Right * 2.4f, Vector3.Right * 11.3f, 2.3f, 1.1f);
        }
    }

    /// <summary>Rows of flowers in bands of colour, running away from the origin.</summary>
    public static void Tulips(Works works, Plot field, Random random)
    {
        // A strip is 2.1 wide in a pitch of 2.6, which leaves a path of 0.5 between rows.
        const float Pitch = 2.6f, Half = 1.05f;
        const int Pieces = 6;
        Accent[] bands = [Accent.Red, Accent.Mustard, Accent.Pink, Accent.Cream, Accent.Coral];
        int first = random.Next(bands.Length);
        for (int row = 0; row < field.Width / Pitch; row++)
        {
            // Three rows share a colour: if first is 3, rows 0 to 2 are cream, 3 to 5 coral and 6
            // to 8 red again.
            var blooms = bands[(first + row / 3) % bands.Length];
            for (int piece = 0; piece < Pieces; piece++)
            {
                // End 0 is the near edge of a piece and 1 the far edge, which is also the next
                // piece's near edge, so the strip has no gaps. Cutting the row into six lets it
                // follow the ground.
                Vector3 At(float side, int end) =>
                    works.Ground(row * Pitch - field.Width / 2 + side, (piece + end) * field.Depth / Pieces);
                var lift = Vector3.Up * 0.2f;
                works.Mesh.Wear(Tile.Hedge, TownPalette.Accents[(int)blooms]).Repeat(1, 3)
                    .Quad(At(-Half, 0) + lift, At(-Half, 1) + lift, At(Half, 1) + lift, At(Half, 0) + lift);
                if (works.IsNear)
                {
                    // Upright flowers line both long edges and the near end of the strip; from
                    // afar the coloured strip alone stands for them.
                    works.CutOuts.Wear(Tile.Flowers, TownPalette.Greens[0], blooms)
                        .Screen(At(-Half, 0), At(-Half, 1), 0.7f, 1.1f).Screen(At(Half, 0), At(Half, 1), 0.7f, 1.1f)
                        .Screen(At(-Half, 0), At(Half, 0), 0.7f, 1.1f);
                }
            }
        }
    }

    public static void Balloon(Works works, Accent stripes)
    {
        works.Mesh.Wear(Tile.Stripes, Color.White, stripes).Floodlit().Repeat(1.5f, 1)
            .Lathe([new(1.3f, 3), new(5.5f, 8.5f), new(8, 13), new(7.8f, 17), new(4.8f, 20.6f), new(0, 22)], 12,
                MeshBuilder.Smooth);
        works.Mesh.Wear(TownPalette.Wood).Slab(Masonry.Rectangle(1.7f, 1.7f), 0, 1.3f);
        // The glow starts at the basket's rim, 1.3, and reaches into the balloon's mouth at 3,
        // bridging the gap between them.
        works.Mesh.Wear(Tile.Lantern, Color.White).Spire(Masonry.Round(0.5f, 3), 1.3f, 4);
    }

    public static void Bandstand(Works works, Random random)
    {
        var outline = Masonry.Round(6, 8);
        var mesh = works.Mesh;
        works.Solid(10, 10, -2, 0.9f);
        mesh.Wear(Tile.Stone, TownPalette.Stone).Block(outline, -2, 0.9f);
        mesh.Wear(Tile.Corrugated, TownPalette.Copper).Taper(outline.Grown(0.8f), 5, outline.Grown(-3.5f), 6.6f)
            .Spire(outline.Grown(-3.5f), 6.6f, 8.8f);
        mesh.Wear(TownPalette.White).Deck(outline.Grown(0.8f), 4.8f, facesUp: false);
        mesh.Wear(Tile.Lantern, Color.White).Walls(outline.Grown(0.8f), 4.8f, 5);
        for (int i = 0; i < outline.Length; i++)
        {
            mesh.Wear(TownPalette.White).Beam(outline[i].AtHeight(0.9f), outline[i].AtHeight(4.8f), 0.22f);
            if (works.IsNear)
            {
                // The 8 has to match the number of sides given to Round, or the last railing does
                // not close the ring.
                works.CutOuts.Wear(Tile.Railing, TownPalette.White)
                    .Screen(outline[i].AtHeight(0.9f), outline[(i + 1) % 8].AtHeight(0.9f), 1, 1);
                Plants.Flowers(
                    works, works.Ground(outline[i].X * 1.3f, outline[i].Y * 1.3f), random.OneOf(Accent.Red, Accent.Pink), 2);
                // The bench stands at 2.2 times the corner's distance, and the negated corner
                // turns it to face the bandstand.
                works.Place(Props.Bench, works.Ground(outline[i].X * 2.2f, outline[i].Y * 2.2f),
                    Spot.Facing(default, -outline[i].AtHeight(0)).Heading);
            }
        }
    }
}

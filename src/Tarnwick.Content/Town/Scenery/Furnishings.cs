/*
 * Builds small props from simple shapes at a given foot or pose. Most of the work happens in a
 * local frame opened with works.At, which holds until its using ends, so measures are relative to
 * the foot. Solids are added apart from the visible shapes, so a change of size has to be made in
 * both. works.IsNear sets the detail: from afar the stall keeps its roof and the fountain has
 * fewer sides, while tables, planters and bunting are left out.
 */
namespace Tarnwick.Content;

/// <summary>Small fixed things that furnish squares, terraces and the beach.</summary>
internal static class Furnishings
{
    public static void Parasol(Works works, Vector3 foot, Accent accent, float radius = 1.5f)
    {
        const float Rim = 2.25f, Peak = 2.85f;
        using var _ = works.At(foot);
        var rim = Masonry.Round(radius, 8);
        // Colours alternate from panel to panel, so the number of sides must stay even or two
        // alike would meet at the seam. Each panel is laid twice with opposite winding, to show
        // from above and from below.
        for (int i = 0; i < rim.Length; i++)
        {
            Vector3 left = rim[i].AtHeight(Rim), right = rim[(i + 1) % rim.Length].AtHeight(Rim), peak = Vector3.Up * Peak;
            works.Mesh.Wear(i % 2 == 0 ? TownPalette.White : TownPalette.Accents[(int)accent]).Triangle(left, peak, right)
                .Triangle(right, peak, left);
        }

        works.Mesh.Wear(TownPalette.White).Beam(Vector3.Down * 0.3f, Vector3.Up * Peak, 0.06f, 3);
    }

    public static void CafeTable(Works works, Vector3 foot, Accent accent)
    {
        if (!works.IsNear)
        {
            return;
        }

        Parasol(works, foot, accent);
        using var _ = works.At(foot);
        works.Mesh.Wear(TownPalette.White).Block(Masonry.Round(0.55f, 6), 0.7f, 0.75f);
        works.SolidPost(Vector3.Zero, 0.3f, 0.5f);
        works.Place(Props.Chair, new(-0.95f, 0, 0.1f), 95);
        works.Place(Props.Chair, new(0.95f, 0, 0.2f), -100);
    }

    /// <summary>A market stall that faces -z.</summary>
    public static void Stall(Works works, Spot spot, Accent accent)
    {
        using var _ = works.At(spot);
        var mesh = works.Mesh;
        var roof = Masonry.Rectangle(3.8f, 2.8f);
        // The upper outline has no depth, which draws the taper together into a ridge at 3.15 m.
        // The roof and its edge are all that is built from afar.
        mesh.Wear(Tile.Stripes, Color.White, accent).Taper(roof, 2.45f, Masonry.Rectangle(3.8f, 0), 3.15f)
            .Walls(roof, 2.2f, 2.45f, 3.6f).Deck(roof, 2.4f, facesUp: false);
        if (!works.IsNear)
        {
            return;
        }

        works.Solid(3.2f, 1.4f, 0, 0.95f);
        mesh.Wear(Tile.Boards, TownPalette.Wood).Block(Masonry.Rectangle(3.2f, 1.4f), 0, 0.85f, storey: 2);
        Color[] produce = [TownPalette.Rust, TownPalette.Yellow, TownPalette.Greens[2], TownPalette.Blossoms[1]];
        // One loop over the roof's four corners sets both the posts and the produce. The heaps lie
        // at -1.17, -0.39, 0.39 and 1.17 m along the counter, and the accent shifts which colour
        // comes first.
        for (int i = 0; i < roof.Length; i++)
        {
            mesh.Wear(TownPalette.White).Beam((roof[i] * 0.9f).AtHeight(0), (roof[i] * 0.9f).AtHeight(2.4f), 0.08f, 3);
            mesh.Wear(Tile.Hedge, produce[(i + (int)accent) % produce.Length])
                .Spire(Masonry.Rectangle(0.72f, 1.2f, i * 0.78f - 1.17f), 0.85f, 1.2f);
        }

        works.Place(Props.Crate, new(2.4f, 0, 0.4f), 20);
    }

    public static void Fountain(Works works, Vector3 foot, float radius)
    {
        using var _ = works.At(foot);
        var mesh = works.Mesh;
        int sides = works.IsNear ? 14 : 7;
        // The profile is drawn for a radius of 4 m and its heights scale too: at 2 m the 4.4 m
        // column becomes 2.2 m high. The basin's rim stays at 0.7 m whatever the radius.
        Vector2[] Scaled(params Vector2[] profile) => Array.ConvertAll(profile, point => point * radius / 4);
        mesh.Wear(TownPalette.Cream)
            .Lathe([new(radius, 0), new(radius, 0.7f), new(radius - 0.45f, 0.7f), new(radius - 0.45f, 0.4f)], sides)
            .Lathe(Scaled(new(0.7f, 0), new(0.35f, 1.5f), new(1.8f, 2.1f), new(0.25f, 2.05f), new(0.2f, 3.1f), new(0.9f, 3.45f),
                new(0.12f, 3.45f), new(0, 4.4f)), sides * 2 / 3);
        mesh.Wear(Tile.Neon, Color.White, Accent.Teal).Deck(Masonry.Round(radius - 0.3f, sides), 0.5f);
        // Three boxes, each turned 60 degrees further, together fill a hexagon. Its corners lie
        // close to the rim: half of 1.72 and half of 1 put them at 0.995 of the radius.
        for (int turn = 0; turn < 3; turn++)
        {
            works.Solid(Vector3.Zero, new(radius * 1.72f, 1.4f, radius), Quaternion.Euler(0, turn * 60, 0));
        }
    }

    /// <summary>A raised bed with flowers.</summary>
    public static void Planter(Works works, Vector3 foot, Accent blooms)
    {
        if (works.IsNear)
        {
            using var _ = works.At(foot);
            works.Solid(1.3f, 1.3f, 0, 0.55f);
            works.Mesh.Wear(Tile.Stone, TownPalette.Stone).Walls(Masonry.Rectangle(1.3f, 1.3f), -0.2f, 0.55f);
            works.Mesh.Wear(Tile.Hedge, TownPalette.Hedge).Spire(Masonry.Rectangle(1.3f, 1.3f), 0.55f, 0.8f);
            Plants.Flowers(works, Vector3.Up * 0.55f, blooms, 1.6f);
        }
    }

    public static void Rock(Works works, Vector3 foot, float size, Random random)
    {
        var color = Color.Hex(0x9C978C).Shaded(random.Between(0.85f, 1.1f));
        var turn = Quaternion.Euler(random.Between(-18, 18), random.Between(0, 360), random.Between(-18, 18));
        var scale = new Vector3(random.Between(0.8f, 1.3f), random.Between(0.6f, 0.9f), 1) * size;
        // The solid is given its pose outright, while the mesh gets the same foot, turn and scale
        // through a frame, so the two must be changed together.
        works.Solid(foot, scale * new Vector3(1.4f, 1.7f, 1.4f), turn);
        using var _ = works.Mesh.At(foot, turn, scale);
        Vector2[] waist = Masonry.Round(1, 5);
        Vector2[] shoulder = Array.ConvertAll(waist, corner => corner * 0.72f + new Vector2(0.1f, 0));
        works.Mesh.Wear(Tile.Sand, color).Taper(waist, -0.7f, shoulder, 0.65f).Spire(shoulder, 0.65f, 0.95f);
    }

    /// <summary>A string of flags with lamps, sagging between two points.</summary>
    public static void Bunting(Works works, Vector3 from, Vector3 to, Accent accent)
    {
        const int Pieces = 4;
        // The sag is a parabola, 0 at both ends and 1.1 m in the middle. The four pieces are
        // straight between its points, so the quarter points hang 0.825 m low.
        Vector3 Hanging(float share) => Vector3.Lerp(from, to, share) + Vector3.Down * (4.4f * share * (1 - share));
        for (int piece = 0; works.IsNear && piece < Pieces; piece++)
        {
            Vector3 start = Hanging((float)piece / Pieces), end = Hanging((piece + 1f) / Pieces);
            works.CutOuts.Wear(Tile.Bunting, TownPalette.Rust, accent).Screen(start, end, 0.55f, 2.2f);
            foreach (float share in (float[])[0.25f, 0.75f])
            {
                using var _ = works.At(Vector3.Lerp(start, end, share) + Vector3.Up * 0.52f);
                works.Mesh.Wear(Tile.Lantern, Color.White).Walls(Masonry.Round(0.09f, 3), 0, 0.14f);
            }
        }
    }
}

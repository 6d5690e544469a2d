/*
 * Holds a roof's tile and colour, and adds gabled roofs, hipped roofs and dormers to a mesh in the
 * current placement. Pick chooses the covering, and Cover sets it as the mesh's look just before
 * the faces that need it, because the white trim changes that look. Gabled and Hipped leave out
 * edges and undersides for the skyline, while Dormer has no such test and leaves the choice to its
 * caller.
 */
namespace Tarnwick.Content;

/// <summary>A roof's covering, and the pitched roofs that are made of it.</summary>
internal readonly record struct Roofing(Tile Tile, Color Color)
{
    const float Overhang = 0.5f;
    const float Thickness = 0.22f;

    public static Roofing Pick(Random random, float shareOfPantiles) => random.Chance(shareOfPantiles)
        ? new(Tile.Pantiles, random.OneOf(TownPalette.Pantiles))
        : new(Tile.Slates, random.OneOf(TownPalette.Slates));

    public MeshBuilder Cover(MeshBuilder mesh) => mesh.Wear(Tile, Color);

    /// <summary>A roof whose ridge runs along x, with its two gables.</summary>
    /// <param name="verge">How far it reaches out over the gables.</param>
    public void Gabled(Works works, Finish gables, float length, float span, float eaves, float rise, float verge = Overhang)
    {
        var mesh = works.Mesh;
        float x = length / 2 + verge, z = span / 2 + Overhang;
        // The slope is carried on past the wall at the same pitch. With span 8, rise 3.2 and eaves
        // 6.2 it runs from 6.02 at the edge to 9.62 at the ridge.
        float low = eaves - Overhang * rise / (span / 2) + Thickness, high = eaves + rise + Thickness;
        // Each turn builds the -z slope and the +x gable, and the half turn makes them the
        // opposite pair.
        for (int half = 0; half < 2; half++)
        {
            using var _ = works.At(Vector3.Zero, half * 180);
            Vector3 a = new(-x, low, -z), b = new(-x, high, 0), c = new(x, high, 0), d = new(x, low, -z);
            Vector3 down = Vector3.Down * Thickness;
            Cover(mesh).Slope(a, b, c, d);
            // Passing the peak twice makes Slope build a triangle.
            Vector3 peak = new(length / 2, eaves + rise, 0);
            gables.Walling(mesh)
                .Slope(new(length / 2, eaves, -span / 2), peak, peak, new(length / 2, eaves, span / 2), Survey.Bay);
            if (works.IsNear)
            {
                // The underside takes the corners in reverse so that it faces down.
                mesh.Wear(TownPalette.White).Quad(d + down, c + down, b + down, a + down)
                    .Quad(a + down, a, d, d + down).Quad(d + down, d, c, c + down).Quad(b + down, b, a, a + down);
            }
        }
    }

    public void Hipped(Works works, float width, float depth, float eaves, float rise)
    {
        // The overhang widens the base without lowering it. A 12 by 8 house gets a 13 by 9 base
        // and a ridge 4 long, and a square one comes to a point.
        Cover(works.Mesh).HippedRoof(width + 2 * Overhang, depth + 2 * Overhang, eaves + Thickness, rise);
        var edge = Masonry.Rectangle(width + 2 * Overhang, depth + 2 * Overhang);
        if (works.IsNear)
        {
            works.Mesh.Wear(TownPalette.White).Walls(edge, eaves, eaves + Thickness).Deck(edge, eaves, facesUp: false);
        }
    }

    /// <summary>A window that stands out of a roof, with its front at the current origin.</summary>
    public void Dormer(MeshBuilder mesh, Finish finish)
    {
        const float Half = 0.8f, Height = 1.5f, Depth = 2.6f, Peak = 2.15f, Edge = 1.05f, Lip = -0.2f;
        mesh.Casement(finish.Accent, 0, 0, 2 * Half, Height).Wear(TownPalette.White)
            .Triangle(new(-Half, Height, 0), new(0, Peak - 0.05f, 0), new(Half, Height, 0));
        // The lower edge climbs 1.5 over 2.6, less steeply than a roof with a pitch of 0.8, so it
        // stays hidden under the tiles.
        mesh.BothSides(() => mesh.Triangle(new(Half, 0, 0), new(Half, Height, 0), new(Half, Height, Depth)));
        Cover(mesh)
            .BothSides(() =>
            mesh.Slope(new(Edge, Height - 0.15f, Lip), new(0, Peak, Lip), new(0, Peak, Depth), new(Edge, Height - 0.15f, Depth)));
    }
}

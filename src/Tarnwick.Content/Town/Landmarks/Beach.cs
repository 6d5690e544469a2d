/*
 * Fills the seafront. AddTo gives the scenery a recipe and a place for the wheel's stand, the
 * promenade and the pier, then walks along the beach for huts and sunshades and along the shore
 * for yachts. Both walks share one seeded random source, so an extra draw moves whatever is placed
 * after it. Wheel and Gondola are not placed by AddTo: they are modelled round the origin, and the
 * wheel's radius and hub height tie them to the stand.
 */
namespace Tarnwick.Content;

/// <summary>The beach with its huts and parasols, the promenade with the big wheel, and the boats offshore.</summary>
internal static class Beach
{
    /// <summary>
    /// The hub height follows from this: 19 + 4 = 23, so the lowest point of the rim passes 4 above
    /// the foot.
    /// </summary>
    public const float WheelRadius = 19;
    /// <summary>
    /// Also sets the corners of the rim; keep it even, or two neon pieces of one colour meet where
    /// the ring closes.
    /// </summary>
    public const int Gondolas = 14;

    /// <summary>Where the big wheel turns, above its foot.</summary>
    public static readonly Vector3 WheelHub = new(0, WheelRadius + 4, 0);

    public static void AddTo(Scenery scenery)
    {
        // The fixed seed gives the same beach on each run, as long as the order of the draws stays
        // the same.
        var random = new Random(51);
        var promenade = TownPlan.Places.Promenade;
        scenery.Add(Landmarks.BigWheel, WheelStand);
        scenery.Add(promenade.Frame, Promenade);
        scenery.Add(promenade.Frame.Moved(0.5f, promenade.Depth), Pier);
        for (float x = -410; x < 90; x += 5.5f)
        {
            var hut = new Vector2(x, -473);
            var shade = new Vector2(x, random.Between(-508, -482));
            // Huts come in runs of six or seven with gaps between: x = -410 wraps to 65 and gets
            // none, x = -377 wraps to 3 and gets one.
            if (Maths.Repeat(x, 95) < 38 && TownPlan.Survey.IsFree(hut, 6))
            {
                scenery.Add(hut, Hut, heading: 180);
            }

            // Chance is tested first so that its draw is used up at each step, whatever the survey
            // says; a change to the plan then leaves the other sunshades where they were. The last
            // test keeps 8 units clear on both sides of the promenade's centre line.
            if (random.Chance(0.4f) && TownPlan.Survey.IsFree(shade, 4) && Island.Inland(shade) > 12
                && MathF.Abs(x - promenade.Centre.X) > 8)
            {
                scenery.Add(shade, Sunshade, random.Between(-25, 25));
            }
        }

        // The upper bound is exclusive, so yachts lie 7 to 25 shore points apart.
        for (int i = 0; i < Island.Shore.Count; i += random.Next(7, 26))
        {
            // Subtracting the landward direction moves the mooring 40 to 110 units out to sea.
            var mooring = Island.Shore[i] - Island.Landward(i) * random.Between(40, 110);
            scenery.Add(new Spot(mooring.AtHeight(Island.SeaLevel), random.Between(40, 120)), Boats.Yacht);
        }
    }

    /// <summary>The turning part of the big wheel, round the origin in the plane that faces -z.</summary>
    public static void Wheel(Works works)
    {
        var rim = Outlines.Circle(WheelRadius, Gondolas);
        for (int i = 0; i < rim.Length; i++)
        {
            // The remainder closes the ring: after corner 13 comes corner 0.
            Vector2 from = rim[i], to = rim[(i + 1) % rim.Length];
            foreach (float z in (float[])[-1.4f, 1.4f])
            {
                works.Mesh.Wear(TownPalette.White).Beam(new(0, 0, z), new(from, z), 0.2f, 3);
                works.Mesh.Wear(Tile.Neon, Color.White, i % 2 == 0 ? Accent.Cream : Accent.Coral)
                    .Beam(new(from, z), new(to, z), 0.36f, 3);
            }

            // The inner ring lies at 0.6 * 19 = 11.4 and only on the -z side, the one the wheel
            // faces.
            works.Mesh.Wear(Tile.Neon, Color.White, Accent.Sky).Beam(new(from * 0.6f, -1.4f), new(to * 0.6f, -1.4f), 0.25f, 3);
        }
    }

    /// <summary>A gondola that hangs from the origin.</summary>
    public static void Gondola(Works works, Accent accent)
    {
        // Heights run downwards from the hanging point. Hung from the rim's lowest point, 4 above
        // the foot, the floor is at 4 - 2.8 = 1.2, which clears the stand's 0.9 platform by 0.3.
        var outline = Masonry.Round(1.2f, 6);
        works.Mesh.Wear(TownPalette.Accents[(int)accent]).Spire(outline, -0.8f, 0).Walls(outline, -2.8f, -1.9f)
            .Deck(outline, -2.8f, facesUp: false);
        works.Mesh.Wear(Tile.Lantern, Color.White).Walls(outline.Grown(-0.1f), -1.9f, -0.8f);
    }

    static void WheelStand(Works works)
    {
        foreach (var foot in Masonry.Rectangle(19, 9))
        {
            // The legs lean in to z = 4.5 * 0.45, about 2.03, outside the rims at 1.4 but within
            // the axle's reach of 2.6.
            works.Mesh.Wear(TownPalette.White).Beam(foot.AtHeight(-0.3f), WheelHub with { Z = foot.Y * 0.45f }, 0.8f);
            works.SolidPost(foot.AtHeight(0), 0.6f, 2);
        }

        works.Mesh.Wear(Tile.Neon, Color.White, Accent.Coral)
            .Cylinder(WheelHub + Vector3.Back * 2.6f, WheelHub + Vector3.Forward * 2.6f, 1.3f, 8);
        works.Mesh.Wear(Tile.Stripes, Color.White, Accent.Coral).Block(Masonry.Rectangle(12, 5), 0, 0.9f);
        works.Solid(12, 5, 0, 0.9f);
    }

    static void Promenade(Works works)
    {
        Furnishings.Stall(works, new Spot(new(8, 0, 22), 0), Accent.Pink);
        Furnishings.Stall(works, new Spot(new(14, 0, 22), 0), Accent.Teal);
        for (int i = 0; i < 3; i++)
        {
            Furnishings.CafeTable(works, new(21 + i * 6, 0, 21), Accent.Coral);
            works.Place(Props.Bench, new(-34, 0, 10 + i * 6), -90);
        }
    }

    static void Pier(Works works)
    {
        const float Length = 96, Half = 3.4f, Head = 11, Span = 12;
        var mesh = works.Mesh;
        works.Solid(2 * Half, Length, -0.5f, 0.02f, 0, Length / 2);
        works.Solid(0.2f, Length, 0, 1.1f, -Half, Length / 2);
        works.Solid(0.2f, Length, 0, 1.1f, Half, Length / 2);
        works.Solid(2 * Head, 2 * Head, -0.5f, 0.02f, 0, Length + Head);
        mesh.Wear(Tile.Boards, TownPalette.Wood).Slab(Masonry.Rectangle(2 * Half, Length, 0, Length / 2), -0.5f, 0.02f)
            .Slab(Masonry.Rectangle(2 * Head, 2 * Head, 0, Length + Head), -0.5f, 0.02f);
        // Posts stand at z = 12, 24 and so on up to 108. Those up to 96 flank the walkway at x =
        // 3.1; the pair at 108 moves out to 10.7 for the wider head.
        for (float z = Span; z < Length + 2 * Head; z += Span)
        {
            float x = (z > Length ? Head : Half) - 0.3f;
            mesh.Wear(TownPalette.White).BothSides(() => mesh.Beam(new(x, -4, z), new(x, 3, z), 0.22f, 3));
            mesh.Wear(Tile.Lantern, Color.White).BothSides(() => mesh.Spire(Masonry.Rectangle(0.5f, 0.5f, x, z), 3, 3.6f));
        }

        works.CutOuts.Wear(Tile.Railing, TownPalette.White)
            .BothSides(() => works.CutOuts.Screen(new(Half, 0, 0), new(Half, 0, Length), 1.1f, 1.2f));
        // Holds until the method ends, so what follows is measured from the pavilion's middle, 2
        // beyond the middle of the head.
        using var _ = works.At(0, 0, Length + Head + 2);
        var pavilion = Masonry.Round(6.5f, 8);
        works.Solid(11.5f, 11.5f, 0, 5);
        mesh.Wear(Tile.Arcade, TownPalette.White, Accent.Teal).Floodlit().Walls(pavilion, 0, 5, 5, 5);
        mesh.Wear(Tile.Stripes, Color.White, Accent.Coral).Floodlit().Taper(pavilion.Grown(1), 5, pavilion.Grown(-3.5f), 7.5f)
            .Spire(pavilion.Grown(-3.5f), 7.5f, 11).Deck(pavilion.Grown(1), 5, facesUp: false);
    }

    static void Hut(Works works, Random random)
    {
        var accent = random.OneOf(Accent.Teal, Accent.Coral, Accent.Mustard, Accent.Sky, Accent.Red);
        var mesh = works.Mesh;
        works.Solid(3, 3.2f, -1, 2.5f);
        mesh.Wear(Tile.Stripes, Color.White, accent).Walls(Masonry.Rectangle(3, 3.2f), -0.8f, 2.5f);
        mesh.Wear(Tile.Door, Color.White, accent).Board(0, 0, -1.65f, 1.2f, 2.2f);
        // The quarter turn swaps the axes, which is why the roof is 3.2 by 3 over walls of 3 by
        // 3.2.
        using var _ = works.At(Vector3.Zero, 90);
        new Roofing(Tile.Boards, TownPalette.Accents[(int)accent])
            .Gabled(works, new(Tile.Boards, Tile.Boards, TownPalette.White, accent), 3.2f, 3, 2.5f, 1.1f, 0.3f);
    }

    static void Sunshade(Works works, Random random)
    {
        if (works.IsNear)
        {
            Furnishings.Parasol(works, Vector3.Zero, random.OneOf(Accent.Teal, Accent.Coral, Accent.Mustard, Accent.Red));
            // Takes the ground height at each corner so the cloth follows the slope, and lifts it
            // a little to keep it from flickering against the sand.
            Vector3 Corner(float x, float z) => works.Ground(x, z) + Vector3.Up * 0.05f;
            works.Mesh.Wear(Tile.Stripes, Color.White, random.OneOf(TownPalette.Trade))
                .Quad(Corner(0.6f, -1), Corner(0.6f, 1), Corner(1.6f, 1), Corner(1.6f, -1));
        }
    }
}

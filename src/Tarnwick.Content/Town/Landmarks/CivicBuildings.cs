/*
 * Models the civic landmarks as recipes that work from fixed measurements in their own space.
 * TownHall puts up its main block and dormers, then hands its finish to ClockTower, which is built
 * at the front. Square and Monument mostly arrange shared furnishings and plants round a fountain.
 * Solids are given apart from the visible walls, so a change of size has to be made in both.
 */
namespace Tarnwick.Content;

/// <summary>The hospital, the town hall with its square, and the monument in the roundabout.</summary>
internal static class CivicBuildings
{
    /// <summary>The origin is the frame of the hospital's plot.</summary>
    public static void Hospital(Works works, Random random)
    {
        const float Ground = 4.6f, Top = Ground + 3 * Masonry.Storey, Peak = Top + 2 * Masonry.Storey;
        // The core spans z = 18 to 38 and the wards 21 to 37, so the core stands 3 proud at the
        // front and 1 at the back, and their walls do not coincide.
        Vector2[] wards = Masonry.Rectangle(51.2f, 16, 0, 29), core = Masonry.Rectangle(12.8f, 20, 0, 28);
        var mesh = works.Mesh;
        works.Solid(51.2f, 16, -1, Top, 0, 29);
        works.Solid(12.8f, 20, -1, Peak, 0, 28);
        mesh.Wear(Tile.Lobby, TownPalette.White, Accent.Teal).Walls(wards, 0, Ground, storey: Ground)
            .Walls(core, 0, Ground, storey: Ground);
        mesh.Wear(Tile.Ribbon, TownPalette.White, Accent.Teal).Walls(wards, Ground, Top);
        mesh.Wear(Tile.Curtain, TownPalette.White, Accent.Teal).Walls(core, Ground, Top);
        mesh.Wear(Tile.Plaster, TownPalette.White).Walls(core, Top, Peak);
        CityBlocks.FlatRoof(works, wards, Top, TownPalette.White, 0.4f);
        CityBlocks.FlatRoof(works, core, Peak, TownPalette.White, 0.4f);
        // The sign sits against the core's front at z = 18, on the plain wall above the wards'
        // roof.
        mesh.Wear(Tile.Neon, Color.White, Accent.Teal).Box(new(0, Top + 3.1f, 17.9f), new(4.6f, 4.6f, 0.2f));
        // The two bars make a cross centred on the box, at Top + 3.1. One lies 0.02 in front of
        // the other, so they do not flicker where they overlap.
        mesh.Wear(Tile.Lantern, Color.White).Board(0, Top + 2.6f, 17.7f, 3.4f, 1).Board(0, Top + 1.4f, 17.68f, 1, 3.4f);
        mesh.Wear(TownPalette.White).Slab(Masonry.Rectangle(14, 4.5f, 0, 15.75f), 3.8f, 4.3f)
            .BothSides(() => mesh.Beam(new(6.4f, 0, 14), new(6.4f, 3.8f, 14), 0.3f));
        mesh.Sign(Signs.Hospital, Accent.Teal, 0, 4.3f, 13.6f, 9);
        foreach (int side in (int[])[-1, 1])
        {
            works.SolidPost(new(side * 6.4f, 0, 14), 0.2f, 3.5f);
            works.Place(Props.Bench, new(side * 10, 0, 19.8f), 180);
            Furnishings.Planter(works, new(side * 13, 0, 19.6f), Accent.Pink);
            // A seed drawn for each tree costs one draw here, however many the tree makes itself,
            // so the rest of the recipe is unaffected.
            Plants.Broadleaf(works, new(side * 22, 0, 16), 8, TownPalette.Blossoms[0], new Random(random.Next()));
        }
    }

    /// <summary>The origin is the middle of the front.</summary>
    public static void TownHall(Works works)
    {
        const float Width = 35.2f, Depth = 16, Ground = 5, Eaves = Ground + 2 * 3.8f;
        var finish = new Finish(Tile.BrickArched, Tile.Brick, TownPalette.Bricks[0], Accent.Cream);
        var roofing = new Roofing(Tile.Slates, TownPalette.Slate);
        var outline = Masonry.Rectangle(Width, Depth);
        // Moves the origin back by half the depth, so the facade lies at z = 0. The block must end
        // before the dormers and the tower, which are measured from the front.
        using (works.At(0, 0, Depth / 2))
        {
            works.Solid(Width, Depth, -1, Eaves);
            works.Mesh.Wear(Tile.Arcade, TownPalette.Stones[0]).Walls(outline, 0, Ground, 3.9f, Ground);
            finish.Storeys(works.Mesh).Walls(outline, Ground, Eaves, 3.9f, 3.8f);
            roofing.Hipped(works, Width, Depth, Eaves, 7);
        }

        // From afar the list is empty and no dormers are built; up close they leave the middle
        // free for the tower.
        foreach (float x in works.IsNear ? (float[])[-11, -7, 7, 11] : [])
        {
            using var _ = works.At(x, Eaves + 0.9f, 0.3f);
            roofing.Dormer(works.Mesh, finish);
        }

        // The tower is 7 deep, so it spans z = -2 to 5 and projects 2 from the facade.
        using var tower = works.At(0, 0, 1.5f);
        ClockTower(works, finish);
    }

    /// <summary>The origin is the frame of the square.</summary>
    public static void Square(Works works, Random random)
    {
        Furnishings.Fountain(works, new(0, 0, 25), 5);
        using (works.At(0, 0, 25))
        {
            // The smaller disc lies 0.015 above the larger one, which leaves a brick-coloured
            // border 1.5 wide and keeps the surfaces from flickering.
            works.Mesh.Wear(Tile.Cobbles, TownPalette.Bricks[2]).Deck(Masonry.Round(12.5f, 24), 0.02f);
            works.Mesh.Wear(Tile.Cobbles, TownPalette.Concrete).Deck(Masonry.Round(11, 24), 0.035f);
        }

        foreach (int side in (int[])[-1, 1])
        {
            Furnishings.Bunting(works, new(side * 3.5f, 12, 46), new(side * 30, 7, 30), Accent.Teal);
            Furnishings.Bunting(works, new(side * 3.5f, 12, 46), new(side * 30, 7, 10), Accent.Mustard);
        }

        for (int i = 0; i < 4; i++)
        {
            // The colour indices are 0, 2, 4 and 7 before they wrap at the length of the list.
            Furnishings.Stall(
                works, new Spot(new(-20, 0, 13 + i * 7), -90), TownPalette.Trade[(i * 2 + i / 3) % TownPalette.Trade.Length]);
            Furnishings.CafeTable(works, new(26, 0, 13 + i * 7), i < 2 ? Accent.Wine : Accent.Teal);
            Furnishings.CafeTable(works, new(22, 0, 16 + i * 7), i < 2 ? Accent.Wine : Accent.Teal);
            // Turns i into the four corners: (-1, -1), (1, -1), (-1, 1) and (1, 1) for 0 to 3.
            var corner = new Vector3(i % 2 * 2 - 1, 0, i / 2 * 2 - 1);
            Plants.Broadleaf(works, new Vector3(0, 0, 24) + corner * new Vector3(17, 0, 18), 9.5f, TownPalette.Greens[i],
                new Random(random.Next()));
            Furnishings.Planter(works, new Vector3(0, 0, 25) + corner * 7, Accent.Red);
            works.Place(Props.Bench, new Vector3(0, 0, 25) + Quaternion.Euler(0, i * 90, 0) * new Vector3(0, 0, -9.5f), i * 90);
        }
    }

    public static void Monument(Works works, Random random)
    {
        // An even number, so that the two colours still alternate where the circle closes.
        const int Beds = 22;
        Furnishings.Fountain(works, Vector3.Zero, 7);
        works.Mesh.Wear(Tile.Stone, TownPalette.Cream).Floodlit()
            .Taper(Masonry.Rectangle(2.2f, 2.2f), 0, Masonry.Rectangle(1.2f, 1.2f), 17);
        works.Mesh.Wear(Tile.Neon, Color.White, Accent.Mustard).Spire(Masonry.Rectangle(1.2f, 1.2f), 17, 19);
        // The test for nearness is in the loop's condition, so the far version gets no beds or
        // bushes. Up close, every second bed has a bush on the ring between fountain and flowers.
        for (int bed = 0; works.IsNear && bed < Beds; bed++)
        {
            var outward = Quaternion.Euler(0, 360f * bed / Beds, 0) * Vector3.Forward;
            Plants.Flowers(works, outward * 11.5f, bed % 2 == 0 ? Accent.Red : Accent.Mustard, 2.2f);
            if (bed % 2 == 0)
            {
                Plants.Bush(works, outward * 9, 1.6f, random);
            }
        }
    }

    static void ClockTower(Works works, Finish finish)
    {
        // The clock stage is as high as the tower is wide: from 24.4 to 31.4 is 7, so one square
        // clock face fills each side. The 0.8 makes room for the halves of the ledges below and
        // above.
        const float Side = 7, Shaft = 24, Belfry = Shaft + Side + 0.8f, Eaves = Belfry + 5;
        var outline = Masonry.Rectangle(Side, Side);
        var mesh = works.Mesh;
        works.Solid(Side, Side, -1, Eaves);
        mesh.Wear(Tile.Arcade, TownPalette.Stones[0]).Walls(outline, 0, 7, Side, 7);
        finish.Storeys(mesh).Floodlit().Walls(outline, 7, Shaft, Side / 2, 4.2f);
        mesh.Wear(Tile.Clock, TownPalette.Stones[0], Accent.Navy).Floodlit()
            .Walls(outline, Shaft + 0.4f, Belfry - 0.4f, Side, Side);
        mesh.Wear(Tile.Arcade, TownPalette.Stones[0], Accent.Charcoal).Walls(outline.Grown(-0.7f), Belfry, Eaves, 2.8f, 5);
        // Each ledge covers the joint between two stages, 0.4 up and down.
        foreach (float ledge in (float[])[7, Shaft, Belfry, Eaves])
        {
            mesh.Wear(TownPalette.Cream).Slab(outline.Grown(0.45f), ledge - 0.4f, ledge + 0.4f);
        }

        mesh.Wear(Tile.Corrugated, TownPalette.Copper).Floodlit().Taper(outline, Eaves + 0.4f, outline.Grown(-2), Eaves + 2.6f)
            .Spire(outline.Grown(-2), Eaves + 2.6f, Eaves + 13);
        foreach (var corner in outline)
        {
            // Wear is not called again, so the pinnacles take the copper of the roof and must come
            // after it.
            mesh.Spire(Masonry.Rectangle(1, 1, corner.X, corner.Y), Belfry + 0.4f, Belfry + 3.6f);
        }

        mesh.Wear(TownPalette.Yellow).Sphere(Vector3.Up * (Eaves + 13), 0.45f, 6);
    }
}

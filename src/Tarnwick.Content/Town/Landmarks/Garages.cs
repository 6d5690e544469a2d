/*
 * Builds drive-in halls and a closed showroom. Shell makes any hall from its measurements: outer
 * and inner faces, ceiling and, up close, floor, lights, solids and a workbench. TuningHall calls
 * it first, then adds roof, signs and windows, and up close has FitOutWorkshop furnish the inside.
 * Showroom stands alone, with a single solid block, since one does not drive into it. The
 * threshold is z = 0 and the hall runs towards +z.
 */
namespace Tarnwick.Content;

/// <summary>The buildings for cars: halls that one drives into, and showrooms.</summary>
internal static class Garages
{
    /// <summary>
    /// Shared with TuningHall, whose roof has to cover the walls as well as the room.
    /// </summary>
    public const float WallThickness = 0.35f;

    /// <summary>Walls with a doorway, inside and out, a ceiling with lights, and a floor; the origin is the threshold.</summary>
    public static void Shell(Works works, Hall hall, Finish finish, Accent stripe)
    {
        const float Thick = WallThickness;
        // For a hall 20 wide with a door of 8, inner is 10, outer 10.35 and jamb 4. The back is
        // the outer face of the rear wall; the room itself ends at hall.Depth.
        float inner = hall.Width / 2, outer = inner + Thick, jamb = hall.DoorWidth / 2, back = hall.Depth + Thick;
        float top = hall.Height;
        var mesh = works.Mesh;
        finish.Walling(mesh).Wall(new(-jamb, 0), new(jamb, 0), hall.DoorHeight, top)
            .Wall(new(outer, back), new(-outer, back), -1, top)
            .BothSides(
                () => finish.Walling(mesh).Wall(new(jamb, 0), new(outer, 0), 0, top)
                .Wall(new(outer, 0), new(outer, back), -1, top));
        // The inside corners, from front left round the back to front right. Inner walls run the
        // opposite way to the outer ones, so that they face into the room.
        Vector2[] room = [new(-inner, Thick), new(-inner, hall.Depth), new(inner, hall.Depth), new(inner, Thick)];
        mesh.Wear(Tile.Brick, TownPalette.White).Wall(room[1], room[2], 0, top)
            .Wall(new(jamb, Thick), new(-jamb, Thick), hall.DoorHeight, top)
            .BothSides(() => mesh.Wall(room[2], room[3], 0, top).Wall(room[3], new(jamb, Thick), 0, top)
                .Wall(new(jamb, Thick), new(jamb, 0), 0, top));
        mesh.Wear(Tile.Corrugated, TownPalette.White)
            .Deck(Masonry.Rectangle(hall.Width, hall.Depth, 0, hall.Depth / 2), top - 0.02f, facesUp: false);
        // The far version ends here; lights, solids and furniture are made only up close.
        if (!works.IsNear)
        {
            return;
        }

        // Closes the underside of the lintel, and still wears the ceiling's material, so it must
        // come before the next Wear.
        mesh.Deck(Masonry.Rectangle(hall.DoorWidth, Thick, 0, Thick / 2), hall.DoorHeight, facesUp: false);
        mesh.Wear(Tile.Concrete, TownPalette.Concrete).Deck(Masonry.Rectangle(hall.Width, hall.Depth, 0, hall.Depth / 2), 0.015f);
        // Stands 0.03 in front of the walls so that the painted band does not flicker against
        // them.
        mesh.Wear(TownPalette.Accents[(int)stripe]).Wall(new(-inner, hall.Depth - 0.03f), new(inner, hall.Depth - 0.03f), 0, 1.1f)
            .BothSides(() => mesh.Wall(new(inner - 0.03f, hall.Depth), new(inner - 0.03f, Thick), 0, 1.1f));
        mesh.Wear(Tile.Lantern, Color.White)
            .BothSides(() => mesh.Box(new(inner / 2, top - 0.1f, hall.Depth / 2), new(0.3f, 0.1f, hall.Depth * 0.6f)));
        works.Light(new(0, top - 0.8f, hall.Depth / 2), range: hall.Width * 0.95f);
        // The solids are separate slabs for back, roof, lintel and sides, because one block would
        // fill the room and shut the doorway.
        works.Solid(2 * outer, Thick, -1, top, 0, hall.Depth + Thick / 2);
        works.Solid(2 * outer, back, top, top + 0.5f, 0, back / 2);
        works.Solid(hall.DoorWidth, Thick, hall.DoorHeight, top, 0, Thick / 2);
        foreach (int side in (int[])[-1, 1])
        {
            works.Solid(Thick, back, -1, top, side * (inner + Thick / 2), back / 2);
            // Fills the front beside the door: with the numbers above, 10.35 - 4 = 6.35 wide,
            // centred at 7.175.
            works.Solid(outer - jamb, Thick, -1, top, side * (outer + jamb) / 2, Thick / 2);
        }

        Workbench(works, new(-inner / 3, 0, hall.Depth - 0.35f));
    }

    public static void TuningHall(Works works)
    {
        var hall = TownPlan.Places.TuningHall;
        var finish = new Finish(Tile.FactoryWindow, Tile.Brick, TownPalette.Bricks[0], Accent.Teal);
        var mesh = works.Mesh;
        Shell(works, hall, finish, Accent.Teal);
        // Centres the roof on the outer footprint and turns it, so that its length, given first,
        // runs along the hall's depth.
        using (works.At(0, 0, (hall.Depth + WallThickness) / 2, 90))
        {
            new Roofing(Tile.Corrugated, TownPalette.Teal)
                .Gabled(works, finish, hall.Depth + WallThickness, hall.Width + 2 * WallThickness, hall.Height, 4.2f);
        }

        mesh.Sign(Signs.Tuning, Accent.Teal, 0, hall.DoorHeight + 0.7f, -0.2f, 12);
        mesh.Wear(Tile.Neon, Color.White, Accent.Coral).Box(new(0, hall.DoorHeight + 1.7f, -0.06f), new(12.4f, 2.4f, 0.12f))
            .BothSides(
                () => mesh.Box(new(hall.DoorWidth / 2 + 0.2f, hall.DoorHeight / 2, -0.06f), new(0.25f, hall.DoorHeight, 0.12f)));
        finish.Storeys(mesh).BothSides(() => mesh.Board(8.4f, 0.6f, -0.03f, 4.6f, 4.6f));
        if (works.IsNear)
        {
            FitOutWorkshop(works, hall, finish);
        }
    }

    static void FitOutWorkshop(Works works, Hall hall, Finish finish)
    {
        var mesh = works.Mesh;
        float half = hall.Width / 2, back = hall.Depth;
        mesh.Sign(Signs.Tuning, Accent.Charcoal, 0, 3.4f, back - 0.2f, 10);
        mesh.Wear(Tile.Neon, Color.White, Accent.Coral).Box(new(0, 4.23f, back - 0.06f), new(10.4f, 2.05f, 0.12f));
        mesh.Wear(Tile.Banner, TownPalette.Yellow, Accent.Teal).BothSides(() => mesh.Board(8, 2.2f, back - 0.05f, 1.5f, 3.8f));

        // Ribs stand every 4.5 from 3.5 inwards: a hall 20 deep gets them at 3.5, 8, 12.5 and 17.
        for (float z = 3.5f; z < back; z += 4.5f)
        {
            works.CutOuts.Wear(Tile.Truss, TownPalette.Teal)
                .Screen(new(-half, hall.Height - 1, z), new(half, hall.Height - 1, z), 1, 1);
            mesh.Wear(TownPalette.Teal)
                .BothSides(() => mesh.Beam(new(half - 0.1f, 0, z), new(half - 0.1f, hall.Height, z), 0.35f));
        }

        foreach (int side in (int[])[-1, 1])
        {
            // Puts the origin on a side wall with local -z pointing into the room, so the same
            // bench and windows serve both walls.
            using var _ = works.At(side * half, 0, back / 2 + 0.25f, side * 90);
            Workbench(works, new(0, 0, -0.35f));
            // Narrows the window tile to its middle part; it has to be set after Storeys and
            // before the boards that use it.
            finish.Storeys(mesh).Uv = new UvRect(0.23f, 0.24f, 0.77f, 0.8f);
            mesh.Board(-4.5f, 2.4f, -0.04f, 3, 3).Board(0, 2.4f, -0.04f, 3, 3).Board(4.5f, 2.4f, -0.04f, 3, 3);
        }

        for (int stack = 0; stack < 4; stack++)
        {
            var foot = new Vector3(hall.Width / 2 - 0.7f, 0, hall.Depth - 1 - stack * 0.95f);
            // Heights go 1.5, 1.1, 0.7 and 1.5 again; a spacing of 0.95 keeps stacks 0.84 across
            // from touching.
            mesh.Wear(Tile.Boards, TownPalette.Iron).Repeat(1, 0.3f)
                .Cylinder(foot, foot + Vector3.Up * (1.5f - stack % 3 * 0.4f), 0.42f, 8);
            works.Place(Props.Barrel, new(-13 - stack % 2 * 0.8f, 0, stack * 0.75f));
            works.Place(Props.Cone, new(13 + stack * 1.5f, 0, -1));
        }
    }

    /// <summary>The glass pavilion at the back of a sale area, whose frame is the origin.</summary>
    public static void Showroom(Works works, Accent accent)
    {
        // The glass front lies at 27.3 - 4.5 = 22.8 and the roof's edge at 20.35, a canopy of
        // about 2.45. The neon strip at 20.3 is just ahead of that edge.
        const float Width = 38, Depth = 9, Height = 5, Middle = 27.3f;
        var outline = Masonry.Rectangle(Width, Depth, 0, Middle);
        works.Solid(Width, Depth, -1, Height, 0, Middle);
        works.Mesh.Wear(Tile.Lobby, TownPalette.White, accent).Walls(outline, 0, Height, 4.2f, Height);
        works.Mesh.Wear(TownPalette.White)
            .Slab(Masonry.Rectangle(Width + 2, Depth + 2.5f, 0, Middle - 1.2f), Height, Height + 0.6f)
            .Block(Masonry.Rectangle(15.6f, 0.6f, 0, 21.4f), Height, Height + 3.5f);
        works.Mesh.Sign(Signs.Motors, accent, 0, Height + 0.8f, 21, 15);
        works.Mesh.Wear(Tile.Neon, Color.White, accent).Board(0, Height + 0.2f, 20.3f, Width + 2, 0.22f);
    }

    static void Workbench(Works works, Vector3 foot)
    {
        using var _ = works.At(foot);
        works.Mesh.Wear(Tile.Boards, TownPalette.Rust).Block(Masonry.Rectangle(3.2f, 0.6f), 0, 0.9f, storey: 3);
        works.Mesh.Wear(TownPalette.Wood).Slab(Masonry.Rectangle(3.4f, 0.7f), 0.9f, 0.98f)
            .Slab(Masonry.Rectangle(3, 0.3f, 0, 0.2f), 1.8f, 1.85f);
        for (int tin = 0; tin < 5; tin++)
        {
            // Five tins stand on the shelf's top at 1.85, from x = -1 to 1, with heights
            // alternating; Freight needs at least five colours.
            works.Mesh.Wear(TownPalette.Freight[tin])
                .Walls(Masonry.Rectangle(0.25f, 0.2f, tin * 0.5f - 1, 0.2f), 1.85f, 2.1f + tin % 2 * 0.1f);
        }
    }
}

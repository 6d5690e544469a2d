/*
 * Adds shared parts to a mesh in whatever placement is in force at the call. On a front, x runs
 * along the wall, y = 0 is the floor and negative z comes out over the street. Plinth,
 * TerraceWalls and Shop simplify themselves when works.IsNear is false; the other methods draw in
 * full, so their callers decide whether a distant building gets them. Railings and flowers go to
 * works.CutOuts, the rest to the ordinary mesh.
 */
namespace Tarnwick.Content;

/// <summary>
/// Parts that many kinds of building share. Those on a front are given in a placement whose z = 0 is that wall.
/// </summary>
internal static class Fittings
{
    /// <summary>How far a thing that lies on a wall stands off it, so that the two never flicker.</summary>
    public const float Proud = 0.05f;

    /// <summary>Carries the walls down to the ground on a slope; on the level it is a low base course.</summary>
    public static void Plinth(Works works, Building building, Vector2[] outline)
    {
        // Up close even a footing of just over 0.01 gets a plinth; from afar one of 0.3 or less is
        // left out.
        if (building.Footing > (works.IsNear ? 0.01f : 0.3f))
        {
            works.Mesh.Wear(Tile.Stone, TownPalette.Stone.Shaded(0.8f)).Walls(outline, -building.Footing - 0.6f, 0, 2, 2);
        }
    }

    /// <summary>
    /// All walls of a building in a row but the front of its ground floor. Those that touch a neighbour are blank.
    /// </summary>
    public static void TerraceWalls(Works works, Building building, Finish below, Finish above, float groundFloor, float top)
    {
        var outline = Masonry.Rectangle(building.Plot.Width, building.Plot.Depth);
        Plinth(works, building, outline);
        // The sides run front, right, back, left, so the odd ones are those that can touch a
        // neighbour.
        for (int side = 0; side < outline.Length; side++)
        {
            Vector2 left = outline[side], right = outline[(side + 1) % outline.Length];
            // A probe 1.5 beyond the side wall: for a width of 12, side 1 gives x = 7.5 and side 3
            // gives -7.5. For the front and back the point means nothing, and the test below
            // passes over it.
            var beside = building.Centre.At((2 - side) * (building.Plot.Width / 2 + 1.5f), 0, 0).OnPlan();
            if (side % 2 == 1 && TownPlan.Survey.IsBuiltOn(beside))
            {
                above.Walling(works.Mesh).Wall(left, right, 0, top);
                continue;
            }

            // From afar nobody sees the foot of a back wall.
            bool isOnePiece = side == 2 && !works.IsNear;
            above.Storeys(works.Mesh).Wall(left, right, isOnePiece ? 0 : groundFloor, top);
            // Side 0 is skipped because the caller fills the ground floor of the front, with shops
            // or a wall of its own.
            if (side > 0 && !isOnePiece)
            {
                below.Storeys(works.Mesh).Wall(left, right, 0, groundFloor, storey: groundFloor);
            }
        }
    }

    /// <summary>Show windows with a door, a name board and perhaps awnings.</summary>
    public static void Shop(Works works, Random random, float x, float width, float height, string[] names)
    {
        // The picks are all made before the return for distant shops, so near and far versions
        // agree on them and leave random in the same state.
        var (name, accent) = (random.OneOf(names), random.OneOf(TownPalette.Trade));
        var (window, goods) = (Signs.WindowOf(name), random.OneOf(TownPalette.Yellow, TownPalette.Rust, TownPalette.Copper));
        // At least two bays, so that a window remains beside the door.
        int bays = Math.Max(2, (int)MathF.Round(width / Survey.Bay)), door = random.Next(bays);
        bool hasAwning = random.Chance(0.7f), isStriped = random.Chance(0.7f);
        var mesh = works.Mesh;
        if (!works.IsNear)
        {
            mesh.Wear(window, goods, accent).Wall(new(x - width / 2, 0), new(x + width / 2, 0), 0, height, storey: height);
            return;
        }

        for (int bay = 0; bay < bays; bay++)
        {
            mesh.Wear(bay == door ? Tile.ShopDoor : window, goods, accent)
                .Board(x + ((bay + 0.5f) / bays - 0.5f) * width, 0, 0, width / bays, height);
        }

        // For a height of 4.8 the board spans 3.84 to 4.61, and the awning starts below it at
        // 3.74.
        mesh.Sign(name, accent, x, height * 0.8f, -Proud, height * 0.16f * Signs.PerTile);
        if (hasAwning)
        {
            Awning(isStriped ? mesh.Wear(Tile.Stripes, Color.White, accent) : mesh.Wear(TownPalette.Accents[(int)accent]), x,
                width - 0.5f, height * 0.78f);
        }
    }

    public static void Awning(MeshBuilder mesh, float x, float width, float top)
    {
        const float Reach = 1.15f, Fall = 0.45f, Valance = 0.2f;
        Vector3 left = new(x - width / 2, top, 0), right = new(x + width / 2, top, 0), outward = new(0, -Fall, -Reach);
        Vector3 hem = outward + Vector3.Down * Valance;
        // Each face is given twice, in opposite order, so that it shows from above and from below.
        // The last call sets the repeat back to 1.
        mesh.Repeat(MathF.Round(width / 2.4f), 1)
            .Quad(left + outward, left, right, right + outward).Quad(right + outward, right, left, left + outward)
            .Quad(left + hem, left + outward, right + outward, right + hem)
            .Quad(right + hem, right + outward, left + outward, left + hem)
            .Repeat(1, 1);
    }

    /// <summary>A front door, with steps down to the ground if it needs them.</summary>
    public static void Door(Works works, Accent accent, float x)
    {
        const float Rise = 0.2f;
        works.Mesh.Wear(Tile.Door, Color.White, accent).Board(x, 0, -Proud, 1.45f, 2.65f);
        // How far the ground one unit out lies below the floor. Where it is level or higher, no
        // step is built.
        float drop = -works.Ground(x, -1).Y;
        // Treads lie at 0, -0.2, -0.4 and so on, until one is within 0.08 of the ground or six are
        // built. A drop of 0.5 gives three.
        for (int step = 0; step < 6 && step * Rise < drop - 0.08f; step++)
        {
            // Each step goes 0.3 into the ground, so no gap opens under it on a slope.
            works.Mesh.Wear(TownPalette.Stone)
                .Block(Masonry.Rectangle(1.8f, 0.32f, x, -0.16f - step * 0.32f), -drop - 0.3f, -step * Rise);
        }
    }

    /// <summary>A ledge along a front.</summary>
    public static void Cornice(MeshBuilder mesh, float width, float y, float height, float reach)
    {
        float half = width / 2;
        // The profile at the right end: it slopes out from the wall over 60% of the height, then
        // rises straight. Left mirrors each point for the other end.
        Vector3 foot = new(half, y, 0), lip = new(half, y + height * 0.6f, -reach), top = new(half, y + height, -reach);
        Vector3 back = new(half, y + height, 0);
        static Vector3 Left(Vector3 point) => point with { X = -point.X };
        mesh.Quad(Left(foot), Left(lip), lip, foot).Quad(Left(lip), Left(top), top, lip).Quad(Left(top), Left(back), back, top)
            .BothSides(() => mesh.Quad(lip, top, back, foot));
    }

    public static void Balcony(Works works, float x, float width, float y)
    {
        const float Reach = 0.9f;
        var outline = Masonry.Rectangle(width, Reach, x, -Reach / 2);
        works.Mesh.Wear(TownPalette.White).Slab(outline, y - 0.15f, y + 0.05f);
        works.CutOuts.Wear(Tile.Railing, TownPalette.Iron);
        // Left, front and right; side 2 lies against the wall and needs no railing.
        foreach (int side in (int[])[3, 0, 1])
        {
            works.CutOuts.Screen(outline[side].AtHeight(y), outline[(side + 1) % 4].AtHeight(y), 1, 1);
        }

        // The colour comes from the height, without a draw: y = 4.8 leaves 0.8 and gives red, y =
        // 7.9 leaves 1.9 and gives pink.
        works.CutOuts.Wear(Tile.Flowers, TownPalette.Hedge, y % 2 < 1 ? Accent.Red : Accent.Pink)
            .Screen(new(x - width / 2, y + 0.7f, -Reach - Proud), new(x + width / 2, y + 0.7f, -Reach - Proud), 0.55f, 1);
    }

    /// <summary>A window bay that stands out of a front over several storeys.</summary>
    public static void Oriel(MeshBuilder mesh, Finish finish, float x, float bottom, float top)
    {
        const float Reach = 0.85f;
        Vector2[] outline = [new(x - 1.35f, -Reach), new(x + 1.35f, -Reach), new(x + 1.6f, 0), new(x - 1.6f, 0)];
        finish.Storeys(mesh).Wall(outline[0], outline[1], bottom, top);
        // The slanting cheeks are blank, and the edge along the wall is left out since it is
        // hidden.
        finish.Walling(mesh).Wall(outline[1], outline[2], bottom, top).Wall(outline[3], outline[0], bottom, top);
        mesh.Wear(TownPalette.White).Slab(outline.Grown(0.1f), bottom - 0.25f, bottom)
            .Slab(outline.Grown(0.15f), top, top + 0.2f);
    }

    /// <summary>A small white-framed window, for attics and dormers.</summary>
    public static MeshBuilder Casement(this MeshBuilder mesh, Accent accent, float bottom, float z, float width, float height)
    {
        // The rectangle cuts the middle out of the tile, leaving its margins off. It is set after
        // Wear and before Board, which draws with it.
        mesh.Wear(Tile.BoardsWindow, TownPalette.White, accent).Uv = new UvRect(0.26f, 0.24f, 0.74f, 0.8f);
        return mesh.Board(0, bottom, z, width, height);
    }

    public static void WindowBox(Works works, float x, float y, Accent blooms)
    {
        works.Mesh.Wear(TownPalette.Wood).Block(Masonry.Rectangle(1.4f, 0.24f, x, -0.12f), y, y + 0.22f);
        // The flowers start 0.02 below the rim of the box, so no gap shows between them.
        works.CutOuts.Wear(Tile.Flowers, TownPalette.Hedge, blooms)
            .Screen(new(x - 0.8f, y + 0.2f, -0.2f), new(x + 0.8f, y + 0.2f, -0.2f), 0.45f, 0.8f);
    }

    public static void WallLamp(MeshBuilder mesh, float x, float y)
    {
        var outline = Masonry.Rectangle(0.2f, 0.2f, x, -0.12f);
        mesh.Wear(Tile.Lantern, Color.White).Taper(outline.Grown(-0.05f), y, outline, y + 0.28f);
        // The cap starts 0.02 below the top of the lantern and is wider, so it closes over it.
        mesh.Wear(TownPalette.Iron).Spire(outline.Grown(0.04f), y + 0.26f, y + 0.42f);
    }

    public static void Chimney(MeshBuilder mesh, float x, float z, float bottom, float top)
    {
        mesh.Wear(Tile.Brick, TownPalette.Bricks[1]).Walls(Masonry.Rectangle(0.7f, 1.2f, x, z), bottom, top, storey: 4);
        mesh.Wear(TownPalette.Stone).Block(Masonry.Rectangle(0.9f, 1.4f, x, z), top, top + 0.18f);
        // The pot starts inside the cap, which hides its foot; 0.57 of it shows.
        mesh.Wear(TownPalette.Pantiles[0]).Beam(new(x, top, z), new(x, top + 0.75f, z), 0.3f, sides: 3);
    }
}

/*
 * Builds a detached house on its plot, in coordinates centred on the plot with the front facing
 * -z. Build makes its draws first, then sets the collider, plinth, walls, main roof and a tree for
 * both passes. The skyline pass returns there, and the near pass goes on to gable windows,
 * chimney, porch, wing or dormer, and front garden. Porch and Wing rely on Build having moved the
 * placement to the front wall.
 */
namespace Tarnwick.Content;

/// <summary>Detached houses and their gardens.</summary>
internal static class Houses
{
    public static void Build(Works works, Building building, Random random)
    {
        var (width, depth) = (building.Plot.Width, building.Plot.Depth);
        var finish = Finish.For(
            random.OneOf(Tile.BoardsWindow, Tile.BoardsWindow, Tile.Shuttered, Tile.Shuttered, Tile.BrickSash), random);
        var roofing = Roofing.Pick(random, 0.65f);
        float eaves = Masonry.Storey * random.OneOf(1, 2, 2, 2), bay = width / MathF.Round(width / Survey.Bay);
        bool isHipped = random.Chance(0.35f), hasWing = random.Chance(0.6f);
        // With a wing the door takes the end bay on the other side, otherwise the second bay from
        // the corner. For a width of 12, a bay of 3 and side 1 that gives -4.5 or 1.5.
        float side = random.OneOf(-1, 1), door = hasWing ? -side * (width / 2 - bay / 2) : side * (width / 2 - bay * 1.5f);
        var outline = Masonry.Rectangle(width, depth);

        works.Solid(width, depth, -building.Footing - 1, eaves);
        Fittings.Plinth(works, building, outline);
        finish.Storeys(works.Mesh).Walls(outline, 0, eaves);
        if (isHipped)
        {
            roofing.Hipped(works, width, depth, eaves, depth * 0.36f);
        }
        else
        {
            roofing.Gabled(works, finish, width, depth, eaves, depth * 0.4f);
        }

        // The tree gets its own Random from one draw, so however many numbers it uses, the
        // sequence here moves on by one.
        Gardens.Tree(works, new Random(random.Next()), side * (width / 2 + 4.2f), -depth / 2 - 2.4f);
        if (!works.IsNear)
        {
            return;
        }

        foreach (float gable in isHipped ? [] : (float[])[-90, 90])
        {
            using var end = works.At(Vector3.Zero, gable);
            works.Mesh.Casement(finish.Accent, eaves + 0.5f, -width / 2 - Fittings.Proud, 1.1f, 1.3f);
        }

        Fittings.Chimney(works.Mesh, -side * width * 0.25f, 0.8f, eaves + 1, eaves + depth * 0.4f + 0.9f);
        // From here to the end of the method z = 0 is the front wall.
        using var _ = works.At(0, 0, -depth / 2);
        Porch(works, finish, roofing, door, bay);
        if (hasWing)
        {
            // The wing is 5.8 wide, so its outer wall ends 0.1 inside the house's end wall and the
            // two don't share a plane.
            Wing(works, building, finish, roofing, side * (width / 2 - 3), eaves);
        }
        else if (!isHipped)
        {
            // The main roof climbs 0.8 per unit, so 0.6 behind the wall its surface is at 0.48
            // plus the covering's 0.22, which is the 0.7 used here.
            using var dormer = works.At(door, eaves + 0.7f, 0.6f);
            roofing.Dormer(works.Mesh, finish);
        }

        if (building.Garden > 0)
        {
            Gardens.Front(works, random, width, building.Garden, door);
        }
    }

    /// <summary>A front door under a little roof, in a placement whose z = 0 is the wall.</summary>
    public static void Porch(Works works, Finish finish, Roofing roofing, float x, float bay)
    {
        const float Reach = 1.3f, Height = 2.75f;
        finish.Walling(works.Mesh).Wall(new(x - bay / 2, -0.02f), new(x + bay / 2, -0.02f), 0, Masonry.Storey);
        Fittings.Door(works, finish.Accent, x);
        Fittings.WallLamp(works.Mesh, x + 0.95f, 2);
        foreach (float post in (float[])[x - 1.15f, x + 1.15f])
        {
            // Each post starts 0.2 below the ground at its own foot, so on a slope the two differ
            // in length but end level.
            works.Mesh.Wear(TownPalette.White)
                .Beam(works.Ground(post, -Reach) + Vector3.Down * 0.2f, new(post, Height, -Reach), 0.14f);
        }

        using var _ = works.At(x, 0, -Reach / 2, 90);
        roofing.Gabled(works, finish with { Blank = Tile.Boards, Color = TownPalette.White }, Reach, 2.3f, Height, 0.7f,
            verge: 0.2f);
    }

    static void Wing(Works works, Building building, Finish finish, Roofing roofing, float x, float eaves)
    {
        const float Width = 5.8f, Reach = 1.6f, IntoRoof = 3.4f;
        var outline = Masonry.Rectangle(Width, Reach, x, -Reach / 2);
        works.Solid(Width, Reach, -building.Footing - 1, eaves, x, -Reach / 2);
        Fittings.Plinth(works, building with { Footing = building.Footing + 0.3f }, outline);
        // Only three sides are built, since the fourth stands against the house.
        finish.Storeys(works.Mesh).Wall(outline[0], outline[1], 0, eaves);
        finish.Walling(works.Mesh).Wall(outline[1], outline[2], 0, eaves).Wall(outline[3], outline[0], 0, eaves);
        // The roof runs from 1.6 before the wall to 3.4 behind it. Its ridge, 2.2 above the eaves,
        // meets a gabled main slope 2.75 in, so the end is buried.
        using var _ = works.At(x, 0, (IntoRoof - Reach) / 2, 90);
        roofing.Gabled(works, finish, Reach + IntoRoof, Width, eaves, 2.2f);
    }
}

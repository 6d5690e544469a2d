/*
 * Builds the player's house, garage and garden in the frame of the plot, and the viewpoint as a
 * recipe of its own. Build moves into a nested frame for the house and then for the garage, and
 * each using must end before the next part is placed, or that part would be measured from the
 * wrong origin. House and garage share one finish and one roofing, so they change together. Small
 * detail is left out unless works.IsNear is set.
 */
namespace Tarnwick.Content;

/// <summary>The player's house with its garage; the origin is the frame of its plot.</summary>
internal static class Home
{
    /// <summary>
    /// Left is the middle of the house and Front its front wall, so it covers x from -11.9 to 0.9
    /// and z from 11 to 20.6.
    /// </summary>
    const float Width = 12.8f, Depth = 9.6f, Left = -5.5f, Front = 11;

    static readonly Finish Boards = new(Tile.BoardsWindow, Tile.Boards, TownPalette.Paints[2], Accent.Teal);
    static readonly Roofing Roof = new(Tile.Pantiles, TownPalette.Pantiles[0]);

    public static void Build(Works works, Random random)
    {
        using (works.At(Left, 0, Front + Depth / 2))
        {
            House(works);
        }

        var garage = TownPlan.Places.HomeGarage;
        // The door is placed on the town plan, so its position is brought into the plot's frame.
        // Its heading is not, and the garage keeps to the plot's axes.
        using (works.At(TownPlan.Places.Home.Frame.ToLocal(garage.Door.Position)))
        {
            Garages.Shell(works, garage, Boards, Accent.Teal);
            // Outer size: a wall on both sides, but only one at the back, since the door is at z =
            // 0.
            float width = garage.Width + 2 * Garages.WallThickness, depth = garage.Depth + Garages.WallThickness;
            works.Mesh.Wear(TownPalette.White)
                .Box(new(0, garage.DoorHeight + 0.13f, -0.04f), new(garage.DoorWidth + 0.5f, 0.26f, 0.08f))
                .BothSides(() => works.Mesh.Box(
                    new(garage.DoorWidth / 2 + 0.13f, garage.DoorHeight / 2, -0.04f), new(0.26f, garage.DoorHeight, 0.08f)));
            works.Mesh.Wear(Tile.Lantern, Color.White).Box(new(0, garage.Height + 0.3f, -0.12f), new(0.6f, 0.2f, 0.24f));
            // Turned by a quarter about the middle of the garage, which is why depth and width are
            // swapped in the next call.
            using var _ = works.At(0, 0, depth / 2, 90);
            Roof.Gabled(works, Boards, depth, width, garage.Height, 2.5f);
        }

        if (works.IsNear)
        {
            Garden(works, random);
        }
    }

    /// <summary>The green across the street, from which one looks down on the town.</summary>
    public static void BuildViewpoint(Works works, Random random)
    {
        // Makes 40 attempts, not 40 clumps, because places that are not grass are skipped; from
        // afar the loop ends at once.
        for (int i = 0; works.IsNear && i < 40; i++)
        {
            var foot = works.Ground(random.Between(-14, 16), random.Between(0, 60));
            // The cover is looked up in town coordinates, so the local point is converted first.
            if (TownPlan.Ground.CoverAt(works.OnPlan(foot)) == GroundCover.Grass)
            {
                Plants.Flowers(works, foot, random.OneOf(Accent.Red, Accent.Mustard, Accent.Pink));
            }
        }

        works.Place(Props.Bench, works.Ground(9, 8));
    }

    static void House(Works works)
    {
        const float Eaves = 2 * Masonry.Storey, Rise = 3.9f;
        // Starts 1 below the ground, so that nothing slips under the walls.
        works.Solid(Width, Depth, -1, Eaves);
        Boards.Storeys(works.Mesh).Walls(Masonry.Rectangle(Width, Depth), 0, Eaves);
        Roof.Gabled(works, Boards, Width, Depth, Eaves, Rise);
        // Begins 2 above the eaves, hidden inside the roof, and ends 1 above the ridge.
        Fittings.Chimney(works.Mesh, -4, 0.8f, Eaves + 2, Eaves + Rise + 1);
        // From here on, z is measured from the front wall.
        using var _ = works.At(0, 0, -Depth / 2);
        Houses.Porch(works, Boards, Roof, 0, 2 * Survey.Bay);
        foreach (float x in (float[])[-3.2f, 3.2f])
        {
            Fittings.Balcony(works, x * 1.5f, 2.6f, Masonry.Storey + 0.5f);
            // Ends with each pass of the loop, so the next balcony is again measured from the
            // front wall.
            using var dormer = works.At(x, Eaves + 0.7f, 0.6f);
            Roof.Dormer(works.Mesh, Boards);
        }
    }

    static void Garden(Works works, Random random)
    {
        // Reaches z = 10.9, just short of the house front at 11, and lies 0.03 up to stay clear of
        // the ground.
        works.Mesh.Wear(Tile.Turf, TownPalette.Greens[4]).Deck(Masonry.Rectangle(7.6f, 10.4f, -11.2f, 5.7f), 0.03f);
        // Sets no finish and relies on the turf chosen above, so nothing else may be worn in
        // between.
        works.Mesh.Deck(Masonry.Rectangle(2.6f, 10.4f, 13.7f, 5.7f), 0.03f)
            .Deck(Masonry.Rectangle(5.6f, 2.2f, -1.4f, 1.6f), 0.03f);
        for (int i = 0; i < 5; i++)
        {
            // Both beds keep within the turf laid above: this one runs from z = 1.4 to 8.2, the
            // other from x = -3.4 to 0.6.
            Plants.Flowers(works, new(13.6f, 0, 1.4f + i * 1.7f), i % 2 == 0 ? Accent.Pink : Accent.Mustard, 1.5f);
            Plants.Flowers(works, new(-3.4f + i, 0, 1.3f + i % 2 * 0.6f), i % 2 == 0 ? Accent.Red : Accent.Cream, 1.1f);
        }

        Gardens.Fence(works, -8, -14, 0.6f);
        Gardens.Hedge(works, new(-15.5f, 0.6f), new(-15.5f, 22));
        Gardens.Hedge(works, new(15.5f, 0.6f), new(15.5f, 22));
        Plants.Broadleaf(works, new(-11.5f, 0, 4.6f), 7, TownPalette.Blossoms[0], random);
        Plants.Bush(works, new(-13.4f, 0, 9.6f), 2.2f, random);
        Plants.Flowers(works, new(-9, 0, 10), Accent.Red);
        Plants.Flowers(works, new(-10.5f, 0, 10), Accent.Mustard);
        Furnishings.Planter(works, new(-2.6f, 0, 10.2f), Accent.Red);
        works.Place(Props.Mailbox, new(-7.3f, 0, 0.6f));
        works.Place(Props.Bench, new(-0.4f, 0, 10.4f), 180);
        works.Place(Props.WheelieBin, new(13.7f, 0, 10), 180);
    }
}

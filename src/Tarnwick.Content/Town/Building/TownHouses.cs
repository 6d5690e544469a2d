/*
 * Builds a terraced house with either its eaves or its gable to the street, and a shop or a home
 * on the ground floor. Build draws the choices that shape the house, sets collider and walls, and
 * passes the roof to EavesToTheStreet or GableToTheStreet. It then moves the placement to the
 * front wall, on which the ground floor and Adorn depend. Adorn draws chance in the near pass
 * alone, so it has to stay last.
 */
namespace Tarnwick.Content;

/// <summary>The narrow, colourful terraces of the old town.</summary>
internal static class TownHouses
{
    const float GroundFloor = 3.9f;

    public static void Build(Works works, Building building, Random random)
    {
        var (width, depth) = (building.Plot.Width, building.Plot.Depth);
        // Repeated entries weigh the draw: Shuttered and Pedimented each come up two times in
        // eight, the others once.
        var finish = Finish.For(
            random.OneOf(Tile.Shuttered, Tile.Shuttered, Tile.Pedimented, Tile.Pedimented, Tile.Balconied, Tile.Timbered,
                Tile.BrickSash, Tile.BrickArched),
            random);
        var roofing = Roofing.Pick(random, 0.8f);
        int storeys = random.OneOf(1, 2, 2, 2, 3, 3);
        // The extra height sets eaves of equal storeys apart: two storeys end between 10.1 and
        // 10.5. The one ornament draw later decides a shaped gable or dormers, whichever the roof
        // allows.
        float eaves = GroundFloor + storeys * Masonry.Storey + random.Between(0, 0.4f), ornament = random.NextSingle();
        bool isOnStreet = TownPlan.Ground.Clearance(building.Plot.Frame.Position.OnPlan()) < 3
            || TownPlan.Places.Square.DistanceTo(building.Plot.Frame.Position.OnPlan()) < 1;
        // The second half of each test is drawn only if the first holds. The first depends on the
        // plot and not on the pass, so both passes draw alike.
        bool showsGable = width < 10.5f && random.Chance(0.55f), hasShop = isOnStreet && random.Chance(0.62f);

        works.Solid(width, depth, -building.Footing - 1, eaves);
        Fittings.TerraceWalls(works, building, finish, finish, GroundFloor, eaves);
        if (showsGable)
        {
            GableToTheStreet(
                works, finish, roofing, width, depth, eaves, isShaped: ornament < 0.6f && finish.Windows != Tile.Timbered);
        }
        else
        {
            EavesToTheStreet(works, finish, roofing, width, depth, eaves, hasDormers: isOnStreet && ornament < 0.7f);
        }

        using var _ = works.At(0, 0, -depth / 2);
        if (hasShop)
        {
            Fittings.Shop(works, random, 0, width, GroundFloor, Signs.Shops);
        }
        else
        {
            HomeFront(works, finish, width);
        }

        if (works.IsNear && isOnStreet)
        {
            // The height passed on is that of a real storey, random extra included: 3.3 for two
            // storeys with 0.4 added.
            Adorn(works, finish, random, width, storeys, (eaves - GroundFloor) / storeys);
        }
    }

    static void EavesToTheStreet(Works works, Finish finish, Roofing roofing, float width, float depth, float eaves,
        bool hasDormers)
    {
        float rise = depth * 0.4f;
        roofing.Gabled(works, finish, width, depth, eaves, rise, verge: 0.12f);
        if (!works.IsNear)
        {
            return;
        }

        Fittings.Chimney(works.Mesh, width / 2 - 0.6f, -1.2f, eaves + rise - 1.6f, eaves + rise + 1);
        // Rounds down, so a house 10 wide gets two dormers and one under 4.5 gets none, which also
        // keeps the division in the loop from meeting zero.
        int dormers = hasDormers ? (int)(width / 4.5f) : 0;
        for (int i = 0; i < dormers; i++)
        {
            // Spaces the dormers evenly: two on a width of 10 stand at -2.5 and 2.5. The height of
            // 0.7 fits the roof 0.6 behind the wall only while the rise is 0.4 of the depth.
            using var _ = works.At(((i + 0.5f) / dormers - 0.5f) * width, eaves + 0.7f, 0.6f - depth / 2);
            roofing.Dormer(works.Mesh, finish);
        }
    }

    static void GableToTheStreet(Works works, Finish finish, Roofing roofing, float width, float depth, float eaves,
        bool isShaped)
    {
        const float Parapet = 0.45f;
        float rise = width * 0.55f, front = -depth / 2;
        // The quarter turn points the ridge at the street. For a shaped gable the roof is 0.45
        // shorter and moved back by half that, so its rear end stays put and its front ends behind
        // the parapet.
        using (works.At(0, 0, isShaped ? Parapet / 2 : 0, 90))
        {
            roofing.Gabled(works, finish, depth - (isShaped ? Parapet : 0), width, eaves, rise, verge: isShaped ? 0 : 0.45f);
        }

        if (!works.IsNear)
        {
            return;
        }

        const int Steps = 4;
        for (int step = 0; isShaped && step < Steps; step++)
        {
            // The steps narrow upwards but never to nothing: a width of 8.4 gives 8.4, 6.4, 4.4
            // and 2.4. Together they end 0.9 above the roof's rise.
            float span = width * (1 - step / (Steps + 0.2f)), top = eaves + (rise + 0.9f) * (step + 1) / Steps;
            var outline = Masonry.Rectangle(span, Parapet, 0, front + Parapet / 2);
            finish.Walling(works.Mesh).Walls(outline, eaves + (rise + 0.9f) * step / Steps, top);
            // The white coping also closes the top of each step, which Walls leaves open.
            works.Mesh.Wear(TownPalette.White).Walls(outline.Grown(0.07f), top - 0.1f, top + 0.1f)
                .Deck(outline.Grown(0.07f), top + 0.1f);
        }

        works.Mesh.Casement(finish.Accent, eaves + 0.7f, front - Fittings.Proud, 1.15f, 1.4f);
        Fittings.Chimney(works.Mesh, 0.9f, depth / 4, eaves + rise - 1.8f, eaves + rise + 0.8f);
    }

    static void HomeFront(Works works, Finish finish, float width)
    {
        // Near, the leftmost bay is kept free for the door. On the skyline it is zero wide, so the
        // one wall below spans the whole front.
        float half = width / 2, porch = works.IsNear ? width / MathF.Round(width / Survey.Bay) : 0;
        // Balconied and timbered windows give way to shuttered ones at street level.
        var ground = finish.Windows is Tile.Balconied or Tile.Timbered ? finish with { Windows = Tile.Shuttered } : finish;
        ground.Storeys(works.Mesh).Wall(new(porch - half, 0), new(half, 0), 0, GroundFloor);
        if (works.IsNear)
        {
            finish.Walling(works.Mesh).Wall(new(-half, 0), new(porch - half, 0), 0, GroundFloor);
            // Only 0.5 high against a storey of 2, so Wall shows a quarter of the tile instead of
            // rounding to whole storeys.
            works.Mesh.Wear(Tile.Stone, TownPalette.Stone.Shaded(0.85f))
                .Wall(new(-half, -0.03f), new(half, -0.03f), 0, 0.5f, 2, 2);
            Fittings.Door(works, finish.Accent, porch / 2 - half);
            Fittings.WallLamp(works.Mesh, porch - half - 0.4f, 2.3f);
            Fittings.WindowBox(works, half - porch / 2, 0.7f, finish.Accent == Accent.Wine ? Accent.Mustard : Accent.Pink);
        }
    }

    static void Adorn(Works works, Finish finish, Random random, float width, int storeys, float storey)
    {
        int bays = (int)MathF.Round(width / Survey.Bay);
        // Picks the middle of a random bay, counted as Wall counts them, so that ornaments line up
        // with windows. Bay 2 of 4 on a width of 12 is at 1.5.
        float bay = ((random.Next(bays) + 0.5f) / bays - 0.5f) * width, choice = random.NextSingle();
        Fittings.Cornice(works.Mesh.Wear(TownPalette.White), width, GroundFloor - 0.1f, 0.28f, 0.2f);
        works.Mesh.Wear(TownPalette.Slate.Shaded(0.7f))
            .Beam(new(width / 2 - 0.12f, -0.5f, -0.08f), new(width / 2 - 0.12f, GroundFloor + storeys * storey, -0.08f), 0.11f,
            3);
        // The oriel spans all upper storeys but one, so with a single storey it would have no
        // height.
        if (choice < 0.25f && storeys > 1)
        {
            Fittings.Oriel(works.Mesh, finish, bay, GroundFloor + 0.3f, GroundFloor + (storeys - 1) * storey + 0.3f);
        }
        else if (choice < 0.7f && finish.Windows is Tile.Shuttered or Tile.Pedimented)
        {
            // Next(storeys) counts from zero, the first floor above the ground floor.
            Fittings.Balcony(works, bay, 2.6f, GroundFloor + random.Next(storeys) * storey + 0.45f);
        }
    }
}

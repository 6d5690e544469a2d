/*
 * Builds a harbour building as one box under a row of parallel gabled roofs, or naves, that face
 * the street. Whether it is brick or a shed is drawn first and settles windows, covering, height,
 * nave width and pitch. Build then gives each nave its roof and calls LoadingDoors in a placement
 * at the middle of that nave's front.
 */
namespace Tarnwick.Content;

/// <summary>The brick warehouses and tin sheds of the harbour, with their gables to the street.</summary>
internal static class Warehouses
{
    const float Bay = 4.8f;
    const float Storey = 4.4f;

    public static void Build(Works works, Building building, Random random)
    {
        var (width, depth) = (building.Plot.Width, building.Plot.Depth);
        bool isBrick = random.Chance(0.6f);
        var finish = Finish.For(isBrick ? Tile.FactoryWindow : Tile.ShedWindow, random);
        var roofing = isBrick ? Roofing.Pick(random, 0.3f) : new Roofing(Tile.Corrugated, TownPalette.Concrete);
        // Brick has two to four storeys, 8.8 to 17.6 high, and sheds have two.
        float eaves = Storey * (isBrick ? random.Next(2, 5) : 2);
        // Naves come out near 10 wide for brick and 15 for sheds, with at least one. A brick front
        // of 24 gets two of 12, each rising 5.04.
        int naves = Math.Max(1, (int)MathF.Round(width / (isBrick ? 10 : 15)));
        float nave = width / naves, rise = nave * (isBrick ? 0.42f : 0.2f);
        var outline = Masonry.Rectangle(width, depth);
        var mesh = works.Mesh;

        works.Solid(width, depth, -building.Footing - 1, eaves);
        Fittings.Plinth(works, building, outline);
        (isBrick ? finish.Storeys(mesh) : finish.Walling(mesh)).Walls(outline, 0, Storey, Bay, Storey);
        // The ground floor is a separate band because sheds use their walling there and windows
        // only above.
        finish.Storeys(mesh).Walls(outline, Storey, eaves, Bay, Storey);
        for (int i = 0; i < naves; i++)
        {
            float x = (i + 0.5f) * nave - width / 2;
            // The turn lays the ridge from front to back. It has to end before the next placement,
            // which faces the street again.
            using (works.At(x, 0, 0, 90))
            {
                roofing.Gabled(works, finish, depth, nave, eaves, rise, verge: 0.3f);
            }

            using var _ = works.At(x, 0, -depth / 2);
            LoadingDoors(works, finish, eaves, isBrick, i % 2 == 0 ? Signs.Port : Signs.Chandler);
        }

        if (works.IsNear)
        {
            mesh.Wear(Tile.Concrete, TownPalette.Concrete).Walls(outline.Grown(0.06f), -0.2f, 0.7f);
        }
    }

    static void LoadingDoors(Works works, Finish finish, float eaves, bool hasHoist, string name)
    {
        var mesh = works.Mesh;
        // Set before the near test, so the doors also show on the skyline.
        mesh.Wear(Tile.RollerDoor, Color.White, finish.Accent).Board(0, 0, -0.12f, 5.4f, 4.2f);
        if (!works.IsNear)
        {
            return;
        }

        Fittings.Cornice(mesh.Wear(TownPalette.Iron), 6.4f, 4.25f, 0.25f, 1);
        mesh.Wear(Tile.Lantern, Color.White).Box(new(0, 4.9f, -0.15f), new(0.7f, 0.2f, 0.3f));
        if (!hasHoist)
        {
            // A sign 8 wide is a sixth as high, so it reaches from 0.6 below the eaves to about
            // 0.73 above, into the gable.
            mesh.Sign(name, Accent.Navy, 0, eaves - 0.6f, -Fittings.Proud, 8);
        }
        else
        {
            // The loft door sits in the gable, just under the beam that juts out over the street.
            mesh.Wear(Tile.Door, Color.White, finish.Accent).Board(0, eaves - 0.2f, -Fittings.Proud, 1.7f, 2.3f);
            mesh.Wear(TownPalette.Iron).Box(new(0, eaves + 2.5f, -0.8f), new(0.22f, 0.3f, 1.6f));
        }
    }
}

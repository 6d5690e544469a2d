/*
 * Raises a block or a hotel in layers: a solid body, a ground floor, upper storeys and a roof,
 * with finer parts where works.IsNear holds. Build leaves the walls to Fittings.TerraceWalls,
 * which omits the ground floor of the front, and then fills that gap through Front. Choices that
 * near and far versions share are drawn from random before those that only a near one needs, so
 * the same random state gives both the same building. New draws must keep to that order.
 */
namespace Tarnwick.Content;

/// <summary>The shops and offices along the streets of the centre, and the hotels on the sea front.</summary>
internal static class CityBlocks
{
    const float GroundFloor = 4.8f;

    public static void Build(Works works, Building building, Random random)
    {
        var (width, depth) = (building.Plot.Width, building.Plot.Depth);
        var outline = Masonry.Rectangle(width, depth);
        var finish = Finish.For(
            random.OneOf(Tile.StonePaired, Tile.StonePaired, Tile.BrickArched, Tile.BrickSash, Tile.Pedimented, Tile.Ribbon,
                Tile.Piers, Tile.Balconied),
            random);
        float fromMiddle = Vector2.Distance(building.Plot.Centre.OnPlan(), new(190, 0));
        // Next leaves out its upper bound, so the base is 2 to 4 storeys. The cast drops
        // fractions: a smooth step of 0.5 adds one storey, and only a full 1 adds three.
        int storeys = random.Next(2, 5) + (int)(3 * Maths.SmoothStep(220, 60, fromMiddle));
        float top = GroundFloor + storeys * Masonry.Storey + random.Between(0, 0.5f);
        // A modern finish short-circuits past the chance of a mansard, so it gets a flat roof and
        // takes no draw for it.
        bool isModern = finish.Windows is Tile.Ribbon or Tile.Piers, hasMansard = !isModern && random.Chance(0.5f);
        bool hasShops = random.Chance(0.6f);
        var roofing = new Roofing(Tile.Slates, random.Chance(0.25f) ? TownPalette.Copper : random.OneOf(TownPalette.Slates));

        // The solid ends 1 below the footing, deeper than the plinth, which ends 0.6 below it.
        works.Solid(width, depth, -building.Footing - 1, top);
        var ground = new Finish(isModern ? Tile.Lobby : Tile.Arcade, Tile.Stone, random.OneOf(TownPalette.Stones), finish.Accent);
        Fittings.TerraceWalls(works, building, ground, finish, GroundFloor, top);
        if (hasMansard)
        {
            Mansard(works, finish, roofing, width, depth, top);
        }
        else
        {
            FlatRoof(works, outline, top, isModern ? finish.Color : TownPalette.Cream, reach: isModern ? 0.1f : 0.45f);
        }

        // Moves the origin to the front wall, with negative z towards the street. The placement
        // ends with this block, so the roof parts after it are centred on the plot again.
        using (works.At(0, 0, -depth / 2))
        {
            Front(works, random, ground, width, hasShops);
            if (works.IsNear)
            {
                Adorn(works, random, finish, width, top, isModern);
            }
        }

        if (works.IsNear && !hasMansard)
        {
            // 0.9 is the height of the cornice in FlatRoof. The two must change together, or the
            // clutter floats or sinks.
            RoofClutter(works.Mesh, random, width, top + 0.9f);
        }
    }

    public static void BuildHotel(Works works, Building building, Random random)
    {
        var (width, depth) = (building.Plot.Width, building.Plot.Depth);
        var outline = Masonry.Chamfered(width, depth, 2.2f);
        var color = random.OneOf(TownPalette.White, TownPalette.White, TownPalette.Plasters[8], TownPalette.Plasters[4],
            TownPalette.Plasters[7]);
        var accent = random.OneOf(Accent.Teal, Accent.Sky, Accent.Coral);
        int storeys = random.Next(3, 7);
        float top = GroundFloor + storeys * Masonry.Storey;
        var mesh = works.Mesh;

        works.Solid(width - 1, depth - 1, -building.Footing - 1, top);
        Fittings.Plinth(works, building, outline);
        mesh.Wear(Tile.Lobby, color, accent).Walls(outline, 0, GroundFloor, storey: GroundFloor);
        mesh.Wear(Tile.Loggia, color, accent).Walls(outline, GroundFloor, top);
        FlatRoof(works, outline, top, TownPalette.White, 0.6f);
        // The block starts at the wall top, 0.9 under the roof deck, so 2.7 of its 3.6 shows. Its
        // front is at z = -3, and the sign hangs 0.1 before it.
        mesh.Wear(Tile.Plaster, color).Block(Masonry.Rectangle(10, 6), top, top + 3.6f)
            .Sign(Signs.Hotel, accent, 0, top + 1.6f, -3.1f, 9);
        if (works.IsNear)
        {
            mesh.Wear(TownPalette.White).Slab(outline.Grown(1.4f), GroundFloor - 0.3f, GroundFloor);
            // The strip runs 0.05 outside the canopy and within its thickness of 0.3, so it shows
            // as a line along the edge.
            mesh.Wear(Tile.Neon, Color.White, accent).Walls(outline.Grown(1.45f), GroundFloor - 0.22f, GroundFloor - 0.08f);
            using var _ = works.At(0, 0, -depth / 2 - 3.5f);
            Furnishings.CafeTable(works, works.Ground(-width / 4, 0), accent);
            Furnishings.CafeTable(works, works.Ground(width / 4, 0), accent);
        }
    }

    /// <summary>A cornice with a flat roof inside it.</summary>
    public static void FlatRoof(Works works, Vector2[] outline, float top, Color color, float reach)
    {
        const float Height = 0.9f;
        var rim = outline.Grown(reach);
        // From afar one slope rises the whole height. Up close it stops halfway and an upright
        // band does the rest, in the colour that the mesh still wears. The deck is equally high
        // either way.
        works.Mesh.Wear(color).Taper(outline, top, rim, top + (works.IsNear ? Height / 2 : Height));
        if (works.IsNear)
        {
            works.Mesh.Walls(rim, top + Height / 2, top + Height);
        }

        works.Mesh.Wear(Tile.Concrete, TownPalette.Concrete.Shaded(0.85f)).Deck(rim, top + Height);
    }

    static void Mansard(Works works, Finish finish, Roofing roofing, float width, float depth, float top)
    {
        const float Height = 3.4f;
        Vector2[] outline = Masonry.Rectangle(width, depth), ridge = outline.Grown(-1.6f);
        // The ridge is drawn in 1.6 from each side, so width and depth must both exceed 3.2.
        roofing.Cover(works.Mesh).Taper(outline, top, ridge, top + Height).Deck(ridge, top + Height);
        if (!works.IsNear)
        {
            return;
        }

        works.Mesh.Wear(TownPalette.Cream).Taper(outline, top - 0.5f, outline.Grown(0.45f), top)
            .Block(outline.Grown(0.45f), top, top + 0.25f);
        // At 2.2 from the end wall, the chimney's cap, 0.45 to each side, stays clear of the
        // slope, which ends 1.6 in.
        Fittings.Chimney(works.Mesh, width / 2 - 2.2f, -2, top + Height, top + Height + 1.6f);
        // One dormer for each full 5 of width, spread evenly: a width of 12 gives two, at x = -2.5
        // and 2.5.
        int dormers = (int)(width / 5);
        for (int i = 0; i < dormers; i++)
        {
            using var _ = works.At(((i + 0.5f) / dormers - 0.5f) * (width - 2), top + 0.6f, 0.1f - depth / 2);
            roofing.Dormer(works.Mesh, finish);
        }
    }

    static void Front(Works works, Random random, Finish ground, float width, bool hasShops)
    {
        // Rounding up keeps a shop to 12 at the widest: a front of 30 gives three of 10, centred
        // at -10, 0 and 10.
        int shops = hasShops ? (int)MathF.Ceiling(width / 12) : 0;
        for (int i = 0; i < shops; i++)
        {
            Fittings.Shop(works, random, ((i + 0.5f) / shops - 0.5f) * width, width / shops, GroundFloor,
                random.Chance(0.6f) ? Signs.Stores : Signs.Shops);
        }

        if (!hasShops)
        {
            // TerraceWalls left this stretch open, so without shops it needs a plain wall here.
            ground.Storeys(works.Mesh).Wall(new(-width / 2, 0), new(width / 2, 0), 0, GroundFloor, storey: GroundFloor);
        }
    }

    static void Adorn(Works works, Random random, Finish finish, float width, float top, bool isModern)
    {
        var mesh = works.Mesh;
        int bays = (int)MathF.Round(width / Survey.Bay);
        Fittings.Cornice(mesh.Wear(TownPalette.Cream), width, GroundFloor - 0.1f, 0.45f, isModern ? 1.2f : 0.35f);
        if (!isModern && random.Chance(0.55f))
        {
            // With more than four bays the oriel is centred on the second bay from each end,
            // otherwise just past the middle of the end bay. A width of 18 in six bays gives x =
            // 4.5.
            mesh.BothSides(() => Fittings.Oriel(
                mesh, finish, width / 2 - width / bays * (bays > 4 ? 1.5f : 0.55f), GroundFloor + 0.5f, top - Masonry.Storey));
        }
        else if (random.Chance(0.75f))
        {
            BladeSign(mesh, random.OneOf(Signs.Stores), random.OneOf(Accent.Coral, Accent.Teal, Accent.Red, Accent.Mustard),
                width / bays - width / 2);
        }
    }

    /// <summary>A tall lit sign that stands out from a front and is read along the street.</summary>
    static void BladeSign(MeshBuilder mesh, string name, Accent accent, float x)
    {
        const float Height = 5.4f, Middle = GroundFloor + 1 + Height / 2;
        mesh.Wear(Tile.Neon, Color.White, accent).Box(new(x, Middle, -0.7f), new(0.2f, Height + 0.25f, 1.15f));
        foreach (int side in (int[])[-90, 90])
        {
            // The yaw turns a face each way along the street. The roll stands the lettering on
            // end, so that Height becomes its length.
            using var _ = mesh.At(new Vector3(x, Middle, -0.7f), yaw: side, roll: -90);
            // The lettering is Height / PerTile high, and half of that centres it. At -0.14 it
            // lies 0.04 outside the box, whose faces are 0.1 from the middle.
            mesh.Sign(name, Accent.Charcoal, 0, -Height / Signs.PerTile / 2, -0.14f, Height);
        }
    }

    static void RoofClutter(MeshBuilder mesh, Random random, float width, float roof)
    {
        // The block keeps to z = 0.5 and beyond, and the tank below is centred at z = -3.5, so
        // they stay apart even when x is near 0.
        float x = random.Between(-0.25f, 0.25f) * width;
        mesh.Wear(Tile.Corrugated, TownPalette.Concrete).Block(Masonry.Rectangle(4, 3, x, 2), roof, roof + 2.4f);
        if (random.Chance(0.4f))
        {
            using var _ = mesh.At(new Vector3(-x, roof, -3.5f));
            mesh.Wear(TownPalette.Iron).Walls(Masonry.Round(0.9f, 4), 0, 1.5f);
            // The tank hangs 1.5 above the roof, so its underside can be seen and needs a deck
            // that faces down.
            mesh.Wear(Tile.Corrugated, TownPalette.Wood).Walls(Masonry.Round(1.5f, 7), 1.5f, 4.2f)
                .Deck(Masonry.Round(1.5f, 7), 1.5f, facesUp: false);
            mesh.Wear(TownPalette.Slate).Spire(Masonry.Round(1.7f, 7), 4.2f, 5.2f);
        }
    }
}

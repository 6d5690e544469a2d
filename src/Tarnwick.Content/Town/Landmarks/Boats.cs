/*
 * Models vessels whose zero height is the water, which is where Beach puts its yachts. Freighter,
 * Yacht and Trawler first call Hull for the body and deck, then stack their upper works from the
 * deck height they passed to it, so the two must agree. The random source they are given settles
 * colours, the yacht's size and the freighter's cargo.
 */
namespace Tarnwick.Content;

/// <summary>Ships and boats, afloat at the origin with their bows towards +z.</summary>
internal static class Boats
{
    public static void Freighter(Works works, Random random)
    {
        const float Length = 112, Beam = 19, Deck = 7;
        var mesh = works.Mesh;
        Hull(mesh, Length, Beam, Deck, TownPalette.Accents[(int)Accent.Navy]);
        // The bow is at z = 56, so the house at -44 stands near the stern.
        var house = Masonry.Rectangle(16, 10, 0, -44);
        mesh.Wear(Tile.ShedWindow, TownPalette.White).Walls(house, Deck, Deck + 4 * Masonry.Storey);
        // The bridge is 21 wide on a beam of 19, so it juts out 1 on both sides.
        mesh.Wear(Tile.Ribbon, TownPalette.White, Accent.Navy)
            .Walls(Masonry.Rectangle(21, 7, 0, -42), Deck + 12.4f, Deck + 15.5f);
        mesh.Wear(TownPalette.White).Deck(house, Deck + 12.4f)
            .Slab(Masonry.Rectangle(21.6f, 7.6f, 0, -42), Deck + 15.5f, Deck + 15.9f)
            .Beam(new(0, Deck + 15, -42), new(0, Deck + 23, -42), 0.4f).Beam(new(0, Deck, 48), new(0, Deck + 11, 48), 0.4f);
        mesh.Wear(TownPalette.Rust).Block(Masonry.Rectangle(4, 3, 0, -47.4f), Deck + 12.4f, Deck + 18);
        mesh.Wear(TownPalette.Iron).Block(Masonry.Rectangle(4, 3, 0, -47.4f), Deck + 18, Deck + 19.2f);
        for (int bay = 0; bay < 5; bay++)
        {
            for (int row = -2; row <= 2; row++)
            {
                // Five bays of five rows make 25 stacks, at z from -28 to 24, clear of the house;
                // the upper bound of Next is exclusive, so the count passed is 2 or 3.
                Harbour.ContainerStack(works, new(row * 3, Deck, -28 + bay * 13), random.Next(2, 4), random);
            }
        }
    }

    public static void Yacht(Works works, Random random)
    {
        // Hull, cabin, mast and sails scale with this; a length of 10 gives a masthead at 13.5.
        float length = random.Between(9, 13);
        var mesh = works.Mesh;
        // White is listed twice to make it twice as likely as teal.
        Hull(mesh, length, length * 0.3f, 1, random.OneOf(TownPalette.White, TownPalette.White, TownPalette.Teal));
        mesh.Wear(TownPalette.White).Block(Masonry.Rectangle(length * 0.17f, length * 0.3f, 0, -0.6f), 1, 1.6f);
        Vector3 foot = new(0, 2, length * 0.08f), head = foot with { Y = length * 1.35f };
        Vector3 boom = new(0.9f, 2.1f, -length * 0.42f), bow = new(0, 1.4f, length * 0.48f);
        // The sail is added twice with its corners in opposite order, so that it shows from both
        // sides; the foresail below does the same.
        mesh.Beam(foot with { Y = 1 }, head, 0.14f, 3).Triangle(foot, head, boom).Triangle(boom, head, foot);
        Vector3 peak = head with { Y = length * 1.15f }, clew = foot + new Vector3(0.9f, 0, 0.3f);
        mesh.Wear(random.OneOf(TownPalette.Rust, TownPalette.Yellow, TownPalette.White)).Triangle(bow, peak, clew)
            .Triangle(clew, peak, bow);
    }

    public static void Trawler(Works works, Random random)
    {
        var mesh = works.Mesh;
        Hull(mesh, 17, 5.2f, 2, random.OneOf(TownPalette.Freight));
        var cabin = Masonry.Rectangle(3.2f, 3.6f, 0, 1.5f);
        mesh.Wear(Tile.Ribbon, TownPalette.White, Accent.Navy).Walls(cabin, 2, 4.8f);
        mesh.Wear(TownPalette.Rust).Slab(cabin.Grown(0.25f), 4.8f, 5).Beam(new(0, 2, -2), new(0, 10, -2), 0.22f, 3)
            .Beam(new(0, 3, -2), new(0, 7, -7.5f), 0.16f, 3);
    }

    static void Hull(MeshBuilder mesh, float length, float beam, float deck, Color color)
    {
        float x = beam / 2, z = length / 2;
        // Goes round in order from the square stern to the pointed bow at +z and back; the tapers
        // and the deck rely on that order.
        Vector2[] gunwale =
        [
            new(-x * 0.8f, -z), new(x * 0.8f, -z), new(x, -z * 0.6f), new(x, z * 0.6f), new(0, z), new(-x, z * 0.6f),
            new(-x, -z * 0.6f),
        ];
        // Shrinks the outline towards the keel: a share of 1 leaves 85% of the width and 93% of
        // the length, so a beam of 19 becomes 16.15.
        Vector2[] Narrowed(float share) =>
            Array.ConvertAll(gunwale, point => point * new Vector2(1 - share * 0.15f, 1 - share * 0.07f));
        // The two tapers share the outline and height where the colours meet, so the hull has no
        // gap there.
        mesh.Wear(TownPalette.Rust).Taper(Narrowed(1), -0.3f, Narrowed(0.75f), deck * 0.22f);
        mesh.Wear(color).Taper(Narrowed(0.75f), deck * 0.22f, gunwale, deck);
        mesh.Wear(TownPalette.Wood).Deck(gunwale, deck);
    }
}

/*
 * Registers the harbour with a Scenery: AddTo pairs a Spot with a recipe for one object, and the
 * recipe builds it in that spot's own frame. The recipes here share no state beyond the constants,
 * so a change to one leaves the others alone. Those that vary take a Random, whose draws depend on
 * the order of calls. ContainerStack is the common building block: ContainerRow places several
 * side by side, and the ramp yard also uses one alone. Solids for collision are given apart from
 * the visible mesh, so a change of shape usually needs both.
 */
namespace Tarnwick.Content;

/// <summary>The quays with their cranes, containers and ships, and the yard with the ramps.</summary>
internal static class Harbour
{
    const float QuayTop = TownPlan.QuayHeight + RoadKind.KerbHeight;
    const float West = Island.BasinWest, East = Island.BasinEast, North = Island.BasinNorth;

    /// <summary>
    /// Width, height and length; the length runs along z, so a spot turned by 90 lays it along x.
    /// </summary>
    static readonly Vector3 Container = new(2.5f, 2.6f, 12.2f);

    public static void AddTo(Scenery scenery)
    {
        var edge = TownPlan.Ground.QuayEdge;
        // Pairs neighbouring points, so n points give n - 1 stretches of wall and the line is not
        // closed.
        foreach (var (from, to) in edge.Zip(edge.Skip(1)))
        {
            // Facing to the right of the reversed stretch turns local +x from this point towards
            // the next, as QuayWall expects.
            scenery.Add(Spot.Facing(from, (from - to).RightOnPlan()),
                works => QuayWall(works, Vector2.Distance(from.OnPlan(), to.OnPlan()), from.Y, to.Y));
        }

        // Gives a yellow crane at 245, a teal one at 285 and a yellow one with its boom up at 335.
        foreach (float x in (float[])[245, 285, 335])
        {
            scenery.Add(new Spot(new(x, QuayTop, North + 9), 0),
                works => Crane(works, x == 285 ? TownPalette.Teal : TownPalette.Yellow, isRaised: x > 300));
            scenery.AddLamp(new Spot(new(x - 20, QuayTop, North + 18), 180), Props.StreetLamp);
        }

        // Lies across the reach of the lowered booms, which run from North + 3 out to North - 29.
        scenery.Add(new Spot(new(280, 0, North - 12), 90), Boats.Freighter);
        for (int i = 0; i < 5; i++)
        {
            scenery.Add(new Spot(new(West + 4.5f, 0, North - 45 - i * 24), i % 2 * 180), Boats.Trawler);
            scenery.Add(new Spot(new(East - 25 - i % 2 * 45, 0, North - 55 - i * 21), 200 + i * 31), Boats.Yacht);
            scenery.Add(
                new Spot(new(East + 19, QuayTop, North - 10 - i * 32), 0), (works, random) => ContainerRow(works, 4, random));
            scenery.Add(new Spot(new(West - 20, QuayTop, North - 14 - i * 32), 0),
                i % 2 == 0 ? Cargo : (works, random) => ContainerRow(works, 2, random));
        }

        // The closest spots are 13 apart, just more than the 12.2 of a container laid along the
        // quay.
        foreach (float x in (float[])[205, 218, 265, 304, 317, 356, 369, 382])
        {
            scenery.Add(new Spot(new(x, QuayTop, North + 26), 90), (works, random) => ContainerRow(works, 2, random));
        }

        AddRampYard(scenery, TownPlan.Places.RampYard);
    }

    /// <summary>
    /// Stacks count containers upwards from foot, drawing one random colour for each level. A
    /// single solid covers the whole stack.
    /// </summary>
    public static void ContainerStack(Works works, Vector3 foot, int count, Random random)
    {
        using var _ = works.At(foot);
        var outline = Masonry.Rectangle(Container.X, Container.Z);
        works.Solid(Container.X, Container.Z, 0, count * Container.Y).Sparking();
        for (int level = 0; level < count; level++)
        {
            works.Mesh.Wear(Tile.Container, random.OneOf(TownPalette.Freight))
                .Walls(outline, level * Container.Y, (level + 1) * Container.Y, 3, Container.Y);
        }

        // Only the topmost lid can be seen, so one deck is enough. It sets no finish and relies on
        // the one left by the last level.
        works.Mesh.Deck(outline, count * Container.Y);
    }

    static void AddRampYard(Scenery scenery, Plot yard)
    {
        foreach (var ramp in TownPlan.Places.Ramps)
        {
            scenery.Add(ramp.Foot, works => Jump(works, ramp));
        }

        scenery.Add(yard.Frame.Moved(0, 42), (works, random) => ContainerStack(works, Vector3.Zero, 1, random));
        for (int i = 0; i < 8; i++)
        {
            // The eight spots run from -58 to 33 across the yard, just beyond its far edge.
            scenery.Add(yard.Frame.Moved(i * 13 - 58, yard.Depth + 5, 90), (works, random) => ContainerRow(works, 3, random));
        }

        for (int i = 0; i < 3; i++)
        {
            // Read now because lambdas share the variable of a for loop: a recipe that used i and
            // ran after the loop would find 3.
            var stripe = TownPalette.Freight[i];
            // Tanks 16 across stand 20 apart, leaving gaps of 4.
            scenery.Add(yard.Frame.Moved(-yard.Width / 2 - 17, 16 + i * 20), works => Tank(works, stripe));
        }

        scenery.Add(yard.Frame.Moved(14, 12), Cargo);
        scenery.Add(yard.Frame.Moved(-8, 27), Cargo);
    }

    // The origin is one end of the wall's top; the wall runs along +x and faces the water at -z.
    static void QuayWall(Works works, float length, float height, float endHeight)
    {
        // Heights are relative to the starting end, so only the difference counts: from 2 to 1.5
        // gives an end at -0.5.
        Vector3 end = new(length, endHeight - height, 0), down = Vector3.Down * 4.5f;
        // Rounding gives a whole number of repeats, so the stones are not cut at the ends: a
        // length of 10 gets 3.
        works.Mesh.Wear(Tile.Stone, TownPalette.Stone.Shaded(0.72f)).Repeat(MathF.Round(length / 3), 1.5f)
            .Quad(down, Vector3.Zero, end, end + down);
        // The strip and the bollard are built flat at the starting height and would leave a
        // sloping wall, hence the test for equal heights.
        if (works.IsNear && length < 10 && endHeight == height)
        {
            works.Mesh.Wear(TownPalette.Yellow).Deck(Masonry.Rectangle(length, 0.35f, length / 2, 0.5f), 0.02f);
            works.Mesh.Wear(TownPalette.Iron).Block(Masonry.Rectangle(0.35f, 0.35f, length / 2, 1.1f), 0, 0.5f);
        }
    }

    static void ContainerRow(Works works, int rows, Random random)
    {
        for (int row = 0; row < rows; row++)
        {
            // Centres the rows on the origin: four stand at -4.2, -1.4, 1.4 and 4.2, with gaps of
            // 0.3 between them. The upper bound of Next is excluded, so stacks are 1 to 3 high.
            ContainerStack(works, new((row - (rows - 1) / 2f) * 2.8f, 0, random.Between(-0.5f, 0.5f)), random.Next(1, 4), random);
        }
    }

    static void Tank(Works works, Color stripe)
    {
        const float Radius = 8, Height = 15;
        works.SolidPost(Vector3.Zero, Radius, Height - Radius);
        // The white wall runs up to 11 and again from 13 to 15, with a roof rising to 17; the
        // stripe fills the gap between. All three use 14 so that their edges meet.
        works.Mesh.Wear(Tile.Concrete, TownPalette.White).Repeat(10, 4).Lathe([new(Radius, 0), new(Radius, Height - 4)], 14)
            .Lathe([new(Radius, Height - 2), new(Radius, Height), new(0, Height + 2)], 14);
        works.Mesh.Wear(stripe).Lathe([new(Radius, Height - 4), new(Radius, Height - 2)], 14);
        // Stands 0.6 off the wall, half its own thickness of 1.2, so that it just touches.
        works.CutOuts.Wear(Tile.Truss, TownPalette.Iron).Repeat(1, 12)
            .Beam(new(0, 0, -Radius - 0.6f), new(0, Height + 1, -Radius - 0.6f), 1.2f);
    }

    static void Cargo(Works works, Random random)
    {
        // Crates take z from -4 to -0.2 and barrels from 1.5 to 3.5, so the two groups stay apart.
        for (int i = 0; i < 5; i++)
        {
            works.Place(Props.Crate, new(i % 2 * 1.2f, 0, i * 0.95f - 4), random.Between(-8, 8));
            works.Place(Props.Barrel, new(i % 2 * 0.8f, 0, 1.5f + i * 0.5f));
        }
    }

    /// <summary>A gantry whose boom reaches out over the water at -z.</summary>
    static void Crane(Works works, Color color, bool isRaised)
    {
        const float HalfWidth = 8, HalfDepth = 6, Girder = 25, Apex = 41;
        var mesh = works.Mesh.Wear(color).Floodlit();
        // The boom is 32 long and turns about the hinge. Raised by 62 degrees, its tip is about 28
        // above the hinge and 15 out; lowered, it is level and 32 out.
        Vector3 hinge = new(0, Girder, -HalfDepth), tip = hinge + Quaternion.Euler(isRaised ? 62 : 0, 0, 0) * Vector3.Back * 32;
        Vector3 tail = new(0, Girder, 17), apex = new(0, Apex, -3);
        // Only the legs at +x are written out; BothSides supplies their mirror image.
        mesh.BothSides(() => mesh
            .Beam(new(HalfWidth, 0, -HalfDepth), new(HalfWidth, Girder, -HalfDepth), 1.2f)
            .Beam(new(HalfWidth, 0, HalfDepth), new(HalfWidth, Girder, HalfDepth), 1.2f)
            .Beam(new(HalfWidth, 9, -HalfDepth), new(HalfWidth, 9, HalfDepth), 1)
            .Beam(new(HalfWidth, 9, HalfDepth), new(HalfWidth, Girder, -HalfDepth), 0.7f)
            .Beam(new(HalfWidth, Girder, -HalfDepth), apex, 0.8f));
        mesh.Box(hinge, new(2 * HalfWidth + 1.3f, 1.6f, 1.3f))
            .Box(new(0, Girder, HalfDepth), new(2 * HalfWidth + 1.3f, 1.6f, 1.3f));
        // The front stay is fixed 85% along the boom as it stands, so it follows when the boom is
        // raised.
        mesh.Wear(TownPalette.White).Beam(apex, tail, 0.3f, 3).Beam(apex, Vector3.Lerp(hinge, tip, 0.85f), 0.3f, 3);
        mesh.Wear(Tile.ShedWindow, TownPalette.White).Box(new(0, Girder + 3.3f, 11), new(6, 4, 9));
        mesh.Wear(Tile.Neon, Color.White, Accent.Red).Box(apex, new(1.1f));
        // Repeats suit the lengths: 10 over 32 and 8 over 23 make lattice panels of about 3 on
        // both.
        works.CutOuts.Wear(Tile.Truss, color).Repeat(1, 10).Beam(hinge, tip, 2.6f).Repeat(1, 8).Beam(tail, hinge, 2.6f);
        foreach (var foot in Masonry.Rectangle(2 * HalfWidth, 2 * HalfDepth))
        {
            // Just the four feet are given solids here, up to the cross beam at 9, which leaves
            // the space between them open.
            works.Solid(3, 1.4f, 0, 9, foot.X, foot.Y).Sparking();
            mesh.Wear(Tile.Stripes, Color.White, Accent.Charcoal).Block(Masonry.Rectangle(3, 1.4f, foot.X, foot.Y), 0, 1.3f);
        }
    }

    /// <summary>
    /// The origin is the middle of the ramp's foot, and the ramp climbs along +z to the lip.
    /// </summary>
    static void Jump(Works works, Ramp ramp)
    {
        const float Thickness = 0.5f;
        float half = ramp.Width / 2;
        Vector3 lip = new(0, ramp.Height, ramp.Length), across = Vector3.Right * half, under = lip with { Y = 0 };
        var slope = Quaternion.LookRotation(lip);
        var mesh = works.Mesh;
        // Sinking the slab by half its thickness puts its top on the drawn slope. It is 1 longer
        // than the slope and moved back by 0.5, so it ends at the lip and the extra runs into the
        // ground, leaving no step at the foot.
        works.Solid(lip / 2 + slope * Vector3.Down * Thickness / 2 - lip.Normalized() * 0.5f,
            new(ramp.Width, Thickness, lip.Length() + 1), slope, Surfaces.Asphalt);
        // Fills the space under the lip, from 0.7 of the length to its end. The slope is at 0.7 of
        // the height where the block begins, so a top at 0.65 stays beneath it.
        works.Solid(ramp.Width, ramp.Length * 0.3f, 0, ramp.Height * 0.65f, 0, ramp.Length * 0.85f);
        mesh.Wear(Tile.Boards, TownPalette.Wood).Slope(-across, lip - across, lip + across, across);
        mesh.Wear(Tile.Stripes, Color.White, Accent.Red).Repeat(2, 1)
            .Quad(under + across, lip + across, lip - across, under - across)
            .BothSides(() => mesh.Triangle(across, lip + across, under + across));
        // Paints three chevrons, starting at 0.15, 0.43 and 0.71 of the slope; the next would be
        // at 0.99.
        for (float along = 0.15f; along < 0.8f; along += 0.28f)
        {
            // Gives a point on the slope, lifted by 0.03 so that the paint does not flicker
            // against the boards.
            Vector3 At(float right, float forward) => lip * (along + forward) + Vector3.Right * right + Vector3.Up * 0.03f;
            mesh.Wear(TownPalette.Yellow)
                .BothSides(() => mesh.Quad(At(0, 0.1f), At(0, 0.2f), At(half * 0.6f, 0.1f), At(half * 0.6f, 0)));
        }

        works.Place(Props.Cone, new(-half - 0.8f, 0, -1));
        works.Place(Props.Cone, new(half + 0.8f, 0, -1));
    }
}

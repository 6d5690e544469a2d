/*
 * Lays out a garden in the coordinates of the house front and takes heights from works.Ground, so
 * that the parts follow a slope. Front walks outward from both sides of the gate until the
 * pavement or the reach stops it, then fills each run with Fence or Hedge. Tree is called on its
 * own and checks for room itself.
 */
namespace Tarnwick.Content;

/// <summary>Front gardens: a path, a fence or a hedge along the pavement, flowers and a tree.</summary>
internal static class Gardens
{
    /// <summary>
    /// Half the opening, which is 2 wide and centred on the door.
    /// </summary>
    const float Gate = 1;

    /// <summary>In a placement whose z = 0 is the front wall of the house.</summary>
    public static void Front(Works works, Random random, float width, float depth, float door)
    {
        float border = 0.9f - depth, reach = width / 2 + 4.4f;
        bool isFenced = random.Chance(0.55f);
        Path(works, door, -depth);
        bool IsOffPavement(float x, float z) => TownPlan.Ground.Clearance(works.OnPlan(new(x, 0, z))) > 0.3f;
        foreach (int side in (int[])[-1, 1])
        {
            float from = door + side * Gate, to = from;
            // Tests the next point before stepping to it, so the run ends on the last clear one.
            // It can pass the reach by less than 0.5, and stays empty if the first step is
            // blocked.
            while (side * to < reach && IsOffPavement(to + side * 0.5f, border))
            {
                to += side * 0.5f;
            }

            if (isFenced)
            {
                Fence(works, from, to, border);
            }
            else if (MathF.Abs(to - from) > 1)
            {
                // A hedge needs some length, as its direction is taken from its two ends; an empty
                // fence merely gets no panels.
                Hedge(works, new(from, border + 0.2f), new(to, border + 0.2f));
            }
        }

        var blooms = random.OneOf(Accent.Red, Accent.Pink, Accent.Mustard, Accent.Sky);
        float away = door > 0 ? -1 : 1;
        Plants.Flowers(works, works.Ground(door - 1.5f, border + 1.8f), blooms);
        Plants.Flowers(works, works.Ground(door + 1.5f, border + 1.8f), blooms);
        Plants.Bush(works, works.Ground(away * (width / 2 + 0.8f), -1.6f), random.Between(1.6f, 2.4f), random);
        Plants.Bush(works, works.Ground(-away * (width / 2 + 1.2f), -0.5f), random.Between(1.4f, 2), random);
        if (IsOffPavement(door + Gate + 0.6f, border - 0.45f))
        {
            works.Place(random.Chance(0.5f) ? Props.WheelieBin : Props.Mailbox, works.Ground(door + Gate + 0.6f, border - 0.45f));
        }
    }

    /// <summary>Plants a tree beside a house, if there is room.</summary>
    public static void Tree(Works works, Random random, float x, float z)
    {
        var foot = works.Ground(x, z);
        var place = works.OnPlan(foot);
        if (TownPlan.Ground.Clearance(place) > 1.8f && TownPlan.Survey.IsFree(place, 2.5f))
        {
            Plants.AnyTree(works, foot, random, shareInColour: 0.25f);
        }
    }

    public static void Hedge(Works works, Vector2 from, Vector2 to, float height = 1.15f)
    {
        const float Half = 0.45f;
        Vector3 start = works.Ground(from.X, from.Y), end = works.Ground(to.X, to.Y);
        float length = Vector3.Distance(start, end);
        var turn = Quaternion.LookRotation(end - start);
        // Centred on the ground at twice the height, so the upper half is as tall as the hedge and
        // the rest is buried.
        works.Solid((start + end) / 2, new(2 * Half, 2 * height, length), turn);
        using var _ = works.Mesh.At((start + end) / 2, turn);
        var outline = Masonry.Rectangle(2 * Half, length);
        var top = outline.Grown(-0.14f);
        // Starts 0.5 below the ground line to cover dips between the two ends.
        works.Mesh.Wear(Tile.Hedge, TownPalette.Hedge).Walls(outline, -0.5f, height - 0.18f, 1.8f, 1.8f);
        works.Mesh.Wear(Tile.Hedge, TownPalette.Greens[0]).Repeat(2, 2).Taper(outline, height - 0.18f, top, height)
            .Deck(top, height);
    }

    /// <summary>As many whole panels as fit, beginning at <paramref name="from"/>.</summary>
    public static void Fence(Works works, float from, float to, float z)
    {
        // The step takes the sign of the run, so the count comes out positive both ways. With
        // panels of 2, from -1 to -7 gives three, centred at -2, -4 and -6.
        float step = MathF.CopySign(Props.FenceLength, to - from);
        for (int panel = 0; panel < (int)((to - from) / step + 0.05f); panel++)
        {
            float middle = from + (panel + 0.5f) * step;
            // Left is the lower x whichever way the run goes, which keeps the sign of the tilt
            // right.
            Vector3 left = works.Ground(middle - Props.FenceLength / 2, z);
            Vector3 right = works.Ground(middle + Props.FenceLength / 2, z);
            works.Place(Props.Fence, (left + right) / 2, tilt: MathF.Atan2(right.Y - left.Y, Props.FenceLength) * Maths.RadToDeg);
        }
    }

    static void Path(Works works, float x, float pavement)
    {
        Vector3 Edge(float side, float z) => works.Ground(x + side * 0.7f, z) + Vector3.Up * 0.05f;
        // Two pieces meet halfway, so the path can bend once with the slope.
        works.Mesh.Wear(Tile.Paving, TownPalette.Stone).Repeat(0.4f, 1)
            .Quad(Edge(-1, pavement), Edge(-1, pavement / 2), Edge(1, pavement / 2), Edge(1, pavement))
            .Quad(Edge(-1, pavement / 2), Edge(-1, 0), Edge(1, 0), Edge(1, pavement / 2));
    }
}

/*
 * Builds half a bridge and places it twice, the second time turned by 180 degrees. AddTo takes the
 * deck's points from the planned road, relative to the middle of the basin, so the model follows
 * the road's profile. Side runs along the whole deck on the -z edge with girder, cable, hangers
 * and railing, while Tower adds the one tower at +x. CableHeight ties them together, since the
 * cable must reach its peak where the tower stands.
 */
namespace Tarnwick.Content;

/// <summary>The suspension bridge that carries the coast road over the mouth of the harbour.</summary>
internal static class Bridge
{
    const float TowerTop = 46;
    const float TowerOffset = 66;
    const float DeckThickness = 1.4f;
    const float ParapetHeight = 1.15f;

    static readonly float HalfSpan = (Island.BasinEast - Island.BasinWest) / 2;
    /// <summary>
    /// The parapets start here, just outside the carriageway.
    /// </summary>
    static readonly float Edge = RoadKind.Ring.OuterHalfWidth;

    public static void AddTo(Scenery scenery)
    {
        var road = TownPlan.Roads["BridgeWest"].ArmTo("BridgeEast").Road;
        var middle = new Vector3(Island.BasinWest + HalfSpan, Island.SeaLevel, road.From.Position.Z);
        // The extra 0.1 keeps end points that rounding puts a hair beyond the half span. The
        // points must stay in road order, because Side joins neighbours.
        Vector3[] deck =
            [.. road.Points.Select(point => point.Position - middle).Where(point => MathF.Abs(point.X) < HalfSpan + 0.1f)];

        // The deck is symmetrical, so each side is the other turned about the middle.
        foreach (float heading in (float[])[0, 180])
        {
            scenery.Add(new Spot(middle, heading), works =>
            {
                Side(works, deck);
                Tower(works);
            });
        }
    }

    static void Side(Works works, Vector3[] deck)
    {
        var mesh = works.Mesh;
        Vector3 outside = new(0, 0, -Edge - 0.5f), inside = new(0, 0, -Edge), top = Vector3.Up * 0.45f;
        Vector3 bottom = Vector3.Down * DeckThickness;
        Vector3 Cable(Vector3 point) => new(point.X, CableHeight(point.X), -Edge - 0.3f);
        // Pairs each point with the next, so n points give n - 1 segments; an empty deck would
        // throw at the slice.
        foreach (var (from, to) in deck.Zip(deck[1..]))
        {
            mesh.Wear(TownPalette.Teal)
                .Quad(from + outside + bottom, from + outside + top, to + outside + top, to + outside + bottom)
                .Quad(from + outside + top, from + inside + top, to + inside + top, to + outside + top)
                .Quad(to + inside, to + inside + top, from + inside + top, from + inside)
                .Quad(from + bottom, from + outside + bottom, to + outside + bottom, to + bottom);
            // The hanger and the lamp stand only at the segment's far end, so a point shared by
            // two segments gets one of each.
            mesh.Wear(TownPalette.White).Beam(Cable(from), Cable(to), 0.45f, 3)
                .Beam(to with { Z = -Edge - 0.3f }, Cable(to), 0.16f, 3);
            mesh.Wear(Tile.Lantern, Color.White).Beam(Cable(to), Cable(to) + Vector3.Up * 0.8f, 0.5f, 3);
            works.CutOuts.Wear(Tile.Railing, TownPalette.White)
                .Screen(from + inside + top, to + inside + top, ParapetHeight - 0.3f, 1.2f);
            // Centred on the deck, the 2.9 high box reaches 1.45 above and below it. The extra 0.2
            // of length makes neighbours overlap where the deck bends.
            var parapet = new Vector3(1, 2 * ParapetHeight + 0.6f, Vector3.Distance(from, to) + 0.2f);
            works.Solid((from + to) / 2 + Vector3.Back * (Edge + 0.5f), parapet, Quaternion.LookRotation(to - from)).Sparking();
        }
    }

    static float CableHeight(float x)
    {
        const float Lowest = 11, Anchor = 4;
        // Between the towers the cable is a parabola: at x = 33, along is 0.5 and the height 11 +
        // 34 * 0.25 = 19.5. Beyond them it falls to the anchor with a slight sag. Both formulas
        // give 45 at the tower, so the cable has no step; the half span must exceed TowerOffset.
        float along = MathF.Abs(x) / TowerOffset, beyond = (HalfSpan - MathF.Abs(x)) / (HalfSpan - TowerOffset);
        return along < 1
            ? float.Lerp(Lowest, TowerTop - 1, along * along)
            : float.Lerp(Anchor, TowerTop - 1, beyond * (0.6f + 0.4f * beyond));
    }

    static void Tower(Works works)
    {
        // After the quarter turn, local x runs across the road, so BothSides puts a leg at either
        // edge.
        using var _ = works.At(TowerOffset, 0, 0, 90);
        var mesh = works.Mesh;
        float leg = Edge + 1.3f;
        mesh.Wear(Tile.Stone, TownPalette.Stone).Block(Masonry.Chamfered(2 * leg + 8, 8, 2.5f), -2, 2.5f);
        mesh.Wear(TownPalette.Teal).Floodlit().BothSides(() => mesh
            .Taper(Masonry.Rectangle(2.4f, 3.4f, leg), 2.5f, Masonry.Rectangle(1.8f, 2.2f, leg - 0.6f), TowerTop)
            .Spire(Masonry.Rectangle(1.8f, 2.2f, leg - 0.6f), TowerTop, TowerTop + 2.5f));
        foreach (float springing in (float[])[15, 35])
        {
            using var portal = mesh.At(Vector3.Up * springing);
            // Nine points run over the arch from +x to -x, 6 high in the middle. The two corners
            // at 8.6 then close the outline, leaving solid wall above the opening; for the lower
            // arch that is from 21 up to 23.6, where the sign hangs.
            var arch = Enumerable.Range(0, 9).Select(i => new Vector2(float.CosPi(i / 8f) * (leg - 1), float.SinPi(i / 8f) * 6));
            mesh.Extrude([.. arch, new(1 - leg, 8.6f), new(leg - 1, 8.6f)], 1.6f);
        }

        foreach (float heading in (float[])[0, 180])
        {
            using var face = works.At(Vector3.Zero, heading);
            mesh.Sign(Signs.Port, Accent.Coral, 0, 21.3f, -0.9f, 12);
        }
    }
}

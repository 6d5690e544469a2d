/*
 * Lays the roads and junctions as the first part of the ground. LayRoad and LayJunction add the
 * carriageways and hand the edges to LayPavement, which builds the kerb or verge and the pavement
 * behind it. Two records are left for LayLand: pavementBacks, the line where the land joins on,
 * and the streets stored by MarkStreet, from which Clearance measures.
 */
namespace Tarnwick.Content;

public sealed partial class Ground
{
    // The kerb's face leans back by this much, so that bodies slide up it instead of catching on it.
    const float KerbLean = 0.14f;
    const float VergeLean = 1.2f;

    readonly List<Vector3> pavementBacks = [];

    static GroundCover CoverOf(RoadKind kind) =>
        kind.IsDirt ? GroundCover.Dirt : kind == RoadKind.Lane ? GroundCover.Cobbles : GroundCover.Asphalt;

    void LayStreets()
    {
        foreach (var road in roads.Roads)
        {
            LayRoad(road);
        }

        foreach (var junction in roads.Junctions)
        {
            LayJunction(junction);
        }
    }

    void LayRoad(Road road)
    {
        var kind = road.Kind;
        GroundPoint Edge(RoadPoint point, float right) => new(point.Beside(right), new Vector2(right, point.Distance));
        foreach (var (from, to) in road.Points.Zip(road.Points.Skip(1)))
        {
            var half = kind.HalfWidth;
            AddQuad(Edge(from, -half), Edge(to, -half), Edge(to, half), Edge(from, half), CoverOf(kind));
            // Marked out to the back of the pavement, so that Clearance is 0 there and not at the
            // kerb.
            MarkStreet(from.Position, to.Position, kind.OuterHalfWidth);
        }

        foreach (var side in (int[])[-1, 1])
        {
            LayPavement(
                [.. road.Points.Select(point => point.Beside(side * kind.HalfWidth))],
                [.. road.Points.Select(point => point.Beside(side * kind.OuterHalfWidth, RoadKind.KerbHeight))],
                kind.IsDirt, kind, kind);
        }
    }

    void LayJunction(Junction junction)
    {
        // Min goes by the order of GroundCover: one asphalt arm makes the junction asphalt, and it
        // is dirt only when all arms are.
        var cover = junction.Arms.Min(arm => CoverOf(arm.Road.Kind));
        var rim = junction.Corners.SelectMany(corner => corner.Kerb).ToArray();
        Vector3 Inner(Vector3 outer, float radius) => junction.Position + Vector3.Normalize(outer - junction.Position) * radius;
        // Pairing each rim point with the next, and the last with the first, closes the ring round
        // the junction.
        foreach (var (from, to) in rim.Zip([.. rim[1..], rim[0]]))
        {
            if (junction.IsRoundabout)
            {
                var radius = junction.IslandRadius;
                Vector3 footFrom = Inner(from, radius), footTo = Inner(to, radius), up = Vector3.UnitY * RoadKind.KerbHeight;
                // The top of the island's kerb lies KerbLean nearer the middle than its foot, so
                // the face slopes.
                Vector3 topFrom = Inner(from, radius - KerbLean) + up, topTo = Inner(to, radius - KerbLean) + up;
                AddQuad(new(from), new(to), new(footTo), new(footFrom), cover);
                AddQuad(new(footFrom), new(footTo), new(topTo), new(topFrom), GroundCover.Kerb);
                Add(new(topFrom), new(topTo), new(junction.Position + up), GroundCover.Grass);
            }
            else
            {
                Add(new(from), new(to), new(junction.Position), cover);
            }

            MarkStreet(junction.Position, from, 1);
        }

        foreach (var corner in junction.Corners)
        {
            LayPavement(corner.Kerb, corner.Back, cover == GroundCover.Dirt, corner.From.Road.Kind, corner.To.Road.Kind);
            var walk = corner.Walk.ToArray();
            for (var i = 1; i < walk.Length; i++)
            {
                // Half the width from kerb to back serves as the radius. Walk, Kerb and Back are
                // read by the same index, so they must run in step.
                MarkStreet(walk[i - 1], walk[i], Vector3.Distance(corner.Kerb[i], corner.Back[i]) / 2);
            }
        }
    }

    /// <summary>
    /// Needs at least two kerb points and a back for each, set apart from it on the plan; a single
    /// point would make the lean zero divided by zero.
    /// </summary>
    void LayPavement(Vector3[] kerb, Vector3[] back, bool isVerge, RoadKind first, RoadKind last)
    {
        (GroundPoint Foot, GroundPoint Top, GroundPoint Back) Section(int i, float along)
        {
            // The lean passes evenly from the first road's to the last's: over five points from
            // asphalt to dirt it is 0.14, 0.405, 0.67, 0.935 and 1.2.
            float lean =
                float.Lerp(first.IsDirt ? VergeLean : KerbLean, last.IsDirt ? VergeLean : KerbLean, i / (kerb.Length - 1f));
            var across = (back[i] - kerb[i]) with { Y = 0 };
            var top = (kerb[i] + Vector3.Normalize(across) * lean) with { Y = back[i].Y };
            return (new(kerb[i], new(0, along)), new(top, new(lean, along)), new(back[i], new(across.Length(), along)));
        }

        var previous = Section(0, 0);
        for (var i = 1; i < kerb.Length; i++)
        {
            // The pattern advances by the distance between the middles of the two sections, a
            // compromise on bends: 2 along the kerb and 4 along the back count as 3.
            var next = Section(i, previous.Foot.Pattern.Y + Vector3.Distance(kerb[i - 1] + back[i - 1], kerb[i] + back[i]) / 2);
            AddQuad(previous.Foot, next.Foot, next.Top, previous.Top, isVerge ? GroundCover.Verge : GroundCover.Kerb);
            AddQuad(previous.Top, next.Top, next.Back, previous.Back, isVerge ? GroundCover.Verge : GroundCover.Pavement);
            previous = next;
        }

        pavementBacks.AddRange(back);
    }

    /// <summary>
    /// The corners must follow each other round the quad, which is split from a to c; either
    /// direction will do, as Add sets the winding.
    /// </summary>
    void AddQuad(GroundPoint a, GroundPoint b, GroundPoint c, GroundPoint d, GroundCover cover)
    {
        Add(a, b, c, cover);
        Add(a, c, d, cover);
    }

    void MarkStreet(Vector3 from, Vector3 to, float radius)
    {
        // Widening the box by FarClearance lets Clearance find a street up to 60 away by looking
        // only near its own point.
        var reach = new Vector2(radius + FarClearance);
        Vector2 start = from.OnPlan(), end = to.OnPlan();
        // The count is the index the street is about to get, so this must come before it is added.
        streetsByPlace.Add(streets.Count, Vector2.Min(start, end) - reach, Vector2.Max(start, end) + reach);
        streets.Add((start, end, radius));
    }
}

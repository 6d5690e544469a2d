/*
 * Checks the town's layout as a whole: the ground mesh, the roads and junctions, and the walks
 * round the blocks. The tests read the shared TownPlan, and several compare road geometry with the
 * ground found at the same place, so the two cannot drift apart unnoticed.
 */
namespace Tarnwick.Tests;

public class TownPlanTests
{
    [Fact]
    public void TheGroundIsOneSkinWithEdgesOnlyUnderWaterAndAtTheQuays()
    {
        // Corners that nearly coincide must get one key, so points are sorted into cells of 1/20.
        // The shift of 0.37 keeps round coordinates off the cell borders: 1.0 and 0.9999 both give
        // 20, where plain flooring would give 20 and 19.
        static (int, int, int) Key(Vector3 point) =>
            ((int)MathF.Floor(point.X * 20 + 0.37f), (int)MathF.Floor(point.Y * 20 + 0.37f),
                (int)MathF.Floor(point.Z * 20 + 0.37f));
        var edges = TownPlan.Ground.Triangles
            .SelectMany(triangle =>
                ((GroundPoint, GroundPoint)[])[(triangle.A, triangle.B), (triangle.B, triangle.C), (triangle.C, triangle.A)])
            .Select(edge => (From: edge.Item1.Position, To: edge.Item2.Position))
            .ToList();
        var uses = edges.CountBy(edge => (Key(edge.From), Key(edge.To))).ToDictionary();

        // Edges keep their direction, and neighbours with the same winding run along a shared edge
        // in opposite ways. A second use in one direction would mean an overlap or a flipped
        // triangle.
        Assert.All(uses.Values, count => Assert.Equal(1, count));
        // An edge without its reverse is a border of the skin, allowed only at a height of -2 or
        // below, or in a basin.
        Assert.DoesNotContain(edges, edge => !uses.ContainsKey((Key(edge.To), Key(edge.From)))
            && edge.From.Y > -2 && !Island.IsInBasin(edge.From.OnPlan(), margin: 0.1f));
    }

    [Fact]
    public void RoadsAreDrivableAndOneClimbsFifteenPercent()
    {
        // Radius is the length driven over the change in heading: 10 with a change of 0.2 gives
        // 50. A straight piece divides by zero and yields infinity, which passes.
        var pieces = TownPlan.Roads.Roads.SelectMany(road => road.Points.Zip(road.Points.Skip(1), (from, to) => (
            road.Name,
            Grade: MathF.Abs(to.Position.Y - from.Position.Y) / (to.Distance - from.Distance),
            Radius: (to.Distance - from.Distance) / Vector3.Distance(from.Forward, to.Forward)))).ToList();

        Assert.DoesNotContain(pieces, piece => piece.Radius < 25 || (piece.Grade > 0.125f && piece.Name != "Steep Street"));
        Assert.DoesNotContain(TownPlan.Roads.Junctions, junction => junction.Arms.Count < 3);

        var foot = TownPlan.Roads["Hill12"].ArmTo("Hill22");
        var middle = foot.Outward(foot.Road.Length / 2);
        var slope = Spot.Facing(middle.Beside(foot.Road.Kind.LaneOffset(0)), middle.Forward);
        // Measures the ground itself one unit ahead in the lane, so the surface must rise by 0.145
        // to 0.155 there.
        Assert.Equal(0.15f, TownPlan.Ground.Drop(slope.At(0, 0, 1).OnPlan()).Y - slope.Position.Y, 0.005f);
    }

    [Fact]
    public void EveryWayThroughAJunctionStaysOnTheCarriageway()
    {
        // Takes each ordered pair of different arms, with both ends of the way 1.5 inside the edge
        // of the road.
        var ways = TownPlan.Roads.Junctions.SelectMany(junction => junction.Arms.SelectMany(from => junction.Arms
            .Where(to => to != from)
            .SelectMany(to => junction.WayThrough(from, from.Road.Kind.HalfWidth - 1.5f, to, to.Road.Kind.HalfWidth - 1.5f))));

        Assert.DoesNotContain(ways, point =>
            TownPlan.Ground.CoverAt(point.OnPlan()) is not (GroundCover.Asphalt or GroundCover.Cobbles or GroundCover.Dirt));
    }

    [Fact]
    public void TheRoundaboutIsDrivenAnticlockwise()
    {
        var roundabout = TownPlan.Roads["Roundabout"];
        var northwards = roundabout.WayThrough(roundabout.ArmTo("Centre21"), 2, roundabout.ArmTo("Centre23"), 2);

        // Seen from above with x to the right and z upwards, going anticlockwise from the lower
        // side to the upper one passes to the right of the centre.
        Assert.All(northwards, point => Assert.True(point.X > roundabout.Position.X));
    }

    [Fact]
    public void EachBlockHasOneClosedWalkOnItsPavement()
    {
        // Euler's formula gives the expected count: 4 junctions joined by 6 roads without
        // crossings make 6 - 4 + 2 = 4 loops, the outer one included.
        var (roads, loops) = (TownPlan.Roads, TownPlan.Roads.PavementLoops());

        // The faces of a connected plane graph, the shore side among them.
        Assert.Equal(roads.Roads.Count - roads.Junctions.Count + 2, loops.Count);
        // Pairing the loop with itself shifted by one also yields the leg from the last point back
        // to the first; the ground is looked up at the middle of each leg.
        Assert.All(loops, loop => Assert.DoesNotContain(loop.Zip([.. loop[1..], loop[0]]), leg =>
            TownPlan.Ground.CoverAt(((leg.First + leg.Second) / 2).OnPlan()) is not (GroundCover.Pavement or GroundCover.Verge)));
    }
}

/*
 * Checks how a route is prepared from its way points: node distances, blocks and their joins, then
 * the lookups built on them, the choice at a fork, node directions and the mini-map mesh. The
 * small routes come from RouteTest. For random graphs the expected values come from PlainWalk,
 * which repeats the preparation by recursion.
 */
namespace Tarnwick.Tests;

public class RouteNetworkTests : RouteTest
{
    [Fact]
    public void TheStartOfACircuitGetsTheLengthOfTheLap()
    {
        var nodes = Ring();
        var route = Race(nodes, laps: 3);

        Assert.Equal(1000, route.all_dist, 0.01f);
        // The start is reached again at the end of the lap, so it holds 1000 and not 0.
        Assert.Equal(route.all_dist, nodes[0].dist);
        Assert.Equal(50, nodes[1].dist, 0.01f);
        Assert.False(route.isSprint());
    }

    [Fact]
    public void PreparingGivesWhatAPlainDepthFirstWalkGives()
    {
        // The fixed seed yields the same 40 graphs on each run.
        var random = new Random(4);
        for (int graph = 0; graph < 40; graph++)
        {
            KV_WayPoint[] nodes = [.. Enumerable.Range(0, 12).Select(_ => Node(random.Next(500), random.Next(500)))];
            foreach (var node in nodes)
            {
                // Each node gets up to three links, possibly twice to the same node, and a null at
                // the end that preparation has to skip. Links to the node itself are left out.
                node.connect_to = [.. random.GetItems(nodes, random.Next(4)).Where(next => next != node), null];
            }

            var entries = random.GetItems(nodes, 3);
            var expected = new PlainWalk(entries);
            var blocks = Route(KV_AI_Trassa.Type.Traffic, entries).blocks.blocks;

            // Nodes that no entry reaches are missing from the walk and count as 0. The distances
            // are compared without a tolerance.
            Assert.Equal(nodes.Select(node => expected.Distances.GetValueOrDefault(node)), nodes.Select(node => node.dist));
            Assert.Equal(expected.Links, blocks.Select(block => (block.wp_in, block.wp_out)));
            // The walk notes joins as its recursion unwinds, so they are sorted by source block
            // first. The sort is stable and keeps the order of branches within a block, which must
            // match out_blocks.
            Assert.Equal(
                expected.Joins.OrderBy(join => join.From),
                blocks.Index().SelectMany(from => from.Item.out_blocks.Select(to => (from.Index, blocks.IndexOf(to)))));
        }
    }

    [Fact]
    public void AVeryLongRouteDoesNotOverflowTheStack()
    {
        // 1,500,000 / 50 + 1 = 30,001 nodes make a chain of 30,000 blocks, too deep for one nested
        // call per node.
        var nodes = Straight(1_500_000);

        Assert.Equal(30_000, Route(KV_AI_Trassa.Type.Traffic, nodes[0]).blocks.blocks.Count);

        // Taking nodes out of the registry one by one would be the slowest part of the test.
        KV_WayPoint.allWayPoints.Clear();
    }

    [Theory]
    [InlineData(true, 50, new[] { 0, 1, 2, 3, 19 })]
    [InlineData(true, 900, new[] { 0, 16, 17, 18, 19 })]
    [InlineData(true, 500, new[] { 8, 9, 10, 11, 12 })]
    [InlineData(false, 50, new[] { 0, 1, 2, 3 })]
    [InlineData(false, 900, new[] { 16, 17, 18, 19 })]
    public void TheRaceWindowWrapsOnlyOnACircuit(bool circuit, float progress, int[] marked)
    {
        var blocks = (circuit ? Race(Ring(), 2) : Race(Straight(1000), 1)).blocks;

        // Marks the block at this progress and two on either side. 900 m lies in block 18, so the
        // window runs from 16 to 20: on the ring 20 becomes block 0, on the straight it is
        // dropped.
        blocks.MarkBlocksByDist(progress);

        Assert.Equal(marked, Enumerable.Range(0, 20).Where(i => blocks.blocks[i].is_mark_by_dist_to_player));
    }

    [Fact]
    public void AForkFavoursLaterBranchesAndAvoidsStopsAndUTurns()
    {
        var trunk = Straight(50);
        KV_WayPoint stop = Node(5, 90), back = Node(5, 0);
        stop.stop = true;
        KV_WayPoint[] branches = [Node(-30, 80), Node(0, 100), Node(30, 80)];
        // The stop comes first and the way back last, so neither place in the list may decide the
        // choice.
        trunk[1].connect_to = [stop, .. branches, back];
        var block = Route(KV_AI_Trassa.Type.Traffic, trunk[0]).blocks.blocks[0];

        var picks = Enumerable.Range(0, 4000).CountBy(_ => block.NextForTraffic(default, Vector2.UnitY).wp_out).ToDictionary();

        // Of 4000 picks the last branch should get about half and the others a quarter each.
        // Rounding to whole thousands leaves some 500 picks of slack for chance.
        Assert.Equal([1, 1, 2], branches.Select(branch => MathF.Round(picks[branch] / 1000f)));
        // Three different results mean that neither the stop nor the way back was ever picked.
        Assert.Equal(3, picks.Count);
    }

    [Fact]
    public void OverlappingBlocksAreToldApartByHeadingAndPointsOffTheRouteFindTheNearest()
    {
        var north = Straight(100);
        var east = Chain(Node(-50, 25), Node(50, 25));
        // Node presets dir to the right-hand side of a northward route, so this eastward chain
        // needs its own. Its end takes over the direction of its start.
        Array.ForEach(east, node => node.BuildDir());
        east[1].dir = east[0].dir;
        var blocks = Route(KV_AI_Trassa.Type.Traffic, north[0], east[0]).blocks;

        // The point lies on both the northward and the eastward block, hence the count of 2, and
        // the heading decides between them.
        Assert.Same(east[0], blocks.UnderBlock(true, new(1, 25), Vector2.UnitX, out int count, out bool isOut).wp_in);
        Assert.Equal((2, false), (count, isOut));
        // At x = 9 the point is beyond the radius of 5. No block contains it, so the nearest one
        // is returned although the heading does not fit.
        Assert.Same(north[1], blocks.UnderBlock(true, new(9, 80), Vector2.UnitX, out count, out isOut).wp_in);
        Assert.Equal((0, true), (count, isOut));
        Assert.Equal(80, blocks.GetDistByPos(new(9, 80), true), 0.01f);
        // Without the flag, a point off the route gives 0 instead of the distance on the nearest
        // block.
        Assert.Equal(0, blocks.GetDistByPos(new(9, 80), false));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(90, 0.7071f, -0.7071f)]
    [InlineData(-90, 0.7071f, 0.7071f)]
    public void ANodesDirectionPointsRightAndHalvesTheTurn(float turn, float x, float z)
    {
        var after = Quaternion.Euler(0, turn, 0) * Vector3.Forward * 20;
        var nodes = Chain(Node(0, -20), Node(0, 0), Node(after.X, after.Z));
        nodes[0].Transform.SetParent(nodes[1].Transform.Parent);
        // Clears the preset, which equals the result expected for a turn of 0 and would hide a
        // BuildDir that did nothing.
        nodes[1].dir = default;

        nodes[1].BuildDir();

        // Right of north is +X and right of east is -Z, so a 90 degree turn to the east gives the
        // direction halfway, (0.7071, 0, -0.7071).
        AssertNear(new Vector3(x, 0, z), nodes[1].dir);
    }

    [Fact]
    public void TheMiniMapRibbonNeedsARendererAndLiesFlat()
    {
        var route = Race(Straight(100), 1);
        Assert.Contains("mesh filter", Assert.Throws<InvalidOperationException>(route.ShowMeshForMiniMap).Message);

        route.Owner.AddMesh(null).Enabled = false;
        route.ShowMeshForMiniMap();

        var mesh = route.Get<MeshHolder>().SharedMesh;
        // Each block has four corners: left and right of its start, then of its end, each 5 from
        // the centre line, which is the node's radius.
        Assert.Equal([new(-5, 0.4f, 0), new(5, 0.4f, 0), new(-5, 0.4f, 50), new Vector3(5, 0.4f, 50)], mesh.Positions[..4]);
        // The second block repeats the first block's indices plus 4. The six zeros at the end form
        // triangles without area, which draw nothing.
        Assert.Equal([0, 2, 1, 1, 2, 3, 4, 6, 5, 5, 6, 7, 0, 0, 0, 0, 0, 0], mesh.Triangles);
        Assert.Equal(Layers.Named("MiniMap"), route.Owner.Layer);
    }

    /// <summary>Distances and blocks by recursion, which is simple to trust but too slow and too deep for a town.</summary>
    sealed class PlainWalk
    {
        public PlainWalk(KV_WayPoint[] entries)
        {
            Array.ForEach(entries, entry => Measure(entry, 0));
            // Runs after all distances are measured. The -1 says that no block leads into an
            // entry, so no join is noted there.
            Array.ForEach(entries, entry => Link(entry, -1));
        }

        public Dictionary<KV_WayPoint, float> Distances { get; } = [];

        public List<(KV_WayPoint, KV_WayPoint)> Links { get; } = [];

        public List<(int From, int To)> Joins { get; } = [];

        void Measure(KV_WayPoint node, float distance)
        {
            // A distance of 0 counts as not yet known. A loop back to an entry therefore replaces
            // its 0 with the loop's length, and the walk still ends because the nodes after it
            // already hold shorter distances.
            if (Distances.GetValueOrDefault(node) is var known and not 0 && distance >= known)
            {
                return;
            }

            Distances[node] = distance;
            foreach (var next in node.connect_to.OfType<KV_WayPoint>())
            {
                Measure(next, distance + Vector3.Distance(node.GetPosW(), next.GetPosW()));
            }
        }

        void Link(KV_WayPoint node, int from)
        {
            foreach (var next in node.connect_to.OfType<KV_WayPoint>())
            {
                // A link is followed when it is first met, which numbers the blocks depth first
                // and ends the recursion on loops.
                if (!Links.Contains((node, next)))
                {
                    Links.Add((node, next));
                    Link(next, Links.Count - 1);
                }

                if (from >= 0)
                {
                    // Also noted for a link that was already known, since several blocks can lead
                    // into the same one.
                    Joins.Add((from, Links.IndexOf((node, next))));
                }
            }
        }
    }
}

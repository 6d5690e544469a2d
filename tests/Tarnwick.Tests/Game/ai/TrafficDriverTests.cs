/*
 * Tests the parts that steer AI cars and walkers: pedals, the path along the blocks, the fan of
 * rays and the hub that holds the current driver. Some tests call a part directly with positions
 * and lines, and others place a driver with Put and run frames so that the whole AI acts. Paths
 * keep state between calls, so the order of steps within a test matters.
 */
namespace Tarnwick.Tests;

public class TrafficDriverTests : RouteTest
{
    [Theory]
    [InlineData(10, null, 0.3f, 0, 0)]
    [InlineData(10, 12f, 0.35f, 0, 0)]
    [InlineData(10, 8f, 0.15f, 0.5946f, 0)]
    [InlineData(10, 5f, 0, 1, 1)]
    [InlineData(0, 5f, 0, 0, 1)]
    [InlineData(-2, 8f, 0.15f, 0, -1)]
    public void ACarSlowsForWhatIsAhead(float speed, float? ahead, float gas, float brake, float handBrake)
    {
        var driver = new KV_CalcMoveToAndSpeed();

        // A null distance means that nothing is ahead. At 5 m a moving car uses brake and
        // handbrake, a standing one the handbrake alone.
        driver.SetPedals(speed, ahead);

        AssertNear(new Vector3(gas, brake, handBrake), new Vector3(driver.up, driver.val_break, driver.hand_break));
    }

    [Fact]
    public void ACarAimsRoundTheCornerAndKeepsItsTargetAtADeadEnd()
    {
        var input = Driver();
        var nodes = Chain(Node(0, 0), Node(0, 50), Node(20, 50));
        var driver = input.ai.InitAiCarTraffic();
        driver.trassa = Route(KV_AI_Trassa.Type.Traffic, nodes[0]);
        var path = driver.calc_move_to.wayBlocks;

        // The target lies 14 m ahead, measured along the centre line: 10 + 14 = 24, with the
        // sideways metre dropped.
        AssertNear(new Vector2(0, 24), path.Caclulate(new(1, 10), Vector2.UnitY, 14));
        // Five metres are left to the corner, so the other nine go along the next block.
        AssertNear(new Vector2(9, 50), path.Caclulate(new(1, 45), Vector2.UnitY, 14));
        // From x = 10 the target would be at 24, past the end at 20, so the one from the previous
        // call stays.
        AssertNear(new Vector2(9, 50), path.Caclulate(new(10, 50), Vector2.UnitX, 14));
    }

    [Fact]
    public void TheFanTakesTheFirstLongestRayAndStraightensOneThatEndsNearlyAhead()
    {
        var fan = new KV_AI_RayTrace();
        Assert.Equal([-4, -9, -16, -25, -36, -51, -70, 70, 51, 36, 25, 16, 9, 4, 0],
            fan.ray_results.Select(r => MathF.Round(r.ange_degree)));

        fan.DoRay([], 0, default, Vector2.UnitY);
        // With nothing to hit, the rays are equally long and the first wins. It reaches 60 m at 4
        // degrees: x = 60 sin 4° = 4.185.
        AssertNear(new Vector2(4.185f, 59.854f), fan.GetBestPoint(default, Vector2.UnitY));

        List<KV_LineVector2> alley = [new(new(-3, -1), new(-3, 99)), new(new(3, -1), new(3, 99)), new(new(-9, 30), new(9, 30))];
        fan.DoRay(alley, 3, default, Vector2.UnitY);
        // The 4 degree ray meets the end wall 30 tan 4° = 2.1 to the side and is slightly longer
        // than the straight one, yet its end is moved to the middle. Wider rays hit the side walls
        // sooner.
        AssertNear(new Vector2(0, 30), fan.GetBestPoint(default, Vector2.UnitY));
    }

    [Fact]
    public void AWalkerFollowsTheBlocksEitherWayAndHeadsBackWhenOffThem()
    {
        var input = Driver();
        input.ai.InitAiHumanTraffic();
        var driver = input.ai.GetAiHumanTraffic();
        driver.trassa = Route(KV_AI_Trassa.Type.Pedestrian, Straight(150)[0]);
        var path = driver.calc_move_to.wayBlocks;

        Put(input.current, new(1, 60), -Vector2.UnitY);
        Host.RunFrames(10);
        // Facing south, the walker follows the blocks backwards and keeps its sideways distance of
        // 1. Only the first add_count_points entries are compared.
        Assert.Equal([new(1, 60), new(1, 50), new Vector2(1, 0)], path.points.Take(path.add_count_points));
        Assert.Equal(driver.moveSpeed, input.GetVal(KV_InputControl.But.Human_Up));

        Put(input.current, new(30, 60), Vector2.UnitY);
        Host.RunFrames(10);
        Assert.True(path.ignore_raytrace && path.out_block_time > 0);
        // Aims 2 m towards the node at (0, 100): the way there is (-30, 40), 50 m long, so the
        // step is (-1.2, 1.6).
        AssertNear(new Vector2(28.8f, 61.6f), driver.calc_move_to.move_to);

        Put(input.current, new(0, 70), Vector2.UnitY);
        Host.RunFrames(10);
        Assert.Equal(0, path.out_block_time);
    }

    [Fact]
    public void TheHubHoldsOneDriverAndTakesItsCompanionsAwayWithIt()
    {
        var input = Driver();
        // Counted before any driver is added, as the number to return to at the end.
        int bare = input.Owner.GetAll<Component>().Length;

        var racer = input.ai.InitAIRace();
        Assert.Same(racer, input.ai.InitAIRace());
        input.ai.InitAiHumanTraffic();
        input.ai.InitAiCarTraffic();
        // Each new driver replaces the one before, so just the last kind is reported.
        Assert.True(input.ai.isCarTraffic() && !input.ai.isAiRacing() && !input.ai.isHumanTraffic());

        input.SetCurrent(null);
        // Gives the hub and the removals frames in which to take effect.
        Host.RunFrames(2);
        Assert.True(input.ai.isEmpty());
        Assert.Equal(bare, input.Owner.GetAll<Component>().Length);
    }
}

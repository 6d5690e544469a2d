/*
 * Tests the racing AI's lap counting, finish, braking, holding back and ranking. The constructor
 * gives one AI driver a racer and sets up the static race state, which Dispose clears. Drive then
 * places the car along the route step by step and runs frames, so that the racer works out its
 * progress from positions alone.
 */
namespace Tarnwick.Tests;

public class RacingDriverTests : RouteTest
{
    readonly KV_InputControl input;
    readonly KV_AI_Racing racer;

    public RacingDriverTests()
    {
        input = Driver();
        racer = input.ai.InitAIRace();
        KV_Race.me = new KV_Race();
        KV_Race.complite_player = 0;
    }

    public override void Dispose()
    {
        KV_Race.me = null;
        base.Dispose();
    }

    [Fact]
    public void LapsCountAtTheLineButNotFromTheGridOrAfterTurningBack()
    {
        racer.trassa = Race(Ring(), laps: 2);

        Drive(-20, -10);
        Assert.False(racer.can_auto_resp);
        // Leaving the grid crosses the line for the first time, and the next two drives cross it
        // backwards and forwards again. None of these may count, so lap_complite is still 0 at
        // 990.
        Drive(-10, 200);
        Drive(200, -50);
        Drive(-50, 990);
        Assert.True(racer.can_auto_resp);
        Assert.Equal(0, racer.lap_complite);

        Drive(990, 1100);
        Assert.Equal(1100, racer.complite, 1f);
        // Passing 2000 completes the second of two laps and with it the race.
        Drive(1100, 2020);
        Assert.Equal((true, 2), (racer.is_finish, racer.lap_complite));
    }

    [Fact]
    public void ASprintEndsFiveMetresBeforeItsLastNode()
    {
        racer.trassa = Race(Straight(1000), laps: 1);

        Drive(0, 990);
        Assert.False(racer.is_finish);
        // Drive adds half a metre, so the car stood at 990.5 before and now reaches 996.5. The
        // finish at 995 lies between them.
        Drive(990, 996);
        Assert.True(racer.is_finish);
    }

    [Fact]
    public void ARivalBrakesForASlowerCarButNotForAFasterOne()
    {
        racer.trassa = Race(Straight(1000), laps: 1);
        var other = Driver().current;
        Put(input.current, new(0, 10), Vector2.UnitY, speed: 20);

        // The gap is 20 m in both cases, from z = 10 to z = 30. Only the other car's speed
        // differs, 25 against 0, so it alone turns full gas into braking.
        Put(other, new(0, 30), Vector2.UnitY, speed: 25);
        Host.RunFrames(30);
        Assert.Equal(39, racer.calc_speed.need_speed, 0.01f);
        Assert.Equal(1, input.GetVal(KV_InputControl.But.Car_Gaz));

        Put(other, new(0, 30), Vector2.UnitY, speed: 0);
        Host.RunFrames(90);
        Assert.Equal(17.6f, racer.calc_move_to.dist_to_max_speed, 0.01f);
        Assert.Equal(0.856f, input.GetVal(KV_InputControl.But.Car_Tormoz), 0.01f);
    }

    [Theory]
    [InlineData(50, 1)]
    [InlineData(100, 0.9547f)]
    [InlineData(900, 0.2f)]
    public void ARivalFarAheadOfThePlayersHoldsBack(float lead, float factor)
    {
        // The constructor set the players' progress to 0, so the racer's own progress is its lead.
        racer.complite = lead;

        Assert.Equal(factor, racer.calc_speed.GetValueWaitCarByDist(racer), 0.001f);
    }

    [Fact]
    public void FinishersComeFirstByTimeThenTheRestByProgressAndEqualsAreEqual()
    {
        // Listed from first to last. The second finisher has more progress than the first but a
        // later time, so time must decide between finishers.
        KV_AI_Racing[] order =
        [
            new() { is_finish = true, finish_time = 5 }, new() { is_finish = true, finish_time = 9, complite = 99 },
            new() { complite = 700 }, new() { complite = 300 },
        ];

        foreach (var (i, a) in order.Index())
        {
            // Compares each racer with the whole list, itself included: the signs must match those
            // of the positions. For i = 1 they are 1, 0, -1, -1, which checks both directions of
            // each pair and the tie with itself.
            Assert.Equal(order.Select((_, k) => i.CompareTo(k)), order.Select(b => Math.Sign(a.SortForRace(b))));
        }
    }

    /// <summary>Moves the racer along the route's centre line in steps of at most 10 m.</summary>
    void Drive(float from, float to)
    {
        // Ends on exact equality, which works because MoveTowards lands on the target instead of
        // passing it. The starting distance itself is not visited.
        for (float at = from; at != to;)
        {
            at = Maths.MoveTowards(at, to, 10);
            // Half a metre extra keeps the car off the joints between blocks, and the wrap turns
            // negative or later-lap distances into a place on the 1000 m lap. At -10 this gives
            // 990.5, which is block 19, 40.5 m in.
            float onLap = Maths.Repeat(at + 0.5f, 1000);
            var block = racer.trassa.blocks.blocks[(int)(onLap / 50)];
            Put(input.current, block.pos_in + block.dir * (onLap % 50), block.dir);
            Host.RunFrames(10);
        }
    }
}

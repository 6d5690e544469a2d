/*
 * Checks which spawn point a player gets, by giving each point its own x coordinate and reading
 * the player's x after placement.
 */
namespace Tarnwick.Tests;

public sealed class SpawnPointTests : EngineTest
{
    [Fact]
    public void The_first_player_has_a_point_of_their_own_and_the_others_spread_out()
    {
        // Without any point the player stays at 0, and with nothing but a hospital the first
        // player starts there.
        Assert.Equal(0, Spawn(isFirst: true));
        AddPoint(1, KV_SpawnPos.Type.Hospital);
        Assert.Equal(1, Spawn(isFirst: true));
        AddPoint(2, KV_SpawnPos.Type.Only_Player1);
        AddPoint(3, KV_SpawnPos.Type.Player_Any);
        AddPoint(4, KV_SpawnPos.Type.Player_Any);

        Assert.Equal(2, Spawn(isFirst: true));
        // Sorted because either point may come first; what matters is that the two players do not
        // share one.
        Assert.Equal([3, 4], new[] { Spawn(isFirst: false), Spawn(isFirst: false) }.Order());
        // A third player finds both ordinary points taken and gets the hospital at 1. The point
        // reserved for the first player stays out of use.
        Assert.Equal([1, 3, 4], new[] { Spawn(isFirst: false), Spawn(isFirst: false), Spawn(isFirst: false) }.Order());
    }

    static void AddPoint(float x, KV_SpawnPos.Type type) =>
        Scene.Create("Town").AddChild("Point", new(x, 0, 0)).Add(new KV_SpawnPos { type = type });

    static float Spawn(bool isFirst)
    {
        var control = new LevelObject("Player").Add<KV_PlayerControl>();
        KV_SpawnPos.InitPos(control, isFirst);
        return control.Transform.Position.X;
    }
}

/*
 * Drives a character by held keys, jump calls and a move target, then checks where its body and
 * bones end up. Each test sets its input first, lets time pass with Play and asserts last; the
 * callback some tests give to Play samples or acts while time runs. Results come out of simulated
 * motion, so positions and speeds are compared by range or tolerance.
 */
using But = Tarnwick.Game.KV_InputControl.But;

namespace Tarnwick.Tests;

public sealed class WalkingTests : CharacterTest
{
    [Theory]
    [InlineData(false, 1.4f, 1.7f)]
    [InlineData(true, 5.2f, 5.6f)]
    public void The_planted_foot_keeps_still_at_a_walk_and_at_a_run(bool run, float slowest, float fastest)
    {
        Hold(But.Human_Up);
        Controls.SetValExternal(But.Human_Run, run ? 1 : 0);
        Play(2);
        Assert.InRange(Person.body_linear.Z, slowest, fastest);

        var toes = Person.animator.Bone(HumanBone.LeftToes)!;
        // Slip is the toe's forward speed between neighbouring samples, kept only where both lie
        // below 0.029, which leaves out the swinging foot.
        List<Vector3> track = [];
        Play(2, () => track.Add(toes.Position));
        float[] slips = [.. track.Zip(track.Skip(1))
            .Where(pair => MathF.Max(pair.First.Y, pair.Second.Y) < 0.029f)
            .Select(pair => MathF.Abs(pair.Second.Z - pair.First.Z) / Time.Step)];
        Assert.InRange(slips.Length, 15, 80);
        Assert.InRange(slips.Average(), 0, 0.15f);
    }

    [Theory]
    [InlineData(0.18f, true)]
    [InlineData(0.7f, false)]
    public void A_kerb_is_stepped_up_but_a_wall_stops_the_walk(float height, bool climbs)
    {
        // The block is centred on the ground, so doubling the height puts its top at height; its
        // near face is at Z 2, short of the 4 checked below.
        AddBlock(new(0, 0, 12), new(4, 2 * height, 20));
        Hold(But.Human_Up);

        Play(4);

        Assert.Equal(climbs, Person.body_pos.Z > 4);
        Assert.Equal(climbs ? height : 0, Person.body_pos.Y, 0.03f);
        Assert.Equal(85, Person.live);
    }

    [Fact]
    public void A_jump_leaves_the_ground_once_however_often_it_is_asked_for()
    {
        float highest = 0;
        Play(0.45f, () =>
        {
            Person.DoJump();
            highest = MathF.Max(highest, Person.Transform.Position.Y);
        });
        Play(0.6f);

        Assert.InRange(highest, 0.25f, 0.65f);
        Assert.True(!Person.IsJumping && Person.isCanMove());
        Assert.Equal("Idle", Person.animator.StateName);
    }

    [Fact]
    public void A_walking_target_is_turned_to_and_reached()
    {
        Person.SetMoveToPoint(true, new(-3, 0, -2), 0);

        Play(5);

        AssertNear(new(-3, 0, -2), Person.body_pos, 0.3f);
    }
}

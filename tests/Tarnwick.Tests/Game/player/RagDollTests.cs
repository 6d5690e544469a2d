/*
 * Checks how hits, faints, death and falls turn the character into a ragdoll and back. Hits go
 * through the handler on the struck bone, and the other tests start the fall themselves. Time is
 * then played until the body has settled or stood up, and health, position and the ability to move
 * are compared.
 */
namespace Tarnwick.Tests;

public sealed class RagDollTests : CharacterTest
{
    /// <summary>
    /// The same strength weighs differently by bone: 650 on the head costs as much as 2600 on a
    /// foot, and 1375 on the chest as much as 5000 on a forearm. A hit that leaves 85 does not
    /// knock the person down.
    /// </summary>
    [Theory]
    [InlineData(HumanBone.Head, 650, 35)]
    [InlineData(HumanBone.Head, 1000, 0)]
    [InlineData(HumanBone.Chest, 1375, 85)]
    [InlineData(HumanBone.LeftLowerArm, 5000, 85)]
    [InlineData(HumanBone.RightFoot, 2600, 35)]
    public void A_hit_counts_by_the_bone_that_it_strikes(HumanBone bone, float strength, int healthLeft)
    {
        var shooter = PersonTemplates.Of("Girl02").Copy(new(9, 0, 0), Quaternion.Identity);
        var hit = new KV_ImpactHandler.Data
        {
            impVal = strength,
            dir = Vector3.Forward,
            whoDidIt = shooter,
            needBodyImpulce = true,
        };

        Person.animator.Bone(bone)!.Get<KV_ImpactHandler>()!.Impact(ref hit);

        Assert.Equal(healthLeft, Person.live);
        Assert.Equal(healthLeft < 85, Person.ragdoll.isRagdolled);
        // The shooter is credited for a death, not for a wound.
        Assert.Equal(healthLeft == 0 ? 1 : 0, shooter.kill_count);
        // The data is passed by reference, and the handler clears the request for a push in it.
        Assert.False(hit.needBodyImpulce);
    }

    // A pistol shot from 10 m away on a person lying on the ground: the hips and chest take ten times the push of a limb.
    [Theory]
    [InlineData(HumanBone.Hips, 1633)]
    [InlineData(HumanBone.LeftLowerArm, 163)]
    public void A_shot_shoves_a_lying_person_by_the_part_that_it_strikes(HumanBone bone, float momentum)
    {
        Person.Faint();
        // The body needs time to come to rest, or the movement of its fall would blur the
        // difference measured below.
        Play(4);
        var struck = Person.animator.Bone(bone)!.Get<Body>()!;
        float before = Momentum();

        var point = struck.Transform.Position;
        new KV_Shots.Item { dir = Vector3.Right, pos = point }.BodyImp(struck, 1960, point);
        Play(Time.Step);

        // 1633 is 1960 / 1.2 and 163 is 1960 / 12.
        Assert.Equal(momentum, Momentum() - before, momentum * 0.1f);

        // Joints pass the push on to neighbouring parts, so the momentum of all the parts is added
        // up. The character's main body is left out.
        float Momentum() => Person.ragdoll.bodyes.Where(body => body != Person.body).Sum(body => body.Mass * body.Velocity.X);
    }

    [Fact]
    public void A_fainted_character_lies_until_a_button_is_pressed()
    {
        Person.Faint();
        Play(5);
        Assert.InRange(Person.ragdoll.Head.Position.Y, 0, 0.5f);
        // The hips mark where the body lies; height is dropped because body_pos is compared at
        // ground level.
        var lyingAt = Person.ragdoll.Hips.Position with { Y = 0 };

        Person.EventButStart(KV_InputControl.But.Human_Run, Controls);
        Play(2.5f);

        Assert.True(Person.isCanMove());
        AssertNear(lyingAt, Person.body_pos, 0.1f);
    }

    [Fact]
    public void The_dead_stay_down_until_they_are_taken_to_the_first_hospital()
    {
        foreach (float x in new[] { 20, 40 })
            Scene.Create("Town").AddChild("Hospital", new(x, 0, 0)).Add(new KV_SpawnPos { type = KV_SpawnPos.Type.Hospital });
        // Setting the health does not make the person fall, so the ragdoll is started separately.
        Person.live = 0;
        Person.ragdoll.Ragdoled();
        Play(6);
        Assert.True(Person.ragdoll.isRagdolled);

        Person.physics.ToHospital();
        // 0.2 seconds is too short to get up from the ground: the person arrives standing, with
        // the head at 1.57 and full health.
        Play(0.2f);

        Assert.True(Person.live == 100 && Person.isCanMove());
        AssertNear(new(20, 1.57f, 0), Person.ragdoll.Head.Position, 0.05f);
    }

    [Fact]
    public void A_second_fall_while_getting_up_still_ends_on_the_feet()
    {
        Push();
        // Waits up to 6 seconds for the lying to end. The next 1.5 seconds lead into getting up,
        // where the second push strikes.
        for (int tries = 0; tries < 60 && Person.ragdoll.isRagdolled; tries++)
            Play(0.1f);
        Play(1.5f);
        Push();

        Play(8);

        Assert.True(Person.isCanMove());

        void Push()
        {
            // The speed is set first, so that it is in place when the ragdoll starts.
            Person.ragdoll.velocity_when_ragdolled = Vector3.Right * 3;
            Person.ragdoll.Ragdoled();
        }
    }
}

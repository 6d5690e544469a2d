namespace Tarnwick.Tests;

public class GroundContactTests : PhysicsTest
{
    /// <summary>A forearm pressed into the road with its middle under the surface comes back up and rests on it.</summary>
    [Theory]
    [InlineData(0.01f, 0)]
    [InlineData(0.03f, 0)]
    [InlineData(0.04f, 30)]
    [InlineData(0.045f, 80)]
    public void SunkLimbRisesOntoTheGround(float middleUnder, float tiltDegrees)
    {
        AddGround();
        var arm = Scene.Create("Forearm");
        arm.Transform.Position = new(0.3f, -middleUnder, 0.2f);
        arm.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, tiltDegrees * MathF.PI / 180);
        arm.Add(new CapsuleCollider { Axis = CapsuleAxis.X, Height = 0.26f, Radius = 0.05f });
        var body = arm.Add(new Body { Mass = 1.5f });

        Host.RunSeconds(1);

        Assert.InRange(body.Position.Y, 0.035f, 0.06f);
    }

    [Fact]
    public void WhatReachesUpThroughADeckIsNotPulledOntoIt()
    {
        var deck = AddGround(halfSize: 3);
        deck.Transform.Position = new(0, 2, 0);
        var post = AddBox("Post", new(0.3f, 1.55f, 0.2f), new(0.4f, 1, 0.4f)).Owner.Add(new Body { Mass = 20 });

        Host.RunSeconds(0.5f);

        Assert.True(post.Position.Y < 1.5f, $"the post stands at {post.Position.Y:0.00} m");
    }

    /// <summary>
    /// A limb flung along the road and tumbling end over end: its ends come down faster than its middle, which alone would not
    /// sink deep in one step.
    /// </summary>
    [Fact]
    public void TumblingLimbDoesNotSinkIntoTheGround()
    {
        AddGround();
        var arm = Scene.Create("Forearm");
        arm.Transform.Position = new(0, 0.35f, 0);
        const float Length = 0.6f, Radius = 0.045f;
        arm.Add(new CapsuleCollider { Axis = CapsuleAxis.X, Height = Length, Radius = Radius });
        var body = arm.Add(new Body { Mass = 2 });
        body.Velocity = new(0, -2.5f, 10);
        body.AngularVelocity = new(0, 0, 12);

        float deepest = 0;
        for (int step = 0; step < 30; step++)
        {
            Host.RunFrame();
            var end = Vector3.Transform(Vector3.UnitX * (Length / 2 - Radius), arm.Transform.Rotation);
            deepest = MathF.Max(deepest, Radius - arm.Transform.Position.Y + MathF.Abs(end.Y));
        }

        Assert.True(deepest < 0.05f, $"an end sank {deepest * 100:0} cm into the ground");
    }
}

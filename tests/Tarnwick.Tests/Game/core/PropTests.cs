/*
 * Tests the two kinds of street prop: KV_Destruction, which is removed or replaced by pieces, and
 * KV_KinematicToDynamic, which stands fixed until a hit frees its body. Hits arrive by a direct
 * call to Impact, by an explosion or by a real contact with a moving crate. A frame is run before
 * the outcome is read, since removal and pushes show only then. The last test covers the prop's
 * check of its own setup.
 */
namespace Tarnwick.Tests;

public class PropTests : PhysicsTest
{
    /// <summary>
    /// No threshold is set here, so the default applies: exactly 40 still holds, 41 breaks.
    /// </summary>
    [Theory]
    [InlineData(40, false)]
    [InlineData(41, true)]
    public void AHitAboveTheThresholdBreaksAPropButNeverPushesIt(float strength, bool breaks)
    {
        var prop = AddBox("Fence", default).Owner.Add<KV_Destruction>();
        var hit = new KV_ImpactHandler.Data { impVal = strength, needBodyImpulce = true };

        prop.Impact(ref hit);
        Host.RunFrame();

        // Comparing with null tells whether the object was destroyed; the variable itself still
        // holds a reference. The flag must be cleared even when the prop survives.
        Assert.Equal((breaks, false), (prop == null, hit.needBodyImpulce));
    }

    [Fact]
    public void TheBrokenVersionTakesThePropsPlaceOnceAndIsBlownAway()
    {
        var pieces = new LevelObject("Pieces");
        pieces.AddChild("Piece").Add(new BoxCollider()).Owner.Add(new Body { Mass = 4 }).Weightless();
        var street = Scene.Create("Street");
        var prop = AddBox("Fence", new(5, 0, 0)).Owner.Add(new KV_Destruction { DestroedObject = pieces });
        // The parent matters: the pieces must appear under the same one, which is where they are
        // looked for below.
        prop.Transform.SetParent(street.Transform);
        var blast = new KV_ImpactHandler.Data { impVal = 200, pos = new(3, 0, 0), explosionRad = 5 };

        prop.Impact(ref blast);
        // The prop is already broken, so a second call gives null and adds no second set of
        // pieces.
        Assert.Null(prop.DestractIt(default));
        var piece = Assert.Single(street.GetAllInChildren<Body>());
        AssertNear(new(5, 0, 0), piece.Transform.Position);
        Host.RunFrame();

        // The blast centre at x = 3 lies 2 m from the piece at x = 5, inside the radius, so the
        // push goes along +X.
        Assert.True(piece.Velocity.X > 0.1f);
    }

    // A crate of 10 kg meets a prop with a strength of twice its speed, which a toppling prop counts a hundredfold.
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(4, false, true)]
    [InlineData(8, true, true)]
    public void ContactsCountByTheirStrength(float speed, bool breaks, bool topples)
    {
        // Strengths for speeds 2, 4 and 8 are 4, 8 and 16 against the fence's 12, so only the last
        // breaks it. The lamp counts 400, 800 and 1600 against 600, so it topples from speed 4 on.
        var fence = AddBox("Fence", default).Owner.Add(new KV_Destruction { maxImpulce = 12 });
        var lampBody = AddBox("Lamp", new(9, 0, 0)).Owner.Add(new Body { Mass = 100, IsKinematic = true });
        lampBody.Owner.Add(new KV_KinematicToDynamic { maxImpulce = 600 });
        AddCrate(new(0, 0, -1.5f), useGravity: false).Velocity = Vector3.Forward * speed;
        AddCrate(new(9, 0, -1.5f), useGravity: false).Velocity = Vector3.Forward * speed;

        Host.RunFrames(30);

        Assert.Equal((breaks, topples), (fence == null, !lampBody.IsKinematic));
    }

    [Fact]
    public void AnExplosionTopplesAPropAndThenPushesIt()
    {
        // A kinematic body ignores impulses, so the same explosion must first free it and then
        // push it; done the other way round, the velocity would stay zero.
        var body = AddBox("Bin", new(2, 0, 0)).Owner.Add(new Body { Mass = 12, IsKinematic = true }).Weightless();
        body.Owner.Add<KV_KinematicToDynamic>();

        Kv_Game_Physics.Explosion(default, 5, null);
        Host.RunFrame();

        Assert.True(body.Velocity.X > 0.05f);
    }

    /// <summary>
    /// The cases pile up faults to pin the order of the checks: the second has three and must name
    /// the kinematic one, the third has two and must name the threshold.
    /// </summary>
    [Theory]
    [InlineData(null, 40, false, "must have RigitBody")]
    [InlineData(false, 0.5f, true, "isKinematic must be true by def")]
    [InlineData(true, 0.5f, true, "maxImpulce(0.5) too smoll")]
    [InlineData(true, 40, true, "have CollisionParticles, bad practiks")]
    public void TheSelfCheckNamesTheFirstFault(bool? isKinematic, float threshold, bool hasParticles, string fault)
    {
        var prop = new LevelObject("Lamp");
        if (isKinematic != null)
            prop.Add(new Body { IsKinematic = isKinematic.Value });
        if (hasParticles)
            prop.Add<KV_CollisionParticles>();

        Assert.False(prop.Add(new KV_KinematicToDynamic { maxImpulce = threshold }).CheckOnRelease());
        AssertLoggedError(fault);
    }
}

/*
 * Covers the object pool and the two physics queries of the game: explosions and the ray under a
 * wheel. The pool test follows one object out, back and out again. The physics tests use
 * weightless one-metre crates whose Target handler records the force it was told of and decides
 * whether the body is pushed as well.
 */
namespace Tarnwick.Tests;

public class PoolAndHitTests : EngineTest
{
    sealed class Target : KV_ImpactHandler
    {
        public bool Absorbs;
        public float Felt;

        /// <summary>
        /// The answer travels back through the ref argument: clearing needBodyImpulce tells the
        /// caller to leave the body alone.
        /// </summary>
        public override void Impact(ref Data data) => (Felt, data.needBodyImpulce) = (data.impVal, !Absorbs);
    }

    [Fact]
    public void APooledObjectComesBackUnderThePoolAndIsHandedOutAgain()
    {
        var template = new LevelObject("Crate");
        KV_CachObj.Item first = KV_CachObj.me.Get(template), second = KV_CachObj.me.Get(template);
        Assert.NotSame(first.obj, second.obj);

        // Hung under another object first, to show that going back also moves it under the pool.
        first.obj.Transform.SetParent(second.obj.Transform);
        first.ReturnToCach();
        Assert.True(!first.obj.ActiveSelf && first.obj.Transform.Parent == KV_CachObj.me.Transform);
        Assert.Same(first, KV_CachObj.me.Get(template));
        // The pool already knows this object, so it logs an error and gives the existing item
        // rather than making a second one for it.
        Assert.Same(first, KV_CachObj.me.ReturnToCach(first.obj, template));
        AssertLoggedError("Already exists in CachObj Crate(Clone)");
    }

    [Fact]
    public void AnExplosionFadesWithDistanceAndPushesOnlyWhatDoesNotAbsorbIt()
    {
        Target near = Crate(new Vector3(2.5f, 0, 0)), absorbing = Crate(new Vector3(-2.5f, 0, 0));
        var far = Crate(new Vector3(0, 0, 9));
        absorbing.Absorbs = true;
        Kv_Game_Physics.Explosion(Vector3.Zero, 5, null);
        // The force is felt during the call, but the push is read from the velocity after a frame.
        // The crate at 9 m is beyond the radius of 5 and feels nothing.
        Host.RunFrame();

        Assert.Equal((125, 125, 0), (near.Felt, absorbing.Felt, far.Felt));
        Assert.True(near.Get<Body>().Velocity.X > 0);
        AssertNear(default, absorbing.Get<Body>().Velocity);
    }

    [Fact]
    public void AWheelSkipsItsOwnCarAndAsAGhostEveryOtherCar()
    {
        Body own = Crate(new Vector3(0, 4, 0)).Get<Body>(), other = Crate(new Vector3(0, 2, 0)).Get<Body>();
        Crate(Vector3.Zero);
        own.Owner.Layer = other.Owner.Layer = Kv_Game_Physics.carLayer;
        var down = new Ray(new Vector3(0, 6, 0), Vector3.Down);

        Assert.True(Kv_Game_Physics.RaycastWheel(down, out var hit, 10, own) && hit.Body == other);
        // On this layer the wheel's car passes through the other car too, so the ray reaches the
        // crate at the origin, whose top is at 0.5.
        own.Owner.Layer = Kv_Game_Physics.carRespaumLayer;
        Assert.True(Kv_Game_Physics.RaycastWheel(down, out hit, 10, own));
        Assert.Equal(0.5f, hit.Point.Y, 2);
    }

    static Target Crate(Vector3 position)
    {
        var crate = new LevelObject("Crate");
        crate.Add(new Body { Mass = 20 }).Weightless();
        crate.Add(new BoxCollider { Size = Vector3.One });
        return crate.Add<Target>().Copy(position, Quaternion.Identity);
    }
}

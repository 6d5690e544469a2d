/*
 * Checks weapon selection, ammunition, mine laying, aiming and shots around one bare KV_Control,
 * which is created anew for each case and serves as owner. Give hangs a weapon on a child of that
 * owner, and Empty spends its items. The shot tests put boxes on the forward axis, add a shot to a
 * KV_Shots, run a frame and read what the box received.
 */
namespace Tarnwick.Tests;

public sealed class WeaponTests : EngineTest
{
    readonly KV_Control owner;

    public WeaponTests() => owner = Scene.Create("Owner").Add<KV_Control>();

    [Fact]
    public void AnEmptiedWeaponHandsOverToTheFirstThatAllowsItAndComesBackWithAmmunition()
    {
        var first = Give(new KV_Weapone());
        Give(new KV_Weapone { canSelectIfOldWeaponeBeganEmpty = false });
        var third = Give(new KV_Weapone());
        Assert.Equal((first, 5), (owner.selectWeapone, first.itemCount));

        // The second weapon's flag bars it from following an emptied one, so the selection passes
        // over it to the third.
        Empty(first);
        Assert.Equal((third, false), (owner.selectWeapone, first.isUseble()));
        // New ammunition makes the first weapon usable again but does not take the selection from
        // one that still has items.
        first.AddOne();
        Assert.Equal((third, true), (owner.selectWeapone, first.isUseble()));

        Empty(first);
        Empty(third);
        first.AddOne();
        Assert.Same(first, owner.selectWeapone);
        first.Owner.RemoveNow();
        Assert.DoesNotContain(first, owner.weapones);
    }

    [Fact]
    public void AMountMakesItsWeaponOnceAndAForcedOneNeverRunsOut()
    {
        var template = new LevelObject("Mines").Add<KV_WeaponeMine1>();
        var mount = owner.Owner.AddChild("Mount").Add(new KV_WeaponeSetup { SelectPrefab = template, ForceInitInGame = true });
        Host.RunFrame();
        var weapon = Assert.Single(owner.weapones);
        // The mount has already made its weapon during the frame, so a further Create must return
        // that one and not add a second.
        Assert.Same(weapon, mount.Create());
        Empty(weapon);
        Assert.Equal((4, true), (weapon.itemCount, weapon.isUseble()));
        Assert.Null(owner.Owner.Add<KV_WeaponeSetup>().Create());
    }

    /// <summary>
    /// A pickup adds 7, a quarter of the 30-round belt without its fraction: 3 becomes 10, 25 is
    /// capped at 30, and a full belt refuses it by returning false.
    /// </summary>
    [Theory]
    [InlineData(3, true, 10)]
    [InlineData(25, true, 30)]
    [InlineData(30, false, 30)]
    public void ABulletPickupGivesAQuarterOfTheBelt(int before, bool taken, int after)
    {
        var gun = Give(new KV_WeaponeGun1());
        gun.itemCount = before;
        Assert.Equal((taken, after), (gun.AddOne(), gun.itemCount));
    }

    /// <summary>
    /// facing is the cosine between the two directions, and the square root supplies the other
    /// component so that the first vector has length 1.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 0)]
    [InlineData(5, 0.6f, 1000)]
    [InlineData(5, 0, 5000)]
    [InlineData(20, 1, 20000)]
    [InlineData(-3, 1, 20000)]
    public void AnAiLaysMinesSoonerTheCloserAndStraighterThePlayerFollows(float lead, float facing, float waitMs) =>
        Assert.Equal(waitMs, KV_WeaponeMine1.AiWaitMs(lead, new(MathF.Sqrt(1 - facing * facing), facing), new(0, 7)), 1f);

    [Fact]
    public void ProjectilesAimWhereAMovingTargetWillBe()
    {
        (owner.body_pos, owner.body_linearW) = (new Vector3(0, 0, 100), new Vector3(20, 0, 0));
        // The target is led by a third of a second of its movement, 20 / 3 = 6.667, so at distance
        // 100 the argument 5 amounts to 300 units a second; 0 gives no lead.
        AssertNear(new Vector3(6.667f, 0, 100), KV_Projectile.LeadPoint(Vector3.Zero, owner, 5), 0.01f);
        AssertNear(owner.body_pos, KV_Projectile.LeadPoint(Vector3.Zero, owner, 0));
    }

    /// <summary>
    /// The level is the distance itself for a valid target and 0 otherwise: 100 counts but 100.1
    /// and 1.9 do not, and 70 degrees is inside the cone while 80 is outside.
    /// </summary>
    [Theory]
    [InlineData(0, 100, false, 100)]
    [InlineData(0, 100.1f, false, 0)]
    [InlineData(0, 1.9f, false, 0)]
    [InlineData(70, 20, false, 20)]
    [InlineData(80, 20, false, 0)]
    [InlineData(0, 20, true, 0)]
    public void ARacerIsATargetInsideTheConeAndInPlainSight(float degrees, float metres, bool behindWall, float level)
    {
        var racer = Solid(Quaternion.Euler(0, degrees, 0) * Vector3.Forward * metres, mass: 1000).Add<KV_Control>();
        // No frame runs before GetLevel, so body_pos is filled in by hand.
        racer.body_pos = racer.Transform.Position;
        if (behindWall)
            Solid(new Vector3(0, 0.7f, 10));
        var record = new KV_CarToFire.CarFireTo { car = racer };
        Assert.Equal(level, record.GetLevel(Vector3.Up * 1.5f, Vector2.Zero, Vector2.UnitY), 0.01f);
    }

    [Theory]
    [InlineData(10, 1960)]
    [InlineData(30, 980)]
    public void AShotWeakensWithDistanceAndPassesItsShootersOwnLimbs(float metres, float strength)
    {
        // This box stands in the line of fire but belongs to the shooter, so the shot has to pass
        // it and reach the receiver.
        Solid(Vector3.Forward * 2).Transform.SetParent(owner.Transform);
        var receiver = Solid(Vector3.Forward * (metres + 0.5f), mass: 5).Add<Receiver>();
        var shots = Scene.Create("Shots").Add<KV_Shots>();
        shots.Add(Vector3.Zero, Vector3.Forward, 700, 5.6f, owner);
        Host.RunFrame();

        // 700 times 5.6 is 3920, of which half is left at 10 m and a quarter at 30 m.
        Assert.Equal(strength, receiver.Hit.impVal, 1f);
        Assert.Equal((owner, KV_ImpactHandler.Type.Shot, 0), (receiver.Hit.whoDidIt, receiver.Hit.type, shots.count));
        Assert.True(receiver.Get<Body>().Velocity.Z > 1);
    }

    // A pistol shot from 10 m away, as a speed given to a free body of each mass: light things fly, heavy ones rock.
    [Theory]
    [InlineData(4, 40.8f)]
    [InlineData(10, 16.3f)]
    [InlineData(60, 2.72f)]
    [InlineData(61, 2.68f)]
    [InlineData(1100, 0.148f)]
    public void AShotPushesABodyLessTheHeavierItIsWithoutAJump(float mass, float metresPerSecond)
    {
        // Each expected speed is about 163 divided by the mass, as in 163 / 10 = 16.3; the
        // neighbours 60 and 61 would show a step between light and heavy bodies.
        var box = Solid(Vector3.Forward * 10.5f, mass);
        var shots = Scene.Create("Shots").Add<KV_Shots>();
        shots.Add(Vector3.Zero, Vector3.Forward, 700, 5.6f, owner);
        Host.RunFrame();

        Assert.Equal(metresPerSecond, box.Get<Body>()!.Velocity.Z, metresPerSecond * 0.02f);
    }

    [Fact]
    public void AShotIntoTheSkyIsSpentAfterSevenStepsAndItsRecordIsUsedAgain()
    {
        var shots = Scene.Create("Shots").Add<KV_Shots>();
        shots.Add(Vector3.Zero, Vector3.Up, 700, 5.6f, owner);
        var record = shots.items[0];
        Host.RunFrames(6);
        Assert.Equal(1, shots.count);
        Host.RunFrame();
        Assert.Equal(0, shots.count);
        // The spent record is kept for reuse, so GetItem returns the same object.
        Assert.Same(record, shots.GetItem());
    }

    /// <summary>
    /// The count is read once before the loop, so this ends even for a forced weapon whose
    /// itemCount does not run out.
    /// </summary>
    static void Empty(KV_Weapone weapon)
    {
        for (int left = weapon.itemCount; left > 0; left--)
            weapon.MinusOneItem();
    }

    /// <summary>
    /// Without a mass the box gets no Body and is only an obstacle; with one it is weightless, so
    /// gravity adds nothing to the measured speed. Its near face lies 0.5 before the given
    /// position.
    /// </summary>
    static LevelObject Solid(Vector3 position, float mass = 0)
    {
        var box = new LevelObject("Box");
        box.Transform.Position = position;
        if (mass > 0)
            box.Add(new Body { Mass = mass }).Weightless();
        box.Add(new BoxCollider { Size = Vector3.One });
        return Scene.Add(box);
    }

    /// <summary>
    /// Init is called at once, so the owner knows the weapon without a frame having to run.
    /// </summary>
    T Give<T>(T weapon) where T : KV_Weapone
    {
        owner.Owner.AddChild("Weapon").Add(weapon).Init();
        return weapon;
    }

    sealed class Receiver : KV_ImpactHandler
    {
        public Data Hit { get; private set; }

        public override void Impact(ref Data data) => Hit = data;
    }
}

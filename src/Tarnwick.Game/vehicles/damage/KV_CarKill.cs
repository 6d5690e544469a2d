/*
 * Adding the component kills the car: OnCreate sets off the first explosion, empties its weapons
 * and throws it into the air. OnFrame then acts as a timer with two stages, told apart by whether
 * time_kill_2 is still 0. BlowUp comes after 2.5 seconds, and a second later the car gets a
 * KV_CarRespaum and this component removes itself.
 */
namespace Tarnwick.Game;

/// <summary>The end of a car that has no health left: it is thrown up, blows up again, and is handed to a respawn.</summary>
public sealed class KV_CarKill : Component
{
    const float BurnMs = 2500;
    const float SmoulderMs = 1000;
    const float BlastJolt = 80;
    const float RespawnJolt = 30;
    const int HealthAfterwards = 50;

    static readonly KV_Weapone.Type[] Ammunition =
        [KV_Weapone.Type.CarMine, KV_Weapone.Type.CarRocket, KV_Weapone.Type.CarBullet, KV_Weapone.Type.CarAzot];

    /// <summary>Game time in ms of the first explosion.</summary>
    public float time_kill_1;

    /// <summary>Game time in ms of the second explosion; 0 before it.</summary>
    public float time_kill_2;

    public KV_CarControl car;

    /// <summary>
    /// Clears the car's reference too, so that it no longer points to a removed component.
    /// </summary>
    public void DestroySelf()
    {
        car.kill = null;
        Remove();
    }

    protected override void OnCreate()
    {
        car = Get<KV_CarControl>();
        car.kill = this;
        if (car.bron != null)
        {
            car.bron.DoNotUse();
        }
        KV_CachParticles.me.PlayAll(Transform, KV_Tarnwick.me.destruction.CarExplosionLow);
        LoseAmmunition();
        time_kill_1 = KV_CityTime.Game;
        Jolt(BlastJolt);
        Throw(car.body);
    }

    protected override void OnFrame()
    {
        if (time_kill_2 == 0)
        {
            if (KV_CityTime.Game - time_kill_1 > BurnMs)
            {
                BlowUp();
            }
        }
        else if (KV_CityTime.Game - time_kill_2 > SmoulderMs)
        {
            // A running respawn is kept, as a second one would save the ghost materials as the
            // car's real looks.
            if (car.resp == null)
            {
                car.resp = Owner.Add<KV_CarRespaum>();
            }
            Jolt(RespawnJolt);
            DestroySelf();
        }
    }

    void BlowUp()
    {
        time_kill_2 = KV_CityTime.Game;
        KV_CachParticles.me.PlayAll(Transform, KV_Tarnwick.me.destruction.CarExplosionHi);
        Jolt(BlastJolt);
        Owner.Layer = Layers.Named("CarDead");
        // Health is given back before the respawn, so the car returns to play with 50.
        car.live = HealthAfterwards;
    }

    void LoseAmmunition()
    {
        var weapons = GetAllInChildren<KV_Weapone>();
        foreach (var kind in Ammunition)
        {
            // A car need not carry every kind; a missing one is skipped.
            Array.Find(weapons, weapon => weapon.type == kind)?.itemCount = 0;
        }
    }

    /// <summary>
    /// The second impulse acts away from the car's position and so turns it as well as lifting it.
    /// The change of velocity is added directly and, unlike the impulses, does not depend on the
    /// car's mass. The roll goes to either side at random.
    /// </summary>
    void Throw(Body body)
    {
        body.AddForceAtPosition(new Vector3(10, 30, 0), Transform.Position, ForceMode.Impulse);
        body.AddForceAtPosition(new Vector3(0, 20, 0), Transform.Position + new Vector3(-2, 0, 2), ForceMode.Impulse);
        body.AddTorque(new Vector3(2800, 0, 0), ForceMode.Impulse);
        body.Velocity += new Vector3(0, 6, 0);
        int roll = SharedRandom.Range(5, 10);
        body.SetLocalAngularVelocity(
            body.GetLocalAnglarVeloctiy() + new Vector3(3, 3, SharedRandom.Range(0, 10) < 5 ? roll : -roll));
    }

    void Jolt(float strength)
    {
        // Only a car with a camera attached has a view to shake.
        if (car.input != null && car.input.cam != null)
        {
            car.input.cam.SetJolt(strength);
        }
    }
}

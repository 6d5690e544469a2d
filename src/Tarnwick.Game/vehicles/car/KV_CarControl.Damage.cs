/*
 * Decides when the car loses health, dies or throws out its driver. Impact dents the car and turns
 * impulse into a loss for MinusLive, which calls Kill once health reaches zero. Contacts take a
 * separate path that costs no health here: they go to the crash sound and the windscreen check.
 */
namespace Tarnwick.Game;

public partial class KV_CarControl
{
    const float UserDamageShare = 0.7f;
    const float HarmlessHit = 1100;

    const float EjectionSpeed = 20; // m/s, both before the crash and lost in it
    const float EjectionImpulse = 5000;
    const float LightestObstacleKg = 400;

    /// <summary>
    /// A car is spared once its racer has finished, during a respawn or burn-out, and while its
    /// shield runs; with no racer the first test passes.
    /// </summary>
    public override bool GetCanKill() =>
        Racer is not { is_finish: true } && CanResp() && !(bron != null && bron.time_create > 0);

    /// <summary>Returns whether the damage destroyed the car.</summary>
    public override bool MinusLive(Vector3 position, float value, KV_Control creator)
    {
        if (!GetCanKill())
            return false;

        if (isInputFromUser())
            value = value * KV_Settings.curHardLevelMul * UserDamageShare;

        if (!base.MinusLive(position, value, creator))
            return false;

        Kill(creator);
        return true;
    }

    public void Kill(KV_Control killer)
    {
        if (!CanResp())
            return;

        Log.Info("Imp - CarKill");
        kill = Owner.Add<KV_CarKill>();
        dead_count++;
        if (killer != null)
        {
            who_kill = null;
            from_killed = killer;
        }
    }

    public override void Impact(ref Data data)
    {
        // Dents come before the threshold, so a hit too weak to cost health still marks the body.
        if (GetInChildren<KV_CarDamage>() is { } damage)
            damage.Mine(data.pos);

        if (data.impVal <= HarmlessHit)
            return;

        // Just above 1100 the loss is already about 25, since (1100 - 900) / 800 is 0.25; from
        // 1700 up it is the full 100.
        float loss = Maths.Clamp01((data.impVal - 900) / 800) * 100;
        var culprit = data.whoDidIt;
        if (MinusLive(data.pos, loss, culprit) && culprit != null)
            culprit.AddKill(this);
    }

    protected override void OnContactBegin(Collision collision)
    {
        var impact = KV_CityHelp.GetMaxImpact(collision);
        KV_CarSoundCollision.NewImpact(impact.impulce, impact.point, this);
        CheckWindscreenExit(collision, impact);
    }

    protected override void OnContactStay(Collision collision) =>
        CheckWindscreenExit(collision, KV_CityHelp.GetMaxImpact(collision));

    // A hard frontal crash into something solid throws the driver out.
    void CheckWindscreenExit(Collision collision, KV_CityHelp.Impact impact)
    {
        if (child_controls.Count == 0 || body_linear.Z <= EjectionSpeed || impact.impulce <= EjectionImpulse)
            return;

        // body_linear dates from the last UpBodyInfo, so subtracting the body's present forward
        // speed gives the loss: 25 m/s falling to 5 just counts.
        bool wasStopped = body_linear.Z - KV_CityHelp.GetLocalVeloctiy(body).Z >= EjectionSpeed;
        // Scenery without a body passes as solid, as the mass pattern fails on null.
        bool isSolid = collision.Body is not { Mass: < LightestObstacleKg } && collision.Collider.Get<KV_Destruction>() == null;
        var point = Transform.InverseTransformPoint(impact.point.Point);
        bool isHeadOn = MathF.Abs(point.X) < 1 && point.Z > 1.5f;
        if (wasStopped && isSolid && isHeadOn && child_controls[0].Get<KV_PlayerPhysics>() is { } driver)
            driver.ExitTrougtWindow(false);
    }
}

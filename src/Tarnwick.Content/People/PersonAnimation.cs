/*
 * Builds one state machine on first use and hands the same one to every caller. The base layer
 * holds walking, jumping, car and stand-up states, with idle as the state that most of them return
 * to; a second layer turns the hands with the wheel, and a third handles weapons and punches.
 * Transitions fire on named flags and numbers, and many states clear the flags that led to them,
 * so that one request is not answered twice.
 */
namespace Tarnwick.Content;

/// <summary>
/// The animation controller of all people: one layer for the whole body, and one above it for weapons and fists.
/// </summary>
public static class PersonAnimation
{
    const float MovingEffort = 0.05f;
    /// <summary>
    /// Flags are matched by their text, so the spelling must stay the same as wherever they are
    /// set.
    /// </summary>
    const string WeaponDown = "Weapone_Down";
    const string WeaponShot = "Weapone_Shot";
    const string Punch = "Arm_Shot";

    /// <summary>
    /// Every seated clip is made once for each of these heights and blended between them.
    /// AddSteering takes the middle one by index.
    /// </summary>
    static readonly float[] SeatHeights = [0.25f, 0.5f, 0.95f];
    static readonly Lazy<AnimationController> controller = new(Build);

    public static AnimationController Controller => controller.Value;

    static AnimationController Build()
    {
        var built = new AnimationController { Name = "Person" };
        // Idle has to exist first, because the car and stand-up states lead back to it.
        var idle = AddOnFoot(built.Base);
        AddInCar(built.Base, idle);
        AddStandUp(built.Base, idle, StandUpClips.FromBack(), PlayerAnim.FromBack);
        AddStandUp(built.Base, idle, StandUpClips.FromFront(), PlayerAnim.FromFront);
        AddSteering(built.AddLayer());
        AddWeapons(built.AddLayer());
        return built;
    }

    static AnimationState AddOnFoot(AnimationLayer layer)
    {
        var idle = layer.Add("Idle", FootClips.Idle()).Clearing(PlayerAnim.ForceIdle, PlayerAnim.CarExitWindow);
        var move = layer.AddBlend("Move", PlayerAnim.Effort, Gaits.All.Select(gait => (gait.Effort, gait.ToClip())))
            .SpeedBy(StrideHook.Parameter)
            .With(() => new StrideHook());
        var jump = layer.Add("Jump", FootClips.Jump()).With(() => new KV_AnimJump());
        var fall = layer.Add("Fall", FootClips.Fall());

        layer.FromAnyTo(idle).When(PlayerAnim.ForceIdle);
        foreach (var grounded in new[] { idle, move })
        {
            grounded.To(jump, 0.07f).When(PlayerAnim.Jump);
            grounded.To(fall, 0.35f).When(PlayerAnim.FlyDown);
        }
        // Both directions share one threshold, so idle and move hand over at the same effort.
        idle.To(move, 0.18f).WhenAbove(PlayerAnim.Effort, MovingEffort);
        move.To(idle, 0.22f).WhenBelow(PlayerAnim.Effort, MovingEffort);
        // Three ways out of a jump: still in the air leads to the fall, landed with effort leads
        // straight on to the move, and whatever is left goes to idle when the clip ends.
        jump.To(fall, 0.2f).After(0.9f).When(PlayerAnim.FlyDown);
        jump.To(move, 0.14f).After(0.85f).When(PlayerAnim.FlyDown, false).WhenAbove(PlayerAnim.Effort, MovingEffort);
        jump.To(idle, 0.2f).AtEnd();
        // Someone who lands running passes through idle, and the effort then carries them on to
        // the move.
        fall.To(idle, 0.15f).When(PlayerAnim.FlyDown, false);
        return idle;
    }

    static void AddInCar(AnimationLayer layer, AnimationState idle)
    {
        var enter = AddSeated("CarEnter", clips => clips.Enter()).With(() => new KV_AnimCar()).Clearing(PlayerAnim.Jump);
        var drive = AddSeated("Drive", clips => clips.Drive()).Clearing(PlayerAnim.CarIn).With(() => new SteeringHook());
        var exit = AddSeated("CarExit", clips => clips.Exit()).With(() => new KV_AnimCar()).With(() => new SetDownHook());
        // No transition here starts from this state. It is left through those that start anywhere,
        // such as standing up or ForceIdle.
        var thrown =
            AddSeated("CarExitWindow", clips => clips.Thrown()).With(() => new KV_AnimCar()).Clearing(PlayerAnim.CarExitWindow);

        // CarIn reaches the driving state from anywhere, without the clip of getting in.
        layer.FromAnyTo(drive).When(PlayerAnim.CarIn);
        layer.FromAnyTo(enter, 0.2f).When(PlayerAnim.CarEnter);
        enter.To(drive, 0.1f).After(0.94f);
        drive.To(thrown).When(PlayerAnim.CarExitWindow);
        drive.To(exit, 0.05f).When(PlayerAnim.CarExit);
        // At once: the exit ends standing, where the person is then set down.
        exit.To(idle, 0).AtEnd();

        AnimationState AddSeated(string name, Func<SeatClips, AnimationClip> clip) =>
            layer.AddBlend(name, SeatHeightHook.Parameter, SeatHeights.Select(height => (height, clip(new SeatClips(height)))))
                .With(() => new SeatHeightHook());
    }

    static void AddStandUp(AnimationLayer layer, AnimationState idle, AnimationClip clip, int lying)
    {
        // Clears a jump or fall still flagged from before, which would otherwise start as soon as
        // idle is reached.
        var standUp = layer.Add(clip.Name, clip).With(() => new KV_RagDollAnim()).Clearing(PlayerAnim.Jump, PlayerAnim.FlyDown);
        // The value of StandUp, not just its being set, picks the clip for lying on the back or on
        // the front.
        layer.FromAnyTo(standUp).When(PlayerAnim.StandUp, lying);
        standUp.To(idle, 0.12f).After(0.94f);
    }

    // While driving, the hands go round with the steering wheel.
    static void AddSteering(AnimationLayer layer)
    {
        var clips = new SeatClips(SeatHeights[1]);
        // Has no clip, which leaves the arms to the layer below.
        var free = layer.Add("Hands free");
        var steering = layer.AddBlend("Steering", SteeringHook.Lock, ((float[])[-1, -0.5f, 0, 0.5f, 1]).Select(lock_ => (lock_, clips.Steer(lock_))));
        // Driving serves as a switch here, with 0.5 as the middle between off and on.
        free.To(steering, 0.15f).WhenAbove(SteeringHook.Driving, 0.5f);
        steering.To(free, 0.1f).WhenBelow(SteeringHook.Driving, 0.5f);
    }

    static void AddWeapons(AnimationLayer layer)
    {
        var unarmed = layer.Add("Unarmed").Clearing(WeaponDown, WeaponShot);
        var punch = layer.Add("Punch", WeaponClips.Punch()).Clearing(Punch);

        // Changing weapons sets both flags in one frame: the old weapon must go down before the new one comes up.
        layer.FromAnyTo(unarmed, 0.25f).When(WeaponDown);
        // A punch starts only from the unarmed state, so a drawn weapon has to go down first.
        unarmed.To(punch, 0.15f).When(Punch);
        punch.To(unarmed, 0.25f).AtEnd();
        foreach (var stance in WeaponClips.Stances())
        {
            // The stance's name is both the state's name and the flag that calls for it.
            var holding = layer.Add(stance.Name, stance.Holding()).Clearing(stance.Name);
            var use = layer.Add(stance.Name + "Use", stance.Using()).Clearing(WeaponShot);
            layer.FromAnyTo(holding, 0.25f).When(stance.Name);
            holding.To(use, 0.03f).When(WeaponShot);
            // A repeating weapon restarts its clip on each new shot; the others must finish it and
            // return to holding first.
            if (stance.Repeats)
                use.To(use, 0.03f).When(WeaponShot);
            use.To(holding, 0.15f).AtEnd();
        }
    }

    static AnimationState Clearing(this AnimationState state, params string[] flags)
    {
        // Each flag gets its own hook, and each lambda keeps its own flag, since the loop variable
        // is new on every pass.
        foreach (string flag in flags)
            state.With(() => new KV_AnimDisableParametr { Param = flag, setVal = false });
        return state;
    }
}

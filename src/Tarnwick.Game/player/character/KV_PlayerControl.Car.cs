/*
 * Takes the character through entering, sitting in and leaving a car, with carState as the guide.
 * SetParentControl seats or frees the character, and ExitFromParent only starts the exit
 * animation. CarEnterOrExit_AnimFinish, called by the animation hook, then completes the step, so
 * an ordinary exit frees the character only when its animation is done.
 */
namespace Tarnwick.Game;

public partial class KV_PlayerControl
{
    const float ExitCameraBlendMs = 300;

    /// <summary>How far the character is with getting into or out of a car.</summary>
    public enum CarState
    {
        None,
        CarStartEnter,
        InCar,
        StartCarExit,
        StartExit_Window,
    }

    public bool CanEnterToCar() => enterTo.CanInterTo() != null;

    public void UpdateCarWheel() { }

    public override bool ParentAskCanIUseControl() => carState == CarState.InCar;

    public override bool ParentSayNeedExit()
    {
        // Refused while an entry or exit is still playing, so an exit cannot start twice.
        if (carState != CarState.InCar)
            return false;
        ExitFromParent();
        return true;
    }

    public override void ExitFromParent()
    {
        if (carState != CarState.InCar)
        {
            ResetAll(PlayerAnim.ForceIdle);
            return;
        }
        animator.SetBool(PlayerAnim.CarExit, true);
        carState = CarState.StartCarExit;
    }

    public override void SetParentControl(KV_Control parent)
    {
        // This must run before the base call, because LeaveSeat still needs the old parent to stop
        // the car and take back the input.
        if (parent_control != null && parent == null)
            LeaveSeat();
        base.SetParentControl(parent);
        SetBodyAsTrigger(parent_control != null);
        if (parent_control != null)
            TakeSeat();
        StopWalkingToPoint();
    }

    public void CarEnterOrExit_AnimFinish()
    {
        switch (carState)
        {
            case CarState.StartExit_Window:
                // The ragdoll gets the car's speed at the start of the exit, and must have it
                // before Ragdoled is called below.
                ragdoll.velocity_when_ragdolled = physics.carLinearWhenStartExitWindow;
                SetParentControl(null);
                ragdoll.Ragdoled();
                BlendCameraAfterExit();
                break;
            case CarState.CarStartEnter:
                carState = CarState.InCar;
                break;
            case CarState.StartCarExit:
                SetParentControl(null);
                BlendCameraAfterExit();
                break;
            default:
                SetParentControl(null);
                break;
        }
    }

    void LeaveSeat()
    {
        // A driver who dies at the wheel must not leave the car driving on.
        if (parent_control is KV_CarControl car)
            car.ph_car.user_input.PlayerExit();
        if (parent_control.input != null)
            parent_control.input.SetCurrent(this);
        body.ResetForces();
        UpBodyInfo();
        // Dropping the vertical part keeps the heading level: a body direction of (0.6, 0.8, 0)
        // becomes (1, 0, 0).
        cur_dir = (body_dir with { Y = 0 }).Normalized();
        carState = CarState.None;
    }

    void TakeSeat()
    {
        enterTo.InitInterPos(parent_control);
        // Whoever wants the entry animation must set CarStartEnter before SetParentControl; from
        // any other state the character is seated at once.
        if (carState == CarState.CarStartEnter)
        {
            animator.SetBool(PlayerAnim.CarEnter, true);
        }
        else
        {
            ResetAll(PlayerAnim.CarIn);
            carState = CarState.InCar;
            enterTo.enter_to_control_time = 0;
        }
        enterTo.enter_to_control = null;
        parent_control.SetMoveToPoint(false, Vector3.Zero, 0);
        // Input goes to the car from the start of the entry, but ParentAskCanIUseControl answers
        // yes only once the state is InCar.
        if (input != null)
            input.SetCurrent(parent_control);
    }

    void BlendCameraAfterExit()
    {
        if (CameraRig != null)
            CameraRig.ApplyBlend(ExitCameraBlendMs, true, true);
    }
}

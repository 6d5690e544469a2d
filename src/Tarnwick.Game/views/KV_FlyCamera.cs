/*
 * Takes over the first player's view and flies it by keys, mouse and pad. OnStart blocks that
 * player's input and copies the current camera pose into a yaw node with a pitch node beneath it.
 * OnFrame then eases turning and movement towards the held input, moves the nodes and writes their
 * pose to the split-screen view. Removing the owner ends the mode: OnRemove gives the input back
 * and unpauses. The static me admits one instance at a time.
 */
using But = Tarnwick.Game.KV_JoyStick.But;

namespace Tarnwick.Game;

/// <summary>Photo mode: flies player 1's view freely. It moves by unscaled time, so it also works while paused.</summary>
public sealed class KV_FlyCamera : Component
{
    /// <summary>
    /// Pitch is positive downwards, so the upward limit is the negative one.
    /// </summary>
    const float SteepestUp = -75;
    const float SteepestDown = 85;
    const float NarrowestFov = 0.5f;
    const float WidestFov = 160;
    const float ZoomStep = 0.4f;
    const float TurnDamping = 0.92f;

    // In units of 10 ms. Not measured: frames that catch up on a slow draw come all at once, and would fly too far.
    const float TicksPerFrame = Time.UnscaledDelta * 100;

    public static KV_FlyCamera me;

    // Metres in 10 ms.
    public float cam_fly_speed_normal = 0.05f;
    public float cam_fly_speed_hi = 0.2f;
    public float cam_fly_speed_very_hi = 0.8f;

    public float fov_y = 60;
    public readonly KV_CityNode cam_yaw = new();
    public readonly KV_CityNode cam_pitch = new();

    /// <summary>Metres an update, in the camera's axes.</summary>
    public Vector3 last_move;

    /// <summary>Degrees an update: x yaw, y pitch.</summary>
    public Vector3 rot_cam;

    public bool canRot;
    public KV_InputControl input;

    float pitchDegrees;

    public static void Create(bool asPhotoMode) => Scene.Create("FlyCam").Add<KV_FlyCamera>();

    public void ApplyToRealCam()
    {
        var view = KV_SplitScreen.me != null && KV_SplitScreen.me.count > 0 ? KV_SplitScreen.me.ItemAt(0) : null;
        if (view == null)
            return;

        // The pitch node hangs under the yaw node, so its world rotation holds both turns.
        view.camParentTr.SetPose(cam_yaw.GetPosW(), cam_pitch.GetRotW());
        KV_Game_Camera.SetFovY_CheckVR(view.cam, fov_y, false);
    }

    public void ChangePauseMode()
    {
        if (Input.WentDown(Key.P) || KV_JoyStick.GetKeyDown(But.Y))
            KV_Tarnwick.me.isPaused = !KV_Tarnwick.me.isPaused;
    }

    protected override void OnStart()
    {
        // A second instance removes itself before it sets me; OnRemove then leaves the running
        // one's input block and pause alone.
        if (me != null)
        {
            Enabled = false;
            Owner.Remove();
            return;
        }

        me = this;
        input = KV_InputControl.GetFirstUser();
        input.isInputBlocked = true;
        TakePoseOf(input.viewCam != null ? input.viewCam : Camera.Main);
    }

    protected override void OnFrame()
    {
        canRot = true;
        UpRotate();
        var wanted = TicksPerFrame * GetMove();
        for (int axis = 0; axis < 3; axis++)
            last_move[axis] = KV_CityBase.FloatStep(last_move[axis], wanted[axis], TicksPerFrame / 15, 0);

        // Without input the turn fades by 8 percent an update instead of stopping dead.
        rot_cam *= TurnDamping;
        cam_yaw.SetYaw(rot_cam.X, KV_CityNode.TransformSpace.TS_LOCAL);
        // The limit applies to the angle kept in degrees, so the view cannot tip over backwards.
        SetPitch(Maths.Clamp(pitchDegrees + rot_cam.Y, SteepestUp, SteepestDown));

        float widen = HeldInput.AnyHeld(Key.KeypadMinus) - HeldInput.AnyHeld(Key.KeypadPlus)
            + HeldInput.PadAxis(But.L_Button, But.R_Button);
        fov_y = Maths.Clamp(fov_y + widen * ZoomStep, NarrowestFov, WidestFov);
        // Moves along the camera's axes after this update's turn, so flying forwards while looking
        // down also descends.
        cam_yaw.SetPosW(cam_yaw.GetPosW() + cam_pitch.GetRotW() * last_move);
        ApplyToRealCam();
        ChangePauseMode();
    }

    protected override void OnAfterFrame()
    {
        bool byPad = KV_JoyStick.GetKeyDown(But.B) || KV_JoyStick.GetKeyDown(But.Start);
        if (byPad || Input.WentDown(Key.Escape) || Input.WentDown(Key.Backspace))
            Owner.Remove();
    }

    protected override void OnRemove()
    {
        if (me != this)
            return;

        me = null;
        input.isInputBlocked = false;
        // Leaving ends the pause whichever way it was set.
        if (KV_Tarnwick.me != null)
            KV_Tarnwick.me.isPaused = false;
    }

    /// <summary>The first of the two keys' directions that is held, as +1 or -1.</summary>
    static float Either(float first, float second) => first != 0 ? first : second;

    void TakePoseOf(Camera source)
    {
        cam_pitch.SetParentNode(cam_yaw);
        var forward = source.Transform.Forward;
        var heading = (forward with { Y = 0 }).Normalized();
        cam_yaw.SetPos(source.Transform.Position);
        // Only the flat heading goes into the yaw node, which drops any roll and keeps the horizon
        // level.
        cam_yaw.SetRot(KV_CityHelp.FromAxes(Vector3.Cross(Vector3.Up, heading), Vector3.Up, heading));
        // The angle has no sign, so the forward's height supplies it: looking 30 degrees below the
        // horizon gives 30, above it -30.
        SetPitch(Vector3.Angle(heading, forward) * (forward.Y < 0 ? 1 : -1));
        fov_y = source.FieldOfView;
    }

    void SetPitch(float degrees)
    {
        pitchDegrees = degrees;
        cam_pitch.SetRot(Quaternion.Euler(degrees, 0, 0));
    }

    void UpRotate()
    {
        // The further it is zoomed in, the slower the view turns.
        float rate = fov_y / 150 * 3;
        var stick =
            new Vector2(HeldInput.PadAxis(But.R_Stick_X_p, But.R_Stick_X_m), HeldInput.PadAxis(But.R_Stick_Y_p, But.R_Stick_Y_m));
        // At a field of view of 60 the rate is 1.2, at 0.5 only 0.01.
        var wanted = (Input.MouseMovement * 3 + stick * 0.8f) * rate * 1.5f;
        rot_cam.X = KV_CityBase.FloatStep(rot_cam.X, wanted.X, 0.2f, 0);
        rot_cam.Y = KV_CityBase.FloatStep(rot_cam.Y, -wanted.Y, 0.2f, 0);
    }

    Vector3 GetMove()
    {
        // When opposite keys are held, A, Q and W win. Rising and sinking by key run at half
        // speed.
        var keys = new Vector3(
            Either(-HeldInput.AnyHeld(Key.A, Key.LeftArrow), HeldInput.AnyHeld(Key.D, Key.RightArrow)),
            Either(-HeldInput.AnyHeld(Key.Q), HeldInput.AnyHeld(Key.E)) / 2,
            Either(HeldInput.AnyHeld(Key.W, Key.UpArrow), -HeldInput.AnyHeld(Key.S, Key.DownArrow)));
        var pad = new Vector3(
            HeldInput.PadAxis(But.L_Stick_X_p, But.L_Stick_X_m),
            HeldInput.PadAxis(But.L_Stick_Y_p, But.L_Stick_Y_m),
            HeldInput.PadAxis(But.R_Trigger, But.L_Trigger));

        bool fast = HeldInput.AnyHeld(Key.LeftControl, Key.RightControl) > 0 || KV_JoyStick.GetKey(But.X);
        bool fastest = HeldInput.AnyHeld(Key.LeftShift, Key.RightShift) > 0 || KV_JoyStick.GetKey(But.A);
        // Control beats Shift when both are held. A single forward key gives 0.05 m in 10 ms, so 5
        // m/s; the faster speeds are 20 and 80 m/s. Keys and pad add up.
        return (keys + pad) * (fast ? cam_fly_speed_hi : fastest ? cam_fly_speed_very_hi : cam_fly_speed_normal);
    }
}

namespace Tarnwick.Game;

/// <summary>Walks a character to a car's door, and holds it on the seat once it is in.</summary>
/// <remarks>It runs first so that the first-person view finds the head where this frame draws it.</remarks>
[RunsFirst]
public sealed class KV_PlayerEnterTo : Component
{
    const float ReachMetres = 8;
    const float ArrivedMetres = 0.4f;
    const float EarliestCancelMs = 500;
    const float CancellingStick = 0.6f;
    const float SeatBlendMs = 700;

    // In a car's own axes, in metres: where its body surely ends, and the corners by which a walker rounds it.
    const float LeftOfCar = -1.1f;
    static readonly Vector2 CarHalfSize = new(0.9f, 2.6f);
    static readonly Vector2 Corner = new(1.5f, 3.05f);

    public KV_PlayerControl player;
    public KV_RagDoll ragdoll;
    public Body body;

    /// <summary>The seat point in the car's axes.</summary>
    public Vector3 enter_pos_in_vehice = Vector3.Up;

    /// <summary>The car being walked to.</summary>
    public KV_Control enter_to_control;

    /// <summary>Game time in ms at which the walk or the seat blend began; 0 is long ago.</summary>
    public float enter_to_control_time;

    public KV_CityNode.mTr tr_when_entered;

    bool CanCancel => KV_CityTime.Game - enter_to_control_time > EarliestCancelMs;

    public void Init()
    {
        tr_when_entered.Reset();
        player = Get<KV_PlayerControl>();
        ragdoll = Get<KV_RagDoll>();
        body = Get<Body>();
    }

    /// <summary>The nearest car that the character may enter now, or none.</summary>
    public KV_Control CanInterTo()
    {
        KV_Control nearest = null;
        float nearestDistance = ReachMetres;
        foreach (var control in KV_Control.controls)
        {
            if (control is not KV_CarControl || control.isLocked || control.parent_control != null || !control.IsRunning)
                continue;
            float distance = Vector3.Distance(control.body_pos, player.body_pos);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (control, distance);
        }
        return nearest;
    }

    /// <summary>The enter button: starts the walk to the nearest car, or cancels the one under way.</summary>
    public void EnterToControl()
    {
        if (enter_to_control != null || ragdoll.isUsed())
        {
            if (CanCancel)
                CancelWalk();
            return;
        }
        var car = CanInterTo();
        if (car == null)
        {
            Log.Error("Control returned null in CanInterTo()");
            return;
        }
        InitInterPos(car);
        PutWeaponAway();
    }

    public void InitInterPos(KV_Control car)
    {
        if (car != enter_to_control)
        {
            enter_pos_in_vehice = Vector3.Up;
            var seatPoint = car.Transform.FindDeep("Enter_Left");
            if (seatPoint != null)
                (enter_pos_in_vehice, enter_to_control) = (seatPoint.LocalPosition, car);
        }
        enter_to_control_time = KV_CityTime.Game;
        tr_when_entered = Transform.GetGlobalTr();
    }

    /// <summary>One physics step of the walk.</summary>
    public void UpEnterTo()
    {
        if (enter_to_control == null)
            return;
        if (ragdoll.isRagdolled)
        {
            enter_to_control = null;
            player.StopWalkingToPoint();
            return;
        }
        if (CanCancel && IsStickPushed())
        {
            EnterToControl();
            return;
        }
        var seatPoint = InWorld(enter_pos_in_vehice);
        if (Vector2.Distance(seatPoint.xz(), player.body_pos.xz()) >= ArrivedMetres)
        {
            player.SetMoveToPoint(true, InWorld(NextWayPoint()), 0);
            return;
        }
        player.StopWalkingToPoint();
        if (isFreeAndCanEnter())
            GetIn();
    }

    /// <summary>Asks whoever sits in the target car to leave; true once it is empty.</summary>
    public bool isFreeAndCanEnter()
    {
        foreach (var occupant in enter_to_control.child_controls)
        {
            if (occupant is KV_PlayerControl { carState: KV_PlayerControl.CarState.InCar })
            {
                occupant.ExitFromParent();
                OpenDoor(isEnter: false);
            }
        }
        return enter_to_control.child_controls.Count == 0;
    }

    public void ResetInterTo()
    {
        if (enter_to_control != null)
            CancelWalk();
    }

    protected override void OnAfterFrame()
    {
        if (player.parent_control == null)
            return;
        body.ResetForces();
        var car = player.parent_control.Transform;
        var pose = new KV_CityNode.mTr
        {
            scale = Vector3.One,
            rot = car.Rotation,
            pos = car.Position + car.Rotation * enter_pos_in_vehice,
        };
        float alpha = enter_to_control_time == 0 ? 1 : (KV_CityTime.Game - enter_to_control_time) / SeatBlendMs;
        if (alpha < 1)
            pose = tr_when_entered.Blend(alpha, pose);
        Transform.SetPose(pose.pos, pose.rot);
    }

    void CancelWalk()
    {
        enter_to_control = null;
        enter_to_control_time = 0;
        player.StopWalkingToPoint();
    }

    void PutWeaponAway()
    {
        if (player == null || player.selectWeapone == null)
            Log.Error("Player or selectWeapone is null");
        else if (player.selectWeapone.isDefWeapone())
            return;
        else if (player.weapones.Count == 0)
            Log.Error("player.weapones is null or empty");
        else
            player.SelectFists();
    }

    bool IsStickPushed() => player.input != null
        && MathF.Max(MathF.Abs(player.input.GetHorizontal()), MathF.Abs(player.input.GetVertical())) >= CancellingStick;

    Vector3 InWorld(Vector3 inCar) => enter_to_control.body_pos + enter_to_control.body_rot * inCar;

    /// <summary>The seat point in the car's axes, or the corner to round first while the car itself is in the way.</summary>
    Vector3 NextWayPoint()
    {
        var here = Quaternion.Conjugate(enter_to_control.body_rot) * (player.body_pos - enter_to_control.body_pos);
        if (here.X <= LeftOfCar)
            return enter_pos_in_vehice;
        bool isOnFarSide = here.X > CarHalfSize.X && MathF.Abs(here.Z) < CarHalfSize.Y;
        return new Vector3(isOnFarSide ? Corner.X : -Corner.X, enter_pos_in_vehice.Y, MathF.CopySign(Corner.Y, here.Z));
    }

    void GetIn()
    {
        OpenDoor(isEnter: true);
        player.carState = KV_PlayerControl.CarState.CarStartEnter;
        player.SetParentControl(enter_to_control);
    }

    void OpenDoor(bool isEnter)
    {
        var door = enter_to_control.GetInChildren<KV_CarDoor>();
        if (door != null)
            door.StartOpen(isEnter);
    }
}

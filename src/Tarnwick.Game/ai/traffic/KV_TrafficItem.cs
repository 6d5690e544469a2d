namespace Tarnwick.Game;

/// <summary>
/// A pooled car or pedestrian: puts it into the city, and takes it back once it has been far away for long enough.
/// </summary>
public sealed class KV_TrafficItem : Component
{
    const float KeepDistanceFactor = 1.5f;
    const float BehindCameraMs = 3000;
    const float TooFarMs = 800;

    /// <summary>Alternates, so that every second pedestrian walks against the route.</summary>
    public static bool lastBack;

    public KV_Control control;
    public KV_ControlArray.Type ourType;

    /// <summary>A pedestrian's own input record, which also drives its car.</summary>
    public KV_InputControl ourInput;

    /// <summary>Game time in ms at which the entity was last near enough to stay.</summary>
    public float last_time_ok;

    public float MinDist = 5;

    /// <summary>Set by an owner that keeps the entity.</summary>
    public bool holdNotBackToCach;

    /// <summary>The entity is in its spawner's count. Parked, racing and sale cars are not.</summary>
    public bool isCounted;

    int healthWhenNew;

    /// <summary>Held by an owner, standing in the home garage, burning out, or with a player climbing in or out.</summary>
    public bool IsKept => holdNotBackToCach || KV_GarageDoor.Keeps(control)
        || (control is KV_CarControl car && car.kill != null)
        || control.child_controls.Exists(static occupant => occupant.isInputFromUser());

    public void Init(KV_ControlArray.Type type)
    {
        control = Get<KV_Control>();
        ourType = type;
        healthWhenNew = control.live;
        if (type == KV_ControlArray.Type.Human)
        {
            ourInput = Owner.Add<KV_InputControl>();
            ourInput.type = KV_InputControl.Type.Ai;
        }
    }

    public void BaseEnable()
    {
        control.body.ResetForces();
        Owner.SetActive(true);
        control.live = healthWhenNew;
        control.angry_level = SharedRandom.Range(0f, 0.2f);
        last_time_ok = KV_CityTime.GameThisFrame;
        MinDist = KV_TrafficSpawner.GetMinDist(ourType);
        if (Get<KV_RandomView>() is { } looks)
        {
            looks.ChangeView();
        }

        if (control is KV_PlayerControl person)
        {
            person.ResetAll("ForceIde");
        }
    }

    public void EnalbeHuman(Vector3 position, Quaternion rotation)
    {
        ourInput.SetCurrent(control);
        ourInput.ai.InitAiHumanTraffic();
        lastBack = !lastBack;
        Transform.Position = position;
        Transform.Rotation = lastBack ? rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) : rotation;
        BaseEnable();
    }

    public void EnalbeCar(KV_TrafficItem driver, Vector3 position, Quaternion rotation)
    {
        if (driver != null)
        {
            driver.BaseEnable();
        }

        BaseEnable();
        if (driver != null)
        {
            driver.control.SetParentControl(control);
            driver.ourInput.SetCurrent(control);
            driver.ourInput.ai.InitAiCarTraffic();
        }

        var car = (KV_CarControl)control;
        Transform.Position = position + rotation * new Vector3(0, car.buttomY, 0);
        Transform.Rotation = rotation;
        car.FixIt();
        car.WakeUpBody();
    }

    /// <summary>Returns the entity, and whoever sits in it, to the pools.</summary>
    public void Disable()
    {
        Owner.SetActive(false);
        while (control.child_controls.Count > 0)
        {
            var passenger = control.child_controls[0];
            passenger.Owner.SetActive(false);
            passenger.SetParentControl(null);
            var item = passenger.Get<KV_TrafficItem>();
            if (item != null)
            {
                item.Disable();
            }
        }

        var spawner = KV_TrafficSpawner.GetByType(ourType);
        if (spawner != null && isCounted)
        {
            spawner.minusOne(this);
        }

        KV_ControlArray.byType(ourType).ToFreeArr(this);
    }

    public void SetVehicle(KV_Control vehicle)
    {
    }

    protected override void OnFrame()
    {
        bool isRacing = control.input != null && control.input.ai.isAiRacing();
        if (IsKept || control.parent_control != null || control.isInputFromUser() || isRacing)
        {
            return;
        }

        float distance = KV_Game_Camera.GetMinDist(control.body_pos);
        float keep = KeepDistanceFactor * MinDist;
        if (distance <= keep)
        {
            last_time_ok = KV_CityTime.GameThisFrame;
        }
        else if (KV_CityTime.GameThisFrame - last_time_ok > AllowedMs(distance, keep))
        {
            Disable();
        }
    }

    float AllowedMs(float distance, float keep)
    {
        if (distance > 2 * keep)
        {
            return TooFarMs;
        }

        float facing = KV_Game_Camera.GetDot01(control.body_pos);
        return facing < 0.5f && distance > keep * (1 + facing) ? BehindCameraMs : float.PositiveInfinity;
    }
}

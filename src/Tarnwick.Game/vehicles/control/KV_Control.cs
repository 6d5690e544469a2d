namespace Tarnwick.Game;

/// <summary>Anything that can be driven, a car or a person: its health, its weapons, who sits in it and who steers it.</summary>
public partial class KV_Control : KV_ImpactHandler, KV_InputControl.IEvent
{
    const int FullHealth = 100;
    const float DevelopmentHopSpeed = 3; // m/s

    /// <summary>Every live control, oldest first.</summary>
    public static readonly List<KV_Control> controls = [];

    [NotCopied] public KV_InputControl input;
    [NotCopied] public KV_Control parent_control;

    /// <summary>Those seated in this control, the driver first.</summary>
    [NotCopied] public List<KV_Control> child_controls = [];

    public int kill_count;
    public int dead_count;

    /// <summary>What the car weapons aim at.</summary>
    public KV_Control to_fire;

    /// <summary>The last control that this one killed.</summary>
    public KV_Control who_kill;

    /// <summary>The control that destroyed this one.</summary>
    public KV_Control from_killed;

    /// <summary>A car's steering, from -1 (right) to 1 (left).</summary>
    public float ang;

    public float angry_level = 0.5f;
    public KV_ControlTriggers triggers;

    /// <summary>Nobody may get in.</summary>
    public bool isLocked;

    public float distToCam;

    /// <summary>Game time in ms.</summary>
    public float lastCollisionSound;

    public int _live = 85;

    /// <summary>Game time in ms at which health ran out; 0 while alive.</summary>
    public float timeLiveZero;

    /// <summary>Health, 0 to 100.</summary>
    public int live
    {
        get => _live;
        set
        {
            if (_live > 0 != value > 0)
                timeLiveZero = value > 0 ? 0 : KV_CityTime.Game;

            _live = value;
        }
    }

    public string GetName() => Name;

    public KV_CarControl ToCar() => this as KV_CarControl;

    public bool isInputFromAI() => input != null && input.type == KV_InputControl.Type.Ai;

    public bool isInputFromUser() => input != null && input.isUser();

    public bool isParentInputFromUser() => parent_control != null && parent_control.isInputFromUser();

    /// <summary>Returns whether there was any health to restore.</summary>
    public bool AddLive(int value)
    {
        if (live >= FullHealth)
            return false;

        live += value;
        _live = Math.Min(_live, FullHealth);
        return true;
    }

    /// <summary>Returns whether no health is left.</summary>
    public virtual bool MinusLive(Vector3 position, float value, KV_Control creator)
    {
        live = Math.Max(live - (int)value, 0);
        return live == 0;
    }

    public virtual bool GetCanKill() => live > 0;

    public void AddKill(KV_Control victim)
    {
        who_kill = victim;
        from_killed = null;
        kill_count++;
    }

    public virtual void EventButStart(KV_InputControl.But but, KV_InputControl from)
    {
        CheckWeapone(but, true);
        if (but == KV_InputControl.But.Camera && input != null && input.cam != null)
            input.cam.NextSlot();
    }

    public virtual void EventButEnd(KV_InputControl.But but, KV_InputControl from) => CheckWeapone(but, false);

    public virtual void EventButChange(KV_InputControl.But but, KV_InputControl from) { }

    /// <summary>An input record has taken this control.</summary>
    public virtual void SetInputState(KV_InputControl from) { }

    /// <summary>A camera rig starts to follow this control.</summary>
    public virtual void InitCameras(KV_Cam cam) { }

    /// <summary>Whether drivers should steer round this control.</summary>
    public virtual bool isConllisionValid() => true;

    public virtual void SetParentControl(KV_Control parent)
    {
        if (parent == this || parent == parent_control)
            return;

        if (parent_control != null)
            parent_control.child_controls.Remove(this);

        parent_control = parent;
        if (parent != null)
            parent.child_controls.Add(this);
    }

    /// <summary>Asked of the driver when the car's exit button is pressed; true when the driver starts to leave.</summary>
    public virtual bool ParentSayNeedExit() => false;

    /// <summary>Asked of the driver before the car takes its input.</summary>
    public virtual bool ParentAskCanIUseControl() => false;

    public virtual void ExitFromParent() { }

    /// <summary>The body has sunk below the water.</summary>
    public virtual void ContolFallDown() { }

    /// <param name="deadZone">Radians within which the control does not steer.</param>
    public virtual void SetMoveToPoint(bool enable, Vector3 point, float deadZone) => throw new NotImplementedException();

    protected override void OnCreate()
    {
        controls.Add(this);
        body = Get<Body>();
        CreateFootprints();

        // A copy is known by the name of its template.
        if (Name.IndexOf('(') is var suffix and >= 0)
            Name = Name[..suffix];
    }

    protected override void OnRemove() => controls.Remove(this);

    protected override void OnFrame()
    {
        if (Application.IsDevelopment && Input.WentDown(Key.J))
            body.AddForce(Vector3.Up * (body.Mass * DevelopmentHopSpeed * 60 * KV_Consts.fixedDeltaTimeAlphaOf60));
    }
}

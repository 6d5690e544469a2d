namespace Tarnwick.Game;

/// <summary>The base of every weapon: its owner, its ammunition, and firing while the button is held.</summary>
public class KV_Weapone : Component
{
    const int CallsPerAiDecision = 11;
    const float TurretSwingPerFrame = 0.1f;

    [NotCopied] public KV_Control control;

    /// <summary>Game time in ms of the last shot or use.</summary>
    [NotCopied] public float last_time_shot = float.NegativeInfinity;

    [NotCopied] public int _itemCount;
    public Quaternion last_rot = Quaternion.Identity;

    /// <summary>An emptied weapon refills itself by one step.</summary>
    public bool InfinityItems;

    public Type type;
    public int skipCountOnUpdate;
    [NotCopied] public bool firePressed;
    public Sprite iconSprite;

    /// <summary>Localisation key of the label beside the ammunition count.</summary>
    public string iconText;

    [NotCopied] public KV_CachObj.Item cachItem;
    public bool canSelectIfOldWeaponeBeganEmpty = true;

    /// <summary>The kinds of car weapon. Hand-held weapons keep the default.</summary>
    public enum Type
    {
        CarAzot,
        CarRocket,
        CarBullet,
        CarMine,
        Unknown,
    }

    public int itemCount
    {
        get => _itemCount;
        set
        {
            if (value == _itemCount)
                return;
            if (_itemCount == 0 && value > 0 && control != null)
            {
                if (control.selectWeapone == null || control.selectWeapone.itemCount == 0)
                    control.SetSelectWeapone(this);
                Owner.SetActive(true);
            }
            _itemCount = value;
            ItemCountChanget();
        }
    }

    protected float MsSinceShot => KV_CityTime.Game - last_time_shot;

    /// <summary>The racing driver at the owner's wheel, human or not; none outside a race.</summary>
    protected KV_AI_Racing Racer => RacerOf(control);

    public static KV_AI_Racing RacerOf(KV_Control entity) =>
        entity != null && entity.input != null ? entity.input.ai.GetAiRacing() : null;

    public virtual void InitToPlayer(KV_Control entity, KV_CachObj.Item item)
    {
        // A pooled weapon may still be listed with whoever held it last.
        LeaveOwner();
        control = entity;
        cachItem = item;
        Init();
    }

    public virtual void DestroyAfterRace() => Owner.Remove();

    /// <summary>Whether the character must face the way the camera looks.</summary>
    public virtual bool ForceRotatePlayer() => false;

    public virtual void Init()
    {
        if (control == null)
            control = GetInParents<KV_Control>();
        control.weapones.Add(this);
        Enabled = true;
        itemCount = FillStepCount() / 2;
    }

    public virtual bool AddOne()
    {
        if (itemCount >= GetMaxCount())
            return false;
        itemCount++;
        return true;
    }

    public virtual void YouSelect(bool isSelected) { }

    public virtual void FillStep() => itemCount = Math.Min(itemCount + FillStepCount(), GetMaxCount());

    public virtual int FillStepCount() => GetMaxCount();

    public virtual int GetMaxCount() => 10;

    public virtual void Fire() => throw new NotImplementedException("Imp it");

    /// <summary>Asked every frame; now and then lets the weapon of an AI racer decide whether to fire.</summary>
    public virtual bool GetCanUpdateAi()
    {
        if (++skipCountOnUpdate < CallsPerAiDecision)
            return false;
        skipCountOnUpdate = 0;
        return itemCount > 0 && Racer != null && control.isInputFromAI() && Racer.can_auto_resp;
    }

    public virtual void ItemCountChanget() { }

    public virtual bool isUseble() => itemCount > 0 && Owner.ActiveInScene;

    public virtual bool isDefWeapone() => false;

    /// <summary>Whether a pickup of that kind holds this weapon's ammunition.</summary>
    public bool isType(KV_Bonus.BonusType bonus) => bonus switch
    {
        KV_Bonus.BonusType.BonusMine => type == Type.CarMine,
        KV_Bonus.BonusType.BonusRoket => type == Type.CarRocket,
        KV_Bonus.BonusType.BonusBullet => type == Type.CarBullet,
        KV_Bonus.BonusType.BonusAzot => type == Type.CarAzot,
        _ => false,
    };

    public void MinusOneItem()
    {
        last_time_shot = KV_CityTime.Game;
        if (--itemCount != 0)
            return;
        if (InfinityItems)
        {
            FillStep();
            return;
        }

        var next = control.weapones.Find(static weapon => weapon.canSelectIfOldWeaponeBeganEmpty && weapon.itemCount > 0);
        if (next != null)
            control.SetSelectWeapone(next);
        Owner.SetActive(false);
    }

    /// <summary>Swings a turret a little way towards the owner's target, or back to straight ahead.</summary>
    public void LookAt(Transform turret)
    {
        if (turret == null || control == null)
            return;
        if (control.to_fire != null && itemCount > 0)
            turret.LookAt(control.to_fire.body_pos);
        else
            turret.LocalRotation = Quaternion.Identity;
        turret.LocalRotation = last_rot = Quaternion.Slerp(last_rot, turret.LocalRotation, TurretSwingPerFrame);
    }

    public void RaceFill()
    {
        if (itemCount == 0)
            itemCount = FillStepCount();
    }

    // A weapon does no work until Init has given it an owner.
    protected override void OnCreate() => Enabled = control != null;

    protected override void OnFrame()
    {
        if (firePressed)
            Fire();
    }

    protected override void OnRemove() => LeaveOwner();

    void LeaveOwner()
    {
        if (control != null)
            control.weapones.Remove(this);
    }
}

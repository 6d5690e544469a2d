namespace Tarnwick.Game;

/// <summary>A car's rocket launcher, which shows the rockets that it has left.</summary>
public sealed class KV_WeaponeRocket1 : KV_Weapone
{
    const float ShotIntervalMs = 800;
    const float AiShotIntervalMs = 3000;

    /// <summary>The turret.</summary>
    public Transform root;

    /// <summary>The slots, each with a rocket's mesh under it. They are emptied from the last down.</summary>
    public Transform[] rokets = [];

    public SoundSource ShotSound;

    public KV_WeaponeRocket1() => type = Type.CarRocket;

    public override int GetMaxCount() => rokets.Length;

    public override void Fire()
    {
        if (itemCount <= 0 || MsSinceShot <= ShotIntervalMs)
            return;
        if (ShotSound != null)
            ShotSound.Play();
        KV_WeaponRoket.Create(control, rokets[itemCount - 1].Position, Transform.Rotation, 0);
        MinusOneItem();
    }

    public override void ItemCountChanget()
    {
        for (int slot = 0; slot < rokets.Length; slot++)
            rokets[slot].GetInChildren<MeshRenderer>().Enabled = slot < itemCount;
    }

    public void SetValue() { }

    public void SetVisible() { }

    protected override void OnFrame()
    {
        base.OnFrame();
        LookAt(root);
        if (GetCanUpdateAi() && control.to_fire != null && MsSinceShot > AiShotIntervalMs && !Racer.is_real_far)
            Fire();
    }
}

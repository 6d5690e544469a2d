/*
 * Fires pooled bullets from the muzzle, at most one per interval, for the player and the AI alike.
 * OnFrame turns the turret and, for an AI with a target, calls the same Fire after a much longer
 * wait, so the ammunition check holds there too.
 */
namespace Tarnwick.Game;

/// <summary>A car's machine gun.</summary>
public sealed class KV_WeaponeGun1 : KV_Weapone
{
    const float ShotIntervalMs = 100;
    const float AiShotIntervalMs = 5000;

    /// <summary>The turret.</summary>
    public Transform root;

    /// <summary>The muzzle, where bullets start.</summary>
    public Transform Stvol;

    public SoundSource ShotSound;
    public ParticleEmitter muzzleFlash;

    public KV_WeaponeGun1() => type = Type.CarBullet;

    public override bool AddOne()
    {
        if (itemCount >= GetMaxCount())
            return false;
        // A pickup adds 30 / 4 = 7 rounds in whole numbers, capped at the maximum: 28 becomes 30,
        // not 35.
        itemCount = Math.Min(itemCount + GetMaxCount() / 4, GetMaxCount());
        return true;
    }

    public override int GetMaxCount() => 30;

    public override void Fire()
    {
        if (MsSinceShot <= ShotIntervalMs || itemCount <= 0)
            return;
        MinusOneItem();
        if (ShotSound != null)
            ShotSound.Play();
        if (muzzleFlash != null)
            muzzleFlash.Play();
        KV_WeaponeBullet.Create(control, Stvol.Position);
    }

    public void SetValue() { }

    public void SetVisible() { }

    protected override void OnFrame()
    {
        base.OnFrame();
        LookAt(root);
        if (GetCanUpdateAi() && control.to_fire != null && MsSinceShot > AiShotIntervalMs)
            Fire();
    }
}

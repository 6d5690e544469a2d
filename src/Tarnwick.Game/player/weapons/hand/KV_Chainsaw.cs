/*
 * Strikes one person ahead per pull of the trigger, at intervals of more than 80 ms, instead of
 * sending a shot along the camera's view. Selecting it starts both sounds and putting it away
 * stops them.
 */
namespace Tarnwick.Game;

/// <summary>The chainsaw, which knocks down whoever is within reach. Its whole object comes from the pool.</summary>
public sealed class KV_Chainsaw : KV_PlayerWeaponeBase
{
    const float ReachMetres = 1.5f;

    public SoundSource enableSound;
    public SoundSource workSound;

    public KV_Chainsaw()
    {
        Anim_Up = "Chainsaw";
        repeatShotTime = 80;
        alignRArm = alignLArm = false;
        // Drawing it takes no separate model; InitToPlayer puts this object itself in the hand.
        isNeedCreateCachObj = false;
    }

    public override void YouSelect(bool isSelected)
    {
        base.YouSelect(isSelected);
        foreach (var sound in (ReadOnlySpan<SoundSource>)[enableSound, workSound])
        {
            if (isSelected)
                sound.Play();
            else
                sound.Stop();
        }
    }

    public override void Fire()
    {
        if (!TryPullTrigger())
            return;
        PlayMuzzleEffect();
        // The pattern fails when nobody is in reach, or when the victim's ragdoll cannot be
        // enabled.
        if (KV_PlayerWeaponeHand.PersonAhead(player, ReachMetres) is { ragdoll.isCanEnable: true } victim)
            KV_PlayerWeaponeHand.KnockDown(victim, player.Transform.Forward, weaponeInfo.firePoint);
    }
}

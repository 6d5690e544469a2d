namespace Tarnwick.Game;

/// <summary>A car's mine layer. AI racers use it on a player who is close behind them.</summary>
public sealed class KV_WeaponeMine1 : KV_Weapone
{
    const float MineIntervalMs = 800;
    const float CloseLeadMetres = 20;
    const float AiWaitMsPerMetre = 1000;
    const float AiIdleWaitMs = 20000;
    const float AiHurtWaitMs = 300;

    public SoundSource CreateSound;

    /// <summary>A template, whose name picks the kind of mine among the game manager's.</summary>
    public KV_WeaponMine useMine;

    /// <summary>The car's health when its AI driver last laid a mine.</summary>
    public float last_shot_live;

    public KV_WeaponeMine1() => type = Type.CarMine;

    /// <summary>How long an AI racer waits between mines, by its lead and by how squarely the player is heading for it.</summary>
    public static float AiWaitMs(float leadMetres, Vector2 playerHeading, Vector2 playerToCar)
    {
        if (leadMetres is not (> 0 and < CloseLeadMetres))
            return AiIdleWaitMs;
        float facing = Vector2.Dot(playerHeading.Normalized(), playerToCar.Normalized());
        return leadMetres * AiWaitMsPerMetre * (facing > 0.1f ? 1 - (facing * 0.5f + 0.5f) : 1);
    }

    public override int GetMaxCount() => 4;

    public override void Fire()
    {
        if (itemCount <= 0 || MsSinceShot <= MineIntervalMs)
            return;
        MinusOneItem();
        KV_WeaponMine.Create(control, useMine.Name);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (GetCanUpdateAi())
            DecideAsAi();
    }

    void DecideAsAi()
    {
        var user = KV_InputControl.GetFirstUser();
        var player = user != null ? user.current : null;
        var rival = RacerOf(player);
        if (rival == null)
            return;

        float wait = control.live < last_shot_live
            ? AiHurtWaitMs
            : AiWaitMs(Racer.complite - rival.complite, player.body_dir.xz(), (control.body_pos - player.body_pos).xz());
        if (MsSinceShot <= wait || Racer.is_real_far)
            return;
        Fire();
        last_shot_live = control.live;
    }
}

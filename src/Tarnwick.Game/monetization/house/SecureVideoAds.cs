namespace Tarnwick.Game;

/// <summary>The reward panel: it stops the game, and offers its close button only after the whole video.</summary>
public sealed class SecureVideoAds : SecurePanel
{
    public KV_MenuButtonEvent closebtn;
    public UiImage timeslide;

    public override void CreateAd()
    {
        closebtn.OnClickEvent = CloseAd;
        base.CreateAd();
    }

    public void StartRewardAd()
    {
        Owner.Add<HoldsGame>();
        StartRoutine(PlayForReward());
    }

    protected override void Prepared() => StartRewardAd();

    protected override void OnFrame() => timeslide.Fill = playTimer > 0 ? Maths.Clamp01(adTimer / playTimer) : 0;

    IEnumerable<Wait> PlayForReward()
    {
        Log.Info("Reward Ad Show");
        yield return Wait.For(Play());
        Log.Info("Reward Ad Closed!");
        closebtn.SetActive(true);
        closebtn.MakeActive(false);
    }
}

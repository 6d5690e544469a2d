namespace Tarnwick.Game;

/// <summary>The scene's templates for races: displays, start and finish animations, and the look of a respawning car.</summary>
public sealed class KV_RaceSettings : Component
{
    /// <summary>The ammunition-box templates by kind, of which there are none.</summary>
    public sealed class RaceBoxBonuses
    {
        public LevelObject ByType(KV_Bonus.BonusType type) => null;
    }

    const float AdvertDelaySeconds = 5;

    public static KV_RaceSettings me;

    public KV_RaceUI raceUi;
    public KV_RaceTimeUI raceTimeUI;
    public Material RespauMaterial;
    public RaceBoxBonuses bonuses = new();
    public KV_RaceAnim startRace;
    public KV_RaceAnim finishRace;

    /// <summary>Plays the start animation on every view in use; only the first one is heard.</summary>
    public void PlayStart(KV_RaceAnim.CallBack startLoad, KV_RaceAnim.CallBackInput finishAnim)
    {
        for (int i = 0; KV_SplitScreen.GetUserInputByIndex(i) is { } player; i++)
        {
            var animation = startRace.Copy(player.rectUI.Transform);
            animation.StartLoadCallBack = startLoad;
            animation.FinishAnimCallBack = finishAnim;
            if (i > 0)
            {
                Array.ForEach(animation.GetAllInChildren<SoundSource>(), sound => sound.Enabled = false);
            }
        }
    }

    public void FinishAnim(bool isWon, KV_InputControl input, KV_RaceAnim.CallBackInput finishAnim)
    {
        var animation = finishRace.Copy(input.rectUI.Transform);
        animation.input = input;
        animation.FinishAnimCallBack = finishAnim;
        animation.Get<Animator>().SetInt("isWon", isWon ? 1 : -1);
    }

    public void ShowRaceOverEventLater() => CallAfter(AdvertDelaySeconds, ShowRaceOverEvent);

    public void ShowRaceOverEvent()
    {
        ZP_AdManager.instance.ShowInterstitial();
        SecureManager.Instance.ShowVideoAd();
    }

    protected override void OnCreate() => me = this;
}

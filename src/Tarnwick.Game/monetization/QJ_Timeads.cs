namespace Tarnwick.Game;

/// <summary>Asks for an interstitial at fixed intervals of play. An interval of a minute or more never comes round.</summary>
public sealed class QJ_Timeads : Component
{
    /// <summary>Seconds between adverts, as known when this component started.</summary>
    public long adstime;

    /// <summary>Seconds of play since the last advert.</summary>
    public float _notime;
    public int sec;
    public bool stop;
    public bool play;

    public void Ads()
    {
        stop = false;
        Log.Info("Show Ads");
        if (ButtonManager.IsAdUser)
            ZP_AdManager.instance.ShowInterstitialInGame();
    }

    protected override void OnStart()
    {
        (stop, adstime) = (false, ZP_RemoteConfigManager.AdsTime);
        play = adstime != 0;
    }

    protected override void OnFrame()
    {
        if (!play || !ButtonManager.IsAdUser)
            return;
        _notime += Time.Delta;
        sec = (int)(_notime % 60);
        if (stop || sec != adstime)
            return;
        (_notime, stop) = (0, true);
        Ads();
    }
}

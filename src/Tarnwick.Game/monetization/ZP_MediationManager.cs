/*
 * Starts the mediation service, asking again after a delay for as long as the start fails, then
 * creates and loads one interstitial, one banner and one rectangle. The show and hide methods can
 * be called at any time: before the start has succeeded the adverts are null and the banner calls
 * do nothing. Showing the interstitial clears ZP_AdManager.openapp, and its close event hands over
 * the result, sets the flag again after a quiet time and loads the next one.
 */
namespace Tarnwick.Game;

/// <summary>Runs the mediation service's interstitial and two banners for the advert manager.</summary>
public sealed class ZP_MediationManager : Component
{
    const float AppOpenQuietSeconds = 3;

    public static ZP_MediationManager instance;

    public string AppKey = "";
    public string InterstitalAdUnitId = "";
    public string BannerAdUnitId = "";
    public string MrecAdUnitId = "";

    // None until the service has started.
    public IAdvert interstitialAd;
    public IAdvert bannerAd;
    public IAdvert mrecAd;

    int failedStarts;

    public void InitMediation() => OnlineServices.Mediation.Start(AppKey, started =>
    {
        Log.Info(started ? "Mediation started" : "Mediation failed to start");
        // The count goes up before the delay is worked out, so the first failure passes 1 and the
        // second 2.
        if (started)
            EnableAds();
        else
            CallAfter(RetryDelay.SecondsAfter(++failedStarts), InitMediation);
    });

    public void EnableAds()
    {
        interstitialAd = Load(AdvertKind.Interstitial, InterstitalAdUnitId, "");
        bannerAd = Load(AdvertKind.Banner, BannerAdUnitId, "bannerPlacement");
        mrecAd = Load(AdvertKind.Rectangle, MrecAdUnitId, "mrecPlacement");
    }

    public void ShowMediationInterstitial()
    {
        Log.Info("Interstitial requested");
        // A request that finds no ready interstitial is dropped, not queued: it only asks for a
        // load, so that a later request may succeed. Returning here also leaves openapp as it was,
        // since no close event would come to set it again.
        if (interstitialAd is not { IsReady: true })
        {
            interstitialAd?.Load();
            return;
        }
        // The quiet time after an earlier interstitial must not end while this one is up.
        CancelCalls(Openad);
        ZP_AdManager.openapp = false;
        interstitialAd.Show();
    }

    public void ShowMediationBanner() => bannerAd?.Show();

    public void HideMediationBanner() => bannerAd?.Hide();

    public void ShowMediationMrec() => mrecAd?.Show();

    public void HideMediationMrec() => mrecAd?.Hide();

    public void Openad() => ZP_AdManager.openapp = true;

    protected override void OnCreate()
    {
        if (instance == null)
            instance = this;
    }

    IAdvert Load(AdvertKind kind, string unitId, string placement)
    {
        var advert = OnlineServices.Mediation.Create(kind, unitId, placement);
        advert.Reported += (what, detail) =>
        {
            Log.Info($"{kind} {what}: {detail}");
            // Only the full-screen advert ends with a close; a banner that reports one grants nothing.
            if (what == AdvertEvent.Closed && kind == AdvertKind.Interstitial)
                InterstitialClosed();
        };
        advert.Load();
        return advert;
    }

    void InterstitialClosed()
    {
        ZP_AdManager.instance.HandleShowResult();
        CallAfter(AppOpenQuietSeconds, Openad);
        // The same advert object is used again, so its Reported handler stays attached and must
        // not be added a second time.
        interstitialAd.Load();
    }
}

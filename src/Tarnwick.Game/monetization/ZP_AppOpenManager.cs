/*
 * Runs a load cycle around an advert object. InitAppOpen starts the service, RequestAppOpen
 * creates the advert and subscribes Handle, and LoadAppOpenAd asks for its content. Handle then
 * keeps the cycle going: a closed advert is loaded again at once, and a failed load is retried
 * after a growing delay.
 */
namespace Tarnwick.Game;

/// <summary>Keeps one app-open advert loaded, to be shown when the game returns to the foreground.</summary>
public sealed class ZP_AppOpenManager : Component
{
    public static ZP_AppOpenManager Instance;

    /// <summary>A load has been asked for; the advert may not have arrived.</summary>
    public static bool isAppOpenAdLoaded;

    public string SdkKey = "";
    public string AppOpenAdUnitId = "";
    public int retryAppOpenAttempt;

    IAdvert advert;

    /// <summary>
    /// Start failures and load failures share one counter: the first waits 2 s, the third 8 s, and
    /// the sixth and later ones 64 s.
    /// </summary>
    public void InitAppOpen() => OnlineServices.AppOpen.Start(SdkKey, started =>
    {
        if (started)
            RequestAppOpen();
        else
            CallAfter(RetryDelay.SecondsAfter(++retryAppOpenAttempt), InitAppOpen);
    });

    public void RequestAppOpen()
    {
        advert = OnlineServices.AppOpen.Create(AdvertKind.AppOpen, AppOpenAdUnitId);
        advert.Reported += Handle;
        LoadAppOpenAd();
    }

    public void LoadAppOpenAd()
    {
        advert.Load();
        // ZP_AdManager checks this flag before it calls ShowAppOpenAd, which relies on the advert
        // object already existing.
        isAppOpenAdLoaded = true;
        Log.Info("AppOpen requested");
    }

    public void ShowAppOpenAd()
    {
        if (advert.IsShowing)
            return;
        if (!advert.IsReady)
        {
            Log.Error("AppOpen is not ready");
            LoadAppOpenAd();
        }
        else if (ZP_AdManager.openapp)
        {
            advert.Show();
        }
    }

    protected override void OnCreate()
    {
        if (Instance == null)
            Instance = this;
    }

    void Handle(AdvertEvent what, string detail)
    {
        if (what == AdvertEvent.LoadFailed)
        {
            CallAfter(RetryDelay.SecondsAfter(++retryAppOpenAttempt), LoadAppOpenAd);
            Log.Error("AppOpen failed to load: " + detail);
            return;
        }
        // A success brings the next failure's delay back to 2 s.
        if (what == AdvertEvent.Loaded)
            retryAppOpenAttempt = 0;
        else if (what == AdvertEvent.Closed)
            LoadAppOpenAd();
        Log.Info($"AppOpen {what}: {detail}");
    }
}

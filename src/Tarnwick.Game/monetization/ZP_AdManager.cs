namespace Tarnwick.Game;

/// <summary>
/// The one way in to adverts. It sends each request to the advert networks or, with house adverts on, to our own videos.
/// </summary>
public sealed class ZP_AdManager : Component
{
    public const string RepairReward = "Brasko_CarFixing";
    public const string NewCarReward = "Brasko_DropANewCar";

    const float InterstitialDelaySeconds = 2;
    const float QuickDelaySeconds = 1;
    const float BigBannerDelaySeconds = 2;

    public static ZP_AdManager instance;

    /// <summary>The app-open advert may show; false around an interstitial.</summary>
    public static bool openapp = true;
    public static bool loaded;

    /// <summary>While it is active, the medium rectangle comes with a delay.</summary>
    public LevelObject LoadingAds;

    /// <summary>What closing the pending advert grants; none for a plain interstitial.</summary>
    public string RewardType;

    static bool HouseAdverts => ZP_RemoteConfigManager.UseSecureAds;

    static ZP_MediationManager Mediation => ZP_MediationManager.instance;

    public void ShowInterstitial()
    {
        RewardType = null;
        if (HouseAdverts)
            Log.Info("video");
        ShowFullScreen(InterstitialDelaySeconds, FinalInterstitialAdsShow);
    }

    public void ShowInterstitialInGame()
    {
        if (HouseAdverts)
            return;
        RewardType = null;
        CallAfter(QuickDelaySeconds, FinalInterstitialAdsShow);
    }

    public void ShowRewardAd(string rt)
    {
        RewardType = rt;
        ShowFullScreen(QuickDelaySeconds, FinalShowRewardAd);
    }

    public void FinalInterstitialAdsShow() => Mediation.ShowMediationInterstitial();

    public void FinalShowRewardAd() => Mediation.ShowMediationInterstitial();

    public void ShowBigBanner()
    {
        if (!Announce("Mrec Show"))
            return;
        if (LoadingAds != null && LoadingAds.ActiveInScene)
            CallAfter(BigBannerDelaySeconds, ShowDelayBigBanner);
        else
            Mediation.ShowMediationMrec();
    }

    public void ShowDelayBigBanner() => Mediation.ShowMediationMrec();

    public void HideBigBanner()
    {
        if (Announce("Mrec Hide"))
            Mediation.HideMediationMrec();
    }

    public void ShowSmallBanner()
    {
        if (Announce("Banner Show"))
            Mediation.ShowMediationBanner();
    }

    /// <summary>The top banner, only for a player whom the eligibility query chose for adverts.</summary>
    public void SecSmallBanner()
    {
        if (ButtonManager.IsAdUser)
            ShowSmallBanner();
    }

    public void HideSmallBanner()
    {
        if (Announce("Banner Hide"))
            Mediation.HideMediationBanner();
    }

    public void AllAdnetworkLoad()
    {
        ZP_AppOpenManager.Instance.InitAppOpen();
        Mediation.InitMediation();
    }

    /// <summary>Grants the pending reward, if what it was asked for is still there.</summary>
    public void HandleShowResult()
    {
        if (RewardType == RepairReward && KV_CarGarageUI.lastCreate != null && KV_CarGarageUI.lastCreate.car != null)
        {
            KV_CarGarageUI.lastCreate.car.FixIt();
        }
        else if (RewardType == NewCarReward && KV_CarSellUI.instance?.sell is var sale && sale != null)
        {
            KV_Money.Minus(0, "Buy car: " + sale.file_name);
            sale.Buy();
        }
    }

    public void LoadScene() => loaded = true;

    protected override void OnCreate()
    {
        if (instance == null)
            (instance, openapp) = (this, true);
        else
            Owner.Remove();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused && !HouseAdverts && ZP_AppOpenManager.isAppOpenAdLoaded)
            ZP_AppOpenManager.Instance.ShowAppOpenAd();
    }

    /// <summary>Logs a banner request; false when house adverts leave no room for banners.</summary>
    static bool Announce(string request)
    {
        if (!HouseAdverts)
            Log.Info(request);
        return !HouseAdverts;
    }

    void ShowFullScreen(float delaySeconds, Action showNetworkAdvert)
    {
        if (HouseAdverts)
            SecureManager.Instance.ShowVideoAd();
        else
            CallAfter(delaySeconds, showNetworkAdvert);
    }
}

namespace Tarnwick.Game;

/// <summary>The way in to the game's own promotional videos.</summary>
public sealed class SecureManager : Component
{
    public static SecureManager Instance;

    public SecureAdBackend backend;

    static bool AnyVideos => ZP_RemoteConfigManager.UseSecureAds || ZP_RemoteConfigManager.UsePromoAds;

    public void InitSecure()
    {
        if (AnyVideos)
            backend.LoadVideoAdStart();
    }

    /// <summary>Opens the reward panel, whose closing grants the advert manager's pending reward.</summary>
    public void ShowVideoAd() => Attempt(ZP_RemoteConfigManager.UseSecureAds, () => backend.VideoAdShow(
        click: () => Log.Info("Video Ad Clicked"),
        show: () => Log.Info("Video Ad Showed"),
        close: VideoClosed,
        fail: () => Log.Error("Video Ad Failed")));

    /// <summary>Plays one promotional video after another until <see cref="HidePromoAd"/>.</summary>
    public void ShowPromoAd() => Attempt(AnyVideos, () => backend.PromoAdShow(
        click: () => Log.Info("Promo Ad Clicked"),
        show: () => Log.Info("Promo Ad Showed"),
        close: PromoClosed,
        fail: () => Log.Error("Promo Ad Failed")));

    public void HidePromoAd() => Attempt(AnyVideos, backend.PromoAdHide);

    protected override void OnCreate()
    {
        if (Instance == null)
            Instance = this;
    }

    // Whatever goes wrong with an advert must not cut short the race end or menu action that asked for it.
    static void Attempt(bool isAllowed, Action operation)
    {
        try
        {
            if (isAllowed)
                operation();
        }
        catch (Exception error)
        {
            Log.Warning("A promotional video was dropped: " + error.Message);
        }
    }

    static void VideoClosed()
    {
        Log.Info("Video Ad Closed");
        ZP_AdManager.instance.HandleShowResult();
    }

    void PromoClosed()
    {
        ShowPromoAd();
        Log.Info("Promo Ad Closed");
    }
}

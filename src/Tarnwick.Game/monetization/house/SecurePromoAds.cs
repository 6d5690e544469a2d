namespace Tarnwick.Game;

/// <summary>The promotional panel: it plays beside the running game and closes itself.</summary>
public sealed class SecurePromoAds : SecurePanel
{
    public void StartPromoAd() => StartRoutine(PlayAndClose());

    protected override void Prepared() => StartPromoAd();

    IEnumerable<Wait> PlayAndClose()
    {
        Log.Info("Promo Ad Show");
        yield return Wait.For(Play());
        Log.Info("Promo Ad Close!");
        CloseAd();
    }
}

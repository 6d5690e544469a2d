namespace Tarnwick.Content;

/// <summary>Tells the advert manager that the loading overlay is up, so that the medium rectangle waits for its delay.</summary>
sealed class LoadingAdverts : Component
{
    protected override void OnEnable()
    {
        if (ZP_AdManager.instance != null)
            ZP_AdManager.instance.LoadingAds = Owner;
    }
}

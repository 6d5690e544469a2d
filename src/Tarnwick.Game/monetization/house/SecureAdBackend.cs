/*
 * Opens a copy of a panel template for each request, gives it a product index and the caller's
 * callbacks, and lets it play. While videos still download, the index comes from a bag that is
 * emptied before it is refilled; afterwards it is the remote priority, or else a draw by weight.
 * The orientation picks the template.
 */
namespace Tarnwick.Game;

/// <summary>Caches the promoted products' videos, chooses which to show next, and opens the panels.</summary>
public sealed partial class SecureAdBackend : Component
{
    public enum Orientations
    {
        Landscape,
        Portrait,
    }

    public static SecureAdBackend Instance;

    /// <summary>The last index drawn from the bag.</summary>
    public static int adnum;

    public SecureAdData AdData;

    /// <summary>The bag: products that are ready and have not been drawn since it was last filled.</summary>
    public List<int> watchads = [];
    public Orientations orientations;
    public SecurePromoAds promoads;

    SecureVideoAds rewardPanel;

    List<SecureAdData.SecureProductsAdData> Products => AdData.secureproductsaddata;

    bool IsPortrait => orientations == Orientations.Portrait;

    public void VideoAdShow(Action click, Action show, Action close, Action fail)
    {
        // Only one reward panel is open at a time; a request made meanwhile is dropped without any
        // callback.
        if (rewardPanel != null && rewardPanel.IsOpen)
            return;
        rewardPanel = Open(IsPortrait ? AdData.PortraitReward : AdData.LandscapeReward, click, show, close, fail);
    }

    public void PromoAdShow(Action click, Action show, Action close, Action fail) =>
        promoads = Open(IsPortrait ? AdData.PortraitPromo : AdData.LandscapePromo, click, show, close, fail);

    public void PromoAdHide()
    {
        if (promoads != null)
            promoads.HideAd();
    }

    /// <summary>Draws a product by weight; -1 when there is none.</summary>
    public int GetRandomAdIndexByProbability()
    {
        if (AdData == null || Products.Count == 0)
        {
            Log.Warning("AdData list is empty!");
            return -1;
        }
        float total = Products.Sum(Weight);
        // With no positive weight at all, each product is as likely as the next.
        if (total <= 0)
        {
            Log.Warning("Total probability <= 0!");
            return SharedRandom.Range(0, Products.Count);
        }
        float left = SharedRandom.Range(0, total);
        // Walks down the list, taking each weight off the draw until nothing is left. With weights
        // 1, 0 and 3 and a draw of 2.5, the first leaves 1.5, the second is passed over and the
        // third goes below zero, so the index is 2. Without the test for a positive weight, a draw
        // of 0 could pick a product of weight 0.
        int index = Products.FindIndex(product => Weight(product) > 0 && (left -= Weight(product)) <= 0);
        // Rounding can leave a tiny remainder after the last product, which then takes the draw.
        return index >= 0 ? index : Products.Count - 1;

        static float Weight(SecureAdData.SecureProductsAdData product) => Math.Max(0, product.s_productprobability);
    }

    /// <summary>Draws from the bag of the products up to index <paramref name="count"/>, while the rest still download.</summary>
    public int GetRandomAd(int count)
    {
        if (!FirstDownloadsComplate)
            return adnum;
        // With a count of 2 the bag holds 0, 1 and 2, and each is drawn once before any repeats. A
        // product that becomes ready meanwhile joins at the next refill.
        if (watchads.Count == 0)
            watchads.AddRange(Enumerable.Range(0, count + 1));
        adnum = watchads[SharedRandom.Range(0, watchads.Count)];
        watchads.Remove(adnum);
        return adnum;
    }

    protected override void OnCreate()
    {
        if (Instance != null)
            return;
        Instance = this;
        // Only the first instance tidies up, so a later one cannot delete a partial file that is
        // still being downloaded.
        ClearLeftovers();
    }

    int ChooseProduct()
    {
        if (!AllDownloadsComplete)
            return GetRandomAd(DownloadedVideo);
        long priority = ZP_RemoteConfigManager.prioritynum;
        // Index 0 cannot be given priority, because 0 means none. With five products, 4 picks the
        // last one and 5 falls back to the draw by weight.
        return priority > 0 && priority < Products.Count ? (int)priority : GetRandomAdIndexByProbability();
    }

    T Open<T>(T template, Action click, Action show, Action close, Action fail) where T : SecurePanel
    {
        var panel = template.Copy();
        (panel.ad, panel.adsnum) = (AdData, ChooseProduct());
        (panel.OnAdClicked, panel.OnAdShow, panel.OnAdClosed, panel.OnAdFailed) = (click, show, close, fail);
        // Must come last: it reads the index and may call the fail callback at once, for instance
        // when the index is -1.
        panel.CreateAd();
        return panel;
    }
}

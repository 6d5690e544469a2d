namespace Tarnwick.Game;

/// <summary>The promoted products, and the templates of the panels that play their videos.</summary>
public sealed class SecureAdData : Asset
{
    public sealed record SecureProductsAdData(
        string s_productname, string s_productpackagename, string s_productvideo,
        int s_productprobability, int s_productvideonum);

    public readonly List<SecureProductsAdData> secureproductsaddata = [];
    public SecureVideoAds PortraitReward;
    public SecureVideoAds LandscapeReward;
    public SecurePromoAds PortraitPromo;
    public SecurePromoAds LandscapePromo;
}

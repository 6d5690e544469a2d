/*
 * Sets up the online services of a city under a single "Online" object. Install creates the video
 * panels first, since the backend and the remote configuration share the one SecureAdData that
 * holds them. The managers follow, with settings read from the environment, and then the panels
 * that call back into a component already made.
 */
namespace Tarnwick.Content;

/// <summary>
/// The advert and remote-configuration components. Their keys come from the environment, as TARNWICK_APP_KEY and so on.
/// </summary>
static class Online
{
    public static void Install(CityScene city)
    {
        var root = city.Add("Online");
        var products = new SecureAdData
        {
            LandscapeReward = OnlinePanels.Reward(portrait: false),
            PortraitReward = OnlinePanels.Reward(portrait: true),
            LandscapePromo = OnlinePanels.Promo(portrait: false),
            PortraitPromo = OnlinePanels.Promo(portrait: true),
        };
        var backend = root.Add(new SecureAdBackend { AdData = products });
        root.Add(new SecureManager { backend = backend });
        root.Add<ZP_AdManager>();
        root.Add<ButtonManager>();
        // It takes the interval that is known when the scene starts, before the remote values can have come.
        root.Add<QJ_Timeads>();
        root.Add(new ZP_AppOpenManager { SdkKey = Setting("APP_OPEN_KEY"), AppOpenAdUnitId = Setting("APP_OPEN_UNIT") });
        root.Add(new ZP_MediationManager
        {
            AppKey = Setting("APP_KEY"),
            InterstitalAdUnitId = Setting("INTERSTITIAL_UNIT"),
            BannerAdUnitId = Setting("BANNER_UNIT"),
            MrecAdUnitId = Setting("RECTANGLE_UNIT"),
        });

        var remote = root.Add(new ZP_RemoteConfigManager
        {
            AppId = Setting("APP_ID"),
            ApiKey = Setting("API_KEY"),
            ProjectId = Setting("PROJECT_ID"),
            AdData = products,
            BackendData = backend,
            NetworkPanel = city.Add(OnlinePanels.NoNetwork()),
        });
        // Set afterwards because the panel's buttons are bound to methods of remote, which must
        // exist by then.
        remote.PermissionPanel = city.Add(OnlinePanels.Consent(remote));

        // Every AdvertKind gets a placard, so a new enum value is picked up here without further
        // work. The kind is set before the panel is built, because Placard chooses the layout from
        // it.
        foreach (var kind in Enum.GetValues<AdvertKind>())
        {
            var placard = root.Add(new AdvertPlacard { kind = kind });
            placard.panel = city.Add(OnlinePanels.Placard(placard));
        }
    }

    /// <summary>
    /// A variable that is not set yields an empty string, so the components never receive null from
    /// here.
    /// </summary>
    static string Setting(string name) => Environment.GetEnvironmentVariable("TARNWICK_" + name) ?? "";
}

namespace Tarnwick.Game;

/// <summary>
/// The start-up chain of the online services: fetch the remote values, ask for consent, then start the advert networks or our
/// own videos. It also stops the game while no network is reachable.
/// </summary>
public sealed partial class ZP_RemoteConfigManager : Component
{
    public const string ConsentKey = "Permission";

    public static ZP_RemoteConfigManager Instance;

    /// <summary>Seconds between timed interstitials; 0 for none.</summary>
    public static long AdsTime;
    public static bool bannerrefresh;
    public static bool bannerrestop;

    /// <summary>Consent must be asked for.</summary>
    public static bool Permission;

    /// <summary>The index of the product that every house video shows; 0 for none.</summary>
    public static long prioritynum;

    /// <summary>House adverts replace the advert networks.</summary>
    public static bool UseSecureAds;

    /// <summary>Promotional videos run beside the advert networks.</summary>
    public static bool UsePromoAds;
    public static bool isRemoteDataGet;

    /// <summary>The question of consent is settled or does not arise; the intro waits for it.</summary>
    public static bool accepted;

    /// <summary>A network is reachable.</summary>
    public static bool GameTime = true;

    public string AppId = "";
    public string ApiKey = "";
    public string ProjectId = "";
    public Uri Uri;
    public LevelObject NetworkPanel;
    public LevelObject PermissionPanel;

    public bool isRemoteConfigStart;
    public bool isRemoteConfigInitialized;

    static IRemoteConfig Remote => OnlineServices.RemoteConfig;

    public void InitializeRemoteConfig()
    {
        isRemoteConfigStart = true;
        Remote.Start(AppId, ApiKey, ProjectId, Uri);
        FetchDataAsync();
        isRemoteConfigInitialized = true;
    }

    public void FetchDataAsync()
    {
        Log.Info("Fetching data");
        Workers.Await(Remote.FetchAsync(), FetchComplete);
    }

    public void FetchComplete(Task task)
    {
        Log.Info(task.IsCanceled
            ? "Fetch canceled."
            : task.IsFaulted ? "Fetch encountered an error." : "Fetch completed successfully!");
        if (task.Exception?.InnerException is { } error)
            Log.Warning("The remote values could not be fetched, and the game goes on without them: " + error.Message);
        if (Remote.LastStatus == FetchStatus.Success)
        {
            Remote.Activate();
            GetData();
            Log.Info($"Remote data loaded and ready (last fetch time {Remote.LastFetchTime}).");
            return;
        }
        // Without the values the game goes on; no consent is stored, so the question can still come another time.
        accepted = true;
        if (Remote.LastStatus == FetchStatus.Pending)
        {
            Log.Info("Latest Fetch call still pending.");
            return;
        }
        (bannerrefresh, bannerrestop, Permission, prioritynum, UseSecureAds, UsePromoAds) = (false, true, false, 0, false, false);
        ZP_AppOpenManager.Instance.InitAppOpen();
        Log.Info(Remote.LastStatus == FetchStatus.Throttled
            ? "Fetch throttled until " + Remote.ThrottledUntil
            : "Fetch failed for unknown reason");
    }

    public void GetData()
    {
        AdsTime = Remote.GetLong("AdsTime");
        bannerrefresh = Remote.GetBool("Auto");
        bannerrestop = Remote.GetBool("Stop");
        Permission = Remote.GetBool("Policy");
        prioritynum = Remote.GetLong("Priority");
        UseSecureAds = Remote.GetBool("SecureAds");
        UsePromoAds = Remote.GetBool("PromoAds");
        isRemoteDataGet = true;
        Log.Info("Get Data");
        accepted = UseSecureAds;
        if (UseSecureAds)
            GetDataBase();
        else
            CheckAgree();
    }

    public void CheckAgree()
    {
        accepted = !Permission || StoredSettings.HasKey(ConsentKey);
        PermissionPanel.SetActive(!accepted);
        if (accepted)
            AdNetworkInit();
    }

    public void Agree()
    {
        StoredSettings.SetInt(ConsentKey, 1);
        CheckAgree();
    }

    /// <summary>Shows the privacy policy; the panel stays, so that the player can still agree.</summary>
    public void DisAgree()
    {
        Application.OpenUrl(OnlineServices.Settings.PrivacyUrl);
        accepted = false;
    }

    public void AdNetworkInit()
    {
        if (!UseSecureAds)
            ButtonManager.ins.CheckProguard();
        if (UsePromoAds)
        {
            accepted = true;
            GetDataBase();
        }
    }

    /// <summary>The panel holds the game still for as long as it is shown.</summary>
    public void NetworkPanelOpen()
    {
        GameTime = OnlineServices.IsNetworkReachable;
        NetworkPanel.SetActive(!GameTime);
    }

    protected override void OnCreate()
    {
        if (Instance == null)
            Instance = this;
    }

    protected override void OnStart() => InitializeRemoteConfig();

    protected override void OnFrame() => NetworkPanelOpen();
}

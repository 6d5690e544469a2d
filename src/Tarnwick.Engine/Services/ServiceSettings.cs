namespace Tarnwick.Engine;

/// <summary>The "settings" object of config.json: the deployment's addresses and the switches of the stand-ins.</summary>
public sealed record ServiceSettings
{
    public string PrivacyUrl { get; init; } = "";

    /// <summary>The app store's address, without a path.</summary>
    public string StoreUrl { get; init; } = "";

    /// <summary>Adverts are drawn as labelled placards. Otherwise banners have no fill and the others close at once.</summary>
    public bool Placards { get; init; }

    /// <summary>How many times each advert service fails to start before it succeeds.</summary>
    public int FailedStarts { get; init; }

    public bool FailLoads { get; init; }

    /// <summary>What the Android side answers, in turn, the last one for good. With none, its class is absent.</summary>
    public int[]? AndroidAnswers { get; init; }

    public string[]? InstalledPackages { get; init; }

    /// <summary>The stand-in's network is down. It is read again every second, so that the network can come and go.</summary>
    public bool NetworkDown { get; init; }
}

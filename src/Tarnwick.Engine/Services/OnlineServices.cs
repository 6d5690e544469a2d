namespace Tarnwick.Engine;

/// <summary>The outside services. Until <see cref="Use"/> names a source, nothing leaves the machine.</summary>
public static class OnlineServices
{
    static ServiceSource? source;

    static OnlineServices() => Use(null);

    // A host that has the real services puts them in place after Use.
    public static IRemoteConfig RemoteConfig { get; set; } = null!;

    public static IAdvertService Mediation { get; set; } = null!;

    public static IAdvertService AppOpen { get; set; } = null!;

    public static IAndroidBridge Android { get; set; } = null!;

    /// <summary>What the source's configuration says beside the remote values; the defaults until it has been fetched.</summary>
    public static ServiceSettings Settings { get; internal set; } = null!;

    public static bool IsNetworkReachable => source?.IsReachable ?? true;

    /// <param name="location">A folder or an http(s) address that holds config.json and products.json; null for none.</param>
    /// <exception cref="StartupException">It is neither.</exception>
    public static void Use(string? location)
    {
        source?.Dispose();
        source = location is null ? null : new ServiceSource(location);
        Settings = new ServiceSettings();
        RemoteConfig = new RemoteConfigStandIn(source);
        Mediation = new AdvertStandIn();
        AppOpen = new AdvertStandIn();
        Android = new AndroidStandIn();
    }

    /// <summary>The children of a node of the product database, each as its fields' texts.</summary>
    public static async Task<Dictionary<string, Dictionary<string, string>>> ReadDatabaseAsync(string node)
    {
        if (source is null)
            return [];
        using var document = await source.ReadJsonAsync(node + ".json");
        return document.RootElement.GetProperty(node).EnumerateObject()
            .ToDictionary(child => child.Name, child => ServiceSource.FieldsOf(child.Value));
    }

    /// <summary>
    /// Whether a redirect may be followed: never from https to http, and, with <paramref name="home"/>, never off its host.
    /// </summary>
    public static bool MayRedirect(Uri from, Uri to, Uri? home) =>
        to.Scheme is "http" or "https"
        && !(from.Scheme == "https" && to.Scheme == "http")
        && (home is null || string.Equals(to.IdnHost, home.IdnHost, StringComparison.OrdinalIgnoreCase));

    /// <summary>Fetches a file, replacing the one at <paramref name="path"/> only when the new one is whole.</summary>
    public static Task DownloadAsync(string address, string path) =>
        source?.DownloadAsync(address, path) ?? Task.FromException(new IOException("No service is configured."));
}

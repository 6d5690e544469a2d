using System.Net;
using System.Text.Json;

namespace Tarnwick.Engine;

/// <summary>Reads the remote values from the "remote" object of config.json. Without a source they are all off.</summary>
sealed class RemoteConfigStandIn(ServiceSource? source) : IRemoteConfig
{
    static readonly TimeSpan ThrottleTime = TimeSpan.FromMinutes(1);

    Dictionary<string, string> fetched = [];
    Dictionary<string, string> active = [];
    ServiceSettings fetchedSettings = new();

    public FetchStatus LastStatus { get; private set; }

    public DateTime LastFetchTime { get; private set; }

    public DateTime ThrottledUntil => LastFetchTime + ThrottleTime;

    // A folder or a plain web server asks for no identity.
    public void Start(string appId, string apiKey, string projectId, Uri? database) { }

    public async Task FetchAsync()
    {
        (LastStatus, LastFetchTime) = (FetchStatus.Pending, new DateTime(Time.WallTicks));
        try
        {
            if (source is not null)
                await ReadAsync(source);
            LastStatus = FetchStatus.Success;
        }
        catch (Exception error)
        {
            bool throttled = error is HttpRequestException { StatusCode: HttpStatusCode.TooManyRequests };
            LastStatus = throttled ? FetchStatus.Throttled : FetchStatus.Failure;
            throw;
        }
    }

    public void Activate() => (active, OnlineServices.Settings) = (fetched, fetchedSettings);

    public long GetLong(string key) => long.TryParse(active.GetValueOrDefault(key), out long value) ? value : 0;

    public bool GetBool(string key) => bool.TryParse(active.GetValueOrDefault(key), out bool value) ? value : GetLong(key) == 1;

    async Task ReadAsync(ServiceSource from)
    {
        using var document = await from.ReadJsonAsync("config.json");
        if (document.RootElement.TryGetProperty("remote", out var remote))
            fetched = ServiceSource.FieldsOf(remote);
        if (document.RootElement.TryGetProperty("settings", out var settings))
            fetchedSettings = settings.Deserialize<ServiceSettings>(JsonSerializerOptions.Web) ?? fetchedSettings;
    }
}

namespace Tarnwick.Engine;

/// <summary>Values that a service hands to every copy of the game. A missing key reads as 0 or false.</summary>
public interface IRemoteConfig
{
    FetchStatus LastStatus { get; }

    DateTime LastFetchTime { get; }

    DateTime ThrottledUntil { get; }

    /// <summary>Names the application to the service. None of these is ever logged.</summary>
    void Start(string appId, string apiKey, string projectId, Uri? database);

    /// <summary>Always asks the service, and ends within seconds.</summary>
    Task FetchAsync();

    /// <summary>Makes the fetched values the current ones.</summary>
    void Activate();

    long GetLong(string key);

    bool GetBool(string key);
}

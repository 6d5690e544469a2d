namespace Tarnwick.Engine;

/// <summary>An advert network. Its keys and unit identifiers are never logged.</summary>
public interface IAdvertService
{
    /// <param name="onResult">Called in a later frame with whether the service started.</param>
    void Start(string key, Action<bool> onResult);

    IAdvert Create(AdvertKind kind, string unitId, string placement = "");

    /// <summary>The advert of that kind that was created last.</summary>
    IAdvert? Find(AdvertKind kind);
}

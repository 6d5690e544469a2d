namespace Tarnwick.Engine;

/// <summary>What an advert reports about itself.</summary>
public enum AdvertEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Closed,
}

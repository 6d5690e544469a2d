namespace Tarnwick.Engine;

/// <summary>The forms of advert, each with its own place on the screen.</summary>
public enum AdvertKind
{
    /// <summary>A standard banner at the top centre.</summary>
    Banner,

    /// <summary>A medium rectangle at the bottom right.</summary>
    Rectangle,
    Interstitial,
    AppOpen,
}

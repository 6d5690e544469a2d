namespace Tarnwick.Engine;

/// <summary>One advert unit. It shows only when asked, and a full-screen one must be loaded again after each showing.</summary>
public interface IAdvert
{
    /// <summary>Raised at the start of a later frame, with a text for the log.</summary>
    event Action<AdvertEvent, string>? Reported;

    bool IsReady { get; }

    bool IsShowing { get; }

    void Load();

    void Show();

    /// <summary>Takes a banner away, or closes a full-screen advert as the player would.</summary>
    void Hide();
}

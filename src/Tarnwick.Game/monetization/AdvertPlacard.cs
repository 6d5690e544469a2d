namespace Tarnwick.Game;

/// <summary>Shows a panel in place of an advert, for as long as the advert stand-in has that advert up.</summary>
public sealed class AdvertPlacard : Component
{
    public AdvertKind kind;
    public LevelObject panel;

    IAdvert Advert => (kind == AdvertKind.AppOpen ? OnlineServices.AppOpen : OnlineServices.Mediation).Find(kind);

    /// <summary>The action of the close button.</summary>
    public void Close() => Advert?.Hide();

    protected override void OnFrame() => panel.SetActive(Advert is { IsShowing: true });
}

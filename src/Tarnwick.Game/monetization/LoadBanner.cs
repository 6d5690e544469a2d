/*
 * Routes button actions to the shared advert manager, so ZP_AdManager.instance must be set before
 * a button is pressed.
 */
namespace Tarnwick.Game;

/// <summary>The actions by which menu buttons show and hide the banners as pages change.</summary>
public sealed class LoadBanner : Component
{
    static ZP_AdManager Adverts => ZP_AdManager.instance;

    public void B_Game() => Refresh();
    public void B_Setting() => Refresh();
    public void B_User() => Refresh();
    public void B_Render() => Refresh();
    public void B_Sound() => Refresh();
    public void B_Close() => Refresh();

    public void B_Resume()
    {
        Adverts.HideSmallBanner();
        Adverts.HideBigBanner();
    }

    public void B_Map()
    {
        Adverts.HideBigBanner();
        Adverts.HideSmallBanner();
    }

    public void B_HideMap()
    {
        Adverts.ShowBigBanner();
        Adverts.SecSmallBanner();
    }

    /// <summary>
    /// Hides both banners before asking for them again; the small one returns only if IsAdUser
    /// holds, as B_HideMap goes through SecSmallBanner.
    /// </summary>
    void Refresh()
    {
        B_Map();
        B_HideMap();
    }
}

namespace Tarnwick.Content;

/// <summary>Dresses the menu beside it as the start menu or the pause menu, fades it in and gives it its first focus.</summary>
public sealed class MenuDirector : Component
{
    const float FadePerFrame = 0.15f;
    const float SeeThroughOpacity = 0.62f;

    KV_MenuEsc menu = null!;

    public KV_CityLocalize PlayLabel { get; set; } = null!;

    public KV_MenuButtonGroup MapTab { get; set; } = null!;

    /// <summary>Shown in place of a page until a tab is opened.</summary>
    public LevelObject Welcome { get; set; } = null!;

    /// <summary>Entries that need a town that has been entered.</summary>
    public List<LevelObject> InGameOnly { get; set; } = [];

    public List<LevelObject> HeadsetOnly { get; set; } = [];

    /// <summary>Pages whose settings change the game's picture. Behind all others it is hidden, and need not be drawn.</summary>
    public List<LevelObject> SeeThroughPages { get; set; } = [];

    protected override void OnStart()
    {
        menu = Get<KV_MenuEsc>()!;
        bool isStartMenu = KV_Loading.me != null;
        if (isStartMenu)
            InGameOnly.ForEach(entry => entry.SetActive(false));
        else
            OpenAsPause();

        HeadsetOnly.ForEach(entry => entry.SetActive(KV_Game_VR.isVrMode));
        menu.ReSotore();
    }

    protected override void OnAfterFrame()
    {
        menu.canvas.Opacity = Maths.MoveTowards(menu.canvas.Opacity, 1, FadePerFrame);
        bool showsGame = KV_Loading.me == null && SeeThroughPages.Exists(static page => page.ActiveSelf);
        menu.panel.Alpha = Maths.MoveTowards(menu.panel.Alpha, showsGame ? SeeThroughOpacity : 1, FadePerFrame / 3);
        Welcome.SetActive(MapTab.Page.CurGroup == null);

        // A page lies to the right of its tab, so that direction enters it just as confirming does.
        bool right = Input.WentDown(Key.RightArrow) || KV_JoyStick.GetKeyDown(KV_JoyStick.But.Right);
        var tab = menu.focusManager.curActive as KV_MenuButtonGroup;
        if (right && tab != null && !menu.canvas.IsCovered)
            tab.SelectFirstContentBut();
    }

    void OpenAsPause()
    {
        menu.canvas.Opacity = 0;
        PlayLabel.text = "Menu_Resume";
        MapTab.Page.CurGroup = MapTab;
        MapTab.SetContentVisible(true);
    }
}

namespace Tarnwick.Content;

/// <summary>Runs the promotional videos while the pause menu is open, and tells the banners which page is shown.</summary>
public sealed class MenuAdverts : Component
{
    KV_MenuButtonGroup? shownTab;
    bool wasInPage;

    public KV_MenuGroup Sidebar { get; set; } = null!;

    /// <summary>The banner action for opening a tab, by the tab's name.</summary>
    public Dictionary<string, Action> OnOpening { get; set; } = [];

    /// <summary>The banner action of all other tabs.</summary>
    public Action? OnOpeningOther { get; set; }

    /// <summary>The banner action for leaving the map, which keeps the banners away.</summary>
    public Action? OnLeavingMap { get; set; }

    /// <summary>The banner action for going back from a page of rows to its tab.</summary>
    public Action? OnClosingPage { get; set; }

    protected override void OnStart()
    {
        if (KV_Loading.me == null)
            SecureManager.Instance.ShowPromoAd();
    }

    protected override void OnAfterFrame()
    {
        var tab = Sidebar.CurGroup;
        if (tab == null)
            return;

        // Only a tab that the player goes to counts, not the one that the menu opens with.
        if (tab.isSelected && tab != shownTab)
            Open(tab);
        else if (tab.isSelected && wasInPage)
            OnClosingPage?.Invoke();
        wasInPage = tab.focusManger.curActive is { } focused && focused.Page != Sidebar;
    }

    protected override void OnRemove()
    {
        if (SecureManager.Instance == null)
            return;
        SecureManager.Instance.HidePromoAd();
        // Leaving by a key passes no button that would take the rectangle away.
        ZP_AdManager.instance.HideBigBanner();
    }

    void Open(KV_MenuButtonGroup tab)
    {
        bool leavesMap = shownTab == Get<MenuDirector>()!.MapTab;
        shownTab = tab;
        (leavesMap ? OnLeavingMap : OnOpening.GetValueOrDefault(tab.Name) ?? OnOpeningOther)?.Invoke();
    }
}

namespace Tarnwick.Content;

/// <summary>Runs the promotional videos while the pause menu is open, and tells the banners which page is shown.</summary>
public sealed class MenuAdverts : Component
{
    KV_MenuButtonGroup? shownTab;

    public KV_MenuGroup Sidebar { get; set; } = null!;

    /// <summary>The banner action for opening a tab, by the tab's name.</summary>
    public Dictionary<string, Action> OnOpening { get; set; } = [];

    /// <summary>The banner action of all other tabs.</summary>
    public Action? OnOpeningOther { get; set; }

    protected override void OnStart()
    {
        if (KV_Loading.me == null)
            SecureManager.Instance.ShowPromoAd();
    }

    protected override void OnAfterFrame()
    {
        // Only a tab that the player goes to counts, not the one that the menu opens with.
        var tab = Sidebar.CurGroup;
        if (tab == null || tab == shownTab || !tab.isSelected)
            return;

        shownTab = tab;
        (OnOpening.GetValueOrDefault(tab.Name) ?? OnOpeningOther)?.Invoke();
    }

    protected override void OnRemove()
    {
        if (SecureManager.Instance == null)
            return;
        SecureManager.Instance.HidePromoAd();
        // Leaving by a key passes no button that would take the rectangle away.
        ZP_AdManager.instance.HideBigBanner();
    }
}

/*
 * Shows and hides the page in content when the button is activated. MakeActive chooses between the
 * two kinds. Tabs share their page's CurGroup, which names the one whose content is showing, and a
 * drill-down swaps its own page for the content. OnCreate links the sub-page back to this button
 * and adopts a tab whose content starts out visible.
 */
namespace Tarnwick.Game;

/// <summary>Opens a sub-page: as a tab, which replaces its sibling's page, or as a drill-down, which hides its own.</summary>
public sealed class KV_MenuButtonGroup : KV_MenuButton
{
    public UiRect content;
    public Color panelColor;
    public Color textColor;
    public UiImage panel;
    public UiText text;

    /// <summary>A drill-down instead of a tab.</summary>
    public bool isHideWhenPress;

    /// <summary>Fired by a drill-down.</summary>
    public Action SwithEvent;

    public override bool isContainValue() => false;

    public override void MakeActive(bool isMouseKlick)
    {
        // A button without content takes the drill-down path whatever its flag, and there only
        // fires SwithEvent.
        if (!isHideWhenPress && content != null)
            ActivateTab(isMouseKlick);
        else
            ActivateDrillDown(isMouseKlick);
    }

    public void SetContentVisible(bool visible) => content.Owner.SetActive(visible);

    public void SelectFirstContentBut()
    {
        // A row that its setting has hidden cannot hold the focus.
        var first = content.Get<KV_MenuGroup>()?.buttons.Find(button => button != null && button.Owner.ActiveSelf);
        if (first != null)
            first.MakeActive(false);
    }

    protected override void OnCreate()
    {
        if (content == null)
            return;

        if (content.Get<KV_MenuGroup>() is { } subPage)
            subPage.toBackButton = this;
        if (content.Owner.ActiveSelf && Page != null)
            BecomeCurrentTab();
    }

    void BecomeCurrentTab()
    {
        var page = Page;
        // Hides the previous tab's content before CurGroup is overwritten, since that is the only
        // link to it.
        if (page.CurGroup != null && page.CurGroup != this)
            page.CurGroup.SetContentVisible(false);
        page.CurGroup = this;
    }

    void ActivateTab(bool isMouseKlick)
    {
        if (Page.CurGroup != this)
        {
            BecomeCurrentTab();
            SetContentVisible(true);
        }
        else if (isSelected && !isMouseKlick)
        {
            // Confirming the current tab by key while it has the focus moves into its content; a
            // click on it goes on to the base call and just takes the focus.
            SelectFirstContentBut();
            return;
        }

        base.MakeActive(isMouseKlick);
    }

    void ActivateDrillDown(bool isMouseKlick)
    {
        // Taken before the base call changes the focus, so that from keys the first press selects
        // and the second opens.
        bool opens = isSelected || isMouseKlick;
        base.MakeActive(isMouseKlick);
        if (!opens)
            return;

        if (content != null)
        {
            Page.Owner.SetActive(false);
            SetContentVisible(true);
            // Follows SetContentVisible, so the row gets the focus on a page that is already
            // active.
            SelectFirstContentBut();
        }

        SwithEvent?.Invoke();
    }
}

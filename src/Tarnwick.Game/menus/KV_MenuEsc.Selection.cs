namespace Tarnwick.Game;

// Remembers the focused button from one opening of the menu to the next.
public sealed partial class KV_MenuEsc
{
    /// <summary>Object names from the focused button up to the root page.</summary>
    public static readonly List<string> storeSelect = [];

    /// <summary>The next focus change is made by the program, and is not recorded.</summary>
    public static bool isBackMoved;

    public void UpdateSelectPath()
    {
        if (isBackMoved)
        {
            isBackMoved = false;
            return;
        }

        storeSelect.Clear();
        for (var button = focusManager.curActive; button != null; button = BackLinkOf(button))
            storeSelect.Add(button.Name);
    }

    /// <summary>Focuses the stored button, or else the first one.</summary>
    public void ReSotore()
    {
        var rootPage = GetInChildren<KV_MenuGroup>();
        var page = rootPage;
        for (int i = storeSelect.Count - 1; i >= 0 && page != null; i--)
        {
            var button = page.buttons.Find(candidate => candidate != null && candidate.Name == storeSelect[i]);
            if (button == null)
                break;

            isBackMoved = true;
            button.MakeActive(false);
            page = button is KV_MenuButtonGroup tab && tab.content != null ? tab.content.Get<KV_MenuGroup>() : null;
        }

        if (focusManager.curActive == null)
            rootPage.buttons[0].MakeActive(false);
    }

    static KV_MenuButton BackLinkOf(KV_MenuButton button) => button != null ? button.Page?.toBackButton : null;
}

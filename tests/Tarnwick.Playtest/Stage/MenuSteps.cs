namespace Tarnwick.Playtest;

/// <summary>Finds its way round the pause menu by keys alone.</summary>
static class MenuSteps
{
    public static KV_MenuButton Focused(this Playthrough game) => KV_MenuEsc.me.focusManager.curActive;

    /// <summary>The shown button of the open menu that has this object name.</summary>
    public static T MenuButton<T>(this Playthrough game, string name) where T : KV_MenuButton =>
        Array.Find(KV_MenuEsc.me.GetAllInChildren<T>(), button => button.Name == name)
        ?? throw new PlaytestFailure($"The menu shows no {name}");

    public static void OpenMenu(this Playthrough game)
    {
        game.PressEscape();
        game.Expect(KV_MenuEsc.me != null, "Escape opens the menu");
        game.Wait(0.2f);
    }

    public static void CloseMenu(this Playthrough game)
    {
        for (int presses = 0; presses < 2 && KV_MenuEsc.me != null; presses++)
            game.PressEscape();
        game.Expect(KV_MenuEsc.me == null, "Escape leads out of the menu");
    }

    /// <summary>Walks the focus to a button of the focused page.</summary>
    public static void FocusOn(this Playthrough game, string name)
    {
        var target = game.MenuButton<KV_MenuButton>(name);
        for (int presses = 0; game.Focused() != target; presses++)
        {
            game.Expect(presses < 20, $"the arrow keys reach {name}");
            var way = Playthrough.CentreOf(target) - Playthrough.CentreOf(game.Focused());
            bool sideways = Math.Abs(way.X) > 1 && (way.X < 0 || Math.Abs(way.Y) < 30);
            game.Press(sideways ? (way.X < 0 ? Key.LeftArrow : Key.RightArrow) : way.Y > 0 ? Key.UpArrow : Key.DownArrow);
        }
    }

    /// <summary>Goes to an entry of the side bar from wherever the focus is, and confirms it.</summary>
    public static void Choose(this Playthrough game, string entry)
    {
        if (game.Focused().Page.toBackButton != null)
            game.PressEscape();
        game.FocusOn(entry);
        game.Press(Key.Return);
    }

    /// <summary>Focuses a row of the open page and presses a key on it.</summary>
    public static void Change(this Playthrough game, string row, Key key = Key.RightArrow, int times = 1)
    {
        game.FocusOn(row);
        for (int i = 0; i < times; i++)
            game.Press(key);
    }

    // The key is locked for a moment after a menu opens or closes.
    static void PressEscape(this Playthrough game)
    {
        game.Wait(0.25f);
        game.Press(Key.Escape);
    }
}

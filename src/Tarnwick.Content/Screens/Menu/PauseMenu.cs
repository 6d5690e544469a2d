/*
 * Builds the menu's object tree once, in the constructor, and Build returns the object that
 * carries it. The canvas, menu and director come first, then the frame and sidebar, because the
 * Add methods hang their parts on these. AddEntries pairs each tab with a hidden page in the frame
 * and passes most pages to the Fill methods. The builder itself has no part in running the menu:
 * MenuDirector and MenuAdverts act each frame on the references and lists gathered here.
 */
using PadBut = Tarnwick.Game.KV_JoyStick.But;

namespace Tarnwick.Content;

/// <summary>The template of the start and pause menu: a column of tabs on the left, and the open tab's page beside it.</summary>
public sealed partial class PauseMenu
{
    const float Margin = 48;
    const float SidebarWidth = 250;
    const float BodyTop = 104;
    const float BodyHeight = 548;
    const float BodyWidth = 900;
    const float BodyPadding = 28;

    // A page wraps into a second column 60 units above its lower edge, so it reaches that far past what it may fill.
    const float PageHeight = BodyHeight - 2 * BodyPadding + 60;

    readonly KV_MenuEsc menu;
    readonly MenuDirector director;
    readonly UiRect frame;
    readonly KV_MenuGroup sidebar;

    PauseMenu()
    {
        var canvas = Kit.Screen("Menu", ScreenOrder.Menu);
        canvas.Modal = true;
        menu = canvas.With(new KV_MenuEsc());
        canvas.With(new KV_MenuFocusManager());
        director = canvas.With(new MenuDirector());

        // The menu tints the picture grey at the start; in a pause this tint turns it to night.
        menu.panel = KeyArt.AddTo(canvas);
        (menu.panel.Color, menu.panel.IsBackdrop) = (new Color(0.14f, 0.24f, 0.36f), true);

        // The frame has the fixed design size and sits in the centre, so the positions below are
        // measured from it and not from the canvas's edges.
        frame = canvas.Box("Frame").At(Anchor.Center, 0, 0, Kit.ScreenSize.X, Kit.ScreenSize.Y);
        frame.Panel("Sidebar plate").At(Anchor.TopLeft, Margin, BodyTop, SidebarWidth + 20, BodyHeight);
        // The 60 extra units make up for the strip in which a page wraps, so the tabs have the
        // full 548 before a second column would begin.
        sidebar = frame.Page("Sidebar").At(Anchor.TopLeft, Margin + 10, BodyTop + 8, SidebarWidth, BodyHeight + 60);
        AddHeader();
        AddEntries();
        AddWelcome();
        AddKeyHints();
    }

    public static LevelObject Build() => new PauseMenu().menu.Owner;

    void AddHeader()
    {
        frame.Picture("Emblem", Logo.Emblem).At(Anchor.TopLeft, Margin + 2, 38, 48, 48);
        frame.Text("Logo", "", 34, Anchor.Left, font: Font.Bold).At(Anchor.TopLeft, Margin + 62, 38, 200, 48);

        var purse = frame.Panel("Purse", radius: 20).At(Anchor.TopRight, Margin, 42, 176, 40);
        purse.Picture("Icon", Icons.Coins, Theme.Money).At(Anchor.Left, 16, 0, 22, 22);
        // The left inset of 46 clears the coins, which end at 16 + 22 = 38.
        menu.money = purse.Text("Money", "", 20, Anchor.Right, Theme.Money, Font.SemiBold).Inset(46, 0, 18, 0);
    }

    void AddEntries()
    {
        // The banners come first because the play button's action already refers to them.
        var banners = AddAdverts();
        // B_Resume runs before LoadGame. The label is kept because MenuDirector changes its text
        // when the menu opens as a pause.
        director.PlayLabel =
            sidebar.Button("Play", (Action)banners.B_Resume + menu.LoadGame, Icons.Play).text.Get<KV_CityLocalize>()!;
        // The map skips PageOfTab because LargeMap supplies the page for the body. The director
        // keeps the tab to preselect it in a pause and to reach the sidebar's current group.
        director.MapTab = sidebar.Tab("Menu_Map", LargeMap.AddTo(Body("Map", "Menu_Map")), Icons.Map);
        FillGame(ShowingTheGame(PageOfTab("Game", "Menu_Game", Icons.Sliders)));
        FillPlayers(ShowingTheGame(PageOfTab("Players", "Menu_Players", Icons.Players)));
        FillGraphics(ShowingTheGame(PageOfTab("Graphics", "Menu_Graphics", Icons.Display)));
        FillSound(PageOfTab("Sound", "Menu_Sound", Icons.Speaker));

        var keys = PageOfTab(KV_MenuGroup.KeyboardPage, "Menu_Keyboard", Icons.Keyboard);
        FillBindings(keys, keys.ToDef_KeyBoard);
        var pad = PageOfTab(KV_MenuGroup.JoyStickPage, "Menu_Gamepad", Icons.Gamepad);
        FillBindings(pad, pad.ToDef_JoyStick);
        PadWizard.Fill(PageOfTab("Pad set-up", "Menu_PadSetup", Icons.Wrench));

        FillBank(PageOfTab("Bank", "Menu_Bank", Icons.Coins));
        menu.phonoMode = sidebar.Button("Menu_Photo", menu.PhotoMode, Icons.Camera);
        director.InGameOnly.Add(menu.phonoMode.Owner);
        sidebar.Button("Menu_Exit", menu.Exit, Icons.Power);

        // This must follow the last sidebar entry, as it reaches only those that exist by now. The
        // pages hang on the frame, so their rows keep their own resting colour.
        foreach (var look in sidebar.GetAllInChildren<FocusLook>())
            look.Resting = Color.White.WithAlpha(0);
    }

    /// <summary>
    /// Links the tabs to the banner actions that MenuAdverts calls. The keys must equal the names
    /// of the tabs; one without an entry, such as Menu_Bank, falls back to B_Setting. Leaving the
    /// map outranks the table: going from the map to the sound tab calls B_HideMap, not B_Sound.
    /// </summary>
    LoadBanner AddAdverts()
    {
        var banners = menu.With(new LoadBanner());
        menu.With(new MenuAdverts
        {
            Sidebar = sidebar,
            OnOpeningOther = banners.B_Setting,
            OnLeavingMap = banners.B_HideMap,
            OnClosingPage = banners.B_Close,
            OnOpening =
            {
                ["Menu_Map"] = banners.B_Map,
                ["Menu_Game"] = banners.B_Game,
                ["Menu_Players"] = banners.B_User,
                ["Menu_Graphics"] = banners.B_Render,
                ["Menu_Sound"] = banners.B_Sound,
            },
        });
        return banners;
    }

    /// <summary>
    /// The hidden area beside the tabs, with its title and plate; children are placed inside the plate's padding.
    /// </summary>
    UiRect Body(string name, string titleKey)
    {
        // This is the left edge of the content. The plate starts one padding further left, which
        // puts its right edge exactly Margin from the frame's.
        float left = Kit.ScreenSize.X - Margin - BodyWidth + BodyPadding;
        var body =
            frame.Box(name).At(Anchor.TopLeft, left, BodyTop + BodyPadding, BodyWidth - 2 * BodyPadding, PageHeight).Hidden();
        body.Panel().At(Anchor.TopLeft, -BodyPadding, -BodyPadding, BodyWidth, BodyHeight);
        // The offset cancels the body's own position, 104 + 28 + (38 - 104 - 28) = 38, so the
        // title stands level with the logo.
        body.Title(titleKey).At(Anchor.TopLeft, 0, 38 - BodyTop - BodyPadding, 600, 48).Size = 26;
        return body;
    }

    /// <summary>
    /// The name goes to the page's object, while the key serves as its title and its tab.
    /// </summary>
    KV_MenuGroup PageOfTab(string name, string key, Sprite icon)
    {
        var page = Body(name, key).With(new KV_MenuGroup { padding = new Vector2(0, Theme.RowGap) });
        sidebar.Tab(key, page, icon);
        return page;
    }

    /// <summary>
    /// Returns the page it was given, so that it can wrap PageOfTab inside a Fill call. For a
    /// listed page, MenuDirector lets the game show through during a pause.
    /// </summary>
    KV_MenuGroup ShowingTheGame(KV_MenuGroup page)
    {
        director.SeeThroughPages.Add(page.Owner);
        return page;
    }

    /// <summary>
    /// Covers the same area as a page's plate, so the two must not show together; MenuDirector
    /// hides it once the sidebar has a current group.
    /// </summary>
    void AddWelcome()
    {
        var welcome = frame.Box("Welcome").At(Anchor.TopRight, Margin, BodyTop, BodyWidth, BodyHeight);
        welcome.Label("Menu_Headline", 60, Anchor.TopRight, font: Font.Bold).Inset(40, 22, 4, 0);
        welcome.Label("Menu_Tagline", 22, Anchor.TopRight, Theme.Accent).Inset(40, 174, 6, 0);
        director.Welcome = welcome.Owner;
    }

    void AddKeyHints()
    {
        var hints = frame.Box("Hints").At(Anchor.BottomLeft, Margin + 4, 22, 700, 28);
        // Fixed names the controls directly, since these hints stand for no game button. The touch
        // list can stay empty because the strip is hidden on touch.
        hints.ControlHint("Hint_Move", new BoundKeys { Fixed = ("↑ ↓", [PadBut.Up, PadBut.Down], []) })
            .At(Anchor.Left, 0, 0, 190, 28);
        hints.ControlHint("Hint_Select", new BoundKeys { Fixed = ("Enter", [PadBut.A], []) }).At(Anchor.Left, 190, 0, 190, 28);
        hints.ControlHint("Hint_Back", new BoundKeys { Fixed = ("Esc", [PadBut.B], []) }).At(Anchor.Left, 380, 0, 190, 28);
        // A finger needs no hint to tap a button.
        hints.Owner.Add<HiddenOnTouch>();
    }
}

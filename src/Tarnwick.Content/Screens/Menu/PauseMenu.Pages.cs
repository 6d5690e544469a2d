/*
 * Fills the pages that AddEntries creates with their rows, cards and previews. Each method
 * receives an empty page, adds controls in reading order, and hands those that the running menu
 * needs to the fields of menu or to the director's lists. The methods that touch neither are
 * static. Menu and director must therefore exist before a page is filled, and pages with
 * hand-placed content rely on the size that Body gave them.
 */
namespace Tarnwick.Content;

public sealed partial class PauseMenu
{
    const float BindingWidth = 408;
    const float BindingHeight = 46;

    void FillGame(KV_MenuGroup page)
    {
        page.Choice("Language");
        page.Choice("HardLevel");
        menu.timeWeather = page.Choice("Weather");
        menu.timeWeather.ChangeEvent = menu.UpTimeWeather;
        page.Switch("ShowGui");
        page.Switch("InvMouseY");
        page.Switch("ShowFPS");

        menu.VrTV = page.Switch("VirtualScreen");
        // This replaces the whole list, whereas InGameOnly is added to, because AddEntries later
        // puts the photo button there too. MenuDirector switches both lists when the menu starts.
        director.HeadsetOnly = [menu.VrTV.Owner, page.Switch("VR_ShowDeviceView").Owner];
        director.InGameOnly.Add(page.Button("Menu_EditTouches", menu.EditTouches, Icons.Finger).Owner);
        // The combined delegate runs in order, so the saves are removed before WaitQuit is called.
        // The cast is needed because two bare method groups cannot be added.
        page.Button("Menu_ForgetSettings", (Action)menu.RemoveSettingSaves + menu.WaitQuit, Icons.Undo);
    }

    void FillPlayers(KV_MenuGroup page)
    {
        var count = menu.splitCount = page.Choice("SplitCount", null, "1", "2", "3", "4");
        var owner = menu;
        // The handler captures the menu component and the choice through locals, so it does not
        // hold on to this builder.
        count.ChangeEvent = () => owner.Split_ChangeCount(count);

        menu.splitRoot = page.Box("Preview").At(Anchor.Top, 0, 84, 560, 316);
        for (int player = 1; player <= 4; player++)
        {
            // All four views start at full size on the same spot, named 1 to 4; nothing here
            // divides the area between them.
            var view = menu.splitRoot.Box(player.ToString()).At(Anchor.TopLeft, 0, 0, 560, 316);
            var screen = view.Ring("Screen", player == 1 ? Theme.Accent : Theme.Muted, 12).Inset(4);
            screen.InnerOpacity = 0.12f;
            screen.Text("Number", player.ToString(), 44, font: Font.Bold).At(Anchor.Center, 0, -20, 80, 50);
            // Taking the ring's colour keeps the device in step with its frame: accent and
            // keyboard for player 1, muted and gamepad for the others.
            screen.Picture("Device", player == 1 ? Icons.Keyboard : Icons.Gamepad, screen.Color).At(Anchor.Center, 0, 28, 34, 34);
        }

        page.Note("Menu_PlayersNote", Anchor.Top).At(Anchor.Top, 0, 428, 640, 60);
    }

    static void FillGraphics(KV_MenuGroup page)
    {
        page.Switch("FullScrean");
        page.Choice("ActiveDisplay");
        page.Choice("KV_Quality");
        page.Slider("Resolution");
        page.Slider("DistanceView");
        page.Choice("SSAO");
        page.Choice("ColorCorrection");
        page.Choice("Textures");
        page.Choice("Anisotropic");
        page.Choice("Animation");
        page.Switch("DefferedRendering");
        page.Button("Menu_Defaults", page.ToDef_Render, Icons.Undo);
    }

    static void FillSound(KV_MenuGroup page)
    {
        page.Switch("Sound_Enabled");
        page.Slider("Sound_Total");
        page.Slider("Sound_Effects");
        page.Slider("Sound_Music");
        page.Note("Menu_SoundNote").At(Anchor.TopLeft, 16, 204, 800, 50);
    }

    // The page makes its rows from this one. It steps by nine tenths of their height, so only a part of each is painted.
    static void FillBindings(KV_MenuGroup page, Action reset)
    {
        // Removes the row gap that PageOfTab set, since the template's own inset already leaves
        // the space between rows.
        page.padding = Vector2.Zero;
        var row = page.Box("Binding").At(Anchor.TopLeft, 0, 0, BindingWidth, BindingHeight).With(new KV_MenuSettingBut());
        // The inset leaves a plate 46 - 8 = 38 high. With a step of 46 × 0.9 = 41.4, neighbouring
        // plates stand 3.4 apart.
        var plate = row.Shape("Plate", Theme.Row, Theme.RowRadius).Inset(0, 4, 0, 4);
        row.panel = plate.Ring("Focus", Color.White, Theme.RowRadius);
        row.panel.InnerOpacity = 0.12f;
        row.text = plate.Label("", 18, Anchor.Left).Inset(16, 0, 190, 0).Get<KV_CityLocalize>();
        row.value = plate.Text("Value", "", 18, Anchor.Right, font: Font.SemiBold).At(Anchor.Right, 16, 0, 170, 24);
        row.valueImg = plate.Picture("Button", null).At(Anchor.Right, 12, 0, 32, 32);
        row.With(new FocusLook { Plate = plate });
        row.With(new UiButton { Clicked = row.Pressed });
        row.Owner.Add<PointerComfort>();

        // Half of the 844 that Body gives a page is 422, so a row of 408 leaves 14 between the
        // columns. The page must have its size before this is read.
        float secondColumn = page.Get<UiRect>()!.Width / 2;
        page.Note("Menu_BindingsNote").At(Anchor.TopLeft, secondColumn + 16, 356, BindingWidth - 32, 70);
        page.Button("Menu_Defaults", reset, Icons.Undo).Unlisted().At(Anchor.TopLeft, secondColumn, 438, BindingWidth, 38);
    }

    void FillBank(KV_MenuGroup page)
    {
        const float CardWidth = 199;
        // Four cards and three gaps fill the page exactly: 4 × 199 + 3 × 16 = 844. A change to the
        // number of offers needs a new width.
        const float CardGap = 16;
        (string Amount, Action Add)[] offers =
            [("35 000", menu.AddMoney1), ("150 000", menu.AddMoney2), ("500 000", menu.AddMoney3), ("2 000 000", menu.AddMoney4)];

        page.alighContent = KV_MenuGroup.AlignType.None;
        foreach (var (index, (amount, add)) in offers.Index())
        {
            // The amount is only the row's name and caption. The sum paid in is up to the paired
            // action, so the two must be changed together.
            var card = page.Row(amount, new KV_MenuButtonEvent { OnClickEvent = add });
            card.At(Anchor.TopLeft, index * (CardWidth + CardGap), 4, CardWidth, 260);
            // The card gets a ring of its own, clear at first, and gives it to FocusLook to work
            // with.
            card.Get<FocusLook>()!.Ring = card.Ring("Focus", Color.Clear, Theme.RowRadius);
            card.Picture("Coins", CoinStacks.Of(index + 1)).At(Anchor.Top, 0, 24, 160, 160);
            card.Text("Amount", "+ " + amount, 24, color: Theme.Money, font: Font.Bold).At(Anchor.Bottom, 0, 26, 180, 32);
        }

        page.Note("Menu_BankNote").At(Anchor.TopLeft, 2, 292, 840, 24);
        AddWares(page.Box("Wares").At(Anchor.TopLeft, 0, 330, 844, 85));
        // The lambda looks up the manager when the button is pressed. A method group would read
        // Instance while the template is being built.
        menu.rewardedVideo = page.Button("Menu_RewardedVideo", () => SecureManager.Instance.ShowVideoAd(), Icons.Play)
            .At(Anchor.TopLeft, 0, 448, 414, Theme.RowHeight);

        // Nothing is sold for real money, so all there is to restore is the balance on show.
        menu.restorePurchases = page.Button("Menu_RestorePurchases", menu.UpMoneyCount, Icons.Undo)
            .At(Anchor.TopLeft, 430, 448, 414, Theme.RowHeight);
    }

    /// <summary>A shelf that shows what the money is good for. It is a page of its own, so the focus passes it by.</summary>
    static void AddWares(UiRect shelf)
    {
        Sprite[] wares =
        [
            WeaponIcons.Delivery, WeaponIcons.Repair, WeaponIcons.Nitro, WeaponIcons.Rocket, WeaponIcons.Mine,
            WeaponIcons.Bullets, WeaponIcons.Pistol, WeaponIcons.SubmachineGun, WeaponIcons.Rifle, WeaponIcons.Skin,
        ];
        var cell = shelf.Box("Ware").At(Anchor.TopLeft, 0, 0, 0, 0).With(new KV_MenuTexturesBoxItem());
        cell.panel = cell.Box("Hover").Inset(3).With(new UiRawImage { CornerRadius = Theme.RowRadius });
        cell.Shape("Plate", Theme.Row, Theme.RowRadius).Inset(3);

        // The box fits each picture to its cell; the smaller scale leaves a margin round it.
        var mount = cell.Box("Mount");
        mount.Transform.LocalScale = new Vector3(0.65f);
        cell.image = mount.Picture("Picture", null).At(Anchor.TopLeft, 0, 0, 0, 0);
        shelf.With(new KV_MenuGroup { alighContent = KV_MenuGroup.AlignType.None });
        // Taking the line length from the array keeps all the wares on one line when the list
        // changes.
        shelf.With(new KV_MenuTexturesBox { countPerLine = wares.Length, src = cell, spriteTextures = wares });
    }
}

/*
 * Builds the panels that the online components show, each on a screen of its own. Dialog makes the
 * modal ones, hidden and with a shade, on top of Floating, which gives the bare screen that
 * banners and promotional videos use. Page lets a panel hold buttons at fixed positions, and
 * FitVideo adds the player and picture that both kinds of video need. The offsets to ScreenOrder
 * decide which panel lies over which when several are up.
 */
namespace Tarnwick.Content;

/// <summary>The panels of the online services: consent, no network, the advert placards and the house videos.</summary>
static class OnlinePanels
{
    const float Margin = 32;
    const float ButtonHeight = 48;

    public static LevelObject Consent(ZP_RemoteConfigManager remote)
    {
        var (screen, panel) = Dialog("Consent", ScreenOrder.Notices, 620, 290);
        panel.Title("Consent_Title").At(Anchor.TopLeft, Margin, Margin, 556, 40);
        panel.Note("Consent_Text").At(Anchor.TopLeft, Margin, 86, 556, 110).Size = Theme.BodySize;
        // Inside the margins 620 leaves 556, so two buttons of 270 stand 16 apart.
        panel.Button("Consent_Disagree", remote.DisAgree).At(Anchor.BottomLeft, Margin, Margin, 270, ButtonHeight);
        panel.Button("Consent_Agree", remote.Agree)
            .At(Anchor.BottomRight, Margin, Margin, 270, ButtonHeight).Owner.Add<TakesFocus>();
        return screen.Owner;
    }

    public static LevelObject NoNetwork()
    {
        // Has the highest offset of the panels on the Notices level, so it covers consent, reward
        // videos and full-screen placards.
        var (screen, panel) = Dialog("No network", ScreenOrder.Notices + 4, 560, 230);
        var icon = Icons.Draw("No network", pen => pen
            .Arc(12, 19, 13, 228, 312).Arc(12, 19, 7.5f, 228, 312).Dot(12, 18, 1.6f).Line(4, 3, 20, 21));
        panel.Picture("Icon", icon, Theme.Accent).At(Anchor.Top, 0, 26, 56, 56);
        panel.Title("Network_Title", Anchor.Center).At(Anchor.Top, 0, 96, 500, 40);
        panel.Note("Network_Text", Anchor.Top).At(Anchor.Top, 0, 150, 480, 56).Size = Theme.BodySize;
        screen.Owner.Add<HoldsGame>();
        return screen.Owner;
    }

    public static LevelObject Placard(AdvertPlacard placard)
    {
        string key = "Placard_" + placard.kind;
        // These two kinds fill the screen, hold the game and need a close button. The remaining
        // kinds are plain areas at the edge of the screen, neither modal nor closable by a button
        // here.
        if (placard.kind is AdvertKind.Interstitial or AdvertKind.AppOpen)
        {
            var (screen, panel) = Dialog(key, ScreenOrder.Notices + 2, 900, 520);
            // The bottom inset is 2 * 32 + 48 = 112: the button with a margin below it and another
            // above.
            Mark(panel.Box("Advert").Inset(Margin, Margin, Margin, 2 * Margin + ButtonHeight), key, Theme.TitleSize);
            panel.Button("Advert_Close", placard.Close).At(Anchor.Bottom, 0, Margin, 260, ButtonHeight).Owner.Add<TakesFocus>();
            screen.Owner.Add<HoldsGame>();
            return screen.Owner;
        }

        var banner = Floating(key, ScreenOrder.Loading + 1).Hidden();
        var area = placard.kind == AdvertKind.Banner
            ? banner.Box("Advert").At(Anchor.Top, 0, 0, 320, 50)
            : banner.Box("Advert").At(Anchor.BottomRight, 0, 0, 240, 200);
        Mark(area, key, Theme.SmallSize);
        return banner.Owner;
    }

    public static SecureVideoAds Reward(bool portrait)
    {
        var size = portrait ? new Vector2(320, 480) : new Vector2(854, 480);
        // The extra 48 is a margin of 24 on both sides. In height, the video ends at 504, the
        // track lies from 516 to 522 and the buttons from 540 to 588, which leaves 24 below.
        var (screen, panel) = Dialog("Reward video", ScreenOrder.Notices + 1, size.X + 48, size.Y + 132);
        var reward = FitVideo(screen, panel, new SecureVideoAds(), size, margin: 24);
        var track = panel.Shape("Track", Color.White.WithAlpha(0.16f), 3).At(Anchor.Top, 0, size.Y + 36, size.X, 6);
        reward.timeslide = track.Shape("Progress", Theme.Accent, 3);
        // Keeps the two buttons apart on a narrow video: portrait gives 320 / 2 - 6 = 154 each
        // with 12 between them, while landscape is capped at 240.
        float width = MathF.Min(240, size.X / 2 - 6);
        // The buttons get no action here; they are handed to the video component along with the
        // progress bar.
        reward.playbtn = panel.Button("Advert_Store", null).At(Anchor.BottomLeft, 24, 24, width, ButtonHeight);
        reward.closebtn = panel.Button("Advert_Close", null).At(Anchor.BottomRight, 24, 24, width, ButtonHeight);
        // Hidden only once it has joined its page.
        reward.closebtn.Owner.Add<KV_DisableOnStart>();
        return reward;
    }

    public static SecurePromoAds Promo(bool portrait)
    {
        var size = portrait ? new Vector2(150, 225) : new Vector2(256, 144);
        var screen = Floating("Promotional video", ScreenOrder.Loading + 2);
        var panel = Page(screen.Panel().At(Anchor.BottomRight, 16, 16, size.X + 20, size.Y + 68));
        var promo = FitVideo(screen, panel, new SecurePromoAds(), size, margin: 10);
        promo.playbtn = panel.Button("Advert_Store", null).At(Anchor.Bottom, 0, 10, size.X, Theme.RowHeight);
        return promo;
    }

    static T FitVideo<T>(Canvas screen, KV_MenuGroup panel, T video, Vector2 size, float margin) where T : SecurePanel
    {
        // Dialog returns its screen hidden, and the video component sits on that screen, so it is
        // switched on again. Only the panel is handed over as AdPanel. A screen from Floating is
        // already on.
        screen.Owner.SetActive(true);
        screen.With(video);
        video.AdPanel = panel.Owner;
        video.vp = screen.Owner.Add<VideoPlayer>();
        var frame = panel.Shape("Frame", Color.Black, 8).At(Anchor.Top, 0, margin, size.X, size.Y);
        video.rt = frame.Box("Picture").With(new UiRawImage { CornerRadius = 8 });
        frame.Shape("Tag", Theme.Panel, 6).At(Anchor.TopLeft, 8, 8, 84, 24).Label("Advert_Tag", 14);
        return video;
    }

    static void Mark(UiRect area, string key, float textSize)
    {
        area.Shape("Plate", Color.Hex(0x22333F), 6).Ring("Edge", Theme.Muted, 6, width: 1);
        area.Label(key, textSize, color: Theme.Muted).Inset(12, 0, 12, 0).Wrap = true;
    }

    static Canvas Floating(string name, int order)
    {
        var screen = Kit.Screen(name, order);
        screen.Owner.Add<HeadsetPanel>();
        return screen;
    }

    /// <summary>
    /// Without alignment the group leaves its buttons where At has put them.
    /// </summary>
    static KV_MenuGroup Page(UiImage panel) => panel.With(new KV_MenuGroup { alighContent = KV_MenuGroup.AlignType.None });

    /// <summary>
    /// The screen comes back hidden, so whoever receives it has to switch it on.
    /// </summary>
    static (Canvas Screen, KV_MenuGroup Panel) Dialog(string name, int order, float width, float height)
    {
        var screen = Floating(name, order).Hidden();
        screen.Modal = true;
        screen.Owner.Add<KV_MenuFocusManager>();
        // In the headset the shade stands back from the panel.
        screen.Shape("Shade", Theme.Night.WithAlpha(0.8f)).With(new KV_VrZDist { value = 60 });
        return (screen, Page(screen.Panel().At(Anchor.Center, 0, 0, width, height)));
    }
}

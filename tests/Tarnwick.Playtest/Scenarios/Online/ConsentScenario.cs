/*
 * Takes the player through the consent question and the adverts that follow, in two lives of the
 * game. Play refuses, then accepts, and meets interstitial, banner, rectangle and app-open
 * adverts; EarnRewards starts with the consent already stored and earns a car and a repair by
 * watching. Server sets up both lives, and CloseAdvert is the shared step that waits for an
 * advert, checks the pause and dismisses it.
 */
namespace Tarnwick.Playtest;

static class ConsentScenario
{
    const int SecondsBetweenAdverts = 40;

    [Scenario("consent", Cold = true)]
    static void Play(Playthrough game)
    {
        using var server = Server(failedStarts: 0);
        game.Wait(12);
        var panel = ZP_RemoteConfigManager.Instance.PermissionPanel;
        game.Expect(panel.ActiveSelf && !Scene.Find<LoadingScreen>().videoPlayer.IsPrepared, "the intro waits for the answer");
        game.Shot("consent");
        game.Click(panel.Transform.FindDeep("Consent_Disagree"));
        game.Expect(panel.ActiveSelf && server.OpenedPages is ["https://example.org/privacy"], "refusing shows the policy");
        // Refusing left the panel up, so the question is answered again, this time by keyboard and
        // with yes.
        game.Press(Key.RightArrow);
        game.Press(Key.Return);
        game.Expect(!panel.ActiveSelf && ZP_RemoteConfigManager.accepted);

        game.LeaveStartMenu();
        game.Expect(ZP_AdManager.instance.LoadingAds == KV_Loading.me.Owner, "the rectangle waits while the town loads");
        CloseAdvert(game, AdvertKind.Interstitial, seconds: 30, shot: "interstitial");
        game.Until(() => KV_Loading.me == null && IsUp(AdvertKind.Banner), seconds: 10);
        game.Shot("banner");

        game.OpenMenu();
        game.Choose("Menu_Sound");
        game.Expect(IsUp(AdvertKind.Rectangle), "a settings page has the rectangle");
        game.Shot("rectangle");
        game.CloseMenu();
        // The menu has to be closed first, because CloseAdvert ends by expecting time to run and
        // an open menu would hold it.
        CloseAdvert(game, AdvertKind.Interstitial, seconds: 3);
        game.Expect(!IsUp(AdvertKind.Rectangle));

        ReturnToTheForeground(game);
        game.Expect(Scene.Find<QJ_Timeads>() is { play: false } && game.Logged("Show Ads") == 0,
            "the timed adverts started before the interval came, so there are none");
        game.Restart(EarnRewards);
    }

    static void EarnRewards(Playthrough game)
    {
        // Two failed starts make the game try again: the log must show two failures and then one
        // start.
        using var server = Server(failedStarts: 2, adsTime: 0);
        game.Wait(2);
        game.Expect(
            ZP_RemoteConfigManager.accepted && !ZP_RemoteConfigManager.Instance.PermissionPanel.ActiveSelf, "no second question");
        // Adverts that come up while the town loads would stop the game, so a handler dismisses
        // them until mediation has started.
        game.EveryFrame += CloseAtOnce;
        game.EnterTown();
        game.Until(() => game.Logged("Mediation started") == 1, seconds: 10);
        game.Expect(game.Logged("Mediation failed to start") == 2);
        game.EveryFrame -= CloseAtOnce;
        // The handler may have left Return held down on its last frame.
        game.Set(Key.Return, false);

        var sale = BuyACarScenario.Approach(game, CarModels.Sports);
        BuyACarScenario.StepOnto(game, sale);
        game.Click(sale.ui.Transform.FindDeep("Sale.Advert"));
        game.Until(() => IsUp(AdvertKind.Interstitial), seconds: 2);
        game.Expect(!sale.isBuy, "no reward before the advert closes");
        // The wait above has already seen the advert, so no further time is allowed for it.
        CloseAdvert(game, AdvertKind.Interstitial, seconds: 0);
        game.Expect(sale.isBuy && KV_Money.Count == 6000, "the car is bought for nothing");

        var car = game.SeatInNewCar("Hatchback", TownPlan.LongStraight);
        CrashScenario.HitAWall(game, kmh: 40);
        game.DriveIntoTuning();
        // Proves that there is damage, without which the zero after the repair would say nothing.
        game.Expect(CrashScenario.Wear.Of(car).Deepest > 0);
        game.ClickTuning("Tune.Repair");
        CloseAdvert(game, AdvertKind.Interstitial, seconds: 2);
        game.Expect(CrashScenario.Wear.Of(car).Deepest == 0, "the car is repaired");

        void CloseAtOnce()
        {
            // Return goes down on even frames and up on odd ones, so each advert gets a fresh
            // press; a key that stayed down would be pressed only once. With the menu open the key
            // is left alone.
            if (KV_MenuEsc.me == null)
                game.Set(Key.Return, IsUp(AdvertKind.Interstitial) && Time.FrameCount % 2 == 0);
        }
    }

    /// <summary>
    /// Must run right after an interstitial has closed: the first return to the foreground has to
    /// stay without an advert, and the second, 3.1 seconds later, has to bring one.
    /// </summary>
    static void ReturnToTheForeground(Playthrough game)
    {
        Application.ReportPause(false);
        game.Frames(2);
        game.Expect(!IsUp(AdvertKind.AppOpen), "no welcome-back advert straight after an interstitial");
        game.Wait(3.1f);
        Application.ReportPause(false);
        CloseAdvert(game, AdvertKind.AppOpen, seconds: 1, shot: "app-open");
    }

    static TestServer Server(int failedStarts, int adsTime = SecondsBetweenAdverts)
    {
        var server = new TestServer();
        server.Configure(
            new { Policy = true, AdsTime = adsTime },
            new { placards = true, failedStarts, androidAnswers = new[] { 0, 1 }, privacyUrl = "https://example.org/privacy" });
        return server;
    }

    /// <summary>
    /// False while there is no advert manager yet, so it can be polled from the first frame. One
    /// visible placard of the kind is enough.
    /// </summary>
    static bool IsUp(AdvertKind kind) =>
        ZP_AdManager.instance != null
            && Array.Exists(ZP_AdManager.instance.GetAll<AdvertPlacard>(), each => each.kind == kind && each.panel.ActiveSelf);

    /// <summary>
    /// Waits up to the given seconds for the advert to appear. Nothing else may be pausing the game
    /// at the time, since time must run again after Return.
    /// </summary>
    static void CloseAdvert(Playthrough game, AdvertKind kind, float seconds, string? shot = null)
    {
        game.Until(() => IsUp(kind), seconds, $"the {kind} advert");
        game.Frames(2);
        game.Expect(Time.Delta == 0 && Input.PointerVisible, "an advert stops the game and frees the pointer");
        if (shot != null)
            game.Shot(shot);
        game.Press(Key.Return);
        game.Frames(3);
        game.Expect(!IsUp(kind) && Time.Delta > 0, "closing the advert resumes the game");
    }
}

/*
 * Plays the game's own video adverts through three lives, each with a new test server. Play checks
 * the downloads and watches adverts to the end, FetchOnlyTheNewVersion starts with the videos
 * already stored and one version raised, and AVideoThatClaimsToBeEndless starts emptied with a
 * video whose header overstates its length. Server returns only once the downloads are done, so
 * request counts can be checked at once. WatchReward is the shared run through one advert.
 */
namespace Tarnwick.Playtest;

static class HouseAdvertsScenario
{
    [Scenario("house-adverts", Cold = true)]
    static void Play(Playthrough game)
    {
        using var server = Server(game, secondVersion: 1);
        // The third product is not fetched because its package is among the installed ones.
        game.Expect(
            server.RequestsFor("a.mp4") == 1 && server.RequestsFor("b.mp4") == 1 && server.RequestsFor("installed.mp4") == 0);
        game.Expect(File.ReadAllBytes(SecureAdBackend.Instance.GetVideo("Kites")).SequenceEqual(TestServer.SampleVideo));

        // The loading overlay ends with an advert.
        game.LeaveStartMenu();
        WatchReward(game, server);
        game.Until(() => KV_Loading.me == null, seconds: 10);

        game.OpenMenu();
        game.Until(() => game.Logged("Promo Ad Showed") > 0 && Audio.Paused, seconds: 2);
        // Adverts may have closed before this point, so the wait below asks for one more than the
        // count so far.
        int closed = game.Logged("Promo Ad Closed");
        game.Wait(1);
        game.Shot("promotional");
        game.Until(() => game.Logged("Promo Ad Closed") > closed, seconds: 10);
        game.CloseMenu();
        game.Expect(
            Scene.FindAll<SecureVideoAds>().Count == 1 && Scene.Find<SecurePromoAds>() == null, "one panel for two requests");
        WatchReward(game, server, shot: "reward");
        game.Restart(FetchOnlyTheNewVersion);
    }

    static void FetchOnlyTheNewVersion(Playthrough game)
    {
        using var server = Server(game, secondVersion: 2);
        // Kites keeps its version and comes from the store, while Boats goes from 1 to 2 and is
        // fetched once. The new version is then found under the product's name.
        game.Expect(server.RequestsFor("a.mp4") == 0 && server.RequestsFor("b.mp4") == 1);
        game.Expect(StoredSettings.GetInt("Boats") == 2);
        game.Restart(AVideoThatClaimsToBeEndless, emptied: true);
    }

    static void AVideoThatClaimsToBeEndless(Playthrough game)
    {
        using var server = new TestServer();
        server.Configure(new { SecureAds = true });
        server.List(TestServer.Product("Endless", "endless.mp4"));
        server.Serve("endless.mp4", TestServer.EndlessVideo);
        game.LeaveStartMenu();
        // The pattern is false for null too, so the wait also covers the time before the panel
        // exists.
        game.Until(() => Scene.Find<SecureVideoAds>() is { adTimer: > 1 }, seconds: 30);
        var panel = Scene.Find<SecureVideoAds>();
        // A million seconds is about eleven and a half days, far beyond the few seconds allowed
        // below. The close button must therefore follow the pictures and not the claimed length.
        game.Expect(panel.vp.Length > 1e6f && Time.Delta == 0, "the header claims weeks, and the game waits");
        game.Until(() => panel.closebtn.Owner.ActiveSelf, seconds: 4, "the way out when the pictures end");
        game.Expect(panel.timeslide.Fill == 1);
        game.Press(Key.Return);
        game.Frames();
        game.Expect(panel == null && Time.Delta > 0 && !Audio.Paused, "the game goes on");
    }

    static TestServer Server(Playthrough game, int secondVersion)
    {
        var server = new TestServer();
        server.Configure(
            new { SecureAds = true, Policy = true, Priority = 7 },
            new { storeUrl = "https://example.org", installedPackages = new[] { "org.example.installed" } });
        // Covers a video named relative to the server and one with a full address. The "&" in the
        // package name is there for the store link that WatchReward checks.
        server.List(
            TestServer.Product("Kites", "a.mp4", package: "org.example.a&b"),
            TestServer.Product("Installed", "installed.mp4", package: "org.example.installed"),
            TestServer.Product("Boats", server.Address + "/b.mp4", $"{secondVersion}", package: "org.example.a&b"));
        server.Serve("a.mp4", TestServer.SampleVideo);
        server.Serve("b.mp4", TestServer.SampleVideo);
        game.Until(() => game.Logged("All video ads downloaded successfully.") == 1, seconds: 10);
        return server;
    }

    static void WatchReward(Playthrough game, TestServer server, string? shot = null)
    {
        game.Until(() => Scene.Find<SecureVideoAds>() is { adTimer: > 1 }, seconds: 30);
        var panel = Scene.Find<SecureVideoAds>();
        game.Expect(Time.Delta == 0 && Audio.Paused && !panel.closebtn.Owner.ActiveSelf,
            "the game waits, and there is no way out yet");
        // A blank picture would have a single colour.
        game.Expect(panel.vp.Texture.Pixels.Distinct().Count() > 20, "the video has a picture");
        game.ExpectBetween(Loudness(game), 0.01f, 1, "the video's sound");

        if (shot != null)
            game.Shot(shot);
        game.Click(panel.playbtn);
        // Looks at the last page because earlier calls open pages too. The "&" must arrive as %26,
        // or it would end the id parameter.
        game.Expect(server.OpenedPages[^1] == "https://example.org/store/apps/details?id=org.example.a%26b");
        game.Until(() => panel.closebtn.Owner.ActiveSelf, panel.playTimer);
        game.Press(Key.Return);
        game.Frames();
        // The variable is not assigned again, so it equals null only because a removed object
        // compares equal to null.
        game.Expect(panel == null && Time.Delta > 0 && !Audio.Paused, "closing brings game and sound back");
    }

    // Listens as the sound device would, for half a second.
    static float Loudness(Playthrough game)
    {
        // Holds one frame's share of sound at 60 frames a second, so the 30 rounds below make the
        // half second.
        float[] frame = new float[2 * SoundClip.SampleRate / 60];
        float peak = 0;
        // Output is on only while listening, and each round runs a frame before it mixes, so the
        // sound moves on with the game.
        Audio.HasOutput = true;
        for (int i = 0; i < 30; i++)
        {
            game.Frames();
            Audio.Mix(frame);
            peak = MathF.Max(peak, frame.Max());
        }
        Audio.HasOutput = false;
        return peak;
    }
}

/*
 * Plays the game against a content service that fails in a different way at each start: down,
 * hanging, cut-off JSON, unusable products and redirects. Each stage is one life of the game and
 * passes the next to game.Restart, in the order ServerDown, ServerHangs, MalformedConfig,
 * HostileProducts, Redirects. Stored data carries over, so ExpectPlayable still looks for the
 * money that ServerDown stored, and Redirects judges the cache that HostileProducts left.
 */
namespace Tarnwick.Playtest;

static class BadServicesScenario
{
    const string Money = "4321";

    const string Cache = "SecureProductData";

    [Scenario("bad-services", Cold = true)]
    static void ServerDown(Playthrough game)
    {
        StoredSettings.SetString("M", Money);
        using var server = new TestServer();
        server.SetUp(false);
        game.Wait(6);
        game.Expect(game.Logged("Fetch failed for unknown reason") == 1 && game.Logged("could not be fetched") == 1);
        game.Expect(!ZP_RemoteConfigManager.Instance.NetworkPanel.ActiveSelf, "a service that is down is no lost network");
        game.EnterTown();
        ExpectPlayable(game);
        // The server answers again before the network goes, so what LoseTheNetwork sees comes from
        // the network alone.
        server.SetUp(true);
        LoseTheNetwork(game, server);
        game.Restart(ServerHangs);
    }

    /// <summary>
    /// The body is valid JSON, so it is the hanging answer that must keep the config from arriving.
    /// </summary>
    static void ServerHangs(Playthrough game) => StartWithConfig(game, "{}"u8, TestServer.Manner.Hangs, then: MalformedConfig);

    /// <summary>
    /// Here the answer arrives properly, but the text breaks off inside a literal and cannot be
    /// parsed.
    /// </summary>
    static void MalformedConfig(Playthrough game) =>
        StartWithConfig(game, "{\"remote\": {\"Policy\": tr"u8, TestServer.Manner.Proper, then: HostileProducts);

    static void StartWithConfig(Playthrough game, ReadOnlySpan<byte> config, TestServer.Manner manner, Action<Playthrough> then)
    {
        using var server = new TestServer();
        server.Serve("config.json", config.ToArray(), manner);
        game.EnterTown();
        // A failed config must count as not received and must leave no consent behind in the
        // settings.
        game.Expect(!ZP_RemoteConfigManager.isRemoteDataGet && !StoredSettings.HasKey(ZP_RemoteConfigManager.ConsentKey));
        ExpectPlayable(game);
        game.Restart(then);
    }

    static void HostileProducts(Playthrough game)
    {
        // Without its first letter the fragment occurs in both "Video" and "video".
        game.AllowError("ideo");
        game.AllowError("Promo Ad Failed");
        using var server = new TestServer();
        server.Configure(new { SecureAds = true, Priority = 99 });
        // The first three entries share good.mp4 and differ in what is wrong: a name that climbs
        // out of the cache folder, a name that is also the key of the saved money, and a version
        // that is no number. The other three have acceptable names but a broken, local or
        // non-video source.
        server.List(
            TestServer.Product("../../Escaped", "good.mp4"),
            TestServer.Product("M", "good.mp4", version: 7),
            TestServer.Product("Unnumbered", "good.mp4", version: "many"),
            TestServer.Product("Cut", "cut.mp4"),
            TestServer.Product("Local", "file://" + Path.Combine(Application.DataPath, "settings.json")),
            TestServer.Product("Prose", "prose.mp4"));
        server.Serve("good.mp4", TestServer.SampleVideo);
        server.Serve("cut.mp4", TestServer.SampleVideo, TestServer.Manner.BreaksOff);
        server.Serve("prose.mp4", "This is no video."u8.ToArray());

        game.EnterTown();
        // No request for good.mp4 means that its three entries are dropped before a download
        // starts, not after one.
        game.Expect(game.Logged("Skipped product") == 3 && server.RequestsFor("good.mp4") == 0);
        game.Expect(game.Logged("Video download failed for") == 3 && game.Logged("All video ads downloaded") == 1);
        for (int tries = 0; tries < 6; tries++)
        {
            game.OpenMenu();
            game.CloseMenu();
            // The panel has to be gone before the menu opens again, so that each of the six rounds
            // meets its own failure.
            game.Until(() => Scene.Find<SecurePanel>() == null, seconds: 2);
        }
        game.Expect(game.Logged("Video Ad Failed") >= 6 && game.Logged("Video Ad Closed") == 0,
            "a broken video closes without a reward");
        ExpectPlayable(game);

        // Lists what the game wrote, without its lock, log and settings files. Forward slashes let
        // the paths match the literal below on Windows too.
        string[] written = [.. Directory.EnumerateFiles(Application.DataPath, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Application.DataPath, file).Replace('\\', '/'))
            .Where(file => file is not ("lock" or "log.txt") && !file.StartsWith("settings.json"))];
        // Prose stays although it is no video: a download is kept for being complete, and its
        // content only matters when it is played.
        game.Expect(written is ["SecureProductData/Prose/Video.mp4"],
            "only the whole download is kept, not " + string.Join(", ", written));

        // What a quit in the middle of a download leaves, beside the empty folders of the failed ones.
        File.WriteAllText(Path.Combine(Application.DataPath, Cache, "Prose", "Video.mp4.part"), "half");
        // More than one folder means that at least one stands beside Prose, so the clean-up that
        // Redirects checks has something to remove.
        game.Expect(Directory.GetDirectories(Path.Combine(Application.DataPath, Cache)).Length > 1);
        game.Restart(Redirects);
    }

    static void Redirects(Playthrough game)
    {
        using var server = new TestServer();
        server.Configure(new { PromoAds = true }, name: "moved/config.json");
        server.Redirect("config.json", "/moved/config.json");
        // Both names lead to this same server, so only a comparison of host names can refuse the
        // redirect. Following it would bring a second request for products.json, where exactly one
        // is expected.
        server.Redirect("products.json", server.Address.Replace("127.0.0.1", "localhost") + "/products.json");
        game.Wait(6);
        game.Expect(ZP_RemoteConfigManager.UsePromoAds, "a redirect on the service's host is followed");
        game.Expect(server.RequestsFor("products.json") == 1 && game.Logged("The product list could not be read") == 1,
            "a redirect to another host is not");

        string cache = Path.Combine(Application.DataPath, Cache);
        // The list patterns ask for exactly one folder with exactly one file, so a leftover
        // Video.mp4.part fails the check as well.
        game.Expect(
            Directory.GetDirectories(cache) is [var kept] && Path.GetFileName(kept) == "Prose"
                && Directory.GetFiles(kept) is [var video] && Path.GetFileName(video) == "Video.mp4",
            "a new start clears partial downloads and empty folders, and keeps whole videos");
    }

    static void LoseTheNetwork(Playthrough game, TestServer server)
    {
        server.Configure(new { });
        server.SetNetwork(false);
        game.Frames(3);
        game.Expect(
            Time.Delta == 0 && ZP_RemoteConfigManager.Instance.NetworkPanel.ActiveSelf, "the game stops without a network");
        game.Shot("no-network");
        server.SetNetwork(true);
        game.Frames(3);
        game.Expect(Time.Delta > 0, "the game goes on when it returns");

        // The menu's pause begins before the network is lost and outlasts it. A return of the
        // network that simply set time running again would fail here.
        game.OpenMenu();
        server.SetNetwork(false);
        game.Frames(3);
        server.SetNetwork(true);
        game.Frames(3);
        game.Expect(Time.Delta == 0, "a game that the menu paused stays paused");
        game.CloseMenu();
    }

    /// <summary>
    /// The common test after each failure: walking more than a metre shows that time runs and input
    /// arrives, and the money must still equal the stored text.
    /// </summary>
    static void ExpectPlayable(Playthrough game)
    {
        var start = game.Player.body_pos;
        game.Hold(Key.S, seconds: 1.5f);
        game.Expect(Vector3.Distance(start, game.Player.body_pos) > 1 && !Audio.Paused, "the player can walk");
        game.Expect(!ZP_RemoteConfigManager.Instance.NetworkPanel.ActiveSelf, "no panel for a failed service");
        game.Expect(StoredSettings.GetString("M") == Money, "the saves are untouched");
    }
}

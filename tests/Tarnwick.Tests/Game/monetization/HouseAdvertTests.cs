/*
 * Covers the backend for the house adverts: which names may become folders, how a product is
 * drawn, how videos are fetched and cached, and which redirects are followed. The download tests
 * build a temporary folder with a "services" folder inside it, which OnlineServices.Use makes the
 * source. They switch that off and delete the folder at the end.
 */
namespace Tarnwick.Tests;

public class HouseAdvertTests : EngineTest
{
    /// <summary>
    /// Spaces, dots, underscores and letters beyond ASCII are accepted. Refused are path separators
    /// of both systems, a device name of Windows in lower case, and keys under which money and
    /// event progress are stored. The name ending in a line break matters because a pattern closed
    /// with $ would accept it.
    /// </summary>
    [Theory]
    [InlineData("Sky Garden 2", true)]
    [InlineData("Größe_1.5", true)]
    [InlineData("", false)]
    [InlineData("..", false)]
    [InlineData("../escape", false)]
    [InlineData("a/b", false)]
    [InlineData("a\\b", false)]
    [InlineData("name\n", false)]
    [InlineData("nul", false)]
    [InlineData("M", false)]
    [InlineData("EventsTime", false)]
    public void OnlyAPlainNameThatIsNotOneOfOurKeysMayBecomeAFolder(string name, bool safe) =>
        Assert.Equal(safe, SecureAdBackend.IsSafeName(name));

    /// <summary>
    /// Zero and negative weights are not drawn while another is positive. If all are zero, each can
    /// be drawn, and an empty list gives -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 3, -5 }, new[] { 0, 2 })]
    [InlineData(new[] { 0, 0 }, new[] { 0, 1 })]
    [InlineData(new int[0], new[] { -1 })]
    public void ProductsAreDrawnByWeight(int[] weights, int[] drawn)
    {
        var backend = new SecureAdBackend { AdData = new SecureAdData() };
        backend.AdData.secureproductsaddata
            .AddRange(weights.Select(weight => new SecureAdData.SecureProductsAdData("", "", "", weight, 1)));
        // A weight of 1 in 4 is missed by 200 draws with a chance of about 0.75^200, so the random
        // choice does not make the test waver.
        Assert.Equal(drawn, Enumerable.Range(0, 200).Select(_ => backend.GetRandomAdIndexByProbability()).Distinct().Order());
    }

    [Theory]
    [InlineData("../outside.mp4")]
    [InlineData("/etc/hostname")]
    [InlineData("file:///etc/hostname")]
    public async Task ADownloadStaysInsideTheServicesFolderAndAFailedOneKeepsTheOldFile(string address)
    {
        var root = Directory.CreateTempSubdirectory();
        string cached = Path.Combine(root.FullName, "cached.mp4");
        File.WriteAllText(cached, "old");
        // This file really exists beside the services folder, so "../outside.mp4" cannot fail
        // merely because nothing is there.
        File.WriteAllText(Path.Combine(root.FullName, "outside.mp4"), "secret");
        OnlineServices.Use(root.CreateSubdirectory("services").FullName);

        await Assert.ThrowsAnyAsync<IOException>(() => OnlineServices.DownloadAsync(address, cached));
        // A failed download must not empty or replace the file that was cached before.
        Assert.Equal("old", File.ReadAllText(cached));
        OnlineServices.Use(null);
        root.Delete(recursive: true);
    }

    [Fact]
    public void TheCacheLogsEachVideoInTurnAndEndsAlsoAfterAFailure()
    {
        var root = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(root.CreateSubdirectory("services").FullName, "a.mp4"), "video");
        OnlineServices.Use(Path.Combine(root.FullName, "services"));
        Application.DataPath = root.CreateSubdirectory("data").FullName;
        var data = new SecureAdData();
        // The first video exists and the second does not, so one run passes through success and
        // failure.
        data.secureproductsaddata.AddRange([new("A", "", "a.mp4", 1, 1), new("B", "", "missing.mp4", 1, 1)]);
        var backend = Scene.Create("Backend").Add(new SecureAdBackend { AdData = data });

        backend.LoadVideoAdStart();
        Host.RunFrames(10);

        // The order shows that B starts after A has ended. The failure line carries a reason after
        // its colon, which is cut off before comparing.
        Assert.Equal(
            [
                "Downloading video for: A", "Downloaded video for A", "Downloaded First video for A",
                "Downloading video for: B", "Video download failed for B", "All video ads downloaded successfully.",
            ],
            Logged.Select(line => line.Split(':')[0] == "Video download failed for B" ? line.Split(':')[0] : line));
        // Both flags are set although B failed, so whoever waits for the cache is not held up by a
        // missing video.
        Assert.True(SecureAdBackend.AllDownloadsComplete && SecureAdBackend.FirstDownloadsComplate);
        AssertLoggedError("Video download failed for B");
        OnlineServices.Use(null);
        (Application.DataPath, SecureAdBackend.Instance) = ("", null);
        root.Delete(recursive: true);
    }

    /// <summary>
    /// A change of path or port is followed, and so is a step up from http to https. A step down to
    /// http, another host or a file address is refused. The service address has a capital A to show
    /// that case in host names does not count.
    /// </summary>
    [Theory]
    [InlineData("https://a.example/config.json", "https://a.example/moved.json", true)]
    [InlineData("http://a.example/config.json", "https://a.example:8443/config.json", true)]
    [InlineData("https://a.example/config.json", "http://a.example/config.json", false)]
    [InlineData("http://a.example/config.json", "http://b.example/config.json", false)]
    [InlineData("http://a.example/config.json", "file:///etc/hostname", false)]
    public void ARedirectNeitherLeavesTheServiceHostNorDropsToPlainHttp(string from, string to, bool followed) =>
        Assert.Equal(followed, OnlineServices.MayRedirect(new Uri(from), new Uri(to), new Uri("http://A.example/")));
}

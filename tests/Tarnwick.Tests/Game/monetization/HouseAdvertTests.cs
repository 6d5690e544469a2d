namespace Tarnwick.Tests;

public class HouseAdvertTests : EngineTest
{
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

    [Theory]
    [InlineData(new[] { 1, 0, 3, -5 }, new[] { 0, 2 })]
    [InlineData(new[] { 0, 0 }, new[] { 0, 1 })]
    [InlineData(new int[0], new[] { -1 })]
    public void ProductsAreDrawnByWeight(int[] weights, int[] drawn)
    {
        var backend = new SecureAdBackend { AdData = new SecureAdData() };
        backend.AdData.secureproductsaddata
            .AddRange(weights.Select(weight => new SecureAdData.SecureProductsAdData("", "", "", weight, 1)));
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
        File.WriteAllText(Path.Combine(root.FullName, "outside.mp4"), "secret");
        OnlineServices.Use(root.CreateSubdirectory("services").FullName);

        await Assert.ThrowsAnyAsync<IOException>(() => OnlineServices.DownloadAsync(address, cached));
        Assert.Equal("old", File.ReadAllText(cached));
        OnlineServices.Use(null);
        root.Delete(recursive: true);
    }
}

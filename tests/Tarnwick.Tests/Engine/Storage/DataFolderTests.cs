namespace Tarnwick.Tests;

public class DataFolderTests : EngineTest
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    string SettingsPath => Path.Combine(folder, "settings.json");

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"M\": \"2")]
    [InlineData("[1, 2]")]
    public void ADamagedFileIsSetAsideAndTheBackupUsed(string damage)
    {
        Store(1);
        Store(2);
        File.WriteAllText(SettingsPath, damage);

        Assert.Equal(1, Stored());
        Store(3);
        Assert.Equal(3, Stored());
        Assert.Equal(damage, File.ReadAllText(SettingsPath + ".damaged1"));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndIsTriedAgain()
    {
        Store(1);
        var obstacle = Directory.CreateDirectory(SettingsPath + ".tmp");
        using var file = new SettingsFile(SettingsPath);
        file.WriteSoon(new() { ["M"] = "2" });

        Assert.False(file.Flush());
        AssertLoggedError("Could not save");
        Assert.Equal("1", file.Read()["M"]);
        obstacle.Delete();
        Assert.True(SpinWait.SpinUntil(() => !File.Exists(SettingsPath + ".tmp") && File.Exists(SettingsPath + ".bak"), 20_000));
        file.Flush();
        Assert.Equal("2", file.Read()["M"]);
    }

    [Fact]
    public void AFolderThatIsInUseOrCannotBeMadeIsRefusedInOneLine()
    {
        using var first = DataFolder.Open(folder);
        Assert.Contains("in use", Assert.Throws<StartupException>(() => DataFolder.Open(folder)).Message);
        Assert.Contains(
            "cannot be written", Assert.Throws<StartupException>(() => DataFolder.Open(folder + "/log.txt/x")).Message);
    }

    void Store(int money)
    {
        using var open = DataFolder.Open(folder);
        StoredSettings.SetInt("M", money);
        Host.RunFrame();
    }

    int Stored()
    {
        using var open = DataFolder.Open(folder);
        return StoredSettings.GetInt("M");
    }
}

/*
 * Checks that settings survive damaged files, interrupted writes, a full disk and a blocked path.
 * Store and Stored each open the data folder, do one thing and close it again, so a value passes
 * from one to the other by way of the disk. Between them the tests tamper with settings.json or
 * its .tmp neighbour, then look at the value read and at the files set aside as .damaged1.
 */
namespace Tarnwick.Tests;

public class DataFolderTests : EngineTest
{
    /// <summary>
    /// The test framework makes a new instance for each case, so each case works in a folder of its
    /// own.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    string SettingsPath => Path.Combine(folder, "settings.json");

    public override void Dispose()
    {
        // Comes before the base call, which ends in an assertion that may throw and would leave
        // the folder behind.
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
        // The second save turns the file holding 1 into the backup, which is the value expected
        // once the newer file is damaged.
        Store(2);
        File.WriteAllText(SettingsPath, damage);

        Assert.Equal(1, Stored());
        // Saving must work again after the recovery, and the damaged text must still be there
        // unchanged.
        Store(3);
        Assert.Equal(3, Stored());
        Assert.Equal(damage, File.ReadAllText(SettingsPath + ".damaged1"));
    }

    [Theory]
    [InlineData("{ \"M\": \"2\" }", 2)]
    [InlineData("{ \"M\": \"2", 1)]
    public void AnUnfinishedWriteIsTheNewestStateWhereItIsWhole(string unfinished, int expected)
    {
        Store(1);
        // A complete .tmp counts as newer than settings.json and gives 2. One that is cut short is
        // passed over in favour of the stored 1, and is not kept as damaged.
        File.WriteAllText(SettingsPath + ".tmp", unfinished);

        Assert.Equal(expected, Stored());
        Assert.False(Path.Exists(SettingsPath + ".tmp.damaged1"));
    }

    [Fact]
    public void AFolderInTheFilesPlaceIsSetAsideAndTheSaveGoesOn()
    {
        // The directory has content, so the last assertion can tell that it was moved as a whole.
        Directory.CreateDirectory(Path.Combine(SettingsPath, "inside"));

        Store(2);

        Assert.Equal(2, Stored());
        Assert.True(Directory.Exists(Path.Combine(SettingsPath + ".damaged1", "inside")));
    }

    [Fact]
    public void AFileThatBeginsWithAByteOrderMarkIsRead()
    {
        File.WriteAllText(SettingsPath, "{ \"M\": \"7\" }", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal(7, Stored());
        Assert.False(Path.Exists(SettingsPath + ".damaged1"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFullDiskAtQuittingIsToldAndTriedOnceMore(bool roomAtTheSecondTry)
    {
        Store(1);
        FileSystemInfo full = null;
        // Runs while the line is being logged, that is, between the failed save and the second
        // try, and frees the path just in time for that try.
        void MakeRoom(LogLevel level, string line)
        {
            if (roomAtTheSecondTry && line.Contains("trying once more"))
                full.Delete();
        }
        Log.Written += MakeRoom;
        using (DataFolder.Open(folder))
        {
            // Every write to /dev/full fails for lack of space, so linking the temporary file to
            // it imitates a full disk. The link is made after opening, and the setting is first
            // saved when the using block closes the folder.
            full = File.CreateSymbolicLink(SettingsPath + ".tmp", "/dev/full");
            StoredSettings.SetInt("M", 2);
        }
        Log.Written -= MakeRoom;
        // Needed where the second try failed too, since the link would otherwise be in the way
        // when Stored opens the folder. Deleting a file that is already gone does nothing.
        full.Delete();

        AssertLoggedError("Could not save");
        AssertLoggedError("trying once more before quitting");
        string log = File.ReadAllText(Path.Combine(folder, "log.txt"));
        Assert.Contains("No space left on device", log);
        Assert.Equal(roomAtTheSecondTry ? 2 : 1, Stored());
        if (!roomAtTheSecondTry)
            AssertLoggedError("The last change is lost");
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndIsTriedAgain()
    {
        Store(1);
        // A directory at the temporary path makes the write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(SettingsPath + ".tmp");
        using var file = new SettingsFile(SettingsPath);
        file.WriteSoon(new() { ["M"] = "2" });

        Assert.False(file.Flush());
        AssertLoggedError("Could not save");
        Assert.Equal("1", file.Read()["M"]);
        obstacle.Delete();
        // The retry comes without a call from the test, which waits up to 20 seconds for it. The
        // backup's appearance is the sign, because .tmp is already absent once the obstacle is
        // gone.
        Assert.True(SpinWait.SpinUntil(() => !File.Exists(SettingsPath + ".tmp") && File.Exists(SettingsPath + ".bak"), 20_000));
        file.Flush();
        Assert.Equal("2", file.Read()["M"]);
    }

    [Fact]
    public void AFolderThatIsInUseOrCannotBeMadeIsRefusedInOneLine()
    {
        using var first = DataFolder.Open(folder);
        Assert.Contains("in use", Assert.Throws<StartupException>(() => DataFolder.Open(folder)).Message);
        // log.txt is a file in the open folder, so no directory can be made beneath it.
        Assert.Contains(
            "cannot be written", Assert.Throws<StartupException>(() => DataFolder.Open(folder + "/log.txt/x")).Message);
    }

    void Store(int money)
    {
        using var open = DataFolder.Open(folder);
        StoredSettings.SetInt("M", money);
        // The frame lets the engine notice the change before the folder closes at the end of the
        // method.
        Host.RunFrame();
    }

    int Stored()
    {
        using var open = DataFolder.Open(folder);
        return StoredSettings.GetInt("M");
    }
}

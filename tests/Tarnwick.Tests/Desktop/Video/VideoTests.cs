/*
 * Plays short films, generated with the ffmpeg command line tool, through VideoPlayer and checks
 * pictures, sound, events and clean-up. MakeFilm writes a film into a temporary folder, some tests
 * then damage its bytes, and Prepare starts a player whose events are collected by name in one
 * shared list. Comparing that whole list also proves that no event came twice or out of order. The
 * tests need ffmpeg to be startable by name.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Tarnwick.Tests;

public sealed class VideoTests : EngineTest
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly List<string> events = [];

    public VideoTests() => VideoPlayer.Decoder = path => new FfmpegVideo(path, waits: true);

    public override void Dispose()
    {
        base.Dispose();
        // The decoder factory is static, so it would otherwise carry over into the next test,
        // including the one that AVideoThatNeverShowsAPictureFails installs.
        VideoPlayer.Decoder = null;
        folder.Delete(recursive: true);
    }

    [Fact]
    public void PlaysUprightAndWithSoundToItsEndWhileTheGameIsPaused()
    {
        Time.Scale = 0;
        var player = Prepare(MakeFilm("-odd name; $x.mp4"));
        Assert.Equal(["prepared"], events);
        Assert.Equal((64, 32), (player.Texture.Width, player.Texture.Height));
        // The upper 16 of the 32 rows are red. Texture rows count from the bottom, so row 28 is
        // red and row 4 blue; a flipped picture would swap them.
        Assert.True(player.Texture[32, 28].R > 200 && player.Texture[32, 4].B > 200, "Red lies above blue.");

        player.Play();
        Host.RunSeconds(0.5f);
        var sound = new float[4800];
        Audio.Mix(sound);
        // Half of the one-second film has passed although the time scale is 0, so playback must
        // not follow scaled game time.
        Assert.InRange(player.PlaybackTime / player.Length, 0.45f, 0.55f);
        Assert.True(sound.Max() > 0.03f);

        Host.RunSeconds(1);
        Assert.Equal(["prepared", "ended"], events);
    }

    [Fact]
    public void AVideoEndsWithItsPicturesWhateverLengthItsHeaderClaims()
    {
        string path = MakeFilm("film.mp4");
        byte[] film = File.ReadAllBytes(path);
        int movie = film.AsSpan().IndexOf("mvhd"u8);
        // Counted from the tag, 4 bytes of name, 4 of version and flags, two 4-byte dates and the
        // 4-byte time scale precede the duration, which makes 20. MP4 stores numbers big-endian.
        BinaryPrimitives.WriteUInt32BigEndian(film.AsSpan(movie + 20), uint.MaxValue);
        File.WriteAllBytes(path, film);

        var player = Prepare(path);
        Assert.True(player.Length > 1e5f);
        player.Play();
        Host.RunSeconds(1.5f);

        Assert.Equal(["prepared", "ended"], events);
        // Once the pictures have run out, Length reports what was really played instead of the
        // header's claim.
        Assert.InRange(player.Length, 0.9f, 1.05f);
    }

    [Fact]
    public void AVideoThatNeverShowsAPictureFails()
    {
        VideoPlayer.Decoder = _ => new Stuck();
        Prepare("stuck.mp4");
        // The stream never becomes ready, so only a time limit within these 11 seconds can raise
        // the failure.
        Host.RunSeconds(11);
        Assert.Equal(["failed"], events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoThatIsHiddenOrRemovedMidwayLeavesNoDecoderRunningNorItsPicture(bool removes)
    {
        // Far longer than the decoders read ahead, so that neither ends by itself.
        string path = MakeFilm("film.mp4", seconds: 20);
        var display = Scene.Create("Screen").Add(new UiRawImage { Enabled = false });
        var player = Prepare(path, display);
        player.Play();
        Host.RunSeconds(0.2f);
        Assert.True(display.Enabled && display.Texture == player.Texture);
        if (OperatingSystem.IsLinux())
            Assert.Equal(2, DecodersOf(path));

        if (removes)
            player.Owner.Remove();
        else
            player.Owner.SetActive(false);
        Host.RunFrame();

        // Processes take a while to exit after the frame that drops them, so the count is polled
        // for up to ten seconds.
        Assert.True(SpinWait.SpinUntil(() => DecodersOf(path) == 0, TimeSpan.FromSeconds(10)));
        Assert.Equal((false, null, null), (display.Enabled, display.Texture, player.Texture));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("playlist")]
    [InlineData("cut short")]
    [InlineData("wiped pictures")]
    public void AFileThatCannotBePlayedFailsOnce(string damage)
    {
        // The "missing" case has no branch below: the film is deleted here and nothing is written
        // back.
        string path = MakeFilm("film.mp4");
        byte[] film = File.ReadAllBytes(path);
        File.Delete(path);
        switch (damage)
        {
            case "playlist":
                File.WriteAllText(path, "#EXTM3U\n#EXTINF:1,\nhttp://127.0.0.1/film.ts\n");
                break;
            case "cut short":
                File.WriteAllBytes(path, film[..^200]);
                break;
            case "wiped pictures":
                // Zeroes the media data between its tag and the 4-byte size field before the
                // "moov" tag, so the index stays intact while the pictures it points to are gone.
                film.AsSpan((film.AsSpan().IndexOf("mdat"u8) + 4)..(film.AsSpan().LastIndexOf("moov"u8) - 4)).Clear();
                File.WriteAllBytes(path, film);
                break;
        }

        Prepare(path);

        Assert.Equal(["failed"], events);
    }

    static int DecodersOf(string path) => Process.GetProcessesByName("ffmpeg").Count(decoder =>
    {
        try
        {
            // Arguments are matched by path, so other tests' decoders are not counted. The encoder
            // carries the same path, but MakeFilm waits for it to exit.
            return File.ReadAllText($"/proc/{decoder.Id}/cmdline").Contains(path);
        }
        catch (IOException)
        {
            return false;
        }
    });

    VideoPlayer Prepare(string path, UiRawImage? display = null)
    {
        var player = Scene.Create("Video").Add(new VideoPlayer { Source = path, Display = display });
        // The handlers are attached before Prepare is called, so an event raised during that call
        // is recorded too.
        player.Prepared += () => events.Add("prepared");
        player.Ended += () => events.Add("ended");
        player.Failed += _ => events.Add("failed");
        player.Prepare();
        Host.RunFrames(3);
        return player;
    }

    string MakeFilm(string name, int seconds = 1)
    {
        string options = $"-v error -f lavfi -i color=blue:64x32,drawbox=h=16:c=red:t=fill -f lavfi -i sine -t {seconds}";
        string path = Path.Combine(folder.FullName, name);
        // Splitting at spaces means that no single option may contain one. The path is added as
        // its own argument, so odd characters in a file name need no quoting.
        using var encoder = Process.Start("ffmpeg", [.. options.Split(' '), path]);
        encoder.WaitForExit();
        return path;
    }

    sealed class Stuck : IVideoStream
    {
        public int Width => 1;

        public int Height => 1;

        public float Length => 1;

        public bool IsReady => false;

        public bool IsOver => false;

        public bool Advance(float time, Span<Color32> picture) => false;

        public void Dispose() { }
    }
}

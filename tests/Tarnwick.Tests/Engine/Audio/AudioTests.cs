/*
 * Mixes the game's sound by hand and measures the samples. The constructor switches output on and
 * puts a listener in the scene. Play starts a 100 Hz hum, Listen alternates one game frame with
 * one tick of mixing, and PeakOf reduces the result to the loudest value per ear. The mixer
 * outlives a test's scene, so Dispose drains it before switching output off.
 */
namespace Tarnwick.Tests;

public sealed class AudioTests : EngineTest
{
    const int FramesPerTick = SoundClip.SampleRate / 60;

    public AudioTests()
    {
        Audio.HasOutput = true;
        Scene.Create("Ears").Add<SoundListener>();
    }

    public override void Dispose()
    {
        base.Dispose();
        Audio.Mix(new float[4 * SoundClip.SampleRate]);
        Audio.HasOutput = false;
    }

    /// <summary>
    /// The hum lasts half a second, which is 30 frames at 60 a second, or 15 at pitch 2. A time
    /// scale of 0 would hold it for ever if it followed the game clock.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 30)]
    [InlineData(false, 1, 30)]
    [InlineData(false, 2, 15)]
    public void ASoundEndsByTheEngineClockEvenWhileTheGameStandsStill(bool hasOutput, float pitch, int frames)
    {
        Audio.HasOutput = hasOutput;
        Time.Scale = 0;
        var source = Play(Vector3.Zero, loop: false);
        source.Pitch = pitch;
        Host.RunFrames(frames - 1);
        Assert.True(source.IsPlaying);
        Host.RunFrames(2);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The hum peaks at 0.5. It is still whole 4 m away, halved at 10 m and gone at 61 m; to the
    /// side, the far ear gets 0.075 / 0.25 = 30% of the near one.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0.5f, 0.5f)]
    [InlineData(0, 10, 0.25f, 0.25f)]
    [InlineData(10, 0, 0.075f, 0.25f)]
    [InlineData(-10, 0, 0.25f, 0.075f)]
    [InlineData(0, 61, 0, 0)]
    public void ASoundFadesWithDistanceAndComesFromItsSide(float x, float z, float left, float right)
    {
        Play(new Vector3(x, 0, z));
        var peak = PeakOf(Listen(10));
        Assert.Equal(left, peak.X, 0.005f);
        Assert.Equal(right, peak.Y, 0.005f);
    }

    [Fact]
    public void GroupLevelsAddUpInDecibelsAndTheLowestIsSilence()
    {
        var mixer = new SoundMixer();
        Play(Vector3.Zero).Group = mixer.AddGroup("Effects", mixer.AddGroup("Master"));
        mixer.SetLevel("Master", -6);
        mixer.SetLevel("Effects", -14);
        // -6 and -14 dB add up to -20 dB, a factor of 0.1, so the peak of 0.5 becomes 0.05.
        Assert.Equal(0.05f, PeakOf(Listen(5)).X, 0.002f);
        mixer.SetLevel("Master", -80);
        Listen(1);
        Assert.Equal(Vector2.Zero, PeakOf(Listen(5)));
    }

    [Fact]
    public void LoopingChangingPitchAndStoppingNeverClick()
    {
        var source = Play(Vector3.Zero);
        var heard = Listen(40);
        source.Pitch = 1.7f;
        source.Volume = 0.4f;
        heard.AddRange(Listen(40));
        source.Enabled = false;
        heard.AddRange(Listen(3));
        // The hum's steepest step between samples is 0.5 * 2π * 100 / 48000 = 0.0065, or 0.011 at
        // pitch 1.7. A click would exceed the upper bound, and silence would miss the lower one.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0.005f, 0.013f);
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Fact]
    public void MoreSoundsThanVoicesNeitherClipNorFail()
    {
        for (int i = 0; i < 200; i++)
            Play(Vector3.Zero);
        // Added up plainly, 200 equal hums would peak at 100.
        Assert.InRange(PeakOf(Listen(10)).X, 0.8f, 1);
    }

    [Fact]
    public void ThePauseHoldsSourcesButNotStreams()
    {
        var source = Play(Vector3.Zero);
        Listen(6);
        Audio.Paused = true;
        Listen(1);
        using var stream = new SoundStream();
        stream.Write([0.1f, -0.2f]);
        Assert.InRange(Vector2.Distance(new(0.1f, 0.2f), PeakOf(Listen(6))), 0, 0.001f);
        // Six ticks were played before the pause, so the position stays at 0.1 s through the seven
        // paused ones.
        Assert.Equal(0.1f, source.PlaybackTime, 0.001f);
        Audio.Paused = false;
        Assert.True(PeakOf(Listen(3)).X > 0.4f);
    }

    [Fact]
    public async Task APieceOfMusicMakesWayForTheNextAndIsMadeAgainWhenWanted()
    {
        static SoundClip Piece() => new("Piece", 1f / SoundClip.SampleRate, () => [[1], [-1]], channels: 2) { IsMusic = true };
        var (first, second) = (Piece(), Piece());
        await first.Prepare();
        await second.Prepare();
        // Preparing the second piece drops the samples of the first, which the next Prepare has to
        // make again.
        Assert.Null(first.Samples);

        await first.Prepare();
        Assert.Equal([short.MaxValue, -short.MaxValue], first.Samples!);
    }

    static SoundSource Play(Vector3 position, bool loop = true)
    {
        // 24000 samples hold 50 whole waves, so the loop joins without a jump.
        var clip = new SoundClip("Hum", 0.5f, () =>
            [[.. Enumerable.Range(0, 24000).Select(i => 0.5f * MathF.Sin(MathF.Tau * 100 * i / SoundClip.SampleRate))]]);
        clip.Prepare().Wait();
        var source = Scene.Create("Source").Add(new SoundSource { Clip = clip, Loop = loop, PlayOnEnable = true });
        source.Transform.Position = position;
        return source;
    }

    static Vector2 PeakOf(List<Vector2> heard) => heard.Select(Vector2.Abs).Aggregate(Vector2.Max);

    List<Vector2> Listen(int ticks)
    {
        List<Vector2> heard = [];
        float[] buffer = new float[FramesPerTick * 2];
        for (int tick = 0; tick < ticks; tick++)
        {
            Host.RunFrame();
            Audio.Mix(buffer);
            heard.AddRange(buffer.Chunk(2).Select(frame => new Vector2(frame)));
        }
        return heard;
    }
}

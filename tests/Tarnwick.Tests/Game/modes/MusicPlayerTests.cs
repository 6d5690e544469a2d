/*
 * Checks which piece the player picks next and how its volume follows the need for music.
 */
namespace Tarnwick.Tests;

public class MusicPlayerTests : EngineTest
{
    /// <summary>
    /// A dash is an empty slot in the list, or no clip when heard. With two pieces the first Play
    /// already moves on to "B".
    /// </summary>
    [Theory]
    [InlineData("AB", "BABA")]
    [InlineData("A-", "AAAA")]
    [InlineData("-B", "BBBB")]
    [InlineData("--", "----")]
    [InlineData("", "----")]
    public void APieceIsRepeatedOnlyWhenThereIsNoOther(string pieces, string heard)
    {
        var player = Player([.. pieces.Select(name => name == '-' ? null : Clip($"{name}"))]);

        foreach (char name in heard)
        {
            player.Play();
            Assert.Equal($"{name}", player.audio.Clip?.Name ?? "-");
        }
    }

    [Fact]
    public void MusicFadesInWithARaceAndOutAfterIt()
    {
        var player = Player([Clip("A"), Clip("B")]);

        KV_MusicPlayer.isNeedMusic = true;
        // Fading in takes about 3 seconds, so half of that gives half the volume.
        Host.RunSeconds(1.5f);
        Assert.Equal(0.5f, player.audio.Volume, 0.03f);
        Host.RunSeconds(3);
        KV_MusicPlayer.CheckNeedMusic();
        // Fading out takes about 200 frames: half the volume is left after 100, and playback has
        // stopped after 202.
        Host.RunFrames(100);
        Assert.Equal(0.5f, player.audio.Volume, 0.01f);
        Host.RunFrames(102);
        Assert.False(player.audio.IsPlaying);
    }

    static SoundClip Clip(string name) => new(name, 10, () => [new float[SoundClip.FramesIn(10)]]);

    static KV_MusicPlayer Player(SoundClip[] clips) =>
        Scene.Create("Music").Add<SoundSource>().Owner.Add(new KV_MusicPlayer { musicsList = clips });
}

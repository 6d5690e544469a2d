/*
 * Checks which sound source answers an impact and how often a foot sounds while walking.
 */
namespace Tarnwick.Tests;

public sealed class PersonSoundTests : CharacterTest
{
    [Fact]
    public void An_impact_plays_the_source_for_its_range_at_most_every_80_ms()
    {
        SoundSource light = Voice(30, 60), heavy = Voice(61, 100), spare = Voice(30, 100);

        // 29 is below every range. 80 fits two sources and the heavy one takes it; the repeat
        // after 50 ms comes too soon to reach the spare one.
        KV_PlayerSoundCollision.NewImpact(29, Vector3.Zero, Person);
        KV_PlayerSoundCollision.NewImpact(80, Vector3.Zero, Person);
        Play(0.05f);
        KV_PlayerSoundCollision.NewImpact(80, Vector3.Zero, Person);
        Assert.Equal([false, true, false], new[] { light.IsPlaying, heavy.IsPlaying, spare.IsPlaying });
        // The source's own volume of 0.5 is scaled by impact / 400, giving 0.1.
        Assert.Equal(0.5f * 80 / 400, heavy.Volume, 0.001f);

        Play(0.05f);
        KV_PlayerSoundCollision.NewImpact(80, Vector3.Zero, Person);
        // After 100 ms an impact counts again and goes to the other source that fits.
        Assert.True(spare.IsPlaying);
    }

    [Fact]
    public void Each_foot_sounds_once_a_stride()
    {
        Hold(KV_InputControl.But.Human_Up);
        Play(1);
        var foot = Person.Get<KV_PlayerSound>()!.foots[0];
        var (steps, wasReady) = (0, foot.canPlay);

        Play(4.8f, () =>
        {
            // A step is the moment when canPlay turns from true to false. The second played before
            // lets the walk become regular.
            steps += wasReady && !foot.canPlay ? 1 : 0;
            wasReady = foot.canPlay;
        });

        Assert.Equal(5, steps);
    }

    static SoundSource Voice(float from, float to)
    {
        var voice = Scene.Create("Voice");
        var source = Sounds.Attach(voice, Sounds.FallHeavy);
        source.Volume = 0.5f;
        return voice.Add(new KV_PlayerSoundCollision { sound = source, impactMin = from, impactMax = to }).sound;
    }
}

/*
 * Runs emitters frame by frame and checks the number and places of their particles. Each test
 * changes the Plain style as it needs and starts it through Play, which returns the emitter of a
 * copy, not that of the template.
 */
namespace Tarnwick.Tests;

public sealed class ParticleEmitterTests : EngineTest
{
    static readonly ParticleStyle Plain = new(Texture: null);

    [Fact]
    public void ABurstFliesFreezesWithTheGameAndDies()
    {
        var emitter = Play(Plain with { Burst = 5, Speed = 6, Spread = 0, Life = 1 });
        Host.RunFrames(31);
        Time.Scale = 0;
        Host.RunFrames(100);
        Assert.Equal(5, emitter.ParticleCount);
        // The first frame emits and the other 30 move the burst, so it has flown 6 * 0.5 = 3 m.
        // The 100 frames at time scale 0 add neither distance nor age.
        AssertNear(new Vector3(0, 0, 3), emitter.Billboards[0].Position);
        AssertNear(new Vector3(0, 0, 3), emitter.Center);
        Assert.Same(emitter, Assert.Single(ParticleEmitter.Visible));

        Time.Scale = 1;
        Host.RunFrames(32);
        Assert.Empty(ParticleEmitter.Visible);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void ALoopEmitsUntilItIsSwitchedOffAndDisablingClearsIt()
    {
        var emitter = Play(Plain with { PerSecond = 30, Life = 10 }, loop: true);
        Host.RunSeconds(1);
        emitter.Emitting = false;
        Host.RunSeconds(1);
        // Thirty a second for one second, and none in the second one. With a life of 10 s, none
        // has died yet either.
        Assert.InRange(emitter.ParticleCount, 29, 30);
        emitter.Emitting = true;
        Host.RunSeconds(5);
        // Five more seconds would add 150 particles, so the style's maximum has to stop them.
        Assert.Equal(Plain.MaxParticles, emitter.ParticleCount);
        emitter.Owner.SetActive(false);
        Assert.Empty(ParticleEmitter.Visible);
    }

    [Fact]
    public void ATrailIsEvenAlongAMoveButSkipsAJump()
    {
        var emitter = Play(Plain with { PerMetre = 1 }, loop: true);
        foreach (float x in (float[])[0, 4, 100])
        {
            emitter.Transform.Position = new Vector3(x, 0, 0);
            Host.RunFrame();
        }
        // The move from 0 to 4 leaves one particle per metre. The 96 m to the next place, also
        // covered in one frame, count as a jump and leave none.
        Assert.Equal([1f, 2, 3, 4], emitter.Billboards.ToArray().Select(billboard => billboard.Position.X));
    }

    static ParticleEmitter Play(ParticleStyle style, bool loop = false) =>
        new LevelObject("Effect").Add(new ParticleEmitter { Style = style, Loop = loop, PlayOnEnable = true }).Copy();
}

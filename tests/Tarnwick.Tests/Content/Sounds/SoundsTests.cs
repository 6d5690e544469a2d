/*
 * Holds each sound and race music clip to limits on peak, loudness and offset from zero, then
 * compares its two ends. Samples are scaled from 16-bit values to about -1 to 1 first.
 */
namespace Tarnwick.Tests;

public sealed class SoundsTests
{
    [Fact]
    public void EveryClipIsAudibleUnclippedAndWithoutAClickAtItsEnds() =>
        Assert.All([.. Sounds.All, .. RaceMusic.Clips.Select(clip => new Sound(clip, 1, 0, 0))], sound =>
        {
            // The samples are read only after preparation has finished.
            sound.Clip.Prepare().Wait();
            float[] samples = [.. sound.Clip.Samples.Select(sample => (float)sample / short.MaxValue)];
            Assert.InRange(samples.Max(MathF.Abs), 0.3f, 0.9f);
            Assert.InRange(RootMeanSquare(samples), 0.03f, 0.5f);
            Assert.InRange(samples.Average(), -0.01f, 0.01f);

            // A loop may step across its seam about as far as it does between any two samples.
            float usualStep = RootMeanSquare(samples.Zip(samples.Skip(1), (a, b) => a - b));
            // With a usual step of 0.02, a loop's ends may differ by 0.06; other sounds must end
            // within 0.001 of where they began.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, sound.Loops ? 3 * usualStep : 0.001f);
        });

    static float RootMeanSquare(IEnumerable<float> samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}

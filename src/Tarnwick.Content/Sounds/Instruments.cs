/*
 * Synthesises each drum hit or note as a fresh signal, by layering tones and noise bursts and then
 * shaping them with filters, drive and fades. The drums have a fixed sound, while the pitched
 * voices take a frequency and a length in seconds. Pluck, Pad and Lead run slightly past that
 * length, so that their fades overlap the next note.
 */
using static Tarnwick.Content.Foley;

namespace Tarnwick.Content;

/// <summary>The drums and synthesiser voices of the race music.</summary>
static class Instruments
{
    public static Signal Kick() => Thump(165, 47, 0.085f).Mix(Puff(2600, 0.004f, 1), 0.2f).Drive(1.8f);

    public static Signal Snare() =>
        new Signal(0.5f).Mix(Puff(2600, 0.06f, 2, 0.5f)).Mix(Thump(260, 175, 0.04f), 0.7f).Drive(1.6f).Reverb(0.5f, 0.35f)
            .LowPass(9000).Fade(0, 0.2f).Normalize();

    public static Signal Hat(float decay) => Puff(8500, decay, 3, 1.3f).HighPass(5500).LowPass(12000).Normalize();

    public static Signal Cymbal() => Puff(6000, 0.4f, 4, 0.7f).HighPass(3000).LowPass(11000).Normalize();

    /// <summary>
    /// The filter opens at 1760 Hz and falls quickly towards 260, which gives each note its bite at
    /// the start.
    /// </summary>
    public static Signal Bass(float hertz, float seconds) =>
        Signal.Tone(seconds, hertz, Wave.Saw).LowPass(t => 260 + 1500 * MathF.Exp(-t * 22), 1.5f)
            .Mix(Signal.Tone(seconds, hertz), -0.6f).Drive(1.5f).Fade(0.003f, 0.02f);

    public static Signal Pluck(float hertz, float seconds) =>
        Signal.Tone(seconds + 0.2f, hertz, Wave.Square).LowPass(t => 500 + 3400 * MathF.Exp(-t * 20), 1.2f)
            .Decay(0.09f).Fade(0.002f, 0.08f).Normalize();

    /// <summary>
    /// Two saws are tuned 0.4% below and above the note; at 250 Hz they are 2 Hz apart and beat
    /// twice a second.
    /// </summary>
    public static Signal Pad(float hertz, float seconds) =>
        Signal.Tone(seconds + 0.15f, hertz * 0.996f, Wave.Saw).Mix(Signal.Tone(seconds + 0.15f, hertz * 1.004f, Wave.Saw))
            .LowPass(1500).Fade(0.12f, 0.25f).Normalize();

    /// <summary>
    /// The vibrato is absent for the first 0.15 seconds and reaches its full 0.6% at 0.4.
    /// </summary>
    public static Signal Lead(float hertz, float seconds, Wave wave)
    {
        var length = seconds + 0.04f;
        return Signal.Tone(length, Vibrato, wave)
            .Mix(Signal.Tone(length, t => Vibrato(t) * 1.005f, Wave.Saw), 0.35f)
            .Mix(Signal.Tone(length, t => Vibrato(t) / 2, Wave.Triangle), 0.4f)
            .LowPass(t => 2300 + 2400 * MathF.Exp(-t * 9))
            .Shape(t => 0.72f + 0.28f * MathF.Exp(-t * 10))
            .Fade(0.006f, 0.07f).Normalize();

        // Only a held note starts to waver.
        float Vibrato(float t) => hertz * (1 + 0.006f * Math.Clamp(t * 4 - 0.6f, 0, 1) * MathF.Sin(MathF.Tau * 5.5f * t));
    }
}

using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>
/// The mixer. Once a frame the main thread gives voices to the sources that can be heard; the output pulls the mix from any
/// thread.
/// </summary>
public static class Audio
{
    const int VoiceCount = 64;
    const int BlockFrames = 256;
    const float Inaudible = 0.002f;

    internal static readonly Lock Gate = new();
    internal static readonly List<SoundSource> Playing = [];
    internal static readonly List<SoundStream> Streams = [];

    static readonly Voice[] Voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    static readonly Limiter Limiter = new();

    /// <summary>Holds every source where it is.</summary>
    public static bool Paused { get; set; }

    /// <summary>Set by whatever calls <see cref="Mix"/>. Without an output no clip is synthesised and no voice is used.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>Fills the buffer with the next left and right samples in turn, at <see cref="SoundClip.SampleRate"/>.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        for (int start = 0; start < frames.Length; start += BlockFrames)
            MixBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
    }

    internal static void Update(float unscaledSeconds)
    {
        if (HasOutput)
            SteerVoices();

        for (var i = Playing.Count - 1; i >= 0 && !Paused; i--)
            Playing[i].Advance(unscaledSeconds);
    }

    /// <summary>Parts a source from its voice, which either plays on to the end of its clip or fades at once.</summary>
    internal static void LetGo(SoundSource source, bool ringOut)
    {
        if (source.Voice is not { } voice)
            return;

        lock (Gate)
        {
            source.Voice = null;
            voice.Owner = null;
            voice.Loop &= !ringOut;
            voice.TargetGains = ringOut ? voice.TargetGains : Vector2.Zero;
        }
    }

    static void SteerVoices()
    {
        var listener = SoundListener.Current;
        lock (Gate)
        {
            foreach (var source in Playing)
            {
                var gains = Paused ? Vector2.Zero : source.GainsFor(listener);
                if (MathF.Max(gains.X, gains.Y) > Inaudible && float.IsFinite(source.Speed) && source.Clip != null)
                {
                    Steer(source, gains);
                }
                else
                {
                    LetGo(source, ringOut: false);
                }
            }
        }
    }

    static void Steer(SoundSource source, Vector2 gains)
    {
        if (source.Voice == null)
        {
            source.Clip!.Prepare();
            source.Voice = TakeVoice(MathF.Max(gains.X, gains.Y));
            source.Voice?.Begin(source, gains);
        }

        if (source.Voice is { } voice)
        {
            voice.Loop = source.Loop;
            voice.TargetSpeed = source.Speed;
            voice.TargetGains = gains;
        }
    }

    // When all are busy the quietest gives way, but only to something clearly louder, or two sounds would trade it forever.
    static Voice? TakeVoice(float loudness)
    {
        var quietest = Voices[0];
        foreach (var voice in Voices)
        {
            if (voice.IsFree)
                return voice;

            quietest = voice.Loudness < quietest.Loudness ? voice : quietest;
        }

        if (quietest.Loudness * 2 > loudness)
            return null;

        if (quietest.Owner is { } owner)
            owner.Voice = null;

        return quietest;
    }

    static void MixBlock(Span<Vector2> block)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.MixInto(block);

            foreach (var stream in Streams)
                stream.MixInto(block);

            Limiter.Apply(block);
        }
    }
}

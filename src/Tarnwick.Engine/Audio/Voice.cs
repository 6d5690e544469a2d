namespace Tarnwick.Engine;

/// <summary>One clip on its way to the output. Touched only under the mixer's lock.</summary>
sealed class Voice
{
    const float SampleScale = 1f / short.MaxValue;

    SoundClip? clip;
    double frame;
    float speed;
    Vector2 gains;

    /// <summary>The source that steers this voice; none while it rings or fades out.</summary>
    public SoundSource? Owner { get; set; }

    public bool Loop { get; set; }

    public float TargetSpeed { get; set; }

    /// <summary>Left and right factors, reached gradually over the next block so that changes do not click.</summary>
    public Vector2 TargetGains { get; set; }

    public bool IsFree => Owner is null && clip == null;

    public float Loudness => MathF.Max(TargetGains.X, TargetGains.Y);

    public void Begin(SoundSource source, Vector2 startGains)
    {
        Owner = source;
        clip = source.Clip;
        frame = source.PlaybackTime * (double)SoundClip.SampleRate;
        speed = source.Speed;

        // A blow must keep its attack, while a sound joined midway must be faded in.
        gains = frame == 0 && !source.Loop ? startGains : Vector2.Zero;
    }

    public void MixInto(Span<Vector2> block)
    {
        if (clip == null)
            return;

        if (clip.Samples is { } samples)
        {
            Resample(samples, clip.Frames, block);
            gains = TargetGains;
        }
        else
        {
            frame += TargetSpeed * block.Length;
            gains = Vector2.Zero;
        }

        speed = TargetSpeed;
        if ((!Loop && frame >= clip.Frames) || (Owner is null && TargetGains == Vector2.Zero))
            clip = null;
    }

    void Resample(short[] samples, int frames, Span<Vector2> block)
    {
        var channels = samples.Length / frames;
        var gain = gains * SampleScale;
        var gainStep = (TargetGains - gains) * SampleScale / block.Length;
        var speedStep = (TargetSpeed - speed) / block.Length;
        for (int i = 0; i < block.Length; i++)
        {
            if (frame >= frames)
            {
                if (!Loop)
                    return;

                frame %= frames;
            }

            var whole = (int)frame;
            var here = whole * channels;
            var next = whole + 1 < frames ? here + channels : Loop ? 0 : here;
            var before = new Vector2(samples[here], samples[here + channels - 1]);
            var after = new Vector2(samples[next], samples[next + channels - 1]);
            block[i] += Vector2.Lerp(before, after, (float)(frame - whole)) * gain;
            gain += gainStep;
            frame += speed + speedStep * i;
        }
    }
}

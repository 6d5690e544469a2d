namespace Tarnwick.Engine;

/// <summary>Turns the mix down just enough that it never exceeds full scale, and slowly back up.</summary>
sealed class Limiter
{
    const float Ceiling = 0.95f;
    const float RecoverySeconds = 0.25f;

    float gain = 1;

    public void Apply(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            gain += (1 - gain) / (RecoverySeconds * SoundClip.SampleRate);
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;

            frame *= gain;
        }
    }
}

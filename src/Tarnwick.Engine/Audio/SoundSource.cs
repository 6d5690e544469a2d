namespace Tarnwick.Engine;

/// <summary>
/// Plays a clip, at its object's place or everywhere alike. Its progress follows the engine's unscaled clock rather than the
/// sound card, so a run behaves the same with and without one. Disabling it stops it.
/// </summary>
public sealed class SoundSource : Component
{
    const float FadeFromShareOfRange = 0.6f;
    const float PanWidth = 0.7f;
    const float FullPanMetres = 3;
    const float GoldenRatio = 0.618034f;

    static float detunePhase;

    float detune = 1;

    public SoundClip? Clip { get; set; }

    public MixerGroup? Group { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Playback speed; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>How far the pitch strays from one playing to the next, as a fraction, so that repeats do not drone.</summary>
    public float PitchSpread { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Whether the sound comes from the object's direction and fades with its distance.</summary>
    public bool Spatial { get; set; } = true;

    /// <summary>Metres within which the sound is at full volume.</summary>
    public float MinDistance { get; set; } = 5;

    /// <summary>Metres beyond which the sound is not heard.</summary>
    public float MaxDistance { get; set; } = 60;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float PlaybackTime { get; private set; }

    internal Voice? Voice { get; set; }

    internal float Speed => Math.Max(0, Pitch * detune);

    /// <summary>Plays from the beginning. An earlier playing of a sound that does not loop rings out underneath.</summary>
    public void Play()
    {
        if (Clip == null || !IsRunning)
            return;

        Audio.LetGo(this, ringOut: !Loop);
        if (!IsPlaying)
            Audio.Playing.Add(this);

        IsPlaying = true;
        PlaybackTime = 0;
        detunePhase = (detunePhase + GoldenRatio) % 1;
        detune = 1 + PitchSpread * (2 * detunePhase - 1);
    }

    public void Stop() => End(ringOut: false);

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    internal void Advance(float seconds)
    {
        PlaybackTime += seconds * Speed;
        if (Clip != null && Loop)
        {
            PlaybackTime %= Clip.Length;
        }
        else if (Clip == null || PlaybackTime >= Clip.Length)
            End(ringOut: true);
    }

    /// <summary>The factors for the left and the right channel.</summary>
    internal Vector2 GainsFor(SoundListener? listener)
    {
        var gain = Math.Clamp(Volume, 0, 1) * (Group?.Gain ?? 1);
        if (!Spatial || gain == 0)
            return new Vector2(gain);

        if (listener == null)
            return Vector2.Zero;

        var offset = Transform.Position - listener.Transform.Position;
        var distance = offset.Length();
        if (!(distance < MaxDistance))
            return Vector2.Zero;

        gain *= MinDistance / MathF.Max(distance, MinDistance);
        gain *= MathF.Min(1, (1 - distance / MaxDistance) / (1 - FadeFromShareOfRange));
        var pan = PanWidth * Vector3.Dot(offset, listener.Transform.Right) / MathF.Max(distance, FullPanMetres);
        return gain * new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan));
    }

    void End(bool ringOut)
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            PlaybackTime = 0;
            Audio.Playing.Remove(this);
            Audio.LetGo(this, ringOut);
        }
    }
}

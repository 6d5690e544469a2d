namespace Tarnwick.Engine;

/// <summary>A set of sounds with a common level, which feeds a parent group or the output.</summary>
public sealed class MixerGroup : Asset
{
    const float SilenceDecibels = -80;

    readonly MixerGroup? parent;
    float ownGain = 1;

    internal MixerGroup(SoundMixer mixer, string name, MixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        this.parent = parent;
    }

    public SoundMixer Mixer { get; }

    /// <summary>0 leaves the sounds as they are; -80 silences them.</summary>
    public float Decibels
    {
        get;
        internal set
        {
            field = value;
            ownGain = value > SilenceDecibels ? MathF.Pow(10, MathF.Min(value, 0) / 20) : 0;
        }
    }

    /// <summary>The factor that this group and those above it put on a sound.</summary>
    public float Gain => ownGain * (parent?.Gain ?? 1);
}

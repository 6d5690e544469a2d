namespace Tarnwick.Engine;

/// <summary>A mono or stereo recording, whose samples are made on a worker thread on demand.</summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 48000;

    readonly Lazy<Task> preparation;
    volatile short[]? samples;

    /// <param name="synthesise">Gives one array of samples from -1 to 1 for each channel. May run on any thread.</param>
    public SoundClip(string name, float length, Func<float[][]> synthesise)
    {
        Name = name;
        Length = length;
        Frames = FramesIn(length);
        preparation = new(() => Task.Run(() => Store(synthesise)));
    }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public int Frames { get; }

    /// <summary>The channels' samples in turn for each frame; null until the clip is prepared.</summary>
    public short[]? Samples => samples;

    public static int FramesIn(float seconds) => (int)Math.Round(seconds * (double)SampleRate);

    /// <summary>Starts making the samples, unless that has been started before.</summary>
    public Task Prepare() => preparation.Value;

    void Store(Func<float[][]> synthesise)
    {
        try
        {
            samples = Interleave(synthesise());
        }
        catch (Exception error)
        {
            // The game never waits for a clip, so without this line the fault would go unseen.
            Log.Error($"The sound {Name} could not be made: {error}");
            throw;
        }
    }

    short[] Interleave(float[][] channels)
    {
        var interleaved = new short[Frames * channels.Length];
        for (int channel = 0; channel < channels.Length; channel++)
        {
            for (int frame = 0; frame < Frames; frame++)
            {
                var sample = Math.Clamp(channels[channel][frame], -1, 1);
                interleaved[frame * channels.Length + channel] = (short)(sample * short.MaxValue);
            }
        }

        return interleaved;
    }
}

namespace Tarnwick.Engine;

/// <summary>A mono or stereo recording, whose samples are made on a worker thread on demand.</summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 48000;

    static readonly Lock Gate = new();
    static SoundClip? keptMusic;

    readonly Func<IEnumerable<float[]>> synthesise;
    Task? preparation;
    volatile short[]? samples;

    /// <param name="synthesise">
    /// Gives the samples, from -1 to 1, of one channel after the other; it may use one array for both. Runs on any thread.
    /// </param>
    public SoundClip(string name, float length, Func<IEnumerable<float[]>> synthesise, int channels = 1)
    {
        Name = name;
        Length = length;
        Frames = FramesIn(length);
        (this.synthesise, Channels) = (synthesise, channels);
    }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public int Frames { get; }

    public int Channels { get; }

    /// <summary>Music is large and one piece plays at a time, so preparing a piece lets go of the one before.</summary>
    public bool IsMusic { get; init; }

    /// <summary>The channels' samples in turn for each frame; null until the clip is prepared.</summary>
    public short[]? Samples => samples;

    public static int FramesIn(float seconds) => (int)Math.Round(seconds * (double)SampleRate);

    /// <summary>Starts making the samples, unless that has been started before.</summary>
    public Task Prepare()
    {
        lock (Gate)
        {
            if (IsMusic && keptMusic != this)
            {
                if (keptMusic is { preparation.IsCompleted: true })
                    (keptMusic.preparation, keptMusic.samples) = (null, null);
                keptMusic = this;
            }

            return preparation ??= Task.Run(Store);
        }
    }

    void Store()
    {
        try
        {
            samples = Interleave(synthesise());

            // Play allocates so little that the piece before and the room for making this one would lie about for hours.
            if (IsMusic)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
        catch (Exception error)
        {
            // The game never waits for a clip, so without this line the fault would go unseen.
            Log.Error($"The sound {Name} could not be made: {error}");
            throw;
        }
    }

    short[] Interleave(IEnumerable<float[]> channels)
    {
        var interleaved = new short[Frames * Channels];
        foreach (var (channel, values) in channels.Index())
        {
            for (int frame = 0; frame < Frames; frame++)
            {
                var sample = Math.Clamp(values[frame], -1, 1);
                interleaved[frame * Channels + channel] = (short)(sample * short.MaxValue);
            }
        }

        return interleaved;
    }
}

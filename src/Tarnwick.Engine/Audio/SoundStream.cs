using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>Sound that arrives as it plays, such as a video's. It goes on while <see cref="Audio.Paused"/> is set.</summary>
public sealed class SoundStream : IDisposable
{
    const int MaxQueuedFrames = 4 * SoundClip.SampleRate;

    readonly Queue<Vector2> queue = [];

    public SoundStream()
    {
        lock (Audio.Gate)
        {
            Audio.Streams.Add(this);
        }
    }

    /// <summary>Queues left and right samples in turn, at <see cref="SoundClip.SampleRate"/>, from any thread.</summary>
    public void Write(ReadOnlySpan<float> stereo)
    {
        lock (Audio.Gate)
        {
            foreach (var frame in MemoryMarshal.Cast<float, Vector2>(stereo))
            {
                // Without a sound device nothing drains the queue.
                if (queue.Count == MaxQueuedFrames)
                    queue.Dequeue();

                queue.Enqueue(float.IsFinite(frame.X + frame.Y) ? frame : Vector2.Zero);
            }
        }
    }

    public void Dispose()
    {
        lock (Audio.Gate)
        {
            Audio.Streams.Remove(this);
        }
    }

    internal void MixInto(Span<Vector2> block)
    {
        for (int i = 0; i < block.Length && queue.TryDequeue(out var frame); i++)
            block[i] += frame;
    }
}

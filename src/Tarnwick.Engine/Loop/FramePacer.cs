using System.Diagnostics;

namespace Tarnwick.Engine;

/// <summary>
/// Keeps game frames at 60 a second of real time, and picks which of them are drawn when drawing cannot keep up.
/// </summary>
public sealed class FramePacer
{
    /// <summary>Beyond this many game frames to a drawn one, the game slows down instead.</summary>
    const int MostFramesPerDraw = 6;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double nextFrameAt;
    int undrawnFrames;

    /// <summary>Blocks until a frame is due; true when it is the last one due, and so should be drawn.</summary>
    public bool WaitForFrame()
    {
        while (nextFrameAt - watch.Elapsed.TotalSeconds is var early and > 0)
            Thread.Sleep((int)(early * 1000));
        nextFrameAt += Time.Step;

        double now = watch.Elapsed.TotalSeconds;
        bool tooSoon = ++undrawnFrames * Time.Step * Application.TargetFrameRate < 0.99f;
        if (tooSoon || now >= nextFrameAt && undrawnFrames < MostFramesPerDraw)
            return false;
        nextFrameAt = Math.Max(nextFrameAt, now);
        undrawnFrames = 0;
        return true;
    }
}

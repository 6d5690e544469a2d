namespace Tarnwick.Game;

/// <summary>A frame pacer for measurements: it sleeps, then spins, until each frame's deadline.</summary>
public sealed class KV_FPS : Component
{
    /// <summary>A sleep may overrun, so the last stretch is spun.</summary>
    const float SpinSeconds = 0.01f;

    public int MaxRate = 9999;
    public float TargetFrameRate = 60;

    /// <summary>The deadline in seconds. It is never reset, so frames run unpaced after a slow stretch.</summary>
    public float currentFrameTime;

    protected override void OnCreate()
    {
        Application.TargetFrameRate = MaxRate;
        currentFrameTime = Time.RealSeconds;
        StartRoutine(WaitForNextFrame());
    }

    IEnumerable<Wait> WaitForNextFrame()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            currentFrameTime += 1 / TargetFrameRate;
            if (currentFrameTime - Time.RealSeconds - SpinSeconds is var spare and > 0)
                Time.Sleep((int)(spare * 1000));
            while (Time.RealSeconds < currentFrameTime)
                Time.Sleep(0);
        }
    }
}

namespace Tarnwick.Game;

/// <summary>Fades the splash picture in and out. It runs on unscaled time, since the start menu has paused the game.</summary>
public sealed class FadeSplash : Component
{
    public UiImage splashImage;

    // In seconds.
    public float fadeInDuration = 1.5f;
    public float stayDuration = 1;
    public float fadeOutDuration = 1.5f;

    public bool IsOver { get; private set; }

    protected override void OnStart()
    {
        if (splashImage == null)
        {
            Log.Warning("No splash image assigned to FadeSplash.");
            return;
        }

        splashImage.Alpha = 0;
        StartRoutine(Show());
    }

    IEnumerable<Wait> Show()
    {
        yield return Wait.For(splashImage.FadeUnscaled(0, 1, fadeInDuration));
        yield return Wait.RealSeconds(stayDuration);
        yield return Wait.For(splashImage.FadeUnscaled(1, 0, fadeOutDuration));
        IsOver = true;
    }
}

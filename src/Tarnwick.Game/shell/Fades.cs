namespace Tarnwick.Game;

/// <summary>The opacity fade of the start-up overlays.</summary>
static class Fades
{
    /// <summary>One step a frame, also while the game is paused; it ends exactly on <paramref name="to"/>.</summary>
    public static IEnumerable<Wait> FadeUnscaled(this UiGraphic image, float from, float to, float seconds)
    {
        for (float elapsed = Time.UnscaledDelta; elapsed < seconds; elapsed += Time.UnscaledDelta)
        {
            image.Alpha = Maths.Lerp(from, to, elapsed / seconds);
            yield return Wait.NextFrame;
        }

        image.Alpha = to;
    }
}

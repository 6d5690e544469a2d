/*
 * Runs the overlay as two timed sequences. Creation starts the first, which fades out `over` and
 * so uncovers the menu. StartLoad starts the second: it fades the two images in, sets
 * canLoadScenes, removes the menu, waits for the scenes, shows the advertisements, fades out again
 * and removes its own object. Meanwhile isLeaving bars a second start and makes OnFrame hold the
 * escape keys off.
 */
namespace Tarnwick.Game;

/// <summary>Uncovers the start menu, holds streaming back until the player leaves it, and then covers the first load.</summary>
public sealed class KV_Loading : Component
{
    const float ShortestLoadMs = 500;
    const float BannerSeconds = 5;
    const float InterstitialSeconds = 2;

    public static KV_Loading me;

    public UiImage backGound;
    public UiImage img;
    public UiImage over;
    public bool canLoadScenes;

    bool isLeaving;

    /// <summary>Starts the leaving sequence; a second call changes nothing.</summary>
    public void StartLoad()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        StartRoutine(Leave());
    }

    protected override void OnCreate()
    {
        me = this;
        over.Alpha = 1;
        img.Owner.SetActive(false);
        backGound.Owner.SetActive(false);
        StartRoutine(Uncover());
    }

    // A menu opened under the overlay would pause the waits that take the overlay away.
    protected override void OnFrame()
    {
        // Each call moves the lock to 200 ms from now, so it holds while frames keep renewing it
        // and lapses shortly after this object is gone.
        if (isLeaving)
            KV_Tarnwick.me.ui.SkipEsc();
    }

    protected override void OnRemove() => me = null;

    /// <summary>
    /// alphaAt gets the elapsed share, from 0 to just under 1, so a caller that needs the exact end
    /// value sets it afterwards.
    /// </summary>
    static IEnumerable<Wait> Fade(UiImage image, float durationMs, Func<float, float> alphaAt)
    {
        float start = KV_CityTime.Ms;
        while (KV_CityTime.Ms - start < durationMs)
        {
            image.Alpha = alphaAt((KV_CityTime.Ms - start) / durationMs);
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> Uncover()
    {
        yield return Wait.RealSeconds(0.5f);
        // The low power keeps the cover dark for long: halfway, alpha is still 0.5^0.3, about
        // 0.81.
        yield return Wait.For(Fade(over, 2000, t => MathF.Pow(1 - t, 0.3f)));
        over.Owner.SetActive(false);
    }

    IEnumerable<Wait> Leave()
    {
        img.Alpha = backGound.Alpha = 0;
        img.Owner.SetActive(true);
        backGound.Owner.SetActive(true);
        yield return Wait.For(Fade(backGound, 1000, t => t));
        backGound.Alpha = 1;
        yield return Wait.For(Fade(img, 800, t => t));

        canLoadScenes = true;
        if (KV_MenuEsc.me != null)
            KV_MenuEsc.me.Owner.Remove();

        // The wait lasts at least 500 ms from here, even if nowBusy is false at the first check.
        float earliest = KV_CityTime.Ms + ShortestLoadMs;
        yield return Wait.Until(() => !KV_Scenes.nowBusy() && KV_CityTime.Ms >= earliest);
        ZP_AdManager.instance.ShowBigBanner();
        yield return Wait.Seconds(BannerSeconds);
        ZP_AdManager.instance.HideBigBanner();
        ZP_AdManager.instance.ShowInterstitial();
        yield return Wait.Seconds(InterstitialSeconds);

        yield return Wait.For(Fade(img, 800, t => 1 - t));
        img.Alpha = 0;
        yield return Wait.For(Fade(backGound, 2000, t => 1 - t));
        ZP_AdManager.instance.ShowSmallBanner();
        Owner.Remove();
    }
}

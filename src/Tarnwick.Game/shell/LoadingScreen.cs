namespace Tarnwick.Game;

/// <summary>
/// The intro: waits for consent, plays the intro video and offers a tap to start. It must lie outside its canvas.
/// </summary>
public sealed class LoadingScreen : Component
{
    const float BackendWaitSeconds = 15;
    const float FadeSeconds = 1;
    const float FinalProgress = 0.9f;

    public VideoPlayer videoPlayer;
    public UiImage progressFillImage;
    public LevelObject TapToStart;
    public LevelObject Canvas;
    public UiImage Fade;
    public LevelObject Video;

    /// <summary>The wait for the promotional videos is over.</summary>
    public bool load;

    /// <summary>The tap-to-start action.</summary>
    public void LoadingOver()
    {
        StartRoutine(FadeIn());
        Canvas.SetActive(false);
    }

    /// <summary>What follows the end of the video.</summary>
    public void LoadNextScene() => StartRoutine(OfferTapToStart());

    protected override void OnStart()
    {
        if (videoPlayer != null)
        {
            videoPlayer.Ended += LoadNextScene;
            videoPlayer.Failed += SkipVideo;
            StartRoutine(PlayIntro());
        }

        if (progressFillImage != null)
            progressFillImage.Fill = 0;
    }

    protected override void OnFrame()
    {
        if (!TapToStart.ActiveInScene || TapToStart.Get<UiRect>().IsCovered)
            return;

        if (KV_MenuFocusManager.ConfirmWentDown || Input.WentDown(Key.Space))
            LoadingOver();
    }

    void SkipVideo(string reason)
    {
        Log.Warning("The intro video is skipped. " + reason);
        LoadNextScene();
    }

    IEnumerable<Wait> PlayIntro()
    {
        yield return Wait.Until(() => ZP_RemoteConfigManager.accepted);
        StartRoutine(AwaitBackend());
        videoPlayer.Prepare();
        yield return Wait.Until(() => videoPlayer.IsPrepared);
        videoPlayer.Play();
        if (progressFillImage == null)
            yield break;

        for (float length = videoPlayer.Length; videoPlayer.IsPlaying;)
        {
            progressFillImage.Fill = videoPlayer.PlaybackTime / length;
            yield return Wait.NextFrame;
        }

        progressFillImage.Fill = FinalProgress;
    }

    // By the wall clock: the start menu has paused the game, so a wait in game time would never end.
    IEnumerable<Wait> AwaitBackend()
    {
        float deadline = Time.RealSeconds + BackendWaitSeconds;
        yield return Wait.Until(() => SecureAdBackend.FirstDownloadsComplate || Time.RealSeconds >= deadline);
        load = true;
    }

    IEnumerable<Wait> OfferTapToStart()
    {
        if (ZP_RemoteConfigManager.UseSecureAds || ZP_RemoteConfigManager.UsePromoAds)
            yield return Wait.Until(() => load);

        Video.SetActive(false);
        Fade.Owner.SetActive(true);
        yield return Wait.For(Fade.FadeUnscaled(1, 0, FadeSeconds));
        Fade.Owner.SetActive(false);
        TapToStart.SetActive(true);
    }

    IEnumerable<Wait> FadeIn()
    {
        Fade.Owner.SetActive(true);
        yield return Wait.For(Fade.FadeUnscaled(0, 1, FadeSeconds));
        ZP_AdManager.instance.ShowBigBanner();
        ZP_AdManager.instance.SecSmallBanner();
    }
}

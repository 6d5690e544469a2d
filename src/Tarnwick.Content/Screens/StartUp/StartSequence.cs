namespace Tarnwick.Content;

/// <summary>Holds the intro back until the splash has faded, and lets a press cut the video short.</summary>
public sealed class StartSequence : Component
{
    public FadeSplash Splash { get; set; } = null!;

    public LoadingScreen Intro { get; set; } = null!;

    bool IsSkipPressed =>
        !Intro.Video.Get<UiRect>()!.IsCovered
        && (KV_MenuFocusManager.ConfirmWentDown || Input.WentDown(Key.Space) || Input.WentUp(Key.Mouse0));

    protected override void OnStart() => StartRoutine(Run());

    IEnumerable<Wait> Run()
    {
        // A headset has no flat screen to show them on, nor a start menu for them to lead to.
        if (KV_Game_VR.isVrMode)
        {
            Owner.SetActive(false);
            yield break;
        }

        yield return Wait.RealSeconds(Splash.fadeInDuration + Splash.stayDuration + Splash.fadeOutDuration);
        Splash.Owner.SetActive(false);
        Intro.Enabled = true;

        yield return Wait.Until(() => !Intro.Video.ActiveSelf || (Intro.videoPlayer.IsPlaying && IsSkipPressed));
        if (Intro.Video.ActiveSelf)
            Intro.LoadNextScene();
    }
}

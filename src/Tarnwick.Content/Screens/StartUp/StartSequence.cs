namespace Tarnwick.Content;

/// <summary>Holds the intro back until the splash has faded, and lets a press cut the video short.</summary>
public sealed class StartSequence : Component
{
    public LoadingScreen Intro { get; set; } = null!;

    bool IsSkipPressed =>
        !Intro.Video.Get<UiRect>()!.IsCovered
        && (KV_MenuFocusManager.ConfirmWentDown || Input.WentDown(Key.Space) || Input.WentUp(Key.Mouse0));

    protected override void OnStart() => StartRoutine(Run());

    IEnumerable<Wait> Run()
    {
        if (Scene.Find<FadeSplash>() is { } splash)
        {
            yield return Wait.Until(() => splash.IsOver || KV_Game_VR.isVrMode);
            splash.Owner.Remove();
        }

        // A headset has no flat screen to show the intro on, nor a start menu for it to lead to.
        if (KV_Game_VR.isVrMode)
        {
            Owner.SetActive(false);
            yield break;
        }

        Intro.Enabled = true;
        yield return Wait.Until(() => !Intro.Video.ActiveSelf || (Intro.videoPlayer.IsPlaying && IsSkipPressed));
        if (Intro.Video.ActiveSelf)
            Intro.LoadNextScene();
    }
}

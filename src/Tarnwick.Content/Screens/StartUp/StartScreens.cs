namespace Tarnwick.Content;

/// <summary>What the player sees before the start menu: the splash, and the intro with tap to start.</summary>
public static class StartScreens
{
    /// <summary>The fly-over that ships beside the executable; <c>./playtest make intro</c> renders it.</summary>
    public static string IntroVideo { get; set; } = Path.Combine(AppContext.BaseDirectory, "intro.mp4");

    /// <summary>Quick to make, so that it can be shown while the city is still being built.</summary>
    public static LevelObject Splash()
    {
        var canvas = Kit.Screen("Splash", ScreenOrder.Splash);
        canvas.Modal = true;
        canvas.Shape("Night", Theme.Night).IsBackdrop = true;
        var picture = canvas.Shape("Picture", Theme.Night);
        Logo.AddTo(FadesWithImage.AddTo(picture));
        return canvas.With(new FadeSplash { splashImage = picture, fadeInDuration = 0.6f, fadeOutDuration = 0.5f }).Owner;
    }

    public static LevelObject Intro()
    {
        var root = new LevelObject("Intro") { Layer = Layers.UI };
        var intro = root.Add(new LoadingScreen { Enabled = false });
        root.Add(new StartSequence { Intro = intro });
        AddIntro(intro);
        return root;
    }

    static void AddIntro(LoadingScreen intro)
    {
        var canvas = Kit.Screen("Canvas", ScreenOrder.Intro);
        canvas.Modal = true;
        canvas.Transform.SetParent(intro.Transform, keepWorldPose: false);
        intro.Canvas = canvas.Owner;
        KeyArt.AddTo(canvas).IsBackdrop = true;
        Logo.AddTo(canvas).AnchoredPosition = new Vector2(0, 190);

        var tap = canvas.Box("Tap to start").With(new UiButton { Clicked = intro.LoadingOver }).Hidden();
        tap.Label("Intro_TapToStart", 24, font: Font.SemiBold).At(Anchor.Bottom, 0, 16, 900, 36).With(new Pulse());
        intro.TapToStart = tap.Owner;

        var video = canvas.Shape("Video", Theme.Night);
        video.IsBackdrop = true;
        var picture = video.Box("Picture").At(Anchor.Center, 0, 0, Kit.ScreenSize.X, Kit.ScreenSize.Y)
            .With(new UiRawImage { Enabled = false });
        intro.videoPlayer = video.With(new VideoPlayer { Source = IntroVideo, Display = picture });
        intro.Video = video.Owner;
        var track = video.Shape("Progress", Theme.Night.WithAlpha(0.5f), 3).At(Anchor.Bottom, 0, 36, 420, 6);
        intro.progressFillImage = track.Shape("Fill", Theme.Accent, 3);

        intro.Fade = canvas.Shape("Fade", Theme.Night).Hidden();
    }
}

namespace Tarnwick.Content;

/// <summary>What the player sees before the town: the splash, the intro with tap to start, and the loading overlay.</summary>
public static class StartScreens
{
    /// <summary>The fly-over that ships beside the executable; <c>./playtest make intro</c> renders it.</summary>
    public static string IntroVideo { get; set; } = Path.Combine(AppContext.BaseDirectory, "intro.mp4");

    /// <summary>Quick to make, so that it can be shown while the city is still being built.</summary>
    public static LevelObject Splash()
    {
        var canvas = Kit.Screen("Splash", ScreenOrder.Splash);
        canvas.Modal = true;
        canvas.Shape("Night", Theme.Night);
        var picture = canvas.Shape("Picture", Theme.Night);
        Logo.AddTo(FadingWith(picture));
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

    public static LevelObject LoadingOverlay()
    {
        var canvas = Kit.Screen("Loading", ScreenOrder.Loading);
        var overlay = canvas.With(new KV_Loading { over = canvas.Shape("Cover", Theme.Night) });
        overlay.backGound = canvas.Shape("Background", Theme.Night);
        overlay.backGound.With(new Canvas { Modal = true, SortOrder = ScreenOrder.Loading });
        overlay.img = Poster(canvas);

        var content = FadingWith(overlay.img);
        var controls = content.Panel("Controls").At(Anchor.Top, 0, 56, 1000, 196);
        AddControls(controls, column: 0, "Loading_OnFoot", ("W A S D", "Loading_Walk"), ("LeftShift", "Human_Run"), ("E", "EnterToVehice"));
        AddControls(controls, column: 1, "Loading_Driving", ("W A S D", "Loading_Drive"), ("Space", "Car_HandBreak"), ("C", "Camera"));
        AddControls(controls, column: 2, "Loading_Always", ("Mouse1", "Loading_Wheel"), ("Mouse0", "Human_Fire"), ("Esc", "Loading_Menu"));

        content.Picture("Spinner", Icons.Draw("Spinner", pen => pen.Arc(12, 12, 9, 0, 270)), Theme.Accent)
            .Around(Anchor.BottomLeft, 32, 32).With(new Spin()).Get<UiRect>()!.AnchoredPosition = new Vector2(64, 36);
        content.Label("Loading_Text", 22, TextAlign.Left, font: Font.SemiBold).At(Anchor.BottomLeft, 92, 20, 500, 32);
        return canvas.Owner;
    }

    static void AddIntro(LoadingScreen intro)
    {
        var canvas = Kit.Screen("Canvas", ScreenOrder.Intro);
        canvas.Modal = true;
        canvas.Transform.SetParent(intro.Transform, keepWorldPose: false);
        intro.Canvas = canvas.Owner;
        Poster(canvas);
        Logo.AddTo(canvas).AnchoredPosition = new Vector2(0, 190);

        var tap = canvas.Box("Tap to start").With(new UiButton { Clicked = intro.LoadingOver }).Hidden();
        tap.Label("Intro_TapToStart", 24, font: Font.SemiBold).At(Anchor.Bottom, 0, 16, 900, 36).With(new Pulse());
        intro.TapToStart = tap.Owner;

        var video = canvas.Shape("Video", Theme.Night);
        var picture = video.Box("Picture").At(Anchor.Center, 0, 0, Kit.ScreenSize.X, Kit.ScreenSize.Y).With(new UiRawImage { Enabled = false });
        intro.videoPlayer = video.With(new VideoPlayer { Source = IntroVideo, Display = picture });
        intro.Video = video.Owner;
        var track = video.Shape("Progress", Theme.Night.WithAlpha(0.5f), 3).At(Anchor.Bottom, 0, 36, 420, 6);
        intro.progressFillImage = track.Shape("Fill", Theme.Accent, 3);

        intro.Fade = canvas.Shape("Fade", Theme.Night).Hidden();
    }

    static void AddControls(UiImage panel, int column, string titleKey, params (string Cap, string Key)[] controls)
    {
        var list = panel.Box(titleKey).At(Anchor.TopLeft, 32 + column * 316, 22, 310, 160);
        list.Label(titleKey, 20, TextAlign.Left, Theme.Accent, Font.Bold).At(Anchor.TopLeft, 0, 0, 300, 28);
        foreach (var (index, (cap, key)) in controls.Index())
            list.KeyHint(cap, key, capWidth: 112).At(Anchor.TopLeft, 0, 44 + index * 38, 310, 28);
    }

    static UiImage Poster(SceneElement parent) => parent.Box("Poster").With(new UiImage { Sprite = KeyArt.Harbour, Fit = ImageFit.Cover });

    static FadesWithImage FadingWith(UiImage image) => image.Box("Content").With(new Canvas()).With(new FadesWithImage { Image = image });
}

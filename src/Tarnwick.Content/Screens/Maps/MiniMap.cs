namespace Tarnwick.Content;

/// <summary>The template of the corner panel of a player's view: map, life bar and ammunition counters.</summary>
public static class MiniMap
{
    // The panel is 180 high, which is what the game reckons with when it moves it to the top for touch controls.
    const float PanelHeight = 180;
    const float Left = 28;
    const float MapWidth = 168;
    const float MapHeight = 128;
    const float BarHeight = 16;
    const float CounterSize = 30;

    // Degrees, from the camera that stands 150 m up at rest: some 220 m from top to bottom, enough to show a player the way
    // to the next junction or two.
    const float FieldOfView = 72;

    public static KV_MiniMap Build()
    {
        var canvas = Kit.PixelScreen("Mini-map");
        var root = canvas.Box("Panel").At(Anchor.BottomLeft, 0, 0, Left + MapWidth, PanelHeight);
        root.With(new KV_RectTransformSize { target = Kit.ViewSize });

        var bar = root.Shape("Life", Theme.Panel, BarHeight / 2).At(Anchor.BottomLeft, Left, 14, MapWidth, BarHeight);
        bar.Picture("Heart", Icons.Heart, Theme.Danger).At(Anchor.Left, 5, 0, 11, 11);
        var track = bar.Shape("Track", Color.White.WithAlpha(0.16f), 3).At(Anchor.Left, 20, 0, MapWidth - 26, 6);

        var window = root.Box("Window").At(Anchor.BottomLeft, Left, 14 + BarHeight + 8, MapWidth, MapHeight);
        window.Shape("Frame", Theme.Panel, 13).Inset(-3);
        MapView.AddTo(window, cornerRadius: 10, markerSize: 19).useCamera.FieldOfView = FieldOfView;

        return canvas.With(new KV_MiniMap
        {
            liveBar = track.Shape("Health", Theme.Accent, 3).At(Anchor.Left, 0, 0, track.Rect.Width, 6).Rect,
            rightPanel = Counter(root.Box("Counters").At(Anchor.BottomLeft, Left + MapWidth + 12, 14, 160, PanelHeight)),
            rotInVR = new Vector3(12, -10, 0),
            posInVR = new Vector3(0.12f, 0.2f, 0),
        });
    }

    static UiImage Counter(UiRect column)
    {
        var counter = column.Picture("Counter", null).At(Anchor.BottomLeft, 0, 0, CounterSize, CounterSize);
        counter.Enabled = false;
        var plate = counter.Shape("Plate", Theme.Panel, 8).At(Anchor.BottomLeft, 0, 0, 0, CounterSize - 3);
        plate.Picture("Icon", null).At(Anchor.Left, 6, 0, 19, 19).With(new MirrorsSprite { Source = counter });
        var count = plate.Text("Count", "", 14, Anchor.Left, font: Font.SemiBold).At(Anchor.Left, 31, 0, 130, 20);
        plate.With(new HugsText { Text = count, Padding = 20 });
        return counter;
    }
}

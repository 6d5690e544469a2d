namespace Tarnwick.Content;

/// <summary>The map page of the pause menu.</summary>
static class LargeMap
{
    const float Height = 456;
    const float LegendStep = 140;

    public static UiRect AddTo(UiRect page)
    {
        var window = page.Box("Window").At(Anchor.Top, 0, -8, page.Width + 16, Height);
        MapView.AddTo(window, cornerRadius: 10, markerSize: 30).useCamera.Orthographic = true;
        page.With(new KV_EscMapRender());

        var hint = window.Panel("Hint", radius: 14).At(Anchor.BottomRight, 22, 22, 0, 28);
        var hintText = hint.Label("Map_Hint", 14, color: Theme.Muted).At(Anchor.Center, 0, 0, 600, 28);
        hint.With(new HugsText { Text = hintText, Padding = 14 });

        (Sprite Marker, string Key)[] legend =
        [
            (MapMarkers.Home, "Map_Home"), (MapMarkers.Race, "Map_Race"), (MapMarkers.TimeRace, "Map_TimeRace"),
            (MapMarkers.CarSale, "Map_CarSale"), (MapMarkers.Tuning, "Map_Tuning"), (MapMarkers.Hospital, "Map_Hospital"),
        ];
        foreach (var (index, (marker, key)) in legend.Index())
        {
            var entry = page.Box(key).At(Anchor.TopLeft, index * LegendStep + 8, Height + 14, LegendStep, 28);
            entry.Picture("Marker", marker).At(Anchor.Left, 0, 0, 26, 26);
            entry.Label(key, Theme.SmallSize, Anchor.Left).Inset(34, 0, 4, 0);
        }

        return page;
    }
}

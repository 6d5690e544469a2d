namespace Tarnwick.Content;

/// <summary>The map page of the pause menu.</summary>
static class LargeMap
{
    const float Height = 456;
    const float LegendStep = 140;
    const float HintRight = 164;
    const float HintTop = -84;

    // Metres of coast that the map may show beyond the outermost streets.
    const float CoastRoom = 80;

    public static UiRect AddTo(UiRect page)
    {
        var window = page.Box("Window").At(Anchor.Top, 0, -8, page.Width + 16, Height);
        MapView.AddTo(window, cornerRadius: 10, markerSize: 30).useCamera.Orthographic = true;
        page.With(OverTheIsland(window.Size));

        // In the title row, beside the purse, where it can cover no place on the map.
        var hint = page.Panel("Hint", radius: 14).At(Anchor.TopRight, HintRight, HintTop, 0, 28);
        var hintText = hint.Label("Map_Hint", 14, color: Theme.Muted).At(Anchor.Center, 0, 0, 600, 28);
        hintText.With(new DeviceText { Keys = "Map_Hint", Pad = "Map_HintPad", Touch = "Map_HintTouch" });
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

    static KV_EscMapRender OverTheIsland(Vector2 mapSize)
    {
        // The map is held over the streets: the roads run round the island near its shore, whose headlands and bays would
        // leave much of a box round it at sea.
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (var point in TownPlan.Roads.Roads.SelectMany(road => road.Points))
            (low, high) = (Vector2.Min(low, point.Position.xz()), Vector2.Max(high, point.Position.xz()));

        var half = (high - low) / 2;
        return new KV_EscMapRender
        {
            landCentre = (low + high) / 2,
            landHalfSize = half,
            beyondLand = CoastRoom,
            widestZoom = MathF.Max(half.Y, half.X * mapSize.Y / mapSize.X) + CoastRoom,
        };
    }
}

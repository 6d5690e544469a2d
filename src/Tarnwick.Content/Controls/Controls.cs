namespace Tarnwick.Content;

/// <summary>What pads, fingers and the headset need of the scene.</summary>
static class Controls
{
    const float CursorMetres = 0.022f;

    public static void Install(CityScene city)
    {
        city.Manager.ui.menuTouchs = TouchOverlay.Build();
        city.Manager.ui.NoZTetMaterial = new Material(Shaders.Overlay);
        city.Add("Pad pictures").Add(new KV_XBoxImges { images = [.. PadPictures.All.Values] });
        city.Add("Used device").Add<UsedDevice>();
        city.Add("Headset").Add(new KV_Game_VR { cursor = HeadCursor(city) });
    }

    /// <summary>
    /// Where a driver in the headset finds the mini-map: above the middle of the dashboard, turned towards them.
    /// </summary>
    public static void AddDashboardMap(LevelObject car, Vector3 hip)
    {
        var anchor = car.AddChild("Dashboard map", hip + new Vector3(0.36f, 0.42f, 0.56f), Quaternion.Euler(20, 28, 0));
        anchor.Transform.LocalScale = new Vector3(0.8f);
        // The map lies in the lower left corner of its floating panel.
        anchor.Add(new KV_MiniMapPosInVR { miniMapOffset = new Vector3(0.5f, 0.52f, 0) });
    }

    static Canvas HeadCursor(CityScene city)
    {
        var cursor = Kit.Screen("Head cursor", ScreenOrder.Notices + 10).Hidden();
        (cursor.Mode, cursor.ReferenceSize, cursor.Rect.SizeDelta) =
            (CanvasMode.World, new Vector2(24), new Vector2(CursorMetres));
        cursor.Shape("Edge", Theme.Night, 12).Shape("Dot", Theme.Text, 8).Inset(4);
        foreach (var graphic in cursor.GetAllInChildren<UiGraphic>())
            graphic.Material = city.Manager.ui.NoZTetMaterial;
        city.Add(cursor.Owner);
        return cursor;
    }
}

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
        city.Add("Headset").Add(new KV_Game_VR { cursor = HeadCursor(city) });
    }

    static Canvas HeadCursor(CityScene city)
    {
        var cursor = Kit.Screen("Head cursor", ScreenOrder.Notices + 10).Hidden();
        (cursor.Mode, cursor.ReferenceSize, cursor.Rect.SizeDelta) = (CanvasMode.World, new Vector2(24), new Vector2(CursorMetres));
        cursor.Shape("Edge", Theme.Night, 12).Shape("Dot", Theme.Text, 8).Inset(4);
        foreach (var graphic in cursor.GetAllInChildren<UiGraphic>())
            graphic.Material = city.Manager.ui.NoZTetMaterial;
        city.Add(cursor.Owner);
        return cursor;
    }
}

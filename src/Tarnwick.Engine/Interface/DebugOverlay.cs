namespace Tarnwick.Engine;

/// <summary>
/// Immediate-mode drawing over everything else, for use inside a component's overlay hook. Positions are pixels from the
/// screen's top left corner.
/// </summary>
public static class DebugOverlay
{
    const float TextSize = 14;

    static readonly UiDrawList list = new();

    public static void Label(float x, float y, string text, Color color) =>
        TextPainter.Draw(
            list, text, new Vector2(x, Screen.Height - y - TextSize), new TextStyle(Font.Medium, TextSize, 0, color));

    public static void Picture(float x, float y, float width, float height, Texture texture)
    {
        list.Use(texture, null);
        list.AddBox(new Rect(x, Screen.Height - y - height, width, height), Rect.Unit, Color.White);
    }

    internal static UiDrawList Collect()
    {
        list.Begin(inWorld: false, layer: 0);
        HookTable.Overlay.Run(static component => component.OnOverlay());
        return list;
    }
}

namespace Tarnwick.Tests;

/// <summary>A menu with one page, and the keys and pointers to work it.</summary>
public abstract class MenuTest : SettingsTest
{
    protected MenuTest()
    {
        StartSettings();
        Menu = Kit.Screen("Menu").With(new KV_MenuFocusManager());
        Page = Menu.Page("Page").At(Anchor.TopLeft, 0, 0, 600, 700);
    }

    protected KV_MenuFocusManager Menu { get; }

    protected KV_MenuGroup Page { get; }

    protected static Vector2 PointOf(SceneElement element, float x = 0.5f, float y = 0.5f)
    {
        var corners = new Vector3[4];
        element.Get<UiRect>().GetWorldCorners(corners);
        return Rect.FromCorners(corners[0].AsVector2(), corners[2].AsVector2()).At(new Vector2(x, y));
    }

    /// <summary>Shows the menu with its first button focused.</summary>
    protected void Open()
    {
        Scene.Add(Menu.Owner);
        Host.RunFrame();
        Page.buttons[0].MakeActive(false);
    }

    protected void Press(params Key[] keys)
    {
        foreach (var key in keys)
            Hold(key, frames: 1);
    }

    protected void Hold(Key key, int frames)
    {
        Input.ReportKey(key, true);
        Host.RunFrames(frames);
        Input.ReportKey(key, false);
        Host.RunFrame();
    }

    /// <summary>Presses the mouse button at the first point and lets it go at the last.</summary>
    protected void Drag(params Vector2[] points)
    {
        foreach (var point in points)
        {
            Input.ReportMouse(point, default);
            Input.ReportKey(Key.Mouse0, true);
            Host.RunFrame();
        }

        Input.ReportKey(Key.Mouse0, false);
        Host.RunFrames(2);
    }
}

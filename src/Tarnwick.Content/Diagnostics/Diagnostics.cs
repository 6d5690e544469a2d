/*
 * Builds a small frame-rate plate in the top left corner, the counter that holds its labels, and a
 * separate object for development aids. The counter merely refers to the screen, so the screen
 * must be added to the city as well.
 */
namespace Tarnwick.Content;

/// <summary>The frame-rate overlay, and the aids that only a development build keeps.</summary>
static class Diagnostics
{
    public static void Install(CityScene city)
    {
        var screen = Kit.Screen("Frame rate", ScreenOrder.Notices + 8);
        var plate = screen.Panel(radius: Theme.RowRadius).At(Anchor.TopLeft, 16, 16, 190, 36);
        plate.Text("Unit", "fps", Theme.SmallSize, Anchor.Left, Theme.Muted).At(Anchor.Left, 52, 1, 40, 24);
        city.Add("Frame counter").Add(new KV_Game_FPS
        {
            canvas = screen,
            cpu = plate,
            fps = plate.Text("Frames", "–", align: Anchor.Right, color: Theme.Accent, font: Font.Bold)
                .At(Anchor.Left, 6, 0, 40, 24),
            cpuTxt = plate.Text("Time", "", Theme.SmallSize, Anchor.Right).At(Anchor.Right, 12, 1, 90, 24),
        });
        city.Add(screen.Owner);

        // One object carries these aids, so they go together when it goes; the frame counter is on
        // another root.
        var aids = city.Add("Development aids");
        aids.Add<KV_RemoveIfNotEditor>();
        aids.Add<KV_AppPaused>();
        aids.Add<KV_Game_RigitBodyArr>();
        aids.Add(new KV_LinesOnScreen { mat = Materials.Unlit(Color.Red) });
    }
}

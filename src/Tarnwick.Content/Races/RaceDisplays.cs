/*
 * Lays out the race displays and hands their moving parts to the game's components through fields,
 * so that those can write figures and move the marker later. The lap display is measured in pixels
 * and passes its groups through Scaled; the clock sits on a view screen and needs no such step.
 * Positions count inwards from the anchored edge, so a negative one lies outside it.
 */
namespace Tarnwick.Content;

/// <summary>What a racing player sees over the view: place and laps, the aim marker, the way-back warning, the clock.</summary>
static class RaceDisplays
{
    public static KV_RaceUI BuildLapDisplay()
    {
        // The game places the aim marker and the standings by pixels, so each group scales itself.
        var screen = Kit.PixelScreen("Race display");
        var display = screen.With(new KV_RaceUI());
        AddAim(screen, display);
        AddStandings(screen, display);
        AddWayBack(screen, display);
        return display;
    }

    public static KV_RaceTimeUI BuildClock()
    {
        var screen = Kit.ViewScreen("Race clock");
        var panel = screen.Panel().At(Anchor.Top, 0, 16, 168, 84);
        panel.Label("Race.TimeLeft", 13, color: RaceColors.Time, font: Font.Bold).At(Anchor.Top, 0, 8, 150, 18).Spacing = 0.08f;
        // The seconds are right-aligned in a box that ends at 6 + 98 = 104, and the tenths
        // left-aligned from 105. The two meet there whatever the number of digits, and the point
        // does not wander as the time runs down.
        return screen.With(new KV_RaceTimeUI
        {
            time = panel.Text("Seconds", "60", 50, Anchor.Right, font: Font.Bold).At(Anchor.BottomLeft, 6, 4, 98, 56),
            time_ms = panel.Text("Tenths", ".0", 30, Anchor.Left, Theme.Muted, Font.Bold).At(Anchor.BottomLeft, 105, 5, 56, 40),
        });
    }

    static void AddStandings(Canvas screen, KV_RaceUI display)
    {
        display.PosLapsRoot = Scaled(screen.Box("Standings").At(Anchor.BottomRight, 0, 0, 246, 92));
        // The margin of 16 is inside the scaled group, so it grows with it. What remains is 230 by
        // 76, which the two cells fill exactly: 104 + 126.
        var panel = display.PosLapsRoot.Panel().Inset(0, 0, 16, 16);
        panel.Shape("Divider", Color.White.WithAlpha(0.14f)).At(Anchor.Left, 104, 0, 1, 52);
        display.Laps = AddFigure(panel.Box("Laps").At(Anchor.Left, 0, 0, 104, 76), "Race.Lap", 32, Theme.Text);
        display.Position = AddFigure(panel.Box("Place").At(Anchor.Right, 0, 0, 126, 76), "Race.Place", 44, RaceColors.Lap);
    }

    static UiText AddFigure(UiRect cell, string captionKey, float size, Color color)
    {
        cell.Label(captionKey, 13, color: Theme.Muted, font: Font.Bold).At(Anchor.Top, 0, 7, 96, 18).Spacing = 0.08f;
        // The dash shows until a figure is written to the returned text.
        return cell.Text("Figure", "–", size, color: color, font: Font.Bold).Inset(4, 22, 4, 2);
    }

    static void AddWayBack(Canvas screen, KV_RaceUI display)
    {
        // The box is centred but only its top 124 units are filled, so the warning ends 165 - 124
        // = 41 above the middle and leaves the road ahead in view.
        display.Back2RaceRoot = Scaled(screen.Box("Way back").At(Anchor.Center, 0, 0, 340, 330));
        var panel = display.Back2RaceRoot.Panel().At(Anchor.Top, 0, 0, 340, 124);
        panel.Ring("Alarm", Theme.Danger, Theme.PanelRadius);
        panel.Label("Race.BackToRoute", 24, font: Font.Bold).At(Anchor.Top, 0, 12, 310, 34);
        display.Back2RaceTxt = panel.Text("Seconds", "", 64, color: Theme.Danger, font: Font.Bold).Inset(0, 44, 0, 8);
    }

    static void AddAim(Canvas screen, KV_RaceUI display)
    {
        const float Size = 54, BarHeight = 5;

        display.aimRoot = screen.Box("Aim");
        // Only the marker is scaled; its root is left in plain pixels, in which the game places
        // it.
        display.aim = Scaled(display.aimRoot.Box("Marker").Around(Anchor.BottomLeft, Size, Size));
        display.aim.Ring("Sight", Theme.Danger, Size, 2.5f).Inset(5);
        foreach (var side in (Anchor[])[Anchor.Top, Anchor.Bottom, Anchor.Left, Anchor.Right])
        {
            bool upright = side is Anchor.Top or Anchor.Bottom;
            display.aim.Shape("Tick", Theme.Danger, 1).At(side, 0, 0, upright ? 2.5f : 13, upright ? 13 : 2.5f);
        }

        // The track is 2 larger than the bar each way, which leaves a rim of 1 around it. It hangs
        // 12 above the marker and is 7 high, so 5 stay free between them. The bar is anchored at
        // its left end, which stays put if its width changes.
        var track = display.aim.Shape("Health", Theme.Night.WithAlpha(0.7f), 3).At(Anchor.Top, 0, -12, Size + 2, BarHeight + 2);
        display.aimPanel = track.Shape("Left", Theme.Danger, 2).At(Anchor.Left, 1, 0, Size, BarHeight).Rect;
    }

    static UiRect Scaled(UiRect group)
    {
        group.With(new KV_RectTransformSize { target = Kit.ViewSize });
        return group;
    }
}

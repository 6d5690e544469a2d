namespace Tarnwick.Playtest;

/// <summary>What scripts look for on the maps.</summary>
static class MapSteps
{
    /// <summary>No two markers on the map's border cover each other.</summary>
    public static void ExpectApart(this Playthrough game, KV_MiniMap_Render map, string what)
    {
        UiImage[] all = [map.PlayerImg, map.RaceImg, map.RaceTimeImg, map.RaceTimePoint, .. map.icons.Values, .. map.racers.Values];
        var markers = all.Where(image => image.Enabled && map.IsOnBorder(image)).ToList();
        foreach (var (index, a) in markers.Index())
        {
            foreach (var b in markers.Skip(index + 1))
                game.Expect(!a.Rect.Overlaps(b.Rect, slack: 1), $"{what}: {a.Name} clear of {b.Name}");
        }
    }

    public static bool IsOnBorder(this KV_MiniMap_Render map, UiImage image)
    {
        var at = image.Rect.AnchoredPosition;
        return MathF.Min(MathF.Min(at.X, map.rootSize.X - at.X), MathF.Min(at.Y, map.rootSize.Y - at.Y)) < 0.5f;
    }

    /// <summary>Whether two rectangles on the screen share more than a strip of the given width.</summary>
    public static bool Overlaps(this UiRect a, UiRect b, float slack = 0)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        a.GetWorldCorners(corners);
        var (lowA, highA) = (corners[0].x_Y(), corners[2].x_Y());
        b.GetWorldCorners(corners);
        var (lowB, highB) = (corners[0].x_Y(), corners[2].x_Y());
        return lowA.X < highB.X - slack && lowB.X < highA.X - slack && lowA.Y < highB.Y - slack && lowB.Y < highA.Y - slack;
    }
}

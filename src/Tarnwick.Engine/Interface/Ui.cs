namespace Tarnwick.Engine;

/// <summary>Turns the scene's canvases into what the renderer draws.</summary>
public static class Ui
{
    static readonly List<Canvas> sorted = [];
    static readonly List<UiDrawList> lists = [];

    /// <summary>Whether the last collected frame has an opaque backdrop, so that the scene need not be drawn.</summary>
    public static bool HidesScene { get; private set; }

    /// <summary>Lays out every shown canvas and gives its quads, back to front. The lists are reused by the next call.</summary>
    public static IReadOnlyList<UiDrawList> Collect()
    {
        GlyphAtlas.BeginFrame();
        SortCanvases();
        lists.Clear();
        HidesScene = false;
        foreach (var canvas in sorted)
        {
            var list = canvas.DrawList;
            canvas.Rect.Layout();
            list.Begin(canvas.Mode == CanvasMode.World, canvas.Owner.Layer);
            list.Opacity = canvas.Opacity;
            Draw(canvas.Transform, canvas.Rect, list);
            lists.Add(list);
        }

        lists.Add(DebugOverlay.Collect());
        lists.RemoveAll(static list => list.Vertices.IsEmpty);
        GlyphAtlas.EndFrame();
        return lists;
    }

    // By insertion, which keeps canvases of equal order in the order they were switched on.
    static void SortCanvases()
    {
        sorted.Clear();
        foreach (var canvas in Canvas.Active)
        {
            if (canvas.Rect.Parent is not null)
            {
                continue;
            }

            int place = sorted.Count;
            while (place > 0 && sorted[place - 1].SortOrder > canvas.SortOrder)
            {
                place--;
            }

            sorted.Insert(place, canvas);
        }
    }

    static void Draw(Transform node, UiRect rect, UiDrawList list)
    {
        bool hasRect = rect.Transform == node;
        if (hasRect && node.Get<UiGraphic>() is { Enabled: true, Color.A: > 0 } graphic)
        {
            if (graphic is UiImage { IsBackdrop: true } && graphic.Alpha * list.Opacity >= 1 && !list.InWorld)
            {
                HidesScene = true;
                lists.Clear();
                list.Clear();
            }

            list.Space = node.LocalToWorld;
            graphic.Draw(list, rect.Area);
        }

        foreach (var child in node.Children)
        {
            DrawChild(child, rect, list);
        }
    }

    static void DrawChild(Transform child, UiRect parent, UiDrawList list)
    {
        var canvas = child.Get<Canvas>();
        if (!child.Owner.ActiveSelf || canvas is { Enabled: false })
        {
            return;
        }

        var rect = child.Get<UiRect>();
        rect?.Place(parent);
        float opacity = list.Opacity;
        list.Opacity *= canvas?.Opacity ?? 1;
        Draw(child, rect ?? parent, list);
        list.Opacity = opacity;
    }
}

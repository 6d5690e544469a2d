/*
 * Adds the main camera above the start, the holders for objects created in play, and the split
 * screen. ViewCanvas builds a canvas that is handed to KV_SplitScreen rather than added to the
 * scene here; its picture carries the overlays, which Cover makes fill the view.
 */
namespace Tarnwick.Content;

/// <summary>The main camera, the split screen and the holders of what is made during play.</summary>
static class Views
{
    public static void Install(CityScene city)
    {
        var camera = city.Add("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.Transform.Position = TownPlan.Places.Start.Position + new Vector3(0, 2, 0);
        camera.Add(new Camera { Order = 1 });

        var holders = city.Add("Created");
        holders.Add(new KV_Created
        {
            Sleds = holders.AddChild("Sleds").Transform,
            WeaponeItems = holders.AddChild("WeaponeItems").Transform,
            Cars = holders.AddChild("Cars").Transform,
            Humans = holders.AddChild("Humans").Transform,
        });

        city.Add("SplitScreen").Add(new KV_SplitScreen { SplitScreenUI = ViewCanvas() });
    }

    static LevelObject ViewCanvas()
    {
        var canvas = new LevelObject("View") { Layer = Layers.UI };
        canvas.Add<UiRect>();
        canvas.Add<Canvas>();
        var view = canvas.AddChild("Picture");
        // Both anchors and the pivot share the corner (0, 1), so the picture is placed from one
        // point, not stretched over the canvas.
        view.Add(new UiRect { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.UnitY, Pivot = Vector2.UnitY });
        view.Add<UiRawImage>();

        var seam = Cover(view, "Seam");
        (seam.Color, seam.Outline) = (Theme.Night, 2);
        // ViewSeam switches this frame on only while more than one view shares the screen.
        view.Add(new ViewSeam { Frame = seam });

        var pointer = view.AddChild("Pointer");
        pointer.Add(new UiRect { SizeDelta = new Vector2(48) });
        pointer.Add<UiImage>();
        Cover(view, "Fade").Color = Color.Black;
        Cover(view, "Blood").Sprite = HitFlash();
        return canvas;
    }

    static UiImage Cover(LevelObject view, string name)
    {
        var cover = view.AddChild(name);
        cover.Add<UiRect>().FillFull();
        return cover.Add<UiImage>();
    }

    /// <summary>Red at the edges and clear in the middle, so that the player still sees what hit them.</summary>
    static Sprite HitFlash()
    {
        const int Side = 64;
        var red = Color.Hex(0xB01010);
        var painter = new Painter(Side, Side, red.WithAlpha(0));
        // Alpha follows the distance from the middle, in picture widths: zero up to 0.25, about
        // 0.41 halfway along an edge (0.5) and almost 0.75 in a corner (0.71).
        painter.Fill(Brush.Of(point =>
            red.WithAlpha(0.75f * Maths.SmoothStep(0.25f, 0.72f, (point / Side - new Vector2(0.5f)).Length()))));
        return new Sprite("HitFlash", painter.ToTexture("HitFlash"));
    }
}

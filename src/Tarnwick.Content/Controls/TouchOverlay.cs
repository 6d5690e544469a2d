/*
 * Builds the touch controls as one KV_Touchs screen: a picture for each entry of Buttons, a stick
 * with a knob, and the panel for editing the layout. The table's places are not applied to the
 * pictures here; Layouts writes them, with the stick's, into an XML text for each screen class,
 * and KV_Touchs gets that as prefsFile. Car and walking buttons can share a place, such as Car_Gaz
 * and Human_Jump at (0.92, 0.82). But is the enum of KV_InputControl here, not the pad's.
 */
using System.Xml.Linq;
using But = Tarnwick.Game.KV_InputControl.But;

namespace Tarnwick.Content;

/// <summary>The touch controls, their default layouts and the layout editor.</summary>
static class TouchOverlay
{
    const int ButtonPixels = 160;

    // Places are for a phone, in fractions of the view from its top-left corner; sizes in sevenths.
    static readonly (But But, float X, float Y, int Size, Action<IconPen> Icon)[] Buttons =
    [
        (But.Camera, 0.955f, 0.25f, 4, pen => pen.Box(2.5f, 6.5f, 13, 11).Loop(15.5f, 11, 21.5f, 7.5f, 21.5f, 16.5f, 15.5f, 13)),
        (But.EnterToVehice, 0.955f, 0.39f, 4, pen =>
            pen.Line(11, 4, 20, 4, 20, 20, 11, 20).Line(3, 12, 14, 12).Line(10, 8, 14, 12, 10, 16)),
        (But.Car_Left, 0.08f, 0.84f, 7, pen => pen.Solid(16, 5, 6, 12, 16, 19)),
        (But.Car_Right, 0.22f, 0.84f, 7, pen => pen.Solid(8, 5, 18, 12, 8, 19)),
        (But.Car_Gaz, 0.92f, 0.82f, 7, pen => pen.Line(5, 12, 12, 5, 19, 12).Line(5, 19, 12, 12, 19, 19)),
        (But.Car_Tormoz, 0.79f, 0.87f, 6, pen =>
            pen.Box(3, 7, 18, 10).Line(8, 10.5f, 8, 13.5f).Line(12, 10.5f, 12, 13.5f).Line(16, 10.5f, 16, 13.5f)),
        (But.Car_HandBreak, 0.8f, 0.67f, 5, pen =>
            pen.Ring(12, 12, 6.5f).Arc(12, 12, 10.5f, -40, 40).Arc(12, 12, 10.5f, 140, 220).Line(12, 9, 12, 12).Dot(12, 15)),
        (But.Car_Nitro, 0.93f, 0.59f, 5, pen => pen.Solid(13.5f, 3, 6, 13.5f, 11.5f, 13.5f, 10.5f, 21, 18, 10.5f, 12.5f, 10.5f)),
        (But.Car_Fire, 0.07f, 0.62f, 5, Crosshair),
        (But.Car_Weapone, 0.68f, 0.9f, 4, Wheel),
        (But.Human_Jump, 0.92f, 0.82f, 7, pen =>
            pen.Line(12, 16, 12, 4).Line(6.5f, 9.5f, 12, 4, 17.5f, 9.5f).Line(5, 20.5f, 19, 20.5f)),
        (But.Human_Run, 0.79f, 0.87f, 6, pen => pen.Line(5, 5, 12, 12, 5, 19).Line(12, 5, 19, 12, 12, 19)),
        (But.Human_Fire, 0.82f, 0.64f, 6, Crosshair),
        (But.Human_Weapone, 0.68f, 0.9f, 4, Wheel),
    ];

    static readonly (float X, float Y, int Size) Stick = (0.17f, 0.72f, 7);

    /// <summary>
    /// Must stay below Buttons, which it reads while the class is initialised. A button listed
    /// twice would throw here.
    /// </summary>
    static readonly Dictionary<But, Sprite> Pictures = Buttons.ToDictionary(button => button.But, button => Badge(button.Icon));
    static readonly Sprite Knob = Badge(pen => pen.Dot(12, 12, 7));

    /// <summary>On a larger screen the controls shrink, and gather in their corners within reach of the thumbs.</summary>
    static readonly (KV_Touchs.Inches Class, float Scale)[] Screens =
        [(KV_Touchs.Inches.inc5, 1), (KV_Touchs.Inches.inc7, 0.93f), (KV_Touchs.Inches.inc10, 0.86f),
            (KV_Touchs.Inches.inc12, 0.8f)];

    /// <summary>The touch control that a game button lies on; the walking stick for the buttons that it stands for.</summary>
    public static Sprite PictureOf(But but) => Pictures.GetValueOrDefault(but, Knob);

    public static KV_Touchs Build()
    {
        var overlay = Kit.PixelScreen("Touch controls").With(new KV_Touchs { prefsFile = Layouts() });
        var shade = overlay.Shape("Shade", Theme.Night.WithAlpha(0.55f)).Hidden();
        foreach (var button in Buttons)
            Control(overlay, button.But.ToString(), Pictures[button.But])
                .With(new KV_TouchBut { but = button.But, selectedTint = Theme.Accent });

        // The base is a badge without an icon. Its element is called Stick, while its layout entry
        // is called dPad.
        var stick = Control(overlay, "Stick", Badge(_ => { }));
        stick.Picture("Rim",
            Icons.Draw("Rim", pen => pen.Painter.Stroke(Figure.Circle(12, 12, 11.4f), 0.3f, Color.White.WithAlpha(0.7f)), 256));
        // The anchors give the knob the middle 36 percent of the stick, whatever size the stick
        // takes.
        var knob = stick.Picture("Knob", Knob).Rect;
        (knob.AnchorMin, knob.AnchorMax) = (new Vector2(0.32f), new Vector2(0.68f));
        stick.With(new KV_TouchDpad { Cursor = knob, selectedTint = Theme.Accent });

        AddEditor(overlay, shade);
        return overlay;
    }

    static UiImage Control(KV_Touchs overlay, string name, Sprite picture) =>
        overlay.Picture(name, picture).Around(Anchor.TopLeft, 100, 100);

    static void AddEditor(KV_Touchs overlay, UiImage shade)
    {
        var screen = Kit.ViewScreen("Layout editor");
        screen.Transform.SetParent(overlay.Transform, keepWorldPose: false);
        // The editor comes first because the buttons below bind to its methods. It takes the
        // hidden shade that Build added ahead of the controls.
        var editor = screen.With(new KV_TouchsEdit { EditUnder = shade });
        var toggle = screen.PlainButton("Touch_Options", editor.ShowEditButtons).At(Anchor.Top, 0, 14, 200, 44);
        editor.showImg = toggle.Get<UiImage>();
        screen.Label("Touch_Help", Theme.SmallSize).At(Anchor.Top, 0, 62, 440, 24);

        // Three buttons of 126 with margins of 12 leave gaps of 9 in the width of 420. The slider
        // ends at 100 and the buttons begin at 114, so a taller slider needs a taller panel.
        var panel = screen.Panel().At(Anchor.Top, 0, 94, 420, 172);
        editor.rootButtons = panel.Rect;
        editor.size = panel.SliderPanel("Size").At(Anchor.Top, 0, 12, 396, 88);
        editor.size.Init("Touch_Size", cur: 1, min: 0.2f, max: 2);
        editor.size.text.Owner.Add<KV_CityLocalize>();
        panel.PlainButton("Touch_Cancel", editor.Cansel, primary: false).At(Anchor.BottomLeft, 12, 12, 126, 46);
        panel.PlainButton("Touch_Default", editor.ToDef, primary: false).At(Anchor.Bottom, 0, 12, 126, 46);
        panel.PlainButton("Touch_Finish", editor.EditFinish).At(Anchor.BottomRight, 12, 12, 126, 46);
    }

    static Sprite Badge(Action<IconPen> icon) => Icons.Draw("Touch button", pen =>
    {
        pen.Painter.Circle(12, 12, 11.6f, Theme.Night.WithAlpha(0.5f))
            .Stroke(Figure.Circle(12, 12, 11.4f), 0.5f, Color.White.WithAlpha(0.75f));
        // Shrinks the icon's grid of 24 to 13.2 units, from 5.4 to 18.6, round the same middle.
        // Even its corners are then 9.3 from the middle, within the disc's radius of 11.6.
        using (pen.Painter.At(5.4f, 5.4f, 0.55f))
            icon(pen);
    }, ButtonPixels);

    static void Crosshair(IconPen pen) =>
        pen.Ring(12, 12, 7).Dot(12, 12).Line(12, 2, 12, 7).Line(12, 17, 12, 22).Line(2, 12, 7, 12).Line(17, 12, 22, 12);

    static void Wheel(IconPen pen)
    {
        // Arcs of 60 degrees centred on 0, 90, 180 and 270, with gaps of 30 between them.
        for (int quarter = 0; quarter < 4; quarter++)
            pen.Arc(12, 12, 9, 90 * quarter - 30, 90 * quarter + 30);
        pen.Dot(12, 12, 3);
    }

    /// <summary>
    /// Screens means the array above, which hides the class of the same name that CityScene calls.
    /// </summary>
    static TextAsset Layouts() => new(new XElement("root", Screens.Select(screen => new XElement(
        screen.Class.ToString(),
        Buttons.Select(button => Place(button.But.ToString(), button.X, button.Y, button.Size, screen.Scale)),
        Place("dPad", Stick.X, Stick.Y, Stick.Size, screen.Scale)))).ToString());

    /// <summary>
    /// Draws a place towards the bottom and the nearer side as the scale falls, and rounds the size
    /// to whole sevenths. Car_Gaz on inc10 goes from (0.92, 0.82) to (0.9312, 0.8452), and its size
    /// of 7 becomes 6.02, so 6/7. XAttribute writes numbers with a decimal point under any culture.
    /// </summary>
    static XElement Place(string name, float x, float y, int sevenths, float scale) => new(
        name,
        new XAttribute("x", x < 0.5f ? x * scale : 1 - (1 - x) * scale),
        new XAttribute("y", 1 - (1 - y) * scale),
        new XAttribute("size", MathF.Round(sevenths * scale) / 7));
}

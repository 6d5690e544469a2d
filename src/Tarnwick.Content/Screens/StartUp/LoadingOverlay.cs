/*
 * Builds the loading screen on one canvas: plain covers, the key art and, fading with that art, a
 * panel of controls, a row of goals, a spinner and a caption. Build creates the KV_Loading
 * component first and fills in its fields as the pieces are made. Controls and goals share a grid
 * of three columns that starts at 32 and steps by 316, so a change to one row should be matched in
 * the other.
 */
using static Tarnwick.Game.KV_InputControl.But;

namespace Tarnwick.Content;

/// <summary>The template of the loading overlay. Its picture teaches the controls and the goals while the town loads.</summary>
public static class LoadingOverlay
{
    public static LevelObject Build()
    {
        var canvas = Kit.Screen("Loading", ScreenOrder.Loading);
        var overlay = canvas.With(new KV_Loading { over = canvas.Shape("Cover", Theme.Night) });
        canvas.Owner.Add<LoadingAdverts>();

        // No backdrop: drawing the town behind it gets the renderer's slow first frames over with.
        overlay.backGound = canvas.Shape("Background", Theme.Night);
        overlay.backGound.With(new Canvas { Modal = true, SortOrder = ScreenOrder.Loading });
        overlay.img = KeyArt.AddTo(canvas);

        // Needs overlay.img to be set already, since the content takes its opacity from that image
        // after every frame.
        var content = FadesWithImage.AddTo(overlay.img);
        AddControls(content.Panel("Controls").At(Anchor.Top, 0, 48, 1000, 196));
        AddGoals(content.Panel("Goals").At(Anchor.Top, 0, 256, 1000, 76));
        var spinner = content.Picture("Spinner", Icons.Draw("Spinner", pen => pen.Arc(12, 12, 9, 0, 270)), Theme.Accent);
        spinner.Around(Anchor.BottomLeft, 32, 32).Rect.AnchoredPosition = new Vector2(64, 36);
        spinner.Owner.Add<Spin>();
        content.Label("Loading_Text", 22, Anchor.Left, font: Font.SemiBold).At(Anchor.BottomLeft, 92, 20, 500, 32);
        return canvas.Owner;
    }

    static void AddControls(UiImage panel)
    {
        var onFoot = Column(panel, 0, "Loading_OnFoot");
        Bound(onFoot, "Loading_Walk", Human_Up, Human_Left, Human_Down, Human_Right);
        // Here nameof makes the text key equal to the enum member's name, so renaming the member
        // changes which text is looked up.
        Bound(onFoot, nameof(Human_Run), Human_Run);
        Bound(onFoot, nameof(EnterToVehice), EnterToVehice);

        var driving = Column(panel, 1, "Loading_Driving");
        Bound(driving, "Loading_Drive", Car_Gaz, Car_Left, Car_Tormoz, Car_Right);
        Bound(driving, nameof(Car_HandBreak), Car_HandBreak);
        Bound(driving, nameof(KV_InputControl.But.Camera), KV_InputControl.But.Camera);

        var always = Column(panel, 2, "Loading_Always");
        Bound(always, "Loading_Wheel", Human_Weapone);
        Bound(always, nameof(Human_Fire), Human_Fire);
        Line(always, "Loading_Menu", new BoundKeys { Fixed = ("Esc", [KV_JoyStick.But.Start], [Icons.Pause]) });
    }

    static void AddGoals(UiImage panel)
    {
        (Sprite Marker, string Key)[] goals =
            [(MapMarkers.Race, "Loading_Race"), (MapMarkers.CarSale, "Loading_Buy"), (MapMarkers.Home, "Loading_Save")];
        foreach (var (index, (marker, key)) in goals.Index())
        {
            // Goals start at 32, 348 and 664. The last ends at 964 of the panel's 1000, so a
            // fourth would not fit.
            var goal = panel.Box(key).At(Anchor.Left, 32 + index * 316, 0, 300, 60);
            goal.Picture("Marker", marker).At(Anchor.Left, 0, 0, 36, 36);
            goal.Note(key, Anchor.Left).Inset(48, 0, 0, 0).Color = Theme.Text;
        }
    }

    static UiRect Column(UiImage panel, int index, string titleKey)
    {
        var column = panel.Box(titleKey).At(Anchor.TopLeft, 32 + index * 316, 22, 310, 160);
        column.Label(titleKey, 20, Anchor.Left, Theme.Accent, Font.Bold).At(Anchor.TopLeft, 0, 0, 300, 28);
        return column;
    }

    static void Bound(UiRect column, string key, params KV_InputControl.But[] buttons) =>
        Line(column, key, new BoundKeys { Buttons = buttons });

    static void Line(UiRect column, string key, BoundKeys controls)
    {
        // Counting the children stacks the rows in the order of the calls. With the title as the
        // only child, the first row starts at 6 + 38 = 44, then come 82 and 120, and the third
        // ends at 148 of the column's 160.
        float top = 6 + column.Transform.Children.Length * 38;
        column.ControlHint(key, controls, capWidth: 112).At(Anchor.TopLeft, 0, top, 310, 28);
    }
}

/*
 * Builds two overlay templates on view canvases. The question box is attached before its children,
 * because the answer buttons bind to its methods and its fields take the panel, message and first
 * button.
 */
namespace Tarnwick.Content;

/// <summary>The templates of the question box and the pop-up, which both lie in a player's view.</summary>
public static class Dialogs
{
    public static KV_AskBoxUI QuestionBox()
    {
        var canvas = Kit.ViewScreen("Question");
        var box = canvas.With(new KV_AskBoxUI());
        canvas.With(new KV_MenuFocusManager());
        canvas.Shape("Veil", Theme.Night.WithAlpha(0.45f));

        box.panel = canvas.Panel().At(Anchor.Center, 0, 0, 440, 180).Rect;
        // The 84 units kept free below hold the answers, which reach 24 + 44 = 68 up from the
        // panel's edge.
        var question = box.panel.Label("", 25, font: Font.SemiBold).Inset(28, 24, 28, 84);
        question.Wrap = true;
        box.msg = question.Get<KV_CityLocalize>();

        var answers = box.panel.Page("Answers", KV_MenuGroup.AlignType.None).Inset(24);
        box.firstBut = answers.Button("Yes", box.Yes).At(Anchor.BottomLeft, 0, 0, 190, 44);
        answers.Button("Cancel", box.Cansel).At(Anchor.BottomRight, 0, 0, 190, 44);
        return box;
    }

    public static KV_PopupMessage Popup()
    {
        var canvas = Kit.ViewScreen("Pop-up");
        var plate = canvas.Panel("Plate", radius: 21).At(Anchor.Top, 0, 78, 0, 42);
        var text = plate.Label("", 20, font: Font.SemiBold).At(Anchor.Center, 0, 0, 820, 42);
        // The plate is created with no width; this derives it from the text and the padding.
        plate.With(new HugsText { Text = text, Padding = 24 });
        return canvas.With(new KV_PopupMessage());
    }
}

/*
 * Drives menu widgets with simulated keys and mouse and checks what they show, hold and save. Each
 * test sets its widget up on the page first and then calls Open, which adds the menu to the scene,
 * runs a frame and activates the first button. Press, Hold and Drag run the frames that let input
 * take effect, so results can be read straight after them.
 */
namespace Tarnwick.Tests;

public sealed class WidgetTests : MenuTest
{
    /// <summary>
    /// A step is 10, cut off at the ends: 5 goes left to 0 and 95 goes right to 100. A null stored
    /// value means that the key changes nothing, so the text stays "40%" and no entry for the
    /// slider may appear in the saved settings.
    /// </summary>
    [Theory]
    [InlineData("5", Key.LeftArrow, "0")]
    [InlineData("95", Key.RightArrow, "100")]
    [InlineData("40", Key.RightArrow, "50")]
    [InlineData("40", Key.Return, null)]
    public void ASliderStepsByTenthsAndSavesAtOnce(string start, Key key, string? stored)
    {
        Tree.sound.music.SetValue(start);
        Menu.saveSettingsTo = Tree;
        var slider = Page.Slider("Sound_Music");
        Open();

        Press(key);

        Assert.Equal((stored ?? start) + "%", slider.value.Text);
        Assert.Equal(stored != null, StoredSettings.GetString("Settings").Contains($"Sound_Music=\"{stored ?? start}\""));
    }

    [Fact]
    public void AChoiceListWrapsSkipsItsIgnoredValueOnConfirmAndKeepsItsValueWithoutASetting()
    {
        Menu.saveSettingsTo = Tree;
        var list = Page.Choice("No such setting", null, "a", "b", "c");
        list.ignoreValue = "b";
        list.SetValue("c");
        string seen = "";
        list.ChangeEvent = () => seen += list.GetValue();
        Open();

        // From "c", Return wraps to "a" and then passes over "b" to "c". The arrows do stop on the
        // ignored value: "b", "a", then round the start to "c". SetValue ran before ChangeEvent
        // was attached, so the first "c" is not in the record.
        Press(Key.Return, Key.Return, Key.LeftArrow, Key.LeftArrow, Key.LeftArrow);

        Assert.Equal("acbac", seen);
    }

    [Fact]
    public void ANumberFieldFollowsItsPopOverWhichShieldsTheRowsBelowAndClosesWithTheFocus()
    {
        var field = Page.NumberField("Size", min: 1, max: 3);
        var below = (Page.Switch("One"), Page.Switch("Two"));
        Open();

        // A single point makes Drag a click. This one opens the pop-over, which field.Created then
        // refers to.
        Drag(PointOf(field));
        Drag(PointOf(field.Created.hRoot, 0.495f));
        // 0.495 of the way from 1 to 3 is 1.99, so the text is cut to one decimal; rounding would
        // show 2.0.
        Assert.Equal("1.9", field.value.Text);
        Assert.False(below.Item1.GetBool() || below.Item2.GetBool());
        Hold(Key.RightArrow, frames: 10);
        Assert.Equal(2.06f, field.GetCur(), 0.001f);

        Press(Key.DownArrow);
        Assert.True(KV_MenuSliderPanel.lastCreate == null);
    }

    [Fact]
    public void ASteppedSliderRestsOnEveryStepAndDropsOneAFrame()
    {
        Page.Button("First", null);
        var slider = Page.SliderPanel("Size");
        (slider.moveByStep, slider.min, slider.max) = (7, 0.2f, 3);
        Open();

        // Steps are sevenths. 2/7 (0.286) is the first above the minimum of 0.2, and 21/7 is the
        // maximum of 3. Three frames of Right must leave each value exactly where it was, hence
        // the comparison without a tolerance.
        for (int step = 2; step <= 21; step++)
        {
            slider.SetCur(step / 7f);
            Hold(Key.RightArrow, frames: 3);
            Assert.Equal(step / 7f, slider.GetCur());
        }

        // The loop ended on 21/7, so two frames at one step each give 19/7.
        Hold(Key.LeftArrow, frames: 2);
        Assert.Equal(19 / 7f, slider.GetCur());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0.25f)]
    public void TheColourPickerKeepsToThePartOnWhichADragBegan(bool withOpacity, float alpha)
    {
        var field = Page.ColorField("Paint", withOpacity: withOpacity);
        field.SetColor(new Color(0.8f, 0.4f, 0.4f));
        Open();
        Press(Key.Return);
        var picker = field.Created;
        AssertColor(new Color(0.8f, 0.4f, 0.4f), field.GetColor());

        // The drag begins on the hue strip and ends over the square. It still counts as hue: a
        // third of the way across is green, while saturation 0.5 and value 0.8 stay, turning (0.8,
        // 0.4, 0.4) into (0.4, 0.8, 0.4).
        Drag(PointOf(picker.hRoot, 0.1f), PointOf(picker.svRoot, 1 / 3f, 0.1f));
        Drag(PointOf(picker.oRoot, 0.25f));

        AssertColor(new Color(0.4f, 0.8f, 0.4f, alpha), field.GetColor());
        var square = picker.svRoot.Texture;
        // This corner of the square holds the hue at full strength, so pure green here shows that
        // the texture was redrawn for the new hue.
        Assert.True(square[square.Width - 1, square.Height - 1] is { R: < 10, G: > 245 });

        static void AssertColor(Color expected, Color actual) =>
            Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.01f, $"Expected {expected}, got {actual}.");
    }

    [Fact]
    public void ATextureBoxFitsItsPicturesIntoRowsOfCells()
    {
        var box = Page.Box("Box").At(Anchor.TopLeft, 0, 0, 424, 300).With(new KV_MenuTexturesBox());
        var plate = box.Box("Cell").At(Anchor.TopLeft, 0, 0, 1, 1).With(new UiRawImage());
        box.src = plate.With(
            new KV_MenuTexturesBoxItem { panel = plate, image = plate.Picture("Picture", null).At(Anchor.TopLeft, 0, 0, 1, 1) });
        box.spriteTextures = [.. Enumerable.Repeat(new Sprite("Wide", new Texture(8, 4)), 6)];

        Open();

        // Four cells of 106 fill the width of 424, so index 5 lands in the second column of the
        // second row.
        var last = box.GetAllInChildren<KV_MenuTexturesBoxItem>()[5];
        Assert.Equal(new Vector2(106, -106), last.mainRectTransform.AnchoredPosition);
        // The 2:1 picture is fitted to the cell's width less 3 on either side: 100 by 50. It is
        // centred in height, (106 - 50) / 2 = 28 down.
        Assert.Equal((new Vector2(3, -28), new Vector2(100, 50)), (last.image.Rect.AnchoredPosition, last.image.Rect.Size));
        Assert.Null(Menu.curActive);
    }
}

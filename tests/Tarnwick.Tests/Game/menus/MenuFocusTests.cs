/*
 * Tests how a menu is steered: focus moved by keys, presses by mouse and touch, tabs and
 * sub-pages, and the automatic column of buttons. Each test fills Page with buttons before Open,
 * then sends input and checks which button has the focus, what fired or which page is shown.
 */
namespace Tarnwick.Tests;

public sealed class MenuFocusTests : MenuTest
{
    [Theory]
    [InlineData("A", Key.RightArrow)]
    [InlineData("B", Key.DownArrow)]
    [InlineData("Start", Key.LeftArrow)]
    [InlineData("Start", Key.UpArrow)]
    [InlineData("Start", Key.DownArrow, Key.UpArrow)]
    [InlineData("A", Key.RightArrow, Key.DownArrow)]
    public void TheFocusMovesToTheNearestButtonThatSharesARowOrColumn(string expected, params Key[] keys)
    {
        // Keeps the automatic layout from overriding the hand-set positions. A overlaps Start's
        // rows from 20 to 40; Diagonal touches Start only at a corner and so shares neither row
        // nor column; Hidden is nearer than B but cannot take the focus. Where nothing qualifies,
        // the focus stays.
        Page.alighContent = KV_MenuGroup.AlignType.None;
        Page.Button("Start", null).At(Anchor.TopLeft, 0, 0, 100, 40);
        Page.Button("A", null).At(Anchor.TopLeft, 300, 20, 100, 40);
        Page.Button("Diagonal", null).At(Anchor.TopLeft, 100, 40, 100, 40);
        Page.Button("Hidden", null).At(Anchor.TopLeft, 0, 100, 100, 40).Hidden();
        Page.Button("B", null).At(Anchor.TopLeft, 0, 200, 90, 40);
        Page.Button("Far", null).At(Anchor.TopLeft, 0, 300, 90, 40);
        Open();

        Press(keys);

        Assert.Equal(expected, Menu.curActive.Name);
    }

    [Theory]
    [InlineData("on", 1)]
    [InlineData("off on", 0)]
    [InlineData("on off on", 0)]
    public void APressMustStayOnTheButtonFromStartToEnd(string path, int expected)
    {
        int fired = 0;
        Page.Button("First", null);
        var button = Page.Button("Second", () => fired++);
        Open();
        // A fraction of 0.5 lies on the button and 1.5 beyond it. Coming back before letting go,
        // as in "on off on", does not revive the press.
        Vector2[] points = [.. path.Split(' ').Select(place => PointOf(button, place == "on" ? 0.5f : 1.5f))];

        Drag(points);
        Assert.Equal(expected, fired);

        // Repeats the same path with a finger. The counter runs on from the mouse pass, so the
        // total is twice the expected number.
        Input.Touchscreen.ReportDown(1, points[0]);
        foreach (var point in points)
        {
            Host.RunFrame();
            Input.Touchscreen.ReportMove(1, point);
        }

        Host.RunFrame();
        Input.Touchscreen.ReportUp(1);
        Host.RunFrames(3);
        Assert.Equal(2 * expected, fired);
    }

    [Fact]
    public void ATabOpensOnArrivalAndADrillDownOnlyOnConfirming()
    {
        var (tabPage, subPage) = (Menu.Page("Tab page").Hidden(), Menu.Page("Sub-page").Hidden());
        tabPage.Button("In tab", null);
        subPage.Button("In sub-page", null);
        Page.Button("First", null);
        Page.Tab("Tab", tabPage);
        var drillDown = Page.Tab("Drill-down", subPage, drillDown: true);
        Open();

        // Passes over Tab and stops on Drill-down. The tab's page stays open, while the sub-page
        // waits for Return, which also hides the first page and records the button to go back to.
        Press(Key.DownArrow, Key.DownArrow);
        Assert.Equal((true, false), (tabPage.Owner.ActiveSelf, subPage.Owner.ActiveSelf));
        Press(Key.Return);
        Assert.Equal(("In sub-page", false), (Menu.curActive.Name, Page.Owner.ActiveSelf));
        Assert.Same(drillDown, subPage.toBackButton);
    }

    /// <summary>
    /// Fourteen rows fit in one column, and a fifteenth starts a second one at half the width of
    /// 600. With sixteen there is one column again with closer rows: the last lies only 28 lower
    /// than with fourteen.
    /// </summary>
    [Theory]
    [InlineData(14, 0, -576)]
    [InlineData(15, 300, 0)]
    [InlineData(16, 0, -604)]
    public void AColumnWrapsWhenFullAndClosesUpWhenCrowded(int count, float lastX, float lastY)
    {
        Page.Get<UiRect>().SizeDelta = new Vector2(600, 710);
        for (int i = 0; i < count; i++)
            Page.Button($"Row {i}", null);

        Open();

        Assert.Equal(new Vector2(lastX, lastY), Page.buttons[^1].mainRectTransform.AnchoredPosition);
    }
}

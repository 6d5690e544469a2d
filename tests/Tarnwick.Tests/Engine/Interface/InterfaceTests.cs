/*
 * Checks the layout, drawing order, text and clicks of the interface on a screen of 1280 by 720
 * pixels. Shown puts a canvas into the scene; after that a test reads either the layout, through
 * OnScreen, or the vertices that Ui.Collect would hand to the renderer, through Drawn. Screen
 * coordinates start at the bottom left.
 */
namespace Tarnwick.Tests;

public sealed class InterfaceTests : EngineTest
{
    /// <summary>
    /// Offsets lead inwards from an anchored corner, and right and down from the centre. For
    /// TopLeft the bottom is 720 - 20 - 50 = 650; for Center the left is 640 + 10 - 50 = 600.
    /// </summary>
    [Theory]
    [InlineData(Anchor.TopLeft, 10, 650)]
    [InlineData(Anchor.Center, 600, 315)]
    [InlineData(Anchor.BottomRight, 1170, 20)]
    public void AnchoredRectanglesHaveTheirCornersInScreenPixels(Anchor anchor, float left, float bottom)
    {
        var rect = Shown(Kit.PixelScreen("Screen")).Box("Box").At(anchor, 10, 20, 100, 50);

        Assert.Equal(new Rect(left, bottom, 100, 50), OnScreen(rect));
        // The edges belong to the rectangle, so its lower right corner is still inside and one
        // pixel further is not.
        Assert.True(rect.Contains(new Vector2(left + 100, bottom)));
        Assert.False(rect.Contains(new Vector2(left + 101, bottom)));
    }

    [Fact]
    public void ACanvasFillsAndScalesToTheRectangleThatItIsMovedInto()
    {
        var quarter = Shown(Kit.PixelScreen("Screen")).Box("View").At(Anchor.TopRight, 0, 0, 640, 360);
        var template = Kit.Screen("Display");
        template.Box("Corner").At(Anchor.BottomLeft, 20, 20, 200, 100);
        var display = template.Copy();
        var corner = display.Transform.Children[0].Get<UiRect>();
        Assert.Equal(new Rect(20, 20, 200, 100), OnScreen(corner));

        display.Transform.SetParent(quarter.Transform);

        // The view is half the screen in each direction and starts at (640, 360). Everything in
        // the canvas halves with it: the offset of 20 becomes 10, giving 650 and 370, and the size
        // becomes 100 by 50.
        Assert.Equal(new Rect(650, 370, 100, 50), OnScreen(corner));
    }

    [Fact]
    public void MovingTheTransformOfAFreshCopyMovesItsAnchoredPosition()
    {
        var canvas = Shown(Kit.PixelScreen("Screen"));
        var source = canvas.Box("Source").At(Anchor.TopLeft, 10, 20, 100, 50);
        var (unmoved, moved) = (source.Copy(canvas.Transform), source.Copy(canvas.Transform));

        // No frame has run since the copy was made, so the move has to work before any regular
        // layout. Measured from the top left corner, a Y of 500 is 500 - 720 = -220.
        moved.Transform.Position = new Vector3(300, 500, 0);

        Assert.Equal(new Vector2(10, -20), unmoved.AnchoredPosition);
        Assert.Equal(new Vector2(300, -220), moved.AnchoredPosition);
    }

    [Fact]
    public void CanvasesAreDrawnInSortOrderFromTheLastOpaqueBackdropOn()
    {
        // The canvases are made from the top down, so the order of creation cannot pass for the
        // sort order.
        var top = Shown(Kit.PixelScreen("Top", sortOrder: 2)).Shape("Blue", Color.Blue);
        var middle = Shown(Kit.PixelScreen("Middle", sortOrder: 1)).Shape("Green", Color.Green);
        Shown(Kit.PixelScreen("Bottom")).Shape("Red", Color.Red);
        // Colours are packed with alpha in the highest byte and red in the lowest, so this reads
        // red, green, blue, from the bottom canvas up.
        Assert.Equal([0xFF0000FF, 0xFF00FF00, 0xFFFF0000], Colours());

        middle.IsBackdrop = true;
        Assert.Equal([0xFF00FF00, 0xFFFF0000], Colours());
        Assert.True(Ui.HidesScene);

        // An alpha of 0.2 is 51 of 255, or 0x33. A backdrop that can be seen through hides
        // nothing, so the red canvas and the scene return.
        middle.Alpha = 0.2f;
        top.GetInParents<Canvas>().Enabled = false;
        Assert.Equal([0xFF0000FF, 0x3300FF00], Colours());
        Assert.False(Ui.HidesScene);

        static uint[] Colours() => [.. Ui.Collect().Select(list => list.Vertices[0].Rgba)];
    }

    [Fact]
    public void AFillCutsThePictureWithoutSqueezingIt()
    {
        var canvas = Shown(Kit.PixelScreen("Screen"));
        var image = canvas.Picture("Picture", new Sprite("Square", new Texture(4, 4))).At(Anchor.BottomLeft, 0, 0, 100, 100);
        image.Fill = 0.25f;

        // Both the quad and its texture coordinates end at a quarter. If only the quad did, the
        // whole picture would be squeezed into 25 pixels.
        Assert.Equal(new Rect(0, 0, 25, 100), Drawn(vertex => vertex.Position.AsVector2()));
        Assert.Equal(new Rect(0, 0, 0.25f, 1), Drawn(vertex => vertex.Uv));
    }

    /// <summary>
    /// Without wrapping the text shrinks to one line of at most 24 pixels; with it, several lines
    /// fill the height. Either way the ink must span nearly the whole width from 100 to 300, with 2
    /// pixels to spare for overhang.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 24)]
    [InlineData(true, 70, 120)]
    public void ALongTextShrinksOrWrapsToStayInItsRectangle(bool wrap, float leastHeight, float mostHeight)
    {
        var canvas = Shown(Kit.PixelScreen("Screen"));
        canvas.Text("Text", "Größere Einstellungen zurücksetzen", size: 26).At(Anchor.BottomLeft, 100, 100, 200, 120).Wrap = wrap;

        var ink = Drawn(vertex => vertex.Position.AsVector2());

        Assert.InRange(ink.X, 98, 130);
        Assert.InRange(ink.Max.X, 270, 302);
        Assert.InRange(ink.Height, leastHeight, mostHeight);
    }

    /// <summary>
    /// On a screen 720 pixels high, these reference heights ask for scales of 2, 1 and 4.
    /// </summary>
    [Theory]
    [InlineData(360)]
    [InlineData(720)]
    [InlineData(180)]
    public void GlyphsAreInkedTexelForPixelAtAnyScale(float referenceHeight)
    {
        var canvas = Shown(Kit.Screen("Screen"));
        canvas.ReferenceSize = new Vector2(1, referenceHeight);
        canvas.Text("Text", "H", size: 10);

        var (quad, texels) = (Drawn(vertex => vertex.Position.AsVector2()), Drawn(vertex => vertex.Uv));

        // Texture coordinates times the texture's height give texels, which must match the pixels
        // covered, or the glyph would be blurred. The left edge must also fall on a whole pixel.
        Assert.Equal(quad.Height, texels.Height * Ui.Collect()[0].Batches[0].Texture.Height, 0.01f);
        Assert.Equal(MathF.Round(quad.X), quad.X, 0.01f);
    }

    [Fact]
    public void TheClickThatClosesAModalCanvasDoesNotReachTheButtonBelow()
    {
        var modal = Shown(Kit.PixelScreen("Modal", sortOrder: 1));
        modal.Modal = true;
        modal.With(new UiButton { Clicked = () => modal.Owner.SetActive(false) });
        int clicks = 0;
        Shown(Kit.PixelScreen("Below")).With(new UiButton { Clicked = () => clicks++ });
        Host.RunFrame();

        Click();
        // The first click closes the modal canvas and is used up by that, although the button
        // below is uncovered before the click has run its three frames.
        Assert.Equal((false, 0), (modal.Owner.ActiveSelf, clicks));
        Click();
        Assert.Equal(1, clicks);

        void Click()
        {
            // Press and release are reported together but seen in separate frames, so more than
            // one frame has to run.
            Input.ReportKey(Key.Mouse0, true);
            Input.ReportKey(Key.Mouse0, false);
            Host.RunFrames(3);
        }
    }

    static Canvas Shown(Canvas canvas) => Scene.Add(canvas.Owner).Get<Canvas>();

    static Rect OnScreen(UiRect rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        return Rect.FromCorners(corners[0].AsVector2(), corners[2].AsVector2());
    }

    /// <summary>
    /// Gives the bounds of all vertices in the first draw list only, so the canvas under test must
    /// be the lowest one shown. It throws if nothing was drawn.
    /// </summary>
    static Rect Drawn(Func<UiVertex, Vector2> point)
    {
        var points = Ui.Collect()[0].Vertices.ToArray().Select(point).ToList();
        return Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}

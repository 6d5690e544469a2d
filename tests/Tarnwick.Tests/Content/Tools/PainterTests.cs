/*
 * Measures what Painter draws by adding up pixel opacity: with opaque white on a clear picture,
 * the sum from Ink is the covered area in pixels. The shape cases compare it with areas from
 * geometry, while the other tests look at tiling, placement, blending and lettering.
 */
namespace Tarnwick.Tests;

public class PainterTests
{
    /// <summary>
    /// Only the part within the 32 by 32 picture counts: the triangle's slanted side crosses x = 0
    /// at y = 10, leaving 10 * 10 / 2 = 50. The stroke is 20 long and 4 wide with two half-round
    /// ends of radius 2, and its way back must add nothing.
    /// </summary>
    public static TheoryData<string, Func<Painter, Painter>, float> Shapes => new()
    {
        { "rectangle between pixels", p => p.Rect(3.25f, 4.5f, 10.5f, 6.25f, Color.White), 10.5f * 6.25f },
        { "circle", p => p.Circle(16, 16, 10, Color.White), MathF.PI * 100 },
        { "ring", p => p.Fill(Figure.Circle(16, 16, 10).With(Figure.Circle(16, 16, 5)), Color.White), MathF.PI * 75 },
        { "triangle over the left edge", p => p.Polygon(Color.White, new(-10, 0), new(10, 0), new(-10, 20)), 50 },
        { "circle over a corner", p => p.Circle(32, 32, 10, Color.White), MathF.PI * 25 },
        { "wholly outside", p => p.Circle(-50, 80, 10, Color.White), 0 },
        { "stroke that doubles back", p => p.Stroke(Figure.Line(new(6, 16), new(26, 16), new(6, 16)), 4, Color.White),
            80 + MathF.PI * 4 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void AShapeCoversItsArea(string shape, Func<Painter, Painter> paint, float area)
    {
        float covered = Ink(paint(new Painter(32, 32)));
        // The tolerance is relative, so the shape wholly outside must leave no ink at all.
        Assert.True(MathF.Abs(covered - area) <= area * 0.015f, $"The {shape} covers {covered}, not {area}.");
    }

    [Fact]
    public void ATilingPictureLosesNothingOverItsEdgesAndItsNoiseRepeats()
    {
        // The circle is centred on a corner, so three quarters of it must come back in at the
        // opposite edges.
        Assert.Equal(MathF.PI * 100, Ink(new Painter(32, 32) { Tiles = true }.Circle(32, 0, 10, Color.White)), 3f);
        Assert.Equal(Noise.Fractal(new(0.3f, 3.6f), 3, period: 4), Noise.Fractal(new(4.3f, -0.4f), 3, period: 4), 1e-4f);
    }

    [Fact]
    public void ThePlacementEndsWithItsScopeAndTheTopOfThePictureIsTheTopOfTheTexture()
    {
        // The scaled red square fills columns 4 and 5 of the top two rows. Texture rows count from
        // the bottom, so texture[5, 6] is red and texture[6, 7] lies just beside it. If the
        // placement outlived its scope, the blue square would fall outside the picture.
        var painter = new Painter(8, 8, Color.Black);
        using (painter.At(4, 0, scale: 2))
        {
            painter.Rect(0, 0, 1, 1, Color.Red);
        }

        var texture = painter.Rect(0, 7, 1, 1, Color.Blue).ToTexture("Test");

        Assert.Equal([Color.Red, Color.Black, Color.Blue], new Color32[] { texture[5, 6], texture[6, 7], texture[0, 0] });
    }

    [Fact]
    public void FaintPaintOnAClearPictureKeepsItsOwnColour()
    {
        // The left edge covers half of column 3, so its opacity is 0.5 * 0.5 = 0.25, while its
        // colour must not darken towards the clear background.
        var painter = new Painter(16, 16).Rect(3.5f, 4, 8, 8, Color.Red.WithAlpha(0.5f));

        Assert.Equal(Color.Red, painter[3, 8].WithAlpha(1));
        Assert.Equal(0.25f, painter[3, 8].A, 0.01f);
    }

    [Fact]
    public void LetteringIsCentredOnItsPlace()
    {
        var painter = new Painter(64, 64).Text("HOH", 32, 32, 20, Color.White);
        // HOH is symmetrical both ways, so its centre of ink is the middle of the word; the added
        // halves take each pixel at its centre.
        var inked = Pixels(painter).Select(at => (Place: new Vector2(at.X + 0.5f, at.Y + 0.5f), painter[at.X, at.Y].A)).ToList();

        var middle = inked.Aggregate(Vector2.Zero, (sum, pixel) => sum + pixel.Place * pixel.A) / Ink(painter);
        Assert.InRange(Vector2.Distance(middle, new(32, 32)), 0, 0.6f);
    }

    static IEnumerable<(int X, int Y)> Pixels(Painter painter) =>
        Enumerable.Range(0, painter.Width * painter.Height).Select(i => (i % painter.Width, i / painter.Width));

    static float Ink(Painter painter) => Pixels(painter).Sum(at => painter[at.X, at.Y].A);
}

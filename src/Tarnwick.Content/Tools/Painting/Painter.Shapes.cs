/*
 * Turns figures and lettering into a stencil of cover per pixel, which Apply then blends into the
 * picture with the brush and current mode. Figures arrive in the painter's units, and toPixels
 * carries their points to pixels before they are measured or drawn. Each stencil holds native
 * memory, so every method that makes one disposes of it after Apply. The shorthand shapes only
 * build a figure and pass it to Fill or Stroke.
 */
namespace Tarnwick.Content;

public sealed partial class Painter
{
    /// <summary>
    /// The root of the area scale: stretching by 2 and 8 gives 4. Abs keeps a mirrored placement
    /// from yielding NaN.
    /// </summary>
    float PixelsPerUnit => MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));

    /// <summary>Paints the whole picture.</summary>
    public Painter Fill(Brush brush)
    {
        // These corners are already pixels, so the current placement does not move or shrink the
        // filled area.
        using var stencil = StencilAround(Vector2.Zero, new(Width, Height));
        for (int y = 0; y < Height; y++)
        {
            stencil.Row(y).Fill(1);
        }

        return Apply(stencil, brush);
    }

    public Painter Fill(Figure figure, Brush brush)
    {
        using var stencil = StencilAround(figure, 0);
        foreach (var run in figure.Runs)
        {
            for (int i = 0; i < run.Count; i++)
            {
                // The modulo joins the last point to the first, so open runs fill too; if they
                // coincide, the extra edge has no height and adds nothing.
                stencil.AddEdge(Vector2.Transform(run[i], toPixels), Vector2.Transform(run[(i + 1) % run.Count], toPixels));
            }
        }

        // Edges leave only changes in cover; the running sum makes them cover, folding 2 back to 0
        // so that nested runs become holes.
        stencil.SumEdges();
        return Apply(stencil, brush);
    }

    /// <summary>Follows the figure with a round pen.</summary>
    public Painter Stroke(Figure figure, float width, Brush brush)
    {
        float radius = width * PixelsPerUnit / 2;
        // The soft rim ends half a pixel beyond the radius, so a margin of one more pixel holds
        // it.
        using var stencil = StencilAround(figure, radius + 1);
        foreach (var run in figure.Runs)
        {
            // Starting at 1 leaves open runs open, and a run of one point draws nothing.
            for (int i = 1; i < run.Count; i++)
            {
                stencil.AddLine(Vector2.Transform(run[i - 1], toPixels), Vector2.Transform(run[i], toPixels), radius);
            }
        }

        return Apply(stencil, brush);
    }

    public Painter Rect(float x, float y, float width, float height, Brush brush) =>
        Fill(Figure.Line(new(x, y), new(x + width, y), new(x + width, y + height), new(x, y + height)), brush);

    public Painter RoundRect(float x, float y, float width, float height, float radius, Brush brush) =>
        Fill(Figure.RoundRect(x, y, width, height, radius), brush);

    public Painter Circle(float x, float y, float radius, Brush brush) => Fill(Figure.Circle(x, y, radius), brush);

    public Painter Ellipse(float x, float y, float radiusX, float radiusY, Brush brush) =>
        Fill(Figure.Ellipse(x, y, radiusX, radiusY), brush);

    public Painter Polygon(Brush brush, params ReadOnlySpan<Vector2> points) => Fill(Figure.Line(points), brush);

    public Painter Line(float fromX, float fromY, float toX, float toY, float width, Brush brush) =>
        Stroke(Figure.Line(new(fromX, fromY), new(toX, toY)), width, brush);

    /// <summary>One line of lettering, with the middle of its capitals at y.</summary>
    /// <param name="size">The em; capitals are about three quarters of it.</param>
    /// <param name="align">0 starts the line at x, 0.5 centres it there, 1 ends it there.</param>
    /// <param name="spacing">Extra room between letters, in ems.</param>
    public Painter Text(string line, float x, float y, float size, Brush brush, Font? font = null, float align = 0.5f,
        float spacing = 0)
    {
        font ??= Font.Bold;
        float scale = PixelsPerUnit;
        var ink = font.Rasterise(line, size * scale, spacing);
        // Y runs down, so half a capital's height is added to reach the baseline.
        var pen = new Vector2(x - font.Measure(line, size, spacing) * align, y + size * Font.CapHeight / 2);
        // The negative scale turns the ink over, as its rows count upwards.
        var inkToUnits = Matrix3x2.CreateTranslation(ink.Left, ink.Bottom) * Matrix3x2.CreateScale(1 / scale, -1 / scale)
            * Matrix3x2.CreateTranslation(pen);
        Matrix3x2.Invert(inkToUnits * toPixels, out var pixelsToInk);
        using var stencil = StencilAround(Figure.RoundRect(0, 0, ink.Width, ink.Height, 0).Transformed(inkToUnits), 1);
        for (int row = 0; row < stencil.Height; row++)
        {
            for (int column = 0; column < stencil.Width; column++)
            {
                var at = Vector2.Transform(
                    new(stencil.Left + column + 0.5f, stencil.Top + row + 0.5f), pixelsToInk) - new Vector2(0.5f);
                // Floor, not a cast, keeps the blend weights within 0 to 1 left of the ink: -0.3
                // gives cell -1 and weight 0.7.
                int left = (int)MathF.Floor(at.X), below = (int)MathF.Floor(at.Y);
                stencil.Row(row)[column] = float.Lerp(
                    float.Lerp(ink[left, below], ink[left + 1, below], at.X - left),
                    float.Lerp(ink[left, below + 1], ink[left + 1, below + 1], at.X - left),
                    at.Y - below);
            }
        }

        return Apply(stencil, brush);
    }

    Stencil StencilAround(Figure figure, float margin)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var run in figure.Runs)
        {
            foreach (var point in run)
            {
                var pixel = Vector2.Transform(point, toPixels);
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            }
        }

        // Without points min stays above max, and an empty stencil paints nothing.
        return min.X > max.X
            ? StencilAround(Vector2.Zero, Vector2.Zero)
            : StencilAround(min - new Vector2(margin), max + new Vector2(margin));
    }
}

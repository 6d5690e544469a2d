namespace Tarnwick.Content;

/// <summary>One or more runs of lines and curves, to be filled or stroked. When filled, a run inside another is a hole.</summary>
public sealed class Figure
{
    const int CurveSteps = 16;
    const float ArcStepDegrees = 7.5f;

    readonly List<List<Vector2>> runs = [];

    public IReadOnlyList<List<Vector2>> Runs => runs;

    Vector2 Pen => runs[^1][^1];

    public static Figure Line(params ReadOnlySpan<Vector2> points)
    {
        var figure = new Figure();
        figure.runs.Add([.. points]);
        return figure;
    }

    public static Figure Polygon(params ReadOnlySpan<Vector2> points) => Line(points).Close();

    public static Figure RoundRect(float x, float y, float width, float height, float radius)
    {
        radius = MathF.Min(radius, MathF.Min(width, height) / 2);
        float left = x + radius, right = x + width - radius, top = y + radius, bottom = y + height - radius;
        return new Figure().Arc(left, top, radius, 180, 270).Arc(right, top, radius, 270, 360)
            .Arc(right, bottom, radius, 0, 90).Arc(left, bottom, radius, 90, 180).Close();
    }

    public static Figure Ellipse(float x, float y, float radiusX, float radiusY) => new Figure().Arc(0, 0, 1, 0, 360)
        .Transformed(Matrix3x2.CreateScale(radiusX, radiusY) * Matrix3x2.CreateTranslation(x, y));

    public static Figure Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    /// <summary>A star with one point straight up.</summary>
    public static Figure Star(float x, float y, float outerRadius, float innerRadius, int points) => Polygon(
    [
        .. Enumerable.Range(0, points * 2).Select(i => new Vector2(x, y)
            + new Vector2(
                float.SinPi((float)i / points), -float.CosPi((float)i / points)) * (i % 2 == 0 ? outerRadius : innerRadius)),
    ]);

    /// <summary>Begins a new run.</summary>
    public Figure MoveTo(float x, float y)
    {
        runs.Add([new(x, y)]);
        return this;
    }

    public Figure LineTo(float x, float y)
    {
        if (runs.Count == 0)
        {
            return MoveTo(x, y);
        }

        runs[^1].Add(new(x, y));
        return this;
    }

    /// <summary>A curve that is pulled towards one handle.</summary>
    public Figure CurveTo(float handleX, float handleY, float x, float y)
    {
        var handle = new Vector2(handleX, handleY);
        Vector2 first = Vector2.Lerp(Pen, handle, 2f / 3), second = Vector2.Lerp(new(x, y), handle, 2f / 3);
        return CurveTo(first.X, first.Y, second.X, second.Y, x, y);
    }

    /// <summary>A curve that is pulled towards two handles in turn.</summary>
    public Figure CurveTo(float firstX, float firstY, float secondX, float secondY, float x, float y)
    {
        Vector2 from = Pen, first = new(firstX, firstY), second = new(secondX, secondY), to = new(x, y);
        for (int i = 1; i <= CurveSteps; i++)
        {
            float t = (float)i / CurveSteps, u = 1 - t;
            runs[^1].Add(from * (u * u * u) + first * (3 * u * u * t) + second * (3 * u * t * t) + to * (t * t * t));
        }

        return this;
    }

    /// <summary>Goes on along a circle. Angles are in degrees, clockwise from three o'clock.</summary>
    public Figure Arc(float x, float y, float radius, float from, float to)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to - from) / ArcStepDegrees));
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180);
            LineTo(x + cos * radius, y + sin * radius);
        }

        return this;
    }

    public Figure Close() => LineTo(runs[^1][0].X, runs[^1][0].Y);

    /// <summary>Adds another figure's runs to this one.</summary>
    public Figure With(Figure other)
    {
        runs.AddRange(other.runs);
        return this;
    }

    /// <summary>A moved, turned or scaled copy.</summary>
    public Figure Transformed(Matrix3x2 matrix)
    {
        var copy = new Figure();
        copy.runs.AddRange(runs.Select(run => run.ConvertAll(point => Vector2.Transform(point, matrix))));
        return copy;
    }
}

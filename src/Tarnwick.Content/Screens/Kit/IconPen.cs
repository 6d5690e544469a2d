namespace Tarnwick.Content;

/// <summary>Draws an icon in one colour and one line weight, on a grid of 24 by 24 with y running down.</summary>
public sealed class IconPen(Painter painter, Color color, float weight = 2)
{
    public const float Grid = 24;

    /// <summary>For whatever the pen cannot do.</summary>
    public Painter Painter => painter;

    /// <summary>An open line through x, y pairs.</summary>
    public IconPen Line(params ReadOnlySpan<float> points) => Stroke(Through(points));

    /// <summary>A closed outline through x, y pairs.</summary>
    public IconPen Loop(params ReadOnlySpan<float> points) => Stroke(Through(points).Close());

    /// <summary>A filled shape with softened corners.</summary>
    public IconPen Solid(params ReadOnlySpan<float> points)
    {
        painter.Fill(Through(points), color);
        return Loop(points);
    }

    public IconPen Ring(float x, float y, float radius) => Stroke(Figure.Circle(x, y, radius));

    /// <summary>Angles are in degrees, clockwise from three o'clock.</summary>
    public IconPen Arc(float x, float y, float radius, float from, float to) => Stroke(new Figure().Arc(x, y, radius, from, to));

    public IconPen Box(float x, float y, float width, float height, float radius = 2) =>
        Stroke(Figure.RoundRect(x, y, width, height, radius));

    public IconPen Dot(float x, float y, float radius = 1.2f)
    {
        painter.Circle(x, y, radius, color);
        return this;
    }

    public IconPen Stroke(Figure figure)
    {
        painter.Stroke(figure, weight, color);
        return this;
    }

    static Figure Through(ReadOnlySpan<float> points)
    {
        var figure = new Figure().MoveTo(points[0], points[1]);
        for (int i = 2; i < points.Length; i += 2)
            figure.LineTo(points[i], points[i + 1]);
        return figure;
    }
}

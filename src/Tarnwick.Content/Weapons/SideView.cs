namespace Tarnwick.Content;

/// <summary>
/// A thing drawn from the side in centimetres, muzzle to the right, out of slabs and rods. The one drawing gives both its
/// model, which points along +z, and its icon.
/// </summary>
sealed class SideView
{
    const float Metres = 0.01f;

    readonly MeshBuilder builder = new();
    readonly List<(Vector2[] Outline, Color Color)> shapes = [];

    /// <summary>A point of the drawing in the model's space.</summary>
    public static Vector3 PointAt(float ahead, float up) => new Vector3(0, up, ahead) * Metres;

    public SideView Slab(Color color, float width, params (float Ahead, float Up)[] corners)
    {
        Vector2[] outline = [.. corners.Select(corner => new Vector2(corner.Ahead, corner.Up))];
        shapes.Add((outline, color));
        using (builder.At(Vector3.Zero, Quaternion.Euler(0, -90, 0), new Vector3(Metres)))
            builder.Tint(color).Extrude(outline, width);
        return this;
    }

    public SideView Block(Color color, float width, float back, float bottom, float front, float top) =>
        Slab(color, width, (back, bottom), (back, top), (front, top), (front, bottom));

    public SideView Rod(Color color, float back, float front, float up, float radius, float? frontRadius = null)
    {
        float end = frontRadius ?? radius;
        shapes.Add(([new(back, up - radius), new(back, up + radius), new(front, up + end), new(front, up - end)], color));
        builder.Tint(color).Cylinder(PointAt(back, up), PointAt(front, up), radius * Metres, 8, end * Metres);
        return this;
    }

    /// <summary>Adds what only the model shows, in metres.</summary>
    public SideView Detail(Action<MeshBuilder> build)
    {
        build(builder);
        return this;
    }

    public Mesh ToMesh(string name) => builder.ToMesh(name);

    /// <summary>Paints the drawing in pale greys, as large as fits into the circle within a square of 100.</summary>
    public void Paint(Painter painter, float degrees = 0)
    {
        Vector2[] points = [.. shapes.SelectMany(shape => shape.Outline)];
        var centre = (points.Aggregate(Vector2.Min) + points.Aggregate(Vector2.Max)) / 2;
        float scale = 49 / points.Max(point => Vector2.Distance(point, centre));
        using var placed = painter.At(50, 50, 1, degrees);
        foreach (var (outline, color) in shapes)
        {
            var grey = Color.Grey(MathF.Min(1, 0.84f + color.R * 0.3f));
            painter.Polygon(grey, [.. outline.Select(point => (point - centre) * new Vector2(scale, -scale))]);
        }
    }
}

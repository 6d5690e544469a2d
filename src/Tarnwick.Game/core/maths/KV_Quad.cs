namespace Tarnwick.Game;

/// <summary>A convex quadrilateral on the ground plane, with its corners listed clockwise.</summary>
public sealed class KV_Quad
{
    public Vector2[] points = new Vector2[4];
    public Vector2[] dirs = new Vector2[4];

    public KV_Quad() { }

    public KV_Quad(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3) => Set(p0, p1, p2, p3);

    public void Set(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        (points[0], points[1], points[2], points[3]) = (p0, p1, p2, p3);
        for (int i = 0; i < 4; i++)
            dirs[i] = points[i] - points[(i + 1) % 4];
    }

    /// <summary>Whether a point lies inside or on the border.</summary>
    public bool Intersection(Vector2 point)
    {
        for (int i = 0; i < 4; i++)
        {
            if (!(KV_CityVec2.Cross(dirs[i], points[i] - point) <= 0))
                return false;
        }
        return true;
    }
}

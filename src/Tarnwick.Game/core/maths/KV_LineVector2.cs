/*
 * Finds the nearest point on a segment and tests two segments for a crossing, using the sign of a
 * cross product to tell the sides of a line.
 */
namespace Tarnwick.Game;

/// <summary>A segment on the ground plane.</summary>
public struct KV_LineVector2(Vector2 a, Vector2 b)
{
    public Vector2 a = a;
    public Vector2 b = b;

    public void Set(Vector2 a, Vector2 b) => (this.a, this.b) = (a, b);

    public readonly Vector2 ClosesPoint(Vector2 p) => KV_CityVec2.ClosestPointOnSegment(p, a, b);

    public readonly bool intersection(Vector2 ray_a, Vector2 ray_b) => intersection(ray_a, ray_b, out _);

    /// <summary>Whether the segments cross strictly: touching and overlapping do not count.</summary>
    public readonly bool intersection(Vector2 ray_a, Vector2 ray_b, out Vector2 ret)
    {
        ret = default;
        float sa = Side(ray_a, ray_b, a), sb = Side(ray_a, ray_b, b);
        // Each segment must have its ends on opposite sides of the other. Refusing zero also keeps
        // sa - sb below from being zero.
        if (sa * sb >= 0 || Side(a, b, ray_a) * Side(a, b, ray_b) >= 0)
            return false;
        // With sa 1 and sb -3 the crossing lies a quarter of the way from a to b.
        ret = a + (b - a) * (sa / (sa - sb));
        return true;
    }

    static float Side(Vector2 from, Vector2 to, Vector2 point) => KV_CityVec2.Cross(to - from, point - from);
}

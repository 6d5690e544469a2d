/*
 * Holds three corners and a cover, and tells through IsOver whether a point of the plan lies on
 * the triangle and at what height.
 */
namespace Tarnwick.Content;

/// <summary>A triangle of the ground, clockwise as seen from above.</summary>
public readonly record struct GroundTriangle(GroundPoint A, GroundPoint B, GroundPoint C, GroundCover Cover)
{
    /// <summary>
    /// Lets a point on a shared edge count despite rounding, so none falls between two neighbours.
    /// </summary>
    const float EdgeTolerance = 1e-4f;

    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3;

    /// <summary>Points up; its length is twice the area.</summary>
    public Vector3 Normal => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public bool IsOver(Vector2 point, out float height)
    {
        Vector3 toB = B.Position - A.Position, toC = C.Position - A.Position;
        var offset = point - A.Position.OnPlan();
        var area = PlanGeometry.Cross(toB.OnPlan(), toC.OnPlan());
        // These are the shares of B and C, each 1/3 at the centre. With no area the tests below
        // fail.
        float b = PlanGeometry.Cross(offset, toC.OnPlan()) / area, c = PlanGeometry.Cross(toB.OnPlan(), offset) / area;
        height = A.Position.Y + toB.Y * b + toC.Y * c;
        return b >= -EdgeTolerance && c >= -EdgeTolerance && b + c <= 1 + EdgeTolerance;
    }
}

using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tarnwick.Engine;

/// <summary>
/// Keeps small pieces that sink a little into the ground on top of it. The ground's triangles are flat, so once the middle
/// of a piece passes under one, the deepest way out of it points down, and the contact would push the piece further in or
/// be dropped as one on the back face. Such a contact takes the ground's own normal instead and lifts the piece's lowest
/// point back onto the face. Everything else goes to the solver's usual filter of triangle edges.
/// </summary>
sealed class GroundContacts(INarrowPhaseFilter edges) : INarrowPhaseFilter
{
    /// <summary>Faces that rise more steeply than this are walls, which something may touch from behind.</summary>
    const float MinUp = 0.7f;

    /// <summary>Deeper than this a piece did not sink: it reaches up from below, under a deck or a bridge.</summary>
    const float MaxLift = 0.3f; // m

    const float Slack = 1e-3f;

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        // The contact pushes B along the normal and A against it.
        if (shapeA is MeshTriangle under && shapeB is not MeshTriangle
            && TryLift(under, shapeB, normal, out var onPiece, out var onGround, out float depth))
        {
            (pointA, pointB, normal, penetration) = (onGround, onPiece, under.Normal, depth);
            return true;
        }

        if (shapeB is MeshTriangle below && shapeA is not MeshTriangle
            && TryLift(below, shapeA, -(Vector3)normal, out onPiece, out onGround, out depth))
        {
            (pointA, pointB, normal, penetration) = (onPiece, onGround, -below.Normal, depth);
            return true;
        }

        return edges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);
    }

    /// <summary>Whether a contact that would push a piece into the ground should lift it out instead.</summary>
    internal static bool TryLift(
        MeshTriangle ground, RigidBodyShape piece, Vector3 pushOnPiece, out Vector3 onPiece, out Vector3 onGround,
        out float depth)
    {
        var up = ground.Normal;
        onPiece = onGround = default;
        depth = 0;
        if (up.Y < MinUp || Vector3.Dot(pushOnPiece, up) >= 0 || piece.RigidBody is not { } body)
            return false;

        Quaternion turn = body.Orientation;
        piece.SupportMap(Vector3.Transform(-up, Quaternion.Conjugate(turn)), out var lowest);
        onPiece = (Vector3)body.Position + Vector3.Transform(lowest, turn);
        var corners = ground.Corners;
        depth = Vector3.Dot((Vector3)corners.V0 - onPiece, up);
        onGround = onPiece + up * depth;
        return depth > 0 && depth <= MaxLift && Covers(corners, onGround);
    }

    static bool Covers(JTriangle corners, Vector3 point)
    {
        Vector3 a = corners.V0, ab = (Vector3)corners.V1 - a, ac = (Vector3)corners.V2 - a, ap = point - a;
        float abab = Vector3.Dot(ab, ab), abac = Vector3.Dot(ab, ac), acac = Vector3.Dot(ac, ac);
        float abap = Vector3.Dot(ab, ap), acap = Vector3.Dot(ac, ap);
        float area = abab * acac - abac * abac;
        if (area <= 1e-12f)
            return false;

        float v = (acac * abap - abac * acap) / area, w = (abab * acap - abac * abap) / area;
        return v >= -Slack && w >= -Slack && v + w <= 1 + Slack;
    }
}

/*
 * Keeps a box as two corners, together with the centre and half size derived from them. SetMinMax
 * writes these fields together and marks the box as filled; merging, turning and scaling all end
 * there. Merging an empty box into another changes nothing, while turning or scaling an empty box
 * leaves it empty. The fields are public, so code that writes one directly must keep the others in
 * step.
 */
namespace Tarnwick.Game;

/// <summary>An axis-aligned box; the default value is empty.</summary>
public struct KV_AABB
{
    /// <summary>Far is the lowest z, left the lowest x, bottom the lowest y.</summary>
    public enum CornerEnum
    {
        FAR_LEFT_BOTTOM = 0,
        FAR_LEFT_TOP = 1,
        FAR_RIGHT_TOP = 2,
        FAR_RIGHT_BOTTOM = 3,
        NEAR_RIGHT_BOTTOM = 7,
        NEAR_LEFT_BOTTOM = 6,
        NEAR_LEFT_TOP = 5,
        NEAR_RIGHT_TOP = 4,
    }

    /// <summary>
    /// Pairs of CornerEnum values: four edges of the far face, four of the near face, then four
    /// joining them. Renumbering the corners would break the outline.
    /// </summary>
    static readonly (int From, int To)[] Edges =
        [(0, 1), (1, 2), (2, 3), (3, 0), (4, 5), (5, 6), (6, 7), (7, 4), (0, 6), (1, 5), (2, 4), (3, 7)];

    public Vector3 mMinimum;
    public Vector3 mMaximum;
    public Vector3 center;
    public Vector3 halfsize;
    /// <summary>
    /// Tells an empty box from a filled one of zero size at the origin, whose corners look the
    /// same.
    /// </summary>
    public bool is_init;

    public KV_AABB(KV_AABB box) => this = box;

    public KV_AABB(Vector3 min, Vector3 max) => SetMinMax(min, max);

    /// <summary>
    /// The corners are not sorted, so min must not exceed max on any axis; otherwise the half size
    /// turns negative.
    /// </summary>
    public void SetMinMax(Vector3 min, Vector3 max)
    {
        (mMinimum, mMaximum, is_init) = (min, max, true);
        center = (min + max) / 2;
        halfsize = (max - min) / 2;
    }

    public readonly Vector3 GetMin() => mMinimum;

    public readonly Vector3 GetMax() => mMaximum;

    public readonly Vector3 GetCenter() => center;

    public readonly Vector3 GetHalfSize() => halfsize;

    public readonly Vector3 GetSize() => mMaximum - mMinimum;

    /// <summary>
    /// Half the diagonal, the radius of the sphere through the corners: a size of (2, 3, 6) gives
    /// 3.5.
    /// </summary>
    public readonly float GetRadius() => GetSize().Length() / 2;

    public readonly float volume() => GetSize().X * GetSize().Y * GetSize().Z;

    public readonly Vector3 getCorner(CornerEnum cornerToGet) => cornerToGet switch
    {
        CornerEnum.FAR_LEFT_BOTTOM => mMinimum,
        CornerEnum.FAR_LEFT_TOP => mMinimum with { Y = mMaximum.Y },
        CornerEnum.FAR_RIGHT_TOP => mMaximum with { Z = mMinimum.Z },
        CornerEnum.FAR_RIGHT_BOTTOM => mMinimum with { X = mMaximum.X },
        CornerEnum.NEAR_RIGHT_TOP => mMaximum,
        CornerEnum.NEAR_LEFT_TOP => mMaximum with { X = mMinimum.X },
        CornerEnum.NEAR_LEFT_BOTTOM => mMinimum with { Z = mMaximum.Z },
        CornerEnum.NEAR_RIGHT_BOTTOM => mMaximum with { Y = mMinimum.Y },
        _ => Vector3.Zero,
    };

    public void Merge(KV_AABB rhs)
    {
        if (rhs.is_init && is_init)
            SetMinMax(Vector3.Min(mMinimum, rhs.mMinimum), Vector3.Max(mMaximum, rhs.mMaximum));
        else if (rhs.is_init)
            SetMinMax(rhs.mMinimum, rhs.mMaximum);
    }

    /// <summary>Grows the box round a point. An empty box grows from the origin.</summary>
    public void MergeVector3(Vector3 point) => SetMinMax(Vector3.Min(mMinimum, point), Vector3.Max(mMaximum, point));

    /// <summary>Becomes the box round this one after it was turned and moved.</summary>
    public void transformAffine(Vector3 p, Quaternion r)
    {
        var matrix = default(KV_CityMat3);
        matrix.FromQuat(r);
        transformAffine(p, matrix);
    }

    public void transformAffine(Vector3 p, KV_CityMat3 m)
    {
        if (!is_init)
            return;
        // The centre turns as a point, while the half size uses absolute columns and so stays
        // non-negative. A quarter turn about z makes (2, 1, 1) into (1, 2, 1). Repeated turns can
        // inflate the box: two eighth turns take a half size of 1 in x and y to about 1.41, then
        // 2.
        Vector3 middle = p + m.transform(center), half = m.transformAffine(halfsize);
        SetMinMax(middle - half, middle + half);
    }

    public void scale(Vector3 s)
    {
        // Scales about the origin, so the centre moves too. The factors must not be negative, or
        // the corners would change places.
        if (is_init)
            SetMinMax(mMinimum * s, mMaximum * s);
    }

    /// <summary>
    /// The ranges must meet on all three axes; touching counts.
    /// </summary>
    public readonly bool intersects(KV_AABB b2) =>
        is_init && Vector3.LessThanOrEqualAll(mMinimum, b2.mMaximum) && Vector3.LessThanOrEqualAll(b2.mMinimum, mMaximum);

    public readonly bool intersects(Vector3 v) => contains(v);

    public readonly bool contains(Vector3 v) =>
        Vector3.LessThanOrEqualAll(mMinimum, v) && Vector3.LessThanOrEqualAll(v, mMaximum);

    /// <summary>
    /// Two opposite corners suffice, since both boxes lie along the same axes.
    /// </summary>
    public readonly bool contains(KV_AABB other) => contains(other.mMinimum) && contains(other.mMaximum);

    /// <summary>
    /// Clamping gives the box point nearest the sphere's centre, which is the centre itself when it
    /// lies inside. The parameter hides the field of the same name.
    /// </summary>
    public readonly bool intersectSphere(Vector3 center, float radius) =>
        is_init && Vector3.DistanceSquared(center, Vector3.Clamp(center, mMinimum, mMaximum)) <= radius * radius;

    /// <summary>Development aid: outlines the turned and moved box for one frame.</summary>
    public readonly void DrawDebug(Vector3 p, Quaternion q)
    {
        // Each corner turns about the local origin, not the box centre, before p moves it. The
        // outline is the turned box itself, not the larger one that transformAffine makes.
        foreach (var (from, to) in Edges)
            KV_Game_Gizmos.DrawLine(p + q * getCorner((CornerEnum)from), p + q * getCorner((CornerEnum)to), Color.Blue);
    }
}

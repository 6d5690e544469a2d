using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

/// <summary>The six planes around what a view shows.</summary>
public readonly struct Frustum
{
    readonly Planes planes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var rows = Matrix4x4.Transpose(worldToClip);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = rows.W + rows[axis];
            planes[(axis * 2) + 1] = rows.W - rows[axis];
        }
    }

    /// <summary>False only when the box is surely out of sight.</summary>
    public bool Touches(in Bounds box)
    {
        var (center, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    struct Planes
    {
        Vector4 first;
    }
}

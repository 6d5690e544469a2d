namespace Tarnwick.Game;

// Pointer tests against interface rectangles. Corners are numbered bottom-left, top-left, top-right, bottom-right.
public static partial class KV_CityHelp
{
    /// <summary>Rays closer to parallel than this sine miss a triangle.</summary>
    const float ParallelSine = 1e-4f;

    static readonly Vector3[] arr = new Vector3[4];

    public static void SetPosSize(this UiRect r, float x, float y, float w, float h) => r.SetPosSize(new(x, y), new(w, h));

    public static void SetPosSize(this UiRect r, Vector2 pos, Vector2 size)
    {
        r.SizeDelta = size;
        r.AnchoredPosition = pos;
    }

    public static void FillFull(this UiRect r)
    {
        (r.AnchorMin, r.AnchorMax) = (Vector2.Zero, Vector2.One);
        r.SetPosSize(Vector2.Zero, Vector2.Zero);
        r.Transform.LocalScale = Vector3.One;
    }

    public static float GetSizeAcpect(this Sprite sprite) => sprite.Texture.Width == 0 ? 0 : sprite.Uv.Width / sprite.Uv.Height;

    /// <summary>
    /// A screen point in the rectangle's own units: 0..1 inside, from the bottom-left corner. Each is the distance to the
    /// line of an edge, not to the edge itself, so that a point outside keeps its direction from the centre.
    /// </summary>
    public static Vector2 MouseToLocal(this UiRect tr, Vector2 p)
    {
        tr.GetWorldCorners(arr);
        Vector2 origin = arr[0].x_Y(), topLeft = arr[1].x_Y(), bottomRight = arr[3].x_Y();
        float left = Vector2.Distance(origin, topLeft), top = Vector2.Distance(topLeft, arr[2].x_Y());
        float bottom = Vector2.Distance(origin, bottomRight);
        return new Vector2(
            Cross(origin - p, origin - topLeft) / (left * top), -Cross(origin - p, origin - bottomRight) / (bottom * left));
    }

    /// <summary><see cref="MouseToLocal"/> with y counted from the top edge.</summary>
    public static Vector2 MouseToLocal_0UP(this UiRect tr, Vector2 p)
    {
        var local = tr.MouseToLocal(p);
        return local with { Y = 1 - local.Y };
    }

    public static bool isMouseIntersect(this UiRect tr, Vector2 p) =>
        tr.MouseToLocal(p) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    public static bool MouseOrHead_LocalPos(this UiRect rect, out Vector2 pos)
    {
        if (KV_Game_VR.isVrMode)
            return KV_Game_VR.lastCamRay.InterctUV(rect, out pos);
        pos = rect.MouseToLocal(Input.MousePosition);
        return true;
    }

    public static bool isIntersects(this Ray ray, UiRect rect, out float len)
    {
        rect.GetWorldCorners(arr);
        return ray.isIntersects(arr[1], arr[0], arr[2], out len) || ray.isIntersects(arr[0], arr[2], arr[3], out len);
    }

    /// <summary>A ray against both faces of a triangle.</summary>
    public static bool isIntersects(this Ray ray, Vector3 a, Vector3 b, Vector3 c, out float len)
    {
        len = 0;
        Vector3 e1 = b - a, e2 = c - a, h = Vector3.Cross(ray.Direction, e2);
        float det = Vector3.Dot(e1, h);
        var s = det > 0 ? ray.Origin - a : a - ray.Origin;
        det = MathF.Abs(det);
        // Relative to the triangle's size, since a floating panel's small buttons measure only centimetres.
        if (det <= ParallelSine * e1.Length() * e2.Length())
            return false;
        var q = Vector3.Cross(s, e1);
        float u = Vector3.Dot(s, h), v = Vector3.Dot(ray.Direction, q);
        if (u < 0 || v < 0 || u + v > det)
            return false;
        len = Vector3.Dot(e2, q) / det;
        return len >= 0;
    }

    /// <summary>Where a ray meets the rectangle's plane, in its units from the top-left corner, y downwards.</summary>
    public static bool InterctUV(this Ray ray, UiRect rect, out Vector2 uv)
    {
        uv = default;
        if (!ray.MeetsPlaneOf(rect, out var point))
            return false;
        Vector3 offset = point - arr[1], right = arr[2] - arr[1], down = arr[0] - arr[1];
        uv = new Vector2(Vector3.Dot(offset, right) / right.LengthSquared(), Vector3.Dot(offset, down) / down.LengthSquared());
        return true;
    }

    /// <summary>False when the ray runs parallel to the rectangle or away from it.</summary>
    public static bool MeetsPlaneOf(this Ray ray, UiRect rect, out Vector3 point)
    {
        rect.GetWorldCorners(arr);
        var normal = CalcNormal(arr[0], arr[1], arr[2]);
        float distance = Vector3.Dot(normal, arr[0] - ray.Origin) / Vector3.Dot(normal, ray.Direction);
        point = ray.PointAt(distance);
        return distance > 0 && float.IsFinite(distance);
    }

    public static bool isPressed(this Touch touch) =>
        touch is { TapCount: > 0, Phase: not (TouchPhase.Ended or TouchPhase.Canceled) };

    /// <summary>Development aid: outlines a rectangle and marks the pointer in the line overlay, if there is one.</summary>
    public static void MouseToLocalDrawLines(this UiRect tr)
    {
        var overlay = KV_LinesOnScreen.me;
        if (overlay == null)
            return;
        tr.GetWorldCorners(arr);
        for (int corner = 0; corner < 3; corner++)
            overlay.Append(arr[corner], arr[corner + 1]);
        var pointer = Input.Touches.IsEmpty ? Input.MousePosition : Input.Touches[0].Position;
        overlay.Append(pointer - new Vector2(3, 0), pointer + new Vector2(3, 0));
        overlay.Append(pointer - new Vector2(0, 3), pointer + new Vector2(0, 3));
    }
}

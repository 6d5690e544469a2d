/*
 * Stores a near corner and a size and works out the far edges on each read, so changing x or y
 * moves the whole rectangle. The setters and translate change the instance in place, while Expand,
 * Abs and ClipRect leave it alone and return a new one. Point tests treat the far edges as
 * outside, but the rectangle tests count shared edges as overlap.
 */
namespace Tarnwick.Game;

/// <summary>A rectangle in whole screen pixels. "Top" names its lowest y, which on screen is the lower edge.</summary>
public sealed class KV_Geom
{
    public int x, y, w, h;

    public KV_Geom() { }

    public KV_Geom(int x, int y, int w, int h) => (this.x, this.y, this.w, this.h) = (x, y, w, h);

    public KV_Geom(UiRect r) => SetRect(r);

    public int left => x;
    public int top => y;
    public int right => x + w;
    public int bottom => y + h;
    public int width => w;
    public int height => h;

    public static int nu_max(int a, int b) => Math.Max(a, b);
    public static int nu_min(int a, int b) => Math.Min(a, b);

    public void SetRect(UiRect r)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        r.GetWorldCorners(corners);
        // Position and size are cut to whole numbers separately: corners at 10.6 and 20.4 give x
        // 10 and w 9, so right is 19, not 20.
        var size = corners[2] - corners[0];
        (x, y, w, h) = ((int)corners[0].X, (int)corners[0].Y, (int)size.X, (int)size.Y);
    }

    public int GetX() => x;
    public int GetY() => y;
    public int GetW() => w;
    public int GetH() => h;
    public int GetLeft() => left;
    public int GetTop() => top;
    public int GetRight() => right;
    public int GetBottom() => bottom;
    public int GetCenterHorizonal() => x + w / 2;
    public int GetCenterVertical() => y + h / 2;
    public Vector2 GetCenter() => new(GetCenterHorizonal(), GetCenterVertical());

    public void SetX(int value) => x = value;
    public void SetY(int value) => y = value;
    public void SetW(int value) => w = value;
    public void SetH(int value) => h = value;
    public void setWidth(int value) => w = value;
    public void setHeight(int value) => h = value;
    /// <summary>
    /// Keeps x and changes only the width, so x has to be set first; an edge left of x gives width
    /// 0.
    /// </summary>
    public void SetRight(int r) => w = Math.Max(r - x, 0);
    public void SetBottom(int b) => h = Math.Max(b - y, 0);
    public void translate(int ax2, int ay) => (x, y) = (x + ax2, y + ay);

    public KV_Geom Expand(int val) => new(x - val, y - val, w + 2 * val, h + 2 * val);

    /// <summary>
    /// Turns negative sizes round without moving the area: x 10 with w -4 becomes x 6 with w 4.
    /// </summary>
    public KV_Geom Abs() => new(Math.Min(x, right), Math.Min(y, bottom), Math.Abs(w), Math.Abs(h));

    public KV_Geom ClipRect(KV_Geom by)
    {
        // The near corner must be in place before the far edges are set. Without overlap the size
        // clamps to 0: spans 0 to 10 and 20 to 30 give x 20 and w 0.
        var clipped = new KV_Geom(Math.Max(x, by.x), Math.Max(y, by.y), 0, 0);
        clipped.SetRight(Math.Min(right, by.right));
        clipped.SetBottom(Math.Min(bottom, by.bottom));
        return clipped;
    }

    /// <summary>The far edges are outside.</summary>
    public bool Intersest(int mx, int my) => Intersest(new Vector2(mx, my));

    public bool Intersest(Vector2 xy) => xy.X >= x && xy.X < right && xy.Y >= y && xy.Y < bottom;

    /// <summary>Touching counts, and sizes may be negative.</summary>
    public bool intersects(KV_Geom r) => Overlap(Extent(x, w), Extent(r.x, r.w)) && Overlap(Extent(y, h), Extent(r.y, r.h));

    /// <summary>
    /// Takes the edges as they stand, so unlike intersects it does not turn a negative width round
    /// first.
    /// </summary>
    public bool intersectsX(KV_Geom with) => Overlap((x, right), (with.x, with.right));

    public bool intersectsY(KV_Geom with) => Overlap((y, bottom), (with.y, with.bottom));

    static (int, int) Extent(int start, int size) => size + 1 < 0 ? (start + size, start) : (start, start + size);

    static bool Overlap((int From, int To) a, (int From, int To) b) => a.To >= b.From && b.To >= a.From;
}

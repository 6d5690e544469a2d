/*
 * Stores a corner and a size in floats and derives the far edges on each read, so writing x or y
 * moves the whole rectangle.
 */
namespace Tarnwick.Game;

/// <summary>The float twin of <see cref="KV_Geom"/>.</summary>
public sealed class KV_GeomF(float x, float y, float w, float h)
{
    public float x = x, y = y, w = w, h = h;

    public KV_GeomF() : this(0, 0, 0, 0) { }

    public float GetCenterHorizonal() => x + w * 0.5f;
    public float GetCenterVertical() => y + h * 0.5f;
    public float GetLeft() => x;
    public float GetRight() => x + w;
    public float GetTop() => y;
    public float GetBottom() => y + h;
    /// <summary>
    /// Moves the far edge alone; an edge left of x gives width 0, not a negative one.
    /// </summary>
    public void SetRight(float r) => w = MathF.Max(r - x, 0);
    public void SetBottom(float b) => h = MathF.Max(b - y, 0);

    public KV_GeomF Expand(float val) => new(x - val, y - val, w + 2 * val, h + 2 * val);

    /// <summary>The far edges are inside.</summary>
    public bool Intersest(float mx, float my) => mx >= x && mx <= x + w && my >= y && my <= y + h;
}

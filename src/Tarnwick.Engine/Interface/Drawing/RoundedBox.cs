/*
 * Draws a box as nested rings of quads around a filled middle, all taken from one contour that
 * Point computes at any inset. Draw first snaps the area, limits the radius and sets the segment
 * count, on which Ring, Inside and Point rely. It overwrites the area and radius it was built
 * with. A box with neither radius nor outline is a single quad.
 */
namespace Tarnwick.Engine;

/// <summary>Builds a box with round corners from quads; a fringe that fades over one pixel smooths its edge.</summary>
struct RoundedBox(Rect area, Rect uv, Color color, float radius)
{
    const int MostSegments = 14;

    int segments;

    readonly int Points => 4 * (segments + 1);

    public void Draw(UiDrawList list, float outline = 0, float innerOpacity = 0)
    {
        // Written as a negation so that a size of NaN is turned away too.
        if (!(area.Size.X > 0 && area.Size.Y > 0))
        {
            return;
        }

        area = Rect.FromCorners(list.Snap(area.Min), list.Snap(area.Max));
        if (radius <= 0 && outline <= 0)
        {
            list.AddBox(area, uv, color);
            return;
        }

        float pixel = 1 / list.PixelsPerUnit;
        float fade = pixel / 2;
        // At least half a pixel, and at most half the shorter side, so that opposite corners do
        // not overlap.
        radius = Math.Min(Math.Max(radius, fade), Math.Min(area.Size.X, area.Size.Y) / 2);
        // Larger corners get more segments: a radius of 8 pixels gives the root of 12, cut to 3,
        // and so 16 points in all.
        segments = Math.Clamp((int)MathF.Sqrt(1.5f * radius / pixel), 2, MostSegments);
        Ring(list, -fade, 0, fade, 1);
        if (outline <= 0)
        {
            Inside(list, fade, 1);
            return;
        }

        // The rim is a whole number of pixels, at least one: an outline of 1.4 with pixels of 0.5
        // becomes 3 pixels, or 1.5.
        float rim = Math.Max(1, MathF.Round(outline / pixel)) * pixel;
        Ring(list, fade, 1, rim - fade, 1);
        Ring(list, rim - fade, 1, rim + fade, innerOpacity);
        if (innerOpacity > 0)
        {
            Inside(list, rim + fade, innerOpacity);
        }
    }

    readonly void Ring(UiDrawList list, float outerInset, float outerOpacity, float innerInset, float innerOpacity)
    {
        // Starting at the last point lets the first quad close the loop.
        var outer = Point(list, Points - 1, outerInset, outerOpacity);
        var inner = Point(list, Points - 1, innerInset, innerOpacity);
        for (int i = 0; i < Points; i++)
        {
            var nextOuter = Point(list, i, outerInset, outerOpacity);
            var nextInner = Point(list, i, innerInset, innerOpacity);
            list.AddQuad(outer, nextOuter, nextInner, inner);
            (outer, inner) = (nextOuter, nextInner);
        }
    }

    // In upright strips from right to left, each joining the upper edge to the lower one.
    readonly void Inside(UiDrawList list, float inset, float opacity)
    {
        // Point i lies straight above point Points - 1 - i. With 16 points the first strip joins 0
        // and 1 to 14 and 15.
        for (int i = 0; i < Points / 2 - 1; i++)
        {
            list.AddQuad(
                Point(list, i, inset, opacity),
                Point(list, i + 1, inset, opacity),
                Point(list, Points - 2 - i, inset, opacity),
                Point(list, Points - 1 - i, inset, opacity));
        }
    }

    /// <summary>A point of the contour, counted anticlockwise from where the upper right corner begins.</summary>
    readonly UiVertex Point(UiDrawList list, int index, float inset, float opacity)
    {
        var (corner, step) = Math.DivRem(index, segments + 1);
        var (sin, cos) = MathF.SinCos((corner + step / (float)segments) * MathF.PI / 2);
        var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
        // An inset beyond the radius moves the centre inwards with it, and the arc shrinks to a
        // sharp corner instead of turning inside out.
        var center = area.Center + side * Vector2.Max(area.Size / 2 - new Vector2(Math.Max(radius, inset)), Vector2.Zero);
        var point = center + new Vector2(cos, sin) * Math.Max(radius - inset, 0);
        return list.Vertex(point, uv.At((point - area.Min) / area.Size), color with { A = color.A * opacity });
    }
}

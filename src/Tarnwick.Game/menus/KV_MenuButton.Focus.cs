/*
 * Chooses where the focus goes by comparing button rectangles. MoveFocus asks NearestOn for the
 * closest usable button that LiesTowards accepts, and leaves it in the page's needPressed instead
 * of activating it; with no page or no match, FailMove takes over.
 */
namespace Tarnwick.Game;

// Moving the focus to the nearest button in a direction.
public partial class KV_MenuButton
{
    const int EdgeInset = 2;
    const int ToleratedOverlap = 10;

    /// <param name="dir">x is +1 for left, y is +1 for up.</param>
    public void MoveFocus(Vector2 dir)
    {
        var page = Page;
        // The casts cut fractions off, so 0.9 counts as 0 and only whole steps move the focus.
        var nearest = page == null ? null : NearestOn(page, (int)dir.X, (int)dir.Y);
        if (nearest != null)
            page.needPressed = nearest;
        else
            FailMove(dir);
    }

    /// <summary>
    /// Sideways, an overlap of less than 10 still passes: from x 100, a left neighbour ending at
    /// 105 counts, one ending at 110 does not. Vertically, the centres decide. Both cases need a
    /// shared span on the other axis.
    /// </summary>
    static bool LiesTowards(KV_Geom from, KV_Geom to, int left, int up)
    {
        bool isBeside = left switch
        {
            1 => to.x + to.w < from.x + ToleratedOverlap,
            -1 => from.x + from.w - ToleratedOverlap < to.x,
            _ => false,
        };
        if (isBeside)
            return from.intersectsY(to);

        return Math.Abs(up) == 1 && Math.Sign(to.GetCenterVertical() - from.GetCenterVertical()) == up && from.intersectsX(to);
    }

    KV_MenuButton NearestOn(KV_MenuGroup page, int left, int up)
    {
        // Narrowed, so that a neighbouring row or column that merely touches does not count.
        var from = new KV_Geom(Get<UiRect>());
        if (Math.Abs(left) == 1)
            (from.y, from.h) = (from.y + EdgeInset, from.h - 2 * EdgeInset);
        else if (Math.Abs(up) == 1)
            (from.x, from.w) = (from.x + EdgeInset, from.w - 2 * EdgeInset);

        KV_MenuButton nearest = null;
        float shortest = float.MaxValue;
        foreach (var button in page.buttons)
        {
            if (button == null || button == this || !button.Owner.ActiveInScene || !button.CanUseForFocusKeyBoard())
                continue;

            var to = new KV_Geom(button.Get<UiRect>());
            float distance = Vector2.Distance(from.GetCenter(), to.GetCenter());
            // The strict comparison keeps the earlier button in the page's list when two are
            // equally far.
            if (distance < shortest && LiesTowards(from, to, left, up))
                (nearest, shortest) = (button, distance);
        }

        return nearest;
    }
}

/*
 * A key or pad press first focuses the button; a click, or a press while it is selected, calls Esc
 * and changes the advert banners.
 */
namespace Tarnwick.Game;

/// <summary>The pause button of the game view.</summary>
public sealed class KV_Pause : KV_MenuButton
{
    public override void MakeActive(bool isMouseKlick)
    {
        if (!isSelected && !isMouseKlick)
        {
            base.MakeActive(false);
            return;
        }

        KV_Tarnwick.me.Esc(false);
        ZP_AdManager.instance.HideSmallBanner();
        ZP_AdManager.instance.ShowBigBanner();
        ZP_AdManager.instance.SecSmallBanner();
    }
}

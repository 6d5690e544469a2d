namespace Tarnwick.Content;

/// <summary>Takes the focus of keys and pad into the sticker chooser when it opens, and back out when it closes.</summary>
public sealed class StickerChooserFocus : Component
{
    bool wasOpen;

    public KV_CarGarageUI Screen { get; set; } = null!;

    /// <summary>Where the focus goes when the cell that has it disappears.</summary>
    public KV_MenuButton Resting { get; set; } = null!;

    protected override void OnAfterFrame()
    {
        bool isOpen = Screen.paintSprites.Owner.ActiveSelf;
        if (isOpen && !wasOpen && !KV_MenuEsc.lastMouse)
        {
            var cells = Screen.paintSprites.GetAllInChildren<KV_CarPaintSprite>();
            var current = Screen.paintShowAsAdd ? null : Screen.editItem?.sprite;
            cells.FirstOrDefault(cell => cell.sprite == current, cells[0]).MakeActive(false);
        }
        else if (!isOpen && Resting.focusManger.curActive is KV_CarPaintSprite)
        {
            Resting.MakeActive(false);
        }
        wasOpen = isOpen;
    }

    // The page is also switched off under the pause menu; only leaving it closes the chooser.
    protected override void OnDisable()
    {
        if (!Owner.ActiveSelf)
        {
            Screen.paintSprites.Owner.SetActive(wasOpen = false);
        }
    }
}

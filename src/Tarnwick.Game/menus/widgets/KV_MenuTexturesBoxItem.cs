/*
 * Fits a sprite into its cell without distorting it, and turns off the button behaviour it
 * inherits by overriding MakeActive and isContainValue.
 */
namespace Tarnwick.Game;

/// <summary>A cell of a texture box. It shows a picture, and can be neither focused nor pressed.</summary>
public sealed class KV_MenuTexturesBoxItem : KV_MenuButton
{
    const float Margin = 3;

    public UiRawImage panel;
    public UiImage image;
    public Color panelColor;
    public Sprite sprite;

    public override bool isContainValue() => false;

    public override void MakeActive(bool isMouseKlick) { }

    public override void SetContentActive(bool setAcitve) => ShowFocus(panel, setAcitve, Color.Clear);

    public void SetSprite(Sprite setSprite)
    {
        InitParent();
        image.Sprite = sprite = setSprite;
        var room = mainRectTransform.Size - new Vector2(2 * Margin);
        float aspect = sprite.Width / sprite.Height;
        // A 200 by 100 sprite has aspect 2, so in a square cell of 106, with 100 of room, it
        // becomes 100 by 50, inset by 3 and 3 + 25 = 28.
        var size = aspect > 1 ? room with { Y = room.Y / aspect } : room with { X = room.X * aspect };
        var inset = new Vector2(Margin) + (room - size) / 2;
        image.Rect.SetPosSize(inset.X, -inset.Y, size.X, size.Y);
    }

    protected override void OnCreate()
    {
        isStaickPos = true;
        panelColor = panel.Color;
        (panel.Color, image.Color) = (Color.Clear, Color.White);
    }
}

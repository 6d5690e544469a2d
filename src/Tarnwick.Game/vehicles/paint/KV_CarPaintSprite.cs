/*
 * Shows a sticker picture fitted into its cell and, when activated, puts it on the car in the
 * garage screen above it. SetSprite does the fitting, MakeActive finds the screen among the
 * parents, and PutOnCar either adds a layer or changes the one being edited.
 */
namespace Tarnwick.Game;

/// <summary>One cell of the tuning screen's sticker chooser.</summary>
public sealed class KV_CarPaintSprite : KV_MenuButton
{
    const float Margin = 3;

    static readonly Color SelectedColor = new(0, 0.6f, 0);

    public UiRawImage panel;
    public UiImage image;
    public Color panelColor;
    public Sprite sprite;

    public void SetSprite(Sprite set)
    {
        image.Sprite = sprite = set;
        var space = Get<UiRect>().SizeDelta - new Vector2(2 * Margin);
        float aspect = set.GetSizeAcpect();
        // Shrinks one side to keep the picture's shape: in a cell of 100 by 100 the space is 94 by
        // 94, and an aspect of 2 gives 94 by 47. A square picture keeps the size the image already
        // has.
        var size = aspect > 1.0001f ? space with { Y = space.Y / aspect }
            : aspect < 1 ? space with { X = space.X * aspect }
            : image.Rect.SizeDelta;
        // Centres the picture: the 94 by 47 example is inset by 3 and 26.5.
        var inset = (space - size) / 2 + new Vector2(Margin);
        image.Rect.SetPosSize(inset with { Y = -inset.Y }, size);
    }

    public override bool isContainValue() => false;

    public override void MakeActive(bool isMouseKlick)
    {
        var screen = GetInParents<KV_CarGarageUI>();
        if (screen != null && screen.car != null)
        {
            PutOnCar(screen);
            // A mouse click, or activating the cell that is already selected, closes the chooser;
            // merely reaching a cell by keys or pad leaves it open for browsing.
            if (isSelected || isMouseKlick)
            {
                Transform.Parent.Owner.SetActive(false);
            }
        }
        base.MakeActive(isMouseKlick);
    }

    public override void SetContentActive(bool setAcitve)
    {
        panel.Color = setAcitve ? SelectedColor : Color.Clear;
        UpPanelColor(panel);
    }

    protected override void OnCreate()
    {
        isStaickPos = true;
        panelColor = panel.Color;
        panel.Color = Color.Clear;
        image.Color = Color.White;
    }

    // Only now, so that the cells come after the page's own buttons.
    protected override void OnStart() => InitParent();

    void PutOnCar(KV_CarGarageUI screen)
    {
        // Otherwise the edited layer keeps its place and only its picture is swapped.
        if (screen.editItem == null || screen.paintShowAsAdd)
        {
            screen.SetEditItem(screen.carPaint.AddItem(sprite));
            // Keys and pad press every cell that the focus passes; only the first may add a layer.
            screen.paintShowAsAdd = false;
        }
        screen.editItem.sprite = sprite;
        screen.SetEditItem(screen.editItem);
    }
}

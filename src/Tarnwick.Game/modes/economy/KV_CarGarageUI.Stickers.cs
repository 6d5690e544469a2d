/*
 * Edits the stickers painted on the car, one layer at a time. UpPaint runs each frame while the
 * car can be painted: it copies the widgets into editItem, tints that layer for a moment if it was
 * just picked, and has the picture redrawn. The widgets thus hold the layer's true values, and a
 * change made straight to a field they show is overwritten. SetEditItem is the way to change
 * layers, as it settles the old layer before it loads the new one into the widgets.
 */
namespace Tarnwick.Game;

public sealed partial class KV_CarGarageUI
{
    const int CellsPerRow = 10;
    const float FlashMs = 1500;
    const float PointingReach = 15;

    public KV_MenuColor paintBaseColor, paintColor;
    public KV_MenuSliderOver paintRotate, paintSize, paintAcpect, paintDepth;
    public KV_MenuSettingBool paintSymetry, paintFlipX, paintFlipY;
    public KV_MenuButtonGroup paintFinish;
    public UiText paintLayerText;
    public UiImage paintLayerImg;

    /// <summary>The template of the chooser's cells.</summary>
    public KV_CarPaintSprite paintSpriteSrc;

    /// <summary>The chooser.</summary>
    public UiRect paintSprites;

    /// <summary>A chosen picture adds a layer instead of replacing the edited one's.</summary>
    public bool paintShowAsAdd;

    [NotCopied] public KV_CarPaintItems.Item editItem;

    /// <summary>Game time in ms at which the edited layer began to flash; 0 when it does not.</summary>
    public float paintTimeChange;

    (int Layer, int Count) shownLayer = (-1, -1);

    public void InitPaintSprites()
    {
        if (KV_CarPaintSprites.me == null)
        {
            return;
        }
        float side = paintSprites.Width / CellsPerRow;
        foreach (var (index, sprite) in KV_CarPaintSprites.me.folders.SelectMany(folder => folder.sprites).Index())
        {
            var cell = paintSpriteSrc.Copy(paintSprites.Transform);
            // Index 23 lands in column 3 of row 2, counted from 0; rows go down, hence the minus.
            cell.Get<UiRect>().SetPosSize(index % CellsPerRow * side, -(index / CellsPerRow) * side, side, side);
            cell.SetSprite(sprite);
        }
        paintSprites.Owner.SetActive(false);
        paintSpriteSrc.Owner.SetActive(false);
    }

    public void UpPaint()
    {
        carPaint.baseColor = paintBaseColor.GetColor();
        // A layer without a sprite counts as not being edited.
        bool isEditing = editItem?.sprite != null;
        ShowLayerNumber(isEditing ? carPaint.items.IndexOf(editItem) + 1 : 0);
        paintLayerImg.Enabled = isEditing;
        if (!isEditing)
        {
            return;
        }
        paintLayerImg.Sprite = editItem.sprite;
        paintLayerImg.Color = paintColor.GetColor();
        // The order matters: RayCastAlign replaces the whole rotation, then the widgets put back
        // the Z turn, and the flash comes last so that it reaches the picture.
        RayCastAlign(editItem);
        CarPaint_UI2EditEitem();
        Flash();
        carPaint.UpImage();
    }

    /// <summary>While the second mouse button is held, moves a sticker to where the pointer meets the car.</summary>
    public void RayCastAlign(KV_CarPaintItems.Item cur)
    {
        if (!Input.IsHeld(Key.Mouse1))
        {
            return;
        }
        var ray = KV_InputControl.GetFirstUser().viewCam.ViewportRay(Input.MousePosition / Screen.Size);
        // A hit on another body leaves the sticker where it was.
        if (!Kv_Game_Physics.RaycastNoTriggers(ray, out var hit, PointingReach) || hit.Body != car.body)
        {
            return;
        }
        cur.pos = car.Transform.worldPositionToLocal(hit.Point);
        // A normal within about 45 degrees of the vertical counts as roof or underside. Otherwise
        // one more than about 72 degrees off the car's forward axis is a side, and the rest is
        // front or rear.
        cur.rot = MathF.Abs(hit.Normal.Y) > 0.7f ? new Vector3(90, 180, 0)
            : MathF.Abs(Vector3.Dot(hit.Normal, car.Transform.Forward)) < 0.3f ? new Vector3(0, 90, 0)
            : Vector3.Zero;
    }

    public void SetEditItem(KV_CarPaintItems.Item set)
    {
        // Comes before the switch, since it writes the widgets into editItem; afterwards the old
        // layer's settings would land in the new one.
        EndFlash();
        editItem = set;
        if (set != null)
        {
            CarPaint_EditItemToUI();
            paintTimeChange = KV_CityTime.Game;
        }
    }

    /// <summary>
    /// Needs an edited layer. The sliders clamp, so a number beyond a slider's range is written
    /// back to the layer clamped.
    /// </summary>
    public void CarPaint_EditItemToUI()
    {
        paintColor.SetColor(editItem.color);
        paintRotate.SetCur(editItem.rot.Z);
        paintSize.SetCur(editItem.size);
        paintAcpect.SetCur(editItem.acpect);
        paintSymetry.SetBool(editItem.isSymetry);
        paintFlipX.SetBool(editItem.isFlipX);
        paintFlipY.SetBool(editItem.isFlipY);
        paintDepth.SetCur(editItem.depth);
    }

    public void CarPaint_UI2EditEitem()
    {
        editItem.color = paintColor.GetColor();
        editItem.rot.Z = paintRotate.GetCur();
        editItem.size = paintSize.GetCur();
        editItem.acpect = paintAcpect.GetCur();
        editItem.isSymetry = paintSymetry.GetBool();
        editItem.isFlipX = paintFlipX.GetBool();
        editItem.isFlipY = paintFlipY.GetBool();
        editItem.depth = paintDepth.GetCur();
    }

    public void CarPaint_Finish() => SetEditItem(null);

    public void CarPaint_Clone()
    {
        if (editItem != null)
        {
            // Takes the flash tint out of the layer before it is cloned.
            CarPaint_UI2EditEitem();
            SetEditItem(carPaint.Clone(editItem));
        }
    }

    public void CarPaint_Delete()
    {
        // Remove returns the layer to edit next; with null there is none, and the finish button is
        // pressed.
        SetEditItem(carPaint.Remove(editItem));
        if (editItem == null)
        {
            paintFinish.MakeActive(false);
        }
    }

    public void CarPaint_MoveUp() => carPaint.Move(editItem, toEnd: true);

    public void CarPaint_MoveDown() => carPaint.Move(editItem, toEnd: false);

    public void CarPaint_SelectNext() => SelectNeighbour(isNext: true);

    public void CarPaint_SelectPrev() => SelectNeighbour(isNext: false);

    public void PaintOnShow()
    {
        // A car that came out of the traffic pool has its stickers switched off.
        carPaint.SetUsed(true);
        if (carPaint.items.Count == 0)
        {
            PaintAddNew();
        }
        else
        {
            SetEditItem(carPaint.items[^1]);
        }
    }

    public void PaintAddNew() => ToggleChooser(adds: true);

    public void PaintShowSelect() => ToggleChooser(adds: false);

    void ToggleChooser(bool adds)
    {
        paintShowAsAdd = adds;
        // A second call closes the chooser again, whichever of the two methods it came through.
        paintSprites.Owner.SetActive(!paintSprites.Owner.ActiveSelf);
    }

    void SelectNeighbour(bool isNext)
    {
        if (carPaint.items.Count > 0)
        {
            SetEditItem(carPaint.SelectChange(editItem, isNext));
        }
    }

    void ShowLayerNumber(int layer)
    {
        // The label is rebuilt only when its numbers change; the start value (-1, -1) matches no
        // real pair, so the first call writes it.
        if (shownLayer != (layer, carPaint.items.Count))
        {
            shownLayer = (layer, carPaint.items.Count);
            paintLayerText.Text = layer == 0 ? "..." : $"{layer} / {carPaint.items.Count}";
        }
    }

    // The widgets restore the colour each frame, so the flash leaves no trace.
    void Flash()
    {
        // Half way, at 750 ms, the blend is |sin 15|, about 0.65; the 30 radians make some nine
        // pulses in 1.5 seconds.
        float progress = (KV_CityTime.Game - paintTimeChange) / FlashMs;
        if (paintTimeChange == 0 || progress > 1)
        {
            paintTimeChange = 0;
            return;
        }
        var inverse = Color.From(Vector4.One - editItem.color.ToVector());
        editItem.color = editItem.color.Blend(inverse, MathF.Abs(MathF.Sin(30 * progress)));
    }

    // Without the redraw, a layer that is left in mid-flash would keep that colour in the picture.
    void EndFlash()
    {
        if (editItem != null && carPaint != null)
        {
            CarPaint_UI2EditEitem();
            carPaint.UpImage();
        }
    }
}

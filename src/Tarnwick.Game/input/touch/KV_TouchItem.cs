namespace Tarnwick.Game;

/// <summary>The base of the touch controls: a square that the player can place and size.</summary>
public class KV_TouchItem : Component
{
    public const int NoFinger = -1;
    const float SideOfViewHeight = 0.2f;

    /// <summary>The top-left corner of the view belongs to the mini-map.</summary>
    static readonly Vector2 ReservedCorner = new(0.4f, 0.2f);

    public int fingerId = NoFinger;
    public UiRect ourRect;
    public UiImage editImg;
    public UiRawImage editRawImg;

    /// <summary>Fractions of the view, from its top-left corner.</summary>
    public Vector2 pos;
    public Vector2 wasPos;
    public float size = 1;
    public float wasSize;
    public UiRect mainRect;
    public float baseMul = 1;

    /// <summary>What the layout editor tints the selected control with.</summary>
    public Color selectedTint = Color.Green;

    public bool isUsable => Owner.ActiveSelf;

    public void Init(UiRect mainRect)
    {
        this.mainRect = mainRect;
        (ourRect, editImg, editRawImg) = (Get<UiRect>(), Get<UiImage>(), Get<UiRawImage>());
        pos = ourRect.AnchoredPosition with { Y = MathF.Abs(ourRect.AnchoredPosition.Y) } / mainRect.Size;
        CheckColor(false);
    }

    public void ApplyPos()
    {
        pos = Vector2.Clamp(pos, Vector2.Zero, Vector2.One);
        if (Vector2.LessThanAll(pos, ReservedCorner))
            pos.Y = ReservedCorner.Y;
        var view = mainRect.Size;
        ourRect.SetPosSize(new Vector2(pos.X, -pos.Y) * view, new Vector2(view.Y * SideOfViewHeight * baseMul * size));
    }

    public virtual bool isIntersect(Vector2 point) => isUsable && ourRect.isMouseIntersect(point);

    /// <summary>Shows the control if it belongs to the set that is being edited.</summary>
    public virtual void UpEdit(KV_TouchsEdit edit, bool isPlayer, bool isCar) { }

    public virtual void CheckColor(bool isSelectInEdit) { }

    public virtual void SaveLoad(XmlElement xml)
    {
        xml.Float("x", ref pos.X, pos.X);
        xml.Float("y", ref pos.Y, pos.Y);
        xml.Float("size", ref size, size);
    }

    /// <summary>The name of the control's element in a layout.</summary>
    public virtual string GetXmlType() => "";

    /// <summary>Whether a finger may slide onto the control, and turn the camera while it holds it.</summary>
    public virtual bool isCanRotCam() => false;
}

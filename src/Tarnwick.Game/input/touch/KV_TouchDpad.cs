/*
 * Turns one finger into a walking direction. The overlay calls Up from its frame; Up shows the
 * stick only while UpPressed reports a hold, and UpPressed first lets CheckPressed adopt a finger
 * that has just landed. The inherited fingerId links these steps from one frame to the next.
 */
namespace Tarnwick.Game;

/// <summary>The walking stick: hidden until a finger lands in its area, then shown under that finger.</summary>
public sealed class KV_TouchDpad : KV_TouchItem
{
    /// <summary>The knob.</summary>
    public UiRect Cursor;

    /// <summary>x is positive to the left; the length is at most 1.</summary>
    public Vector2 value;
    public UiImage cursorImage;

    public KV_TouchDpad() => baseMul = 2;

    public override string GetXmlType() => "dPad";

    /// <summary>
    /// Leaves out the isUsable test of the base, because the stick is inactive until a finger lands
    /// and would otherwise reject that landing.
    /// </summary>
    public override bool isIntersect(Vector2 point) => ourRect.isMouseIntersect(point);

    public override void UpEdit(KV_TouchsEdit edit, bool isPlayer, bool isCar) => Owner.SetActive(isPlayer);

    public override void CheckColor(bool isSelectInEdit)
    {
        cursorImage ??= Cursor.Get<UiImage>();
        cursorImage.Color = editImg.Color = isSelectInEdit ? selectedTint : Color.White;
        editImg.Enabled = KV_TouchsEdit.isOpen;
    }

    public void Up(KV_InputControl input, int camRotFingerID)
    {
        bool held = input.current is KV_PlayerControl && UpPressed(camRotFingerID);
        Owner.SetActive(held);
        if (!held)
            value = default;
    }

    public bool UpPressed(int camRotFingerID)
    {
        if (fingerId == NoFinger)
            CheckPressed(camRotFingerID);
        if (fingerId == NoFinger)
            return false;

        var touch = KV_Game_Input.TouchByFingerId(fingerId);
        if (!touch.isPressed())
        {
            (fingerId, Cursor.AnchoredPosition) = (NoFinger, default);
            // Returns the stick to its layout place; CheckPressed moved only the rectangle and
            // left pos alone.
            ApplyPos();
            return false;
        }
        // Maps the 0 to 1 range of the rectangle to -1 to 1 around its centre: (1, 0.5) gives a
        // tilt of (1, 0) and a value of (-1, 0).
        var tilt = (ourRect.MouseToLocal(touch.Position) - new Vector2(0.5f)) * 2;
        if (tilt.Length() > 1)
            tilt = tilt.Normalized();
        Cursor.AnchoredPosition = tilt * Cursor.Size;
        value = tilt with { X = -tilt.X };
        return true;
    }

    public void CheckPressed(int camRotFingerID)
    {
        Touch? landed = null;
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && touch.FingerId != camRotFingerID && isIntersect(touch.Position))
                landed = touch;
        }
        if (landed is not { } finger)
            return;
        fingerId = finger.FingerId;
        // Measures y down from the top edge, as ApplyPos does: a local (0.25, 0.3) becomes (0.25,
        // -0.7) of the view.
        ourRect.AnchoredPosition = (mainRect.MouseToLocal(finger.Position) - Vector2.UnitY) * mainRect.Size;
    }
}

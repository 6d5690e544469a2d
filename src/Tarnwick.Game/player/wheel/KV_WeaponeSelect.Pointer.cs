namespace Tarnwick.Game;

public sealed partial class KV_WeaponeSelect
{
    const float SlotReach = 160;
    const float MouseReach = 1100;
    const float StickReach = 150;
    const float FingerToMouse = 0.1f;
    const float NominalFrameMs = 16;

    static readonly Color IdleSlot = new(1, 1, 1, 0.7f);
    static readonly Color ChosenSlot = new(0.4117647f, 1, 0.8784314f);

    /// <summary>The entry that lies on the slot under the pointer; none for an empty slot.</summary>
    public KV_WeaponeSelectItem selectItem
    {
        get
        {
            var item = GetWeaponeItemSelectByCurImage();
            return item != null && GetNearImage(item.rect.AnchoredPosition) == lastSelectImage ? item : null;
        }
    }

    public KV_WeaponeSelectItem GetWeaponeItemSelectByCurImage() =>
        lastSelectImage != null ? Nearest(items, lastSelectImage.Rect.AnchoredPosition, float.PositiveInfinity) : null;

    public UiImage GetNearImage(Vector2 position) => Nearest(baseImages, position, float.PositiveInfinity);

    /// <summary>Where the pointer is, from the wheel's centre. A mouse or finger throws it outwards and it drifts back.</summary>
    public Vector2 GetOffset()
    {
        var movement = Input.MouseMovement + FingerMovement() * FingerToMouse;
        float frames = (KV_CityTime.Ms - lastTimeUp) / NominalFrameMs;
        lastTimeUp = KV_CityTime.Ms;

        // After a long frame the factor would turn negative and fling the pointer to the opposite side.
        if (frames > float.Epsilon)
            blendedMouseVector = movement * 0.015f + MathF.Max(0, 1 - 0.15f * frames) * blendedMouseVector;
        var stick = new Vector2(
            Stick(KV_JoyStick.But.R_Stick_X_p) - Stick(KV_JoyStick.But.R_Stick_X_m),
            Stick(KV_JoyStick.But.R_Stick_Y_p) - Stick(KV_JoyStick.But.R_Stick_Y_m));
        return blendedMouseVector * MouseReach + stick * StickReach;

        float Stick(KV_JoyStick.But half) => KV_JoyStick.GetValue(half, inputOpen.inputFromJoy);
    }

    public void UpSelectImg()
    {
        if (Nearest(baseImages, tempCursor.AnchoredPosition, SlotReach) is { } reached)
            lastSelectImage = reached;
        foreach (var slot in baseImages)
        {
            if (slot.Owner.ActiveSelf)
                slot.Color = slot == lastSelectImage ? ChosenSlot : IdleSlot;
        }
    }

    static T Nearest<T>(T[] candidates, Vector2 position, float reach) where T : Component
    {
        T nearest = null;
        foreach (var candidate in candidates)
        {
            float distance = Vector2.Distance(candidate.Get<UiRect>().AnchoredPosition, position);
            if (candidate.Owner.ActiveSelf && distance < reach)
                (nearest, reach) = (candidate, distance);
        }
        return nearest;
    }

    Vector2 FingerMovement()
    {
        if (touchFingerId == NoFinger || KV_Game_Input.TouchByFingerId(touchFingerId) is var touch && !touch.isPressed())
            return Vector2.Zero;
        var movement = touch.Position - lastTouchPos;
        lastTouchPos = touch.Position;

        // Players who sit round one tablet have their views turned.
        float turn = inputOpen.rectUI.Transform.LocalEulerAngles.Z;
        return turn > 1 ? Vector2.Transform(movement, Matrix3x2.CreateRotation(-turn * Maths.DegToRad)) : movement;
    }
}

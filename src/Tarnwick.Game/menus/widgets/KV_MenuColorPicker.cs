/*
 * Keeps the edited colour as hsv and opacity, and draws its strips and handles from them. Mouse,
 * keys and pad are read in OnFrame and end in SetHSV or SetOpacity, which ignore unchanged values
 * and otherwise move the handles. The saturation and value square depends on the hue, so it is
 * repainted when the hue changes. The owning widget reads the result through GetColor. The static
 * lastCreate points to the newest picker, for IsUnderMouse.
 */
namespace Tarnwick.Game;

/// <summary>The pop-over of a colour widget: a hue strip, a square of saturation and value, and an opacity strip.</summary>
public sealed class KV_MenuColorPicker : Component
{
    /// <summary>
    /// Compared with a squared distance, so it stands for a distance of 0.00001.
    /// </summary>
    const float SameColour = 1e-10f;
    const float SaturationStep = 0.02f;
    const float ValueStep = 0.03f;

    public static KV_MenuColorPicker lastCreate;

    public Color panelColor;
    public Color textColor;
    public UiImage panel;
    public UiImage panelOpacity;
    public UiRawImage hRoot;
    public UiRawImage hPoint;
    public UiRawImage svRoot;
    public UiRawImage svPoint;
    public UiRawImage oRoot;
    public UiRawImage oPoint;
    public Vector3 hsv;
    public float opacity = 1;

    /// <summary>The strip or square on which the current press began.</summary>
    public UiRawImage menuPressOver;

    /// <summary>The pad it listens to; none means all.</summary>
    [NotCopied] public KV_JoyStick useJoy;

    public static bool IsUnderMouse() => lastCreate != null && lastCreate.panel.Rect.isMouseIntersect(Input.MousePosition);

    public Color GetColor() => Hsv.ToColor(hsv, opacity);

    public Vector3 GetHSV() => hsv;

    public void SetColor(Color c)
    {
        // A grey comes back with hue 0, so the hue handle goes to the start of its strip.
        var wanted = Hsv.From(c);
        SetHSV(wanted.X, wanted.Y, wanted.Z);
        SetOpacity(c.A);
    }

    public void SetHSV(float h, float s, float v)
    {
        var wanted = new Vector3(h, s, v);
        // FollowKeys calls this on each frame it runs, mostly with the same values, and must not
        // cause repainting.
        if (Vector3.DistanceSquared(wanted, hsv) < SameColour)
            return;

        // Compared before hsv is overwritten. Painting computes every pixel, so changes of
        // saturation or value alone do without it.
        bool hueChanged = h != hsv.X;
        hsv = wanted;
        if (hueChanged)
            PaintSquare();
        PlaceHandles();
    }

    public void SetOpacity(float o)
    {
        if (o == opacity)
            return;

        opacity = o;
        PlaceHandles();
    }

    public void SetAlphaEdit(bool on)
    {
        // Once the strip is hidden, a second call must not shrink the panel again.
        if (on || !panelOpacity.Owner.ActiveSelf)
            return;

        panelOpacity.Owner.SetActive(false);
        panel.Rect.SizeDelta -= new Vector2(0, panelOpacity.Rect.Height);
    }

    protected override void OnCreate()
    {
        lastCreate = this;
        hRoot.Color = svRoot.Color = Color.White;
        Paint(hRoot, at => new Vector3(at.X, 1, 1));
        // Needed here because hsv starts with hue 0: a first colour of hue 0 is no hue change, and
        // SetHSV would not paint the square.
        PaintSquare();
        PlaceHandles();
    }

    protected override void OnFrame()
    {
        if (!panel.Owner.ActiveInScene || panel.Rect.IsCovered)
            return;

        if (Input.IsHeld(Key.Mouse0))
            FollowMouse();
        FollowKeys();
    }

    protected override void OnRemove()
    {
        hRoot.Texture = svRoot.Texture = null;
        if (lastCreate == this)
            lastCreate = null;
    }

    static void Paint(UiRawImage image, Func<Vector2, Vector3> hsvAt)
    {
        var size = image.Rect.Size;
        // The texture is made once, at the size the part has then, and later paints reuse it.
        var texture = image.Texture ??= new Texture((int)size.X, (int)size.Y) { Wrap = TextureWrap.Clamp, Mipmaps = false };
        for (int y = 0; y < texture.Height; y++)
        {
            // Fractions start at 0 and stay just under 1: the last column of 200 is 199 / 200 =
            // 0.995.
            for (int x = 0; x < texture.Width; x++)
                texture[x, y] = Hsv.ToColor(hsvAt(new Vector2(x / (float)texture.Width, y / (float)texture.Height)));
        }

        texture.Upload();
    }

    static bool IsPointedAt(UiRawImage part) => part.Owner.ActiveInScene && part.Rect.isMouseIntersect(Input.MousePosition);

    static void PlaceOnStrip(UiRawImage handle, UiRawImage strip, float fraction) =>
        handle.Rect.AnchoredPosition = handle.Rect.AnchoredPosition with { X = fraction * strip.Rect.Width };

    void PaintSquare() => Paint(svRoot, at => new Vector3(hsv.X, at.X, at.Y));

    void PlaceHandles()
    {
        PlaceOnStrip(hPoint, hRoot, hsv.X);
        // Saturation runs along X and value along Y: (0.5, 0.25) on a 200 by 100 square gives
        // (100, 25).
        svPoint.Rect.AnchoredPosition = new Vector2(hsv.Y, hsv.Z) * svRoot.Rect.Size;
        if (oPoint != null)
            PlaceOnStrip(oPoint, oRoot, opacity);
    }

    void FollowMouse()
    {
        // The part is chosen at the press and kept while the button is held, so a drag may leave
        // it. A press elsewhere gives null and changes nothing.
        if (Input.WentDown(Key.Mouse0))
            menuPressOver = IsPointedAt(hRoot) ? hRoot : IsPointedAt(svRoot) ? svRoot : IsPointedAt(oRoot) ? oRoot : null;
        if (menuPressOver == null)
            return;

        // Outside the part the handle stays at the edge: a fraction of 1.2 counts as 1.
        var at = Vector2.Clamp(menuPressOver.Rect.FractionsAt(Input.MousePosition), Vector2.Zero, Vector2.One);
        if (menuPressOver == oRoot)
            SetOpacity(at.X);
        else if (menuPressOver == hRoot)
            SetHSV(at.X, hsv.Y, hsv.Z);
        else
            SetHSV(hsv.X, at.X, at.Y);
    }

    void FollowKeys()
    {
        // Pad and keypad add up, so opposite inputs cancel out.
        float saturation = HeldInput.PadAxis(KV_JoyStick.But.L_Stick_X_p, KV_JoyStick.But.L_Stick_X_m, useJoy)
            + HeldInput.AnyHeld(Key.Keypad6) - HeldInput.AnyHeld(Key.Keypad4);
        float value = HeldInput.PadAxis(KV_JoyStick.But.L_Stick_Y_p, KV_JoyStick.But.L_Stick_Y_m, useJoy)
            + HeldInput.AnyHeld(Key.Keypad8) - HeldInput.AnyHeld(Key.Keypad2);
        // The hue stops at 0 and 1 and does not wrap. A saturation input of 1 adds 0.02 a frame,
        // so 50 frames cross the whole range.
        SetHSV(
            Maths.Clamp01(hsv.X + HeldInput.Nudge(useJoy)),
            Maths.Clamp01(hsv.Y + saturation * SaturationStep),
            Maths.Clamp01(hsv.Z + value * ValueStep));

        float shoulders = HeldInput.PadAxis(KV_JoyStick.But.R_Button, KV_JoyStick.But.L_Button, useJoy);
        SetOpacity(Maths.Clamp01(opacity + shoulders * HeldInput.Step));
    }
}

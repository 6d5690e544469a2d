namespace Tarnwick.Game;

/// <summary>A slider that is dragged with the pointer or nudged by keys and pad: the pop-over of a number field.</summary>
public sealed class KV_MenuSliderPanel : Component
{
    public const float NoValue = -999999;
    const float WidestUnscaledRange = 3;

    public static KV_MenuSliderPanel lastCreate;

    public UiImage panel;
    public UiRect hRoot;
    public UiRect hPoint;
    public UiText text;
    public UiText value;
    public UiText L;
    public UiText R;
    public float cur = NoValue;
    public float min;
    public float max = 1;
    public bool isStartMove;

    /// <summary>The pad it listens to; none means all.</summary>
    [NotCopied] public KV_JoyStick useJoy;

    /// <summary>Steps to a unit; 0 is continuous.</summary>
    public int moveByStep;

    public static bool IsUnderMouse() =>
        lastCreate != null && lastCreate.Owner.ActiveInScene && KV_Game_VR.isMouseOrHeadIntersect(lastCreate.panel.Rect);

    public void Init(string text, float cur, float min, float max)
    {
        (this.text.Text, this.cur, this.min, this.max) = (text, cur, min, max);
        (L.Text, R.Text) = (min.ToString(), max.ToString());
        ShowValue();
    }

    public float GetCur() => cur;

    public void SetCur(float v)
    {
        v = Maths.Clamp(v, min, max);
        if (moveByStep > 0)
            v = CutDown(v, moveByStep);
        if (v == cur)
            return;

        cur = v;
        ShowValue();
    }

    /// <summary>A number cut after its first decimal.</summary>
    internal static string Shown(float number) => (CutDown(number, 10) + 0f).ToString();

    protected override void OnCreate() => lastCreate = this;

    protected override void OnFrame()
    {
        if (panel.Rect.IsCovered)
            return;

        if (Input.WentDown(Key.Mouse0))
            isStartMove = KV_Game_VR.isMouseOrHeadIntersect(panel.Rect);
        isStartMove &= Input.IsHeld(Key.Mouse0);
        if (isStartMove && hRoot.MouseOrHead_LocalPos(out var at))
            SetCur(Maths.Lerp(min, max, at.X));

        // A wide range, such as an angle's, would otherwise take minutes to cross.
        float nudge = HeldInput.Nudge(useJoy) * MathF.Max(1, (max - min) / WidestUnscaledRange);
        if (nudge != 0)
            SetCur(cur + nudge);
    }

    protected override void OnRemove()
    {
        if (lastCreate == this)
            lastCreate = null;
    }

    // The slack keeps a value that lies on a step from dropping to the one below through rounding.
    static float CutDown(float number, int stepsPerUnit) =>
        MathF.Truncate(number * stepsPerUnit + MathF.CopySign(1e-4f, number)) / stepsPerUnit;

    void ShowValue()
    {
        hPoint.AnchoredPosition = hPoint.AnchoredPosition with { X = Maths.InverseLerp(min, max, cur) * hRoot.Width };
        value.Text = Shown(cur);
    }
}

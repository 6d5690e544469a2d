namespace Tarnwick.Game;

/// <summary>Scales a panel evenly, so that a design size just fits the space of its canvas.</summary>
public sealed class KV_RectTransformSize : Component
{
    public UiRect root;
    public UiRect parentRect;

    /// <summary>Kept for scenes that set it; there is no editing mode in which it would matter.</summary>
    public bool ApplyInEditor;

    public Vector2 target = new(800, 600);
    public float acpect_def;
    public float acpect_cur;

    /// <summary>The space is that of the canvas's first child, not of the canvas.</summary>
    public bool takeFromCanvasChild;

    protected override void OnStart()
    {
        root = Get<UiRect>();
        var canvas = GetInParents<Canvas>();
        parentRect = takeFromCanvasChild ? canvas.Transform.Children[0].Get<UiRect>() : canvas.Rect;

        // A canvas that floats in the world has been placed and sized for the headset already.
        if (!takeFromCanvasChild && canvas.Mode != CanvasMode.World)
        {
            canvas.Transform.ResetLocal();
            parentRect.FillFull();
        }

        Fit();
    }

    protected override void OnFrame() => Fit();

    void Fit()
    {
        var space = parentRect.Size;
        acpect_def = target.X / target.Y;
        acpect_cur = Math.Min(space.X / space.Y, acpect_def);
        root.Transform.LocalScale = new Vector3(Math.Min(space.Y / target.Y, space.X / target.X));
    }
}

namespace Tarnwick.Engine;

/// <summary>
/// Draws the graphics under its object in hierarchy order; it needs a <see cref="UiRect"/> beside it. A canvas fills the
/// screen or, when it lies under another rectangle, always exactly that rectangle. Disabling it hides all it holds.
/// </summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> active = [];

    /// <summary>Has no effect on a canvas that lies in another.</summary>
    public CanvasMode Mode { get; set; }

    /// <summary>Higher is drawn later. A canvas inside another is drawn in its turn.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// When set, the content is scaled so that an area of this many units just fits; otherwise a unit is a pixel.
    /// </summary>
    public Vector2 ReferenceSize { get; set; }

    /// <summary>Fades everything under the canvas.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>While this canvas is shown, those sorted below it ignore the player.</summary>
    public bool Modal { get; set; }

    /// <summary>
    /// Settled after each frame, so that the press which closes a modal canvas does not also reach those below.
    /// </summary>
    public bool IsCovered { get; private set; }

    public UiRect Rect => Get<UiRect>()!;

    internal static List<Canvas> Active => active;

    internal UiDrawList DrawList => field ??= new UiDrawList();

    protected internal override void OnEnable() => active.Add(this);

    protected internal override void OnDisable() => active.Remove(this);

    protected internal override void OnAfterFrame()
    {
        IsCovered = false;
        foreach (var other in active)
        {
            IsCovered |= other.Modal && other.SortOrder > SortOrder;
        }
    }

    /// <summary>Poses the canvas and returns the size that its content is laid out in.</summary>
    internal Vector2 Place(UiRect rect, UiRect? parent)
    {
        bool free = parent is null && Mode == CanvasMode.World;
        var space = parent?.Area.Size ?? (free ? rect.SizeDelta : Screen.Size);
        float scale = ScaleFor(space);
        if (parent is not null)
        {
            PoseLocally(new Vector3(parent.Area.At(rect.Pivot), 0));
        }
        else if (!free)
        {
            PoseInWorld(new Vector3(rect.Pivot * space, 0));
        }

        if ((!free || ReferenceSize != default) && Transform.LocalScale != new Vector3(scale))
        {
            Transform.LocalScale = new Vector3(scale);
        }

        return space / scale;
    }

    float ScaleFor(Vector2 space) => ReferenceSize == default || space.X <= 0 || space.Y <= 0
        ? 1
        : Math.Min(space.X / ReferenceSize.X, space.Y / ReferenceSize.Y);

    void PoseLocally(Vector3 position)
    {
        if (Transform.LocalPosition != position || Transform.LocalRotation != Quaternion.Identity)
        {
            Transform.LocalPosition = position;
            Transform.LocalRotation = Quaternion.Identity;
        }
    }

    void PoseInWorld(Vector3 position)
    {
        if (Transform.Position != position || Transform.Rotation != Quaternion.Identity)
        {
            Transform.Position = position;
            Transform.Rotation = Quaternion.Identity;
        }
    }
}

namespace Tarnwick.Engine;

/// <summary>Something drawn in the <see cref="UiRect"/> beside it. Disabling it hides it but not its children.</summary>
public abstract class UiGraphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Decides whether scenery hides the graphic on a world canvas; without a material it does.</summary>
    public Material? Material { get; set; }

    /// <summary>The colour's opacity.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public UiRect Rect => field ??= Get<UiRect>()!;

    internal abstract void Draw(UiDrawList list, Rect area);
}

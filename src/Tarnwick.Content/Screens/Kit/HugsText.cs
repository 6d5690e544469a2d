namespace Tarnwick.Content;

/// <summary>Keeps the rectangle beside it just as wide as a text needs.</summary>
public sealed class HugsText : Component
{
    public UiText Text { get; set; } = null!;

    public float Padding { get; set; }

    protected override void OnAfterFrame()
    {
        var rect = Get<UiRect>()!;
        rect.SizeDelta = rect.SizeDelta with { X = Text.PreferredWidth + 2 * Padding };
    }
}

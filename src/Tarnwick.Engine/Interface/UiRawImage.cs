namespace Tarnwick.Engine;

/// <summary>A whole texture, such as a camera's target or a video frame; without one, a plain box.</summary>
public sealed class UiRawImage : UiGraphic
{
    public Texture? Texture { get; set; }

    public float CornerRadius { get; set; }

    internal override void Draw(UiDrawList list, Rect area)
    {
        list.Use(Texture, Material);
        new RoundedBox(area, Engine.Rect.Unit, Color, CornerRadius).Draw(list);
    }
}

namespace Tarnwick.Content;

/// <summary>Gives the canvas beside it the opacity of an image that the game fades.</summary>
public sealed class FadesWithImage : Component
{
    public UiImage Image { get; set; } = null!;

    protected override void OnAfterFrame() => Get<Canvas>()!.Opacity = Image.Alpha;
}

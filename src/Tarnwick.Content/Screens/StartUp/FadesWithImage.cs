namespace Tarnwick.Content;

/// <summary>Gives the canvas beside it the opacity of an image that the game fades.</summary>
public sealed class FadesWithImage : Component
{
    public UiImage Image { get; set; } = null!;

    /// <summary>Adds an area under an image whose content fades with it.</summary>
    public static FadesWithImage AddTo(UiImage image) =>
        image.Box("Content").With(new Canvas()).With(new FadesWithImage { Image = image });

    protected override void OnAfterFrame() => Get<Canvas>()!.Opacity = Image.Alpha;
}

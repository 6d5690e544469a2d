namespace Tarnwick.Content;

/// <summary>Shows in the image beside it the picture that the game gave another, so that a plate can lie behind it.</summary>
public sealed class MirrorsSprite : Component
{
    public UiImage Source { get; set; } = null!;

    protected override void OnStart() => Get<UiImage>()!.Sprite = Source.Sprite;
}

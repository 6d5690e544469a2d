namespace Tarnwick.Engine;

/// <summary>A document shipped with the game.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}

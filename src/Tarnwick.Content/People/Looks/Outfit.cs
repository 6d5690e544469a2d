namespace Tarnwick.Content;

/// <summary>One set of colours for a person's clothes, each as 0xRRGGBB.</summary>
/// <param name="Accent">The shirt under a jacket, or the print or stripes of any other top.</param>
public sealed record Outfit(uint Top, uint Accent, uint Trousers, uint Shoes, bool Striped = false);

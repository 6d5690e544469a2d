namespace Tarnwick.Content;

/// <summary>What a person has on the head.</summary>
public enum HairStyle
{
    Quiff,
    Cropped,
    Cap,
    Bob,
    Ponytail,
    Bun,
}

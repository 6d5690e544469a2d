namespace Tarnwick.Content;

/// <summary>The cut of what a person wears above the waist.</summary>
public enum TopCut
{
    TeeShirt,
    Jacket,
    Hoodie,
}

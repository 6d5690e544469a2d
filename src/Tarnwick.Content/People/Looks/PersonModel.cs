namespace Tarnwick.Content;

/// <summary>One kind of person: build, face and the cut of the clothes. Colours are 0xRRGGBB.</summary>
public sealed record PersonModel(string Name, bool IsWoman, HairStyle HairStyle, TopCut Top)
{
    public required uint Skin { get; init; }
    public required uint Hair { get; init; }
    public required uint Eyes { get; init; }
    public required Outfit[] Outfits { get; init; }

    /// <summary>Scales the thickness of trunk and limbs.</summary>
    public float Girth { get; init; } = 1;

    public bool HasBeard { get; init; }
    public bool WearsShorts { get; init; }

    /// <summary>Metres from the shoulder joint.</summary>
    public float SleeveEnd => Top == TopCut.TeeShirt ? (IsWoman ? 0.1f : 0.15f) : 0.495f;

    /// <summary>Metres above the ground, like the two below.</summary>
    public float TrouserEnd => WearsShorts ? (IsWoman ? 0.68f : 0.55f) : IsWoman ? 0.15f : 0.1f;

    public float Hem => IsWoman ? 1.01f : 0.95f;

    public float Collar => Top == TopCut.TeeShirt ? 1.484f : 1.508f;
}

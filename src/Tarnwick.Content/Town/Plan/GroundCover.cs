namespace Tarnwick.Content;

/// <summary>What a piece of the ground is made of.</summary>
public enum GroundCover
{
    Asphalt,
    Cobbles,
    Dirt,
    Kerb,
    Pavement,
    Verge,
    Paving,
    Concrete,
    Grass,
    Sand,
}

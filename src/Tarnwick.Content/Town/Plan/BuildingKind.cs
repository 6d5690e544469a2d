namespace Tarnwick.Content;

/// <summary>The kinds of building that line the streets.</summary>
public enum BuildingKind
{
    House,
    TownHouse,
    CityBlock,
    Tower,
    Warehouse,
    Hotel,

    /// <summary>One of a kind, with a recipe of its own.</summary>
    Landmark,
}

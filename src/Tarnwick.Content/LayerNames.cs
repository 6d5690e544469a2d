namespace Tarnwick.Content;

/// <summary>Every layer of the city, numbered in this order before anything is built.</summary>
static class LayerNames
{
    public static readonly string[] All =
        ["Static", IslandMap.LayerName, "Car", "Wheels_Ignore", "CarRespaum", "RayCast", "CarDead"];
}

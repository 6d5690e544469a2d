namespace Tarnwick.Content;

/// <summary>What a street passes through: a junction, by its name, or a bare point of the plan.</summary>
internal readonly record struct StreetStop(string? Junction, Vector2 Point)
{
    public static implicit operator StreetStop(string junction) => new(junction, default);

    public static implicit operator StreetStop((int X, int Z) point) => new(null, new Vector2(point.X, point.Z));
}

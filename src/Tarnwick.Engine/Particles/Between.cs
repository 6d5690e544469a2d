namespace Tarnwick.Engine;

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Draw() => float.Lerp(Least, Most, ParticleRandom.Next());
}

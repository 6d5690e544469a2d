namespace Tarnwick.Engine;

/// <summary>Chance for particles, apart from the shared source, so that retouching an effect never changes the play.</summary>
static class ParticleRandom
{
    static readonly Random Source = new(1);

    public static float Next() => Source.NextSingle();

    /// <summary>A unit vector at most the given angle away from +z; 180 degrees allows every direction.</summary>
    public static Vector3 InCone(float degrees)
    {
        var along = float.Lerp(MathF.Cos(float.DegreesToRadians(degrees)), 1, Next());
        var across = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        return new Vector3(across * cos, across * sin, along);
    }
}

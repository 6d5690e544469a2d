namespace Tarnwick.Game;

/// <summary>The integer random source, seeded once from the wall clock.</summary>
public static class KV_mRandom
{
    public static readonly Random rd;

    static KV_mRandom() => rd = new Random(unchecked((int)Time.WallTicks));

    /// <summary>Excludes <paramref name="max"/>, unless the bounds are equal.</summary>
    public static int Range(int min, int max) => rd.Next(min, max);

    public static float Range(float min, float max) => SharedRandom.Range(min, max);
}

/*
 * Clears bits by masking both values as 64-bit integers, so they must fit long.
 */
namespace Tarnwick.Game;

/// <summary>Operations on flag enumerations.</summary>
public static class KV_Game_Flags
{
    public static void Unset<T>(ref T flags, T flag) where T : struct, Enum =>
        flags = (T)Enum.ToObject(typeof(T), Convert.ToInt64(flags) & ~Convert.ToInt64(flag));
}

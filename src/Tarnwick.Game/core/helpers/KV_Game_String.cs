/*
 * Cuts text to a given number of characters after its first dot, without rounding.
 */
namespace Tarnwick.Game;

/// <summary>Text helpers.</summary>
public static class KV_Game_String
{
    public static string TrimAfterDot(this string str, int count_numers) =>
        str.IndexOf('.') is var dot and >= 0 ? str[..Math.Min(str.Length, dot + 1 + count_numers)] : str;
}

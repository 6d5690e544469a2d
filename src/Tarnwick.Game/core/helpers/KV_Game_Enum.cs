namespace Tarnwick.Game;

/// <summary>Enumeration values by name.</summary>
public static class KV_Game_Enum
{
    public static T[] GetValues<T>() where T : struct, Enum => Enum.GetValues<T>();

    public static string[] GetStringValues<T>() where T : struct, Enum => Enum.GetNames<T>();

    /// <summary>Ignores letter case, and fails on an unknown name.</summary>
    public static T Parse<T>(string value) where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    /// <summary>Takes only an exact name, never a number.</summary>
    public static T ToEnum<T>(this string value, T defaultValue) where T : struct, Enum =>
        Array.IndexOf(Enum.GetNames<T>(), value) is var index and >= 0 ? Enum.GetValues<T>()[index] : defaultValue;
}

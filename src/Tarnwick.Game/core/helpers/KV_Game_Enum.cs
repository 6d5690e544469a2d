namespace Tarnwick.Game;

/// <summary>Enumeration values by name.</summary>
public static class KV_Game_Enum
{
    public static T[] GetValues<T>() where T : struct, Enum => Enum.GetValues<T>();

    public static string[] GetStringValues<T>() where T : struct, Enum => Enum.GetNames<T>();

    /// <summary>Takes a value's name in any letter case; a number or a list of names is no name.</summary>
    /// <exception cref="ArgumentException">The text names no value.</exception>
    public static T Parse<T>(string value) where T : struct, Enum =>
        Array.FindIndex(Enum.GetNames<T>(), name => string.Equals(name, value, StringComparison.OrdinalIgnoreCase))
            is var index and >= 0
            ? Enum.GetValues<T>()[index]
            : throw new ArgumentException($"\"{value}\" names no {typeof(T).Name}.", nameof(value));

    /// <summary>Takes only an exact name, never a number.</summary>
    public static T ToEnum<T>(this string value, T defaultValue) where T : struct, Enum =>
        Array.IndexOf(Enum.GetNames<T>(), value) is var index and >= 0 ? Enum.GetValues<T>()[index] : defaultValue;
}

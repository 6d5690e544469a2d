using System.Globalization;

namespace Tarnwick.Engine;

/// <summary>
/// The key-value store that outlives a run. All changes of one frame reach the disk together or not at all. Without a
/// <see cref="DataFolder"/> the values live in memory only. Main thread only.
/// </summary>
public static class StoredSettings
{
    static Dictionary<string, string> values = [];
    static SettingsFile? file;
    static bool changed;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Takes the values from a file and keeps it up to date; with null, starts empty and in memory.</summary>
    public static void Use(SettingsFile? newFile)
    {
        Commit();
        file = newFile;
        values = file?.Read() ?? [];
    }

    internal static void Commit()
    {
        if (changed)
            file?.WriteSoon(new Dictionary<string, string>(values));
        changed = false;
    }
}

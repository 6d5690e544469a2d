namespace Tarnwick.Engine;

/// <summary>The assets and templates that the game can look up by name or kind. Recipes may register from any thread.</summary>
public static class Library
{
    static readonly List<object> entries = [];

    /// <summary>Registers an <see cref="Asset"/> or the root of a template, and hands it back.</summary>
    public static T Register<T>(T entry) where T : class
    {
        lock (entries)
            entries.Add(entry);
        return entry;
    }

    /// <summary>Every loaded thing of a kind, active or not: assets and templates first, then the scene.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        lock (entries)
        {
            foreach (object entry in entries)
            {
                if (entry is LevelObject template)
                    template.Collect(found, includeInactive: true);
                else if (entry is T match)
                    found.Add(match);
            }
        }
        found.AddRange(Scene.FindAll<T>(includeInactive: true));
        return found;
    }

    public static T? FindByName<T>(string name) where T : class =>
        FindAll<T>().Find(entry => name == ((entry as Asset)?.Name ?? (entry as SceneElement)?.Name));
}

namespace Tarnwick.Engine;

/// <summary>The level objects that are in play. Look-ups go in hierarchy order. Main thread only.</summary>
public static class Scene
{
    public const string MainName = "Main";

    static readonly List<LevelObject> roots = [];

    public static IReadOnlyList<LevelObject> Roots => roots;

    /// <summary>Makes an empty, active root object.</summary>
    public static LevelObject Create(string name) => Add(new LevelObject(name));

    /// <summary>Puts a finished tree itself, not a copy, into play; its creation hooks run at once.</summary>
    public static LevelObject Add(LevelObject root, string sceneName = MainName)
    {
        root.Transform.SetParent(null);
        root.Transform.Unlink();
        Link(root, sceneName);
        Activation.Refresh(root);
        return root;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in roots)
        {
            if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in roots)
        {
            if (includeInactive || root.ActiveSelf)
                root.Collect(found, includeInactive);
        }
        return found;
    }

    /// <summary>The first active object of that name.</summary>
    public static LevelObject? Find(string name) => FindAll<LevelObject>().Find(candidate => candidate.Name == name);

    internal static void Link(LevelObject root, string sceneName)
    {
        root.rootOfScene = sceneName;
        roots.Add(root);
    }

    internal static void Unlink(LevelObject root)
    {
        root.rootOfScene = null;
        roots.Remove(root);
    }
}

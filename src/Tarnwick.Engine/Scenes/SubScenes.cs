namespace Tarnwick.Engine;

/// <summary>Named scenes that are built on a worker thread and added to the running one.</summary>
public static class SubScenes
{
    static readonly Dictionary<string, Func<IEnumerable<LevelObject>>> recipes = [];
    static readonly List<SceneLoad> loads = [];

    public static IEnumerable<string> Names => recipes.Keys;

    /// <summary>
    /// Makes a scene loadable. Its roots join the running scene in order, a few each frame, so a large scene should come
    /// as many small roots with anything that announces it last.
    /// </summary>
    public static void Register(string name, Func<IEnumerable<LevelObject>> recipe)
    {
        lock (recipes)
            recipes[name] = recipe;
    }

    public static bool Exists(string name) => recipes.ContainsKey(name);

    /// <exception cref="KeyNotFoundException">No scene has that name.</exception>
    public static SceneLoad Load(string name)
    {
        var load = new SceneLoad(name, recipes[name]);
        loads.Add(load);
        return load;
    }

    /// <summary>Builds a scene at once and outside the running one, to be looked over.</summary>
    public static LevelObject BuildAsTemplate(string name)
    {
        var template = new LevelObject(name);
        foreach (var root in recipes[name]())
            root.Transform.SetParent(template.Transform);
        return template;
    }

    /// <summary>Removes a scene's objects at the end of the frame, and gives up loading it.</summary>
    public static void Unload(string name)
    {
        foreach (var load in loads.Where(load => load.Name == name))
            load.Abandon();
        foreach (var root in Scene.Roots.Where(root => root.rootOfScene == name))
            root.Remove();
    }

    internal static void Advance()
    {
        for (int i = 0; i < loads.Count; i++)
            loads[i].Advance();
        loads.RemoveAll(static load => load.IsDone);
    }

    internal static void Reset() => loads.Clear();
}

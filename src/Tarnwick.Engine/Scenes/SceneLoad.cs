/*
 * Builds a scene's roots on a worker and brings them into play over several frames. The
 * constructor starts the recipe, whose completion fills roots; until then Advance, driven by
 * SubScenes.Advance, does nothing. Failure and Abandon both end the load through IsDone.
 */
namespace Tarnwick.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Keeps a frame short while a scene joins; a count rather than a time, so that runs repeat.</summary>
    const int ObjectsPerFrame = 60;

    LevelObject[]? roots;
    int joined;

    internal SceneLoad(string name, Func<IEnumerable<LevelObject>> recipe)
    {
        Name = name;
        // ToArray makes a lazy recipe run on the worker instead of during a frame.
        Workers.Await(Task.Run(() => recipe().ToArray()), building =>
        {
            if (building.IsCompletedSuccessfully)
            {
                roots = building.Result;
                return;
            }
            Log.Error($"Scene {name} could not be built: {building.Exception?.InnerException}");
            Abandon();
        });
    }

    public string Name { get; }

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : roots is null ? 0 : 0.5f + 0.5f * joined / (roots.Length + 1);

    internal void Abandon() => IsDone = true;

    internal void Advance()
    {
        if (roots is null || IsDone)
            return;
        // Roots join whole, so the limit can be overshot: trees of 25 objects count 25, 50, 75,
        // and three join.
        for (int objects = 0; objects < ObjectsPerFrame && joined < roots.Length; joined++)
            objects += CountTree(Scene.Add(roots[joined], Name).Transform);
        // A hook run by Scene.Add may have abandoned this load; plain assignment would undo that
        // while roots remain.
        IsDone |= joined == roots.Length;
    }

    static int CountTree(Transform root)
    {
        int count = 1;
        foreach (var child in root.Children)
            count += CountTree(child);
        return count;
    }
}

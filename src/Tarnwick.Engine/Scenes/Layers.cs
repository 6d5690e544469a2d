namespace Tarnwick.Engine;

/// <summary>
/// The 32 named layers that cameras, lights and physics select level objects by. A name is numbered on first use, unless
/// it was declared.
/// </summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 1;

    /// <summary>The mask that selects every layer.</summary>
    public const int All = ~0;

    const int Count = 32;
    static readonly List<string> names = ["Default", "UI"];

    public static int Named(string name)
    {
        lock (names)
        {
            if (names.IndexOf(name) is var layer and >= 0)
                return layer;
            if (names.Count == Count)
                throw new InvalidOperationException($"No layer is left for \"{name}\".");
            names.Add(name);
            return names.Count - 1;
        }
    }

    /// <summary>
    /// Numbers the names that have no number yet, in the order given. Builders on several threads name layers in whatever
    /// order they happen to run, so a game declares its layers before it starts them, and each keeps one number in every run.
    /// </summary>
    public static void Declare(params ReadOnlySpan<string> layerNames)
    {
        lock (names)
        {
            foreach (string name in layerNames)
                Named(name);
        }
    }

    public static int Mask(params ReadOnlySpan<string> layerNames)
    {
        int mask = 0;
        foreach (string name in layerNames)
            mask |= 1 << Named(name);
        return mask;
    }
}

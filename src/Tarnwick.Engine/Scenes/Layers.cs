namespace Tarnwick.Engine;

/// <summary>
/// The 32 named layers that cameras, lights and physics select level objects by. A name is numbered on first use.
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

    public static int Mask(params ReadOnlySpan<string> layerNames)
    {
        int mask = 0;
        foreach (string name in layerNames)
            mask |= 1 << Named(name);
        return mask;
    }
}

using System.Collections.Concurrent;

namespace Tarnwick.Engine;

/// <summary>A shader property's name as a small number, which is quick to look up while drawing.</summary>
public readonly record struct PropertyId(int Index)
{
    static readonly ConcurrentDictionary<string, int> indices = new();
    static int count;

    public static implicit operator PropertyId(string name) =>
        new(indices.GetOrAdd(name, static _ => Interlocked.Increment(ref count)));
}

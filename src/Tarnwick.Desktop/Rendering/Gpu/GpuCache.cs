namespace Tarnwick.Desktop;

/// <summary>Keeps what was made for a key while it is in use, and frees it when it has gone unused for long.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make, int sweepsToLive, IEqualityComparer<TKey>? comparer = null)
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, Entry> entries = new(comparer);

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(make(key));
            entry.IdleSweeps = 0;
            return entry.Value;
        }
    }

    public void Drop(TKey key)
    {
        if (entries.Remove(key, out var entry))
            entry.Value.Dispose();
    }

    public void Sweep(Func<TKey, bool>? isGone = null)
    {
        foreach (var (key, entry) in entries)
        {
            if (++entry.IdleSweeps > sweepsToLive || isGone?.Invoke(key) == true)
                Drop(key);
        }
    }

    sealed class Entry(TValue value)
    {
        public TValue Value { get; } = value;
        public int IdleSweeps { get; set; }
    }
}

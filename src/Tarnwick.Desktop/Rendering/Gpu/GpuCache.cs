namespace Tarnwick.Desktop;

/// <summary>
/// Keeps what was made for a key while it is in use, and frees it when it has gone unused for long. Given a way to
/// give it back, what goes unused is handed there in place of being freed, and its place in the cache is kept for the
/// next key, so that things seen for the first time in play cost no new memory once as many have come and gone.
/// </summary>
sealed class GpuCache<TKey, TValue>(
    Func<TKey, TValue> make, int sweepsToLive, IEqualityComparer<TKey>? comparer = null, Action<TValue>? giveBack = null)
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, Entry> entries = new(comparer);
    readonly Stack<Entry> spareEntries = new();

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
            {
                var value = make(key);
                entry = spareEntries.TryPop(out var spare) ? spare : new Entry();
                entry.Value = value;
                entries[key] = entry;
            }

            entry.IdleSweeps = 0;
            return entry.Value;
        }
    }

    public void Drop(TKey key)
    {
        if (!entries.Remove(key, out var entry))
            return;
        if (giveBack == null)
        {
            entry.Value.Dispose();
            return;
        }

        giveBack(entry.Value);
        entry.Value = default!;
        spareEntries.Push(entry);
    }

    public void Sweep(Func<TKey, bool>? isGone = null)
    {
        foreach (var (key, entry) in entries)
        {
            if (++entry.IdleSweeps > sweepsToLive || isGone?.Invoke(key) == true)
                Drop(key);
        }
    }

    sealed class Entry
    {
        public TValue Value { get; set; } = default!;
        public int IdleSweeps { get; set; }
    }
}

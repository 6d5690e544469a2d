using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Items to be drawn in the order of their keys.</summary>
sealed class DrawQueue
{
    readonly List<DrawItem> items = [];

    // Each key carries its item's index in the low bits, so only numbers are moved while sorting.
    readonly List<ulong> order = [];

    public bool IsEmpty => items.Count == 0;

    public void Clear()
    {
        items.Clear();
        order.Clear();
    }

    /// <param name="key">Up to 44 bits.</param>
    public void Add(in DrawItem item, ulong key)
    {
        order.Add((key << 20) | (uint)items.Count);
        items.Add(item);
    }

    public void Draw(Gpu gpu, SurfacePass pass)
    {
        order.Sort();
        foreach (ulong entry in order)
        {
            gpu.Draw(CollectionsMarshal.AsSpan(items)[(int)(entry & 0xFFFFF)], pass);
            gpu.Device.HandOverIfDue();
        }
    }
}

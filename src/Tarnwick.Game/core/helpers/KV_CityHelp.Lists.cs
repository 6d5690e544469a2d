/*
 * Treats lists as small unordered collections: adding can refuse duplicates, and removal swaps
 * instead of shifting. The searches are linear.
 */
namespace Tarnwick.Game;

// Operations on lists whose order does not matter.
public static partial class KV_CityHelp
{
    public static bool AddIfNotExits<T>(this List<T> list, T val)
    {
        bool isNew = !list.Contains(val);
        if (isNew)
            list.Add(val);
        return isNew;
    }

    public static bool isExists<T>(this List<T> list, T val) => list.Contains(val);
    public static T Back<T>(this List<T> list) where T : class => list.Last_NoAlloc();
    /// <summary>
    /// An empty list gives the default, which for a list of numbers looks the same as a stored 0.
    /// </summary>
    public static T Last_NoAlloc<T>(this List<T> list) => list.Count > 0 ? list[^1] : default;
    public static bool NotEmpty<T>(this List<T> list) => list.Count > 0;
    public static bool isEmpty<T>(this List<T> list) => list.Count == 0;
    public static int Size<T>(this List<T> list) => list.Count;

    /// <summary>
    /// Throws on an empty list, unlike Last_NoAlloc.
    /// </summary>
    public static T PopBack<T>(this List<T> list)
    {
        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    /// <summary>
    /// Naming the argument picks the index overload even for a list of int. A missing value gives
    /// -1, which that overload ignores.
    /// </summary>
    public static void RemoveFast<T>(this List<T> list, T val) => list.RemoveFast(index: list.IndexOf(val));

    /// <summary>Fills the gap with the last element.</summary>
    public static void RemoveFast<T>(this List<T> list, int index)
    {
        // As unsigned, -1 becomes a huge number, so one test rejects both ends.
        if ((uint)index >= list.Count)
            return;
        // Removing index 1 from a, b, c, d leaves a, d, c, so a forward loop must look at the same
        // index again.
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
    }
}

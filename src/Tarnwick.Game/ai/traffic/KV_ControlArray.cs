/*
 * Traffic entities are recycled here instead of being made for each appearance. A pool enters
 * itself in a static table under its type, and spawners and parking spots fetch it from there. A
 * request either takes a fitting item from the free list or copies a template; both ways put the
 * item in the used list, where it stays until KV_TrafficItem.Disable hands it back. Creation
 * counts and a wall-clock time decide which of the two is tried first.
 */
namespace Tarnwick.Game;

/// <summary>The pool of one kind of traffic entity; over time it brings every one of its templates into the city.</summary>
public sealed class KV_ControlArray : Component
{
    public enum Type
    {
        None = 0,
        Human = 1,
        Car = 2,
        Count = 3,
    }

    const float NewTemplateEveryMs = 5000;

    public static readonly KV_ControlArray[] instances = new KV_ControlArray[(int)Type.Count + 1];

    public Type type = Type.Human;

    /// <summary>The templates.</summary>
    public KV_Control[] controls = [];

    public readonly List<KV_TrafficItem> free_items = [];
    public readonly List<KV_TrafficItem> used_items = [];
    /// <summary>
    /// Runs parallel to controls and is sized once in OnCreate, so the templates must be set by
    /// then and their number must not grow later.
    /// </summary>
    public int[] CreatedCountByType;

    /// <summary>Wall-clock ms at which the last instance was made.</summary>
    public float lastTimeCreateNew;

    /// <summary>A template that passed the last filter has never been shown.</summary>
    public bool isNeedCreateNew = true;

    public static KV_ControlArray byType(Type type) => instances[(int)type];

    /// <summary>Clears the traffic from a place; players' cars and held cars stay.</summary>
    public static void RemoveCarsNear(Vector3 position, float radius)
    {
        var pool = byType(Type.Car);
        if (pool == null)
        {
            return;
        }

        // Disable takes the item out of used_items through ToFreeArr, so the loop walks a copy;
        // changing the list during its own enumeration would throw.
        foreach (var item in pool.used_items.ToArray())
        {
            if (!item.IsKept && !item.control.isInputFromUser()
                && Vector3.Distance(item.Transform.Position, position) < radius)
            {
                item.Disable();
            }
        }
    }

    public bool CanCreateNew(int maxCount) => free_items.Count > 0 || used_items.Count < maxCount;

    public KV_TrafficItem GetOrCreate(KV_Spawn filter = null, string byName = null)
    {
        // With the last copy made at 12000 ms, a request at 15000 tries the free list first, while
        // one at 17000 goes straight to a template if isNeedCreateNew is set.
        bool reuseFirst = KV_CityTime.Ms - lastTimeCreateNew < NewTemplateEveryMs || byName != null || !isNeedCreateNew;
        var item = reuseFirst ? TakeFromFree(filter, byName) : null;
        if (item == null && controls.Length > 0)
        {
            item = CreateByIndex(GetBestIndexToCreate(filter, byName));
        }

        // Another look at the free list helps when creation was tried first but no template
        // fitted; the result can still be null.
        return item != null ? item : TakeFromFree(filter, byName);
    }

    public void ToFreeArr(KV_TrafficItem item)
    {
        int index = used_items.IndexOf(item);
        // An item that isn't in use is ignored, so returning it twice cannot list it twice as
        // free.
        if (index >= 0)
        {
            used_items.RemoveFast(index);
            free_items.Add(item);
        }
    }

    /// <summary>The template after the one that a control was made from.</summary>
    public KV_Control NextFrom(KV_Control control)
    {
        int index = Array.FindIndex(controls, template => template != null && template.Name == control.Name);
        if (index >= 0)
        {
            return controls[(index + 1) % controls.Length];
        }

        Log.Error($"ControlArray.NextFrom ({control.Name}) not found in arr");
        index = GetBestIndexToCreate(null, null);
        return index < 0 ? null : controls[index];
    }

    public KV_TrafficItem TakeFromFree(KV_Spawn filter, string byName)
    {
        int start = KV_mRandom.Range(0, free_items.Count);
        // Visits each index once from a random start: with 4 items and start 2 the order is 3, 0,
        // 1, 2.
        for (int i = 1; i <= free_items.Count; i++)
        {
            int index = (start + i) % free_items.Count;
            var item = free_items[index];
            if (CheckFilter(filter, byName, item.control))
            {
                free_items.RemoveFast(index);
                used_items.Add(item);
                return item;
            }
        }

        return null;
    }

    /// <summary>The fitting template that has been used least; -1 when none fits.</summary>
    public int GetBestIndexToCreate(KV_Spawn filter, string byName)
    {
        // Recomputed by each search from the templates that pass its filter, before CreateByIndex
        // raises the count. Choosing the last unused template therefore leaves it true until the
        // next search.
        isNeedCreateNew = false;
        int best = -1;
        int start = KV_mRandom.Range(0, controls.Length);
        for (int i = 1; i <= controls.Length; i++)
        {
            int index = (start + i) % controls.Length;
            if (controls[index] == null || !CheckFilter(filter, byName, controls[index]))
            {
                continue;
            }

            // The strict comparison leaves ties to the first one visited, which the random start
            // varies.
            if (best < 0 || CreatedCountByType[index] < CreatedCountByType[best])
            {
                best = index;
            }

            isNeedCreateNew |= CreatedCountByType[index] == 0;
        }

        return best;
    }

    public KV_TrafficItem CreateByIndex(int index)
    {
        if (index < 0)
        {
            return null;
        }

        lastTimeCreateNew = KV_CityTime.Ms;
        CreatedCountByType[index]++;
        var item = controls[index].Owner.Copy().Add<KV_TrafficItem>();
        item.Init(type);
        used_items.Add(item);
        item.Transform.SetParent(Holder());
        return item;
    }

    public static bool CheckFilter(KV_Spawn filter, string byName, KV_Control control)
    {
        if (byName != null && control.Name != byName)
        {
            return false;
        }

        // A filter admits only cars, with both price bounds inclusive.
        return filter == null
            || (control is KV_CarControl car && (filter.maxK <= 0 || (car.CostK >= filter.minK && car.CostK <= filter.maxK)));
    }

    protected override void OnCreate()
    {
        instances[(int)type] = this;
        CreatedCountByType = new int[controls.Length];
    }

    protected override void OnRemove()
    {
        // Leaves the slot alone if another pool of this type has since taken it.
        if (ReferenceEquals(instances[(int)type], this))
        {
            instances[(int)type] = null;
        }
    }

    Transform Holder()
    {
        switch (type)
        {
            case Type.Human:
                return KV_Created.me.Humans;
            case Type.Car:
                return KV_Created.me.Cars;
            default:
                Log.Warning("Unknow type");
                return Transform;
        }
    }
}

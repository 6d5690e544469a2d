/*
 * Lends out copies of templates and keeps a record of each in items, with its template and a used
 * flag. Get reuses a free record of the same template or copies a new instance; the borrower gives
 * it back through ReturnToCach on the item. The service itself is created when me is first read.
 */
namespace Tarnwick.Game;

/// <summary>The pool of instances of object templates. It grows on demand and never shrinks.</summary>
public sealed class KV_CachObj : Component
{
    public sealed class Item(LevelObject fromObject, LevelObject obj)
    {
        public readonly LevelObject fromObject = fromObject;
        public readonly LevelObject obj = obj;
        public bool isUsed = true;

        public void ReturnToCach()
        {
            // Cleared even when the object is gone; Get then passes over the record because its
            // obj is null.
            isUsed = false;
            if (obj == null)
                return;
            obj.SetActive(false);
            obj.Transform.SetParent(me.Transform);
        }
    }

    static KV_CachObj _instance;

    public readonly List<Item> items = [];

    public static KV_CachObj me => _instance != null ? _instance : _instance = KV_Tarnwick.AddService<KV_CachObj>("CachObj");

    public Item Get(LevelObject template)
    {
        foreach (var item in items)
        {
            if (item.isUsed || item.fromObject != template || item.obj == null)
                continue;
            // Only the flag and the active state are set here, so a borrower must set up whatever
            // else the last user changed, pose included.
            item.isUsed = true;
            item.obj.SetActive(true);
            return item;
        }
        return Record(template.Copy(Transform), template);
    }

    public Item Get(Vector3 pos, Quaternion rot, LevelObject template)
    {
        var item = Get(template);
        item.obj.Transform.SetPose(pos, rot);
        return item;
    }

    /// <summary>Registers an existing object as a used instance of a template.</summary>
    public Item ReturnToCach(LevelObject obj, LevelObject template)
    {
        // An object may have one record only, or it could be lent out twice. A repeat logs an
        // error and returns the old record unchanged, with its first template and its current used
        // flag.
        if (items.Find(item => item.obj == obj) is { } known)
        {
            Log.Error("Already exists in CachObj " + obj.Name);
            return known;
        }
        obj.Transform.SetParent(Transform);
        return Record(obj, template);
    }

    public void AllByTypeReturnToCach<T>() where T : class
    {
        foreach (var item in items)
        {
            // Returning an item changes its flag but not the list, so it may happen inside the
            // foreach.
            if (item.isUsed && item.obj != null && item.obj.Get<T>() != null)
                item.ReturnToCach();
        }
    }

    Item Record(LevelObject obj, LevelObject template)
    {
        items.Add(new Item(template, obj));
        return items[^1];
    }
}

/*
 * Walks a tree of groups and values to save, load, reset or search it. A group handles its own
 * values first, in the order they joined, and then passes the call to its sub-groups.
 */
namespace Tarnwick.Game;

/// <summary>A group of the settings tree: named text values and sub-groups, stored as one XML element.</summary>
public partial class KV_Values
{
    public readonly List<KV_Values> childs = [];
    public readonly List<Value> values = [];

    public KV_Values parent
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            value?.childs.Add(this);
        }
    }

    /// <summary>
    /// Also the name of the stored XML element, so renaming a class loses touch with settings saved
    /// earlier.
    /// </summary>
    public virtual string GetName() => GetType().Name;

    public virtual void Save(XmlElement xml)
    {
        foreach (var value in values)
            value.Save(xml);
        foreach (var group in childs)
            group.Save(xml.Add(group.GetName()));
    }

    public virtual void Load(XmlElement xml)
    {
        foreach (var value in values)
        {
            // Caught per value, so one that fails is logged and the rest still load.
            try
            {
                value.Load(xml);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        foreach (var group in childs)
            group.Load(xml.Get(group.GetName()));
    }

    /// <summary>The first value that is named like the widget's object.</summary>
    public virtual Value FindValue(KV_MenuButton it) =>
        values.Find(value => value.GetName() == it.Name)
        ?? childs.Select(group => group.FindValue(it)).FirstOrDefault(value => value != null);

    public virtual void ToDef(bool isNeedSave)
    {
        foreach (var value in values)
            value.ToDef();
        // Sub-groups get false, so a reset saves once at the end. That save covers the whole tree,
        // even when only one group was reset.
        foreach (var group in childs)
            group.ToDef(false);
        if (isNeedSave)
            KV_SettingsValues.me.Save();
    }

    protected T Join<T>(T value) where T : Value
    {
        // Setting the parent appends the value to the list, so the order of Join calls is the
        // order of saving, loading and resetting.
        value.parent = this;
        return value;
    }
}

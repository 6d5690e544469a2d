namespace Tarnwick.Engine;

// Look-ups of components by class or interface, in hierarchy order. Those that return one component allocate nothing.
public abstract partial class SceneElement
{
    /// <summary>The first component of a kind on this level object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Owner.components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T[] GetAll<T>() where T : class => [.. Owner.components.OfType<T>()];

    /// <summary>The first component of a kind on this level object or the nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.GetInParents<T>();

    /// <summary>The first component of a kind on this level object or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Owner.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Every component of a kind on this level object and below it; also level objects and transforms.</summary>
    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends what <see cref="GetAllInChildren"/> would return to a list of the caller's.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        if ((Owner as T ?? Transform as T) is { } self)
            found.Add(self);
        foreach (var component in Owner.components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Owner.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}

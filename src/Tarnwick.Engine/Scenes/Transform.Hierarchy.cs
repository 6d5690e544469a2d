using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

public sealed partial class Transform
{
    readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Copy it before a loop that re-parents children.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>The place among the parent's children; later siblings of a canvas draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Maths.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Moves this object under another, or makes it a root. It is in the scene exactly when its new parent is.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == null)
            parent = null;
        if (ReferenceEquals(parent, Parent) || IsRemoved)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        string? scene = Owner.SceneName;
        Unlink();
        Parent = parent;
        if (parent is not null)
            parent.children.Add(this);
        else if (scene is not null)
            Scene.Link(Owner, scene);
        MarkStale();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            localScale = parent is null ? scale : Divide(scale, parent.WorldScale);
        }
        NotifyAncestryChanged();
        Activation.Refresh(Owner);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform? ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first direct child of that name.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in Children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>The first object of that name at any depth below this one.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in Children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } match)
                return match;
        }
        return null;
    }

    internal void Unlink()
    {
        Parent?.children.Remove(this);
        Parent = null;
        if (Owner.rootOfScene is not null)
            Scene.Unlink(Owner);
    }

    void NotifyAncestryChanged()
    {
        foreach (var component in Owner.components)
            component.OnAncestryChanged();
        foreach (var child in Children)
            child.NotifyAncestryChanged();
    }
}

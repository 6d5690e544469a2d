namespace Tarnwick.Engine;

/// <summary>
/// A named node of the scene with a transform and components. A tree that is outside the scene is a template: it gets no
/// hooks and may be built on any thread.
/// </summary>
public sealed class LevelObject : SceneElement
{
    internal readonly List<Component> components = [];
    internal string name;

    /// <summary>
    /// Makes an object that is in the scene only if its parent is; see <see cref="Scene.Create"/> for a live root.
    /// </summary>
    public LevelObject(string name, SceneElement? parent = null)
    {
        this.name = name;
        Owner = this;
        Transform = new Transform(this);
        if (parent is not null)
        {
            Layer = parent.Owner.Layer;
            Transform.SetParent(parent.Transform, keepWorldPose: false);
        }
    }

    /// <summary>The physics hooks that any component here overrides or once did; the others need not be delivered.</summary>
    internal PhysicsHook PhysicsHooksWanted { get; private set; }

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var component in components)
                component.OnLayerChanged();
        }
    }

    public string Tag { get; set; } = "";

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, with itself and all its ancestors active.</summary>
    public bool ActiveInScene { get; internal set; }

    /// <summary>False for templates.</summary>
    public bool IsInScene => Transform.Root.Owner.rootOfScene is not null;

    /// <summary>The name of the scene that the object's root belongs to; null for templates.</summary>
    public string? SceneName => Transform.Root.Owner.rootOfScene;

    /// <summary>Set on the roots of the scene only.</summary>
    internal string? rootOfScene;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Activation.Refresh(this);
    }

    /// <summary>Sets the layer of this object and of everything below it.</summary>
    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.Owner.SetLayerOfTree(layer);
    }

    /// <summary>Makes an empty child on this object's layer.</summary>
    public LevelObject AddChild(string name, Vector3 localPosition = default, Quaternion? localRotation = null)
    {
        var child = new LevelObject(name, this);
        child.Transform.SetLocalPose(localPosition, localRotation ?? Quaternion.Identity);
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a prepared component. On an active object its creation and enable hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        component.Transform = Transform;
        components.Add(component);
        PhysicsHooksWanted |= component.Hooks.Physics;
        component.OnAttach();
        if (ActiveInScene)
        {
            component.EnsureCreated();
            component.RefreshRunning();
        }
        return component;
    }

    /// <summary>Removes the object and all below it at the end of the frame; a template at once.</summary>
    public void Remove() => Removal.Request(this);

    public void RemoveNow() => Removal.CarryOut(this);
}

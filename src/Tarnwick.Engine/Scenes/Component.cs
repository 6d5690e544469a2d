namespace Tarnwick.Engine;

/// <summary>
/// Behaviour or data on a level object. Hooks run in the order create, enable, start, (step, frame, after frame)*, disable,
/// remove. An exception in one is logged with the object's path, and the frame goes on.
/// </summary>
public abstract partial class Component : SceneElement
{
    bool created;
    bool started;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene: between the enable and disable hooks.</summary>
    public bool IsRunning { get; private set; }

    internal HookTable Hooks => field ??= HookTable.For(GetType());

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void Remove() => Removal.Request(this);

    public void RemoveNow() => Removal.CarryOut(this);

    /// <summary>Once, when the object first becomes active in the scene, even if the component is disabled.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first frame or step.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After all frame hooks, routines and animation.</summary>
    protected internal virtual void OnAfterFrame() { }

    /// <summary>In drawn frames only: the place to call <see cref="DebugOverlay"/>.</summary>
    protected internal virtual void OnOverlay() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only if the creation hook ran.</summary>
    protected internal virtual void OnRemove() { }

    /// <summary>When the application gains or loses the input focus.</summary>
    protected internal virtual void OnFocus(bool hasFocus) { }

    /// <summary>When the application goes to the background or returns.</summary>
    protected internal virtual void OnApplicationPause(bool isPaused) { }

    /// <summary>For engine components: when added to an object, templates and copies included.</summary>
    internal virtual void OnAttach() { }

    /// <summary>For engine components: when the object's layer changes.</summary>
    internal virtual void OnLayerChanged() { }

    /// <summary>For engine components: when the object or one of its ancestors gets another parent.</summary>
    internal virtual void OnAncestryChanged() { }

    internal void Guarded(Action<Component> hook) => Guarded(static (component, call) => call(component), hook);

    internal void Guarded<T>(Action<Component, T> hook, T argument)
    {
        try
        {
            hook(this, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void EnsureCreated()
    {
        if (created || IsRemoved || !Owner.ActiveInScene)
            return;
        created = true;
        Guarded(static component => component.OnCreate());
    }

    internal void EnsureStarted()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Guarded(static component => component.OnStart());
    }

    internal void RefreshRunning()
    {
        bool shouldRun = created && Enabled && Owner.ActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Hooks.Join(this);
            if (!started)
                GameLoop.QueueStart(this);
            Guarded(static component => component.OnEnable());
        }
        else
        {
            Hooks.Leave(this);
            Guarded(static component => component.OnDisable());
        }
    }

    internal void RunRemoveHook()
    {
        if (!created)
            return;
        created = false;
        Guarded(static component => component.OnRemove());
    }
}

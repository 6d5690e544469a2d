namespace Tarnwick.Engine;

/// <summary>The running components that override one hook, in the order in which they were enabled.</summary>
sealed class HookList(string hookName)
{
    // A component that leaves only empties its slot, since hooks enable and disable others while the list is walked.
    readonly List<Component?> slots = [];
    readonly Dictionary<Component, int> slotOf = [];

    public string HookName => hookName;

    public void Add(Component component)
    {
        slotOf[component] = slots.Count;
        slots.Add(component);
    }

    public void Remove(Component component)
    {
        if (slotOf.Remove(component, out int slot))
            slots[slot] = null;
    }

    public void Run(Action<Component> hook) => Run(static (component, call) => call(component), hook);

    public void Run<T>(Action<Component, T> hook, T argument)
    {
        if (slots.Count != slotOf.Count)
            CloseGaps();
        int count = slots.Count;
        RunSome(count, runsFirst: true, hook, argument);
        RunSome(count, runsFirst: false, hook, argument);
    }

    void RunSome<T>(int count, bool runsFirst, Action<Component, T> hook, T argument)
    {
        for (int i = 0; i < count; i++)
        {
            if (slots[i] is not { } component || component.Hooks.RunsFirst != runsFirst)
                continue;
            component.EnsureStarted();
            if (component.IsRunning)
                component.Guarded(hook, argument);
        }
    }

    void CloseGaps()
    {
        int firstGap = slots.IndexOf(null);
        slots.RemoveAll(static component => component is null);
        for (int i = firstGap; i < slots.Count; i++)
            slotOf[slots[i]!] = i;
    }
}

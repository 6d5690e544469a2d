namespace Tarnwick.Engine;

/// <summary>Brings a tree in or out of play after its active flag or its place in the scene has changed.</summary>
static class Activation
{
    // Hooks may activate other trees, so each call works on its own tail of this list.
    static readonly List<Component> affected = [];

    public static void Refresh(LevelObject root)
    {
        bool parentActive = root.Transform.Parent?.Owner.ActiveInScene ?? root.rootOfScene is not null;
        bool active = parentActive && root.ActiveSelf;
        if (active == root.ActiveInScene)
            return;

        int start = affected.Count;
        Mark(root, active);
        int end = affected.Count;
        if (active)
        {
            // Bodies, colliders and renderers come first, so that the game's hooks find them working.
            Wake(start, end, engineComponents: true);
            Wake(start, end, engineComponents: false);
        }
        else
        {
            Rest(start, end, engineComponents: false);
            Rest(start, end, engineComponents: true);
        }
        affected.RemoveRange(start, end - start);
    }

    static void Mark(LevelObject target, bool active)
    {
        target.ActiveInScene = active;
        affected.AddRange(target.components);
        foreach (var child in target.Transform.Children)
        {
            if (child.Owner.ActiveSelf)
                Mark(child.Owner, active);
        }
    }

    static void Wake(int start, int end, bool engineComponents)
    {
        for (int i = start; i < end; i++)
        {
            if (affected[i].Hooks.IsEngineComponent == engineComponents)
                affected[i].EnsureCreated();
        }
        for (int i = start; i < end; i++)
        {
            if (affected[i].Hooks.IsEngineComponent == engineComponents)
                affected[i].RefreshRunning();
        }
    }

    static void Rest(int start, int end, bool engineComponents)
    {
        for (int i = start; i < end; i++)
        {
            if (affected[i].Hooks.IsEngineComponent != engineComponents)
                continue;
            affected[i].StopRoutines();
            affected[i].RefreshRunning();
        }
    }
}

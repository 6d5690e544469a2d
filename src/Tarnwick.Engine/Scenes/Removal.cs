namespace Tarnwick.Engine;

/// <summary>Carries out removals, normally at the end of the frame in which they were asked for.</summary>
static class Removal
{
    static readonly Queue<SceneElement> requested = [];

    public static void Request(SceneElement element)
    {
        if (element.Owner.IsInScene)
            requested.Enqueue(element);
        else
            CarryOut(element);
    }

    public static void CarryOutRequested()
    {
        while (requested.TryDequeue(out var element))
            CarryOut(element);
    }

    public static void CarryOut(SceneElement element)
    {
        if (element.IsRemoved)
            return;
        if (element is Component component)
            RemoveComponent(component);
        else
            RemoveTree(element.Owner);
    }

    static void RemoveComponent(Component component)
    {
        component.Enabled = false;
        component.RunRemoveHook();
        component.IsRemoved = true;
        component.Owner.components.Remove(component);
    }

    static void RemoveTree(LevelObject root)
    {
        root.SetActive(false);
        // Nothing counts as removed until every hook has run, so that hooks can still use their neighbours.
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
            component.RunRemoveHook();
        foreach (var element in root.GetAllInChildren<SceneElement>(includeInactive: true))
            element.IsRemoved = element.Transform.IsRemoved = true;
        root.Transform.Unlink();
    }
}

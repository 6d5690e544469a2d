/*
 * Reflects over a component type once, and For keeps the result for each type. Join and Leave then
 * enter a component in, or take it out of, the shared hook lists that its type overrides. GameLoop
 * runs the step and frame lists, and HookList reads RunsFirst to call those components in an
 * earlier pass.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnwick.Engine;

/// <summary>Which hooks a component type overrides, so that only those components are visited for each.</summary>
sealed class HookTable
{
    public static readonly HookList Step = new(nameof(Component.OnStep));
    public static readonly HookList Frame = new(nameof(Component.OnFrame));
    public static readonly HookList AfterFrame = new(nameof(Component.OnAfterFrame));
    public static readonly HookList Overlay = new(nameof(Component.OnOverlay));
    public static readonly HookList Focus = new(nameof(Component.OnFocus));
    public static readonly HookList ApplicationPause = new(nameof(Component.OnApplicationPause));

    /// <summary>
    /// Must stay below the lists it names: static initialisers run in textual order, so a list
    /// declared further down would still be null here.
    /// </summary>
    static readonly HookList[] allLists = [Step, Frame, AfterFrame, Overlay, Focus, ApplicationPause];
    static readonly ConcurrentDictionary<Type, HookTable> tables = [];

    readonly HashSet<string> overridden;
    readonly HookList[] lists;

    HookTable(Type type)
    {
        // An override is declared elsewhere but has its base definition in Component. One
        // inherited from a class in between therefore counts, while a method that merely hides a
        // hook does not.
        overridden = [.. type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method =>
                method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Select(method => method.Name)];
        lists = [.. allLists.Where(list => Overrides(list.HookName))];
        Physics = Enum.GetValues<PhysicsHook>().Where(hook => Overrides(hook.ToString()))
            .Aggregate(PhysicsHook.None, (a, b) => a | b);
        RunsFirst = type.IsDefined(typeof(RunsFirstAttribute));
        IsEngineComponent = type.Assembly == typeof(Component).Assembly;
    }

    public PhysicsHook Physics { get; }

    public bool RunsFirst { get; }

    public bool IsEngineComponent { get; }

    public static HookTable For(Type type) => tables.GetOrAdd(type, static type => new HookTable(type));

    public bool Overrides(string hookName) => overridden.Contains(hookName);

    public void Join(Component component)
    {
        foreach (var list in lists)
            list.Add(component);
    }

    public void Leave(Component component)
    {
        foreach (var list in lists)
            list.Remove(component);
    }
}

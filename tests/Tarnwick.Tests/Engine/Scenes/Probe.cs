/*
 * Appends one word to Calls for each hook it receives, and Take returns the words joined by spaces
 * and clears the list, so that successive calls show successive stretches of a component's life.
 */
namespace Tarnwick.Tests;

/// <summary>Writes down its hooks.</summary>
class Probe : Component
{
    /// <summary>
    /// Left out of copying, so a copy does not begin with its template's entries.
    /// </summary>
    [NotCopied] public List<string> Calls = [];
    public Action? EachFrame;

    protected override void OnCreate() => Calls.Add("create");
    protected override void OnEnable() => Calls.Add("enable");
    protected override void OnStart() => Calls.Add("start");
    protected override void OnStep() => Calls.Add("step");
    protected override void OnAfterFrame() => Calls.Add("after");
    protected override void OnDisable() => Calls.Add("disable");
    protected override void OnRemove() => Calls.Add("remove");

    protected override void OnFrame()
    {
        // Recorded before the callback, so the entry stays even if EachFrame throws.
        Calls.Add("frame");
        EachFrame?.Invoke();
    }

    public string Take()
    {
        string calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }
}

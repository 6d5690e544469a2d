namespace Tarnwick.Playtest;

/// <summary>
/// A pass over the content, with every scene loaded. It returns a line for each problem, naming the object's path.
/// </summary>
sealed class CheckAttribute(string name) : PlayAttribute(name);

namespace Tarnwick.Engine;

/// <summary>Puts a component's frame and step hooks before those of all others.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsFirstAttribute : Attribute;

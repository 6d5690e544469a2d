namespace Tarnwick.Engine;

/// <summary>Marks public run-time state that a copy of a level object leaves as its constructor set it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;

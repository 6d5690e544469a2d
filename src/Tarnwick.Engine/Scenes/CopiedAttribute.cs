namespace Tarnwick.Engine;

/// <summary>Marks a private or read-only field that a copy of a level object takes over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;

namespace Tarnwick.Game;

/// <summary>Asks the editing tools to show a field without letting it be changed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KV_ShowOnlyAttribute : Attribute;

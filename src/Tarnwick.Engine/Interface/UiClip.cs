namespace Tarnwick.Engine;

/// <summary>Cuts everything under its object off at the edges of the <see cref="UiRect"/> beside it.</summary>
public sealed class UiClip : Component;

namespace Tarnwick.Engine;

/// <summary>An attached display's native size in pixels.</summary>
public readonly record struct DisplayInfo(int Width, int Height);

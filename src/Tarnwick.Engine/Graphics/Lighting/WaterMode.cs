namespace Tarnwick.Engine;

/// <summary>The quality asked of water. Either way it mirrors the reflection probe; no second view is drawn for it.</summary>
public enum WaterMode
{
    Simple,
    Reflective,
}

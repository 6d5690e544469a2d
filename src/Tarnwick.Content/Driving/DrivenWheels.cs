namespace Tarnwick.Content;

/// <summary>Which wheels an engine turns.</summary>
public enum DrivenWheels
{
    Front,
    Rear,
    All,
}

namespace Tarnwick.Content;

/// <summary>How finely a car is modelled.</summary>
public enum CarLod
{
    Near,
    Middle,
    Far,
}

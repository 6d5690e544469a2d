namespace Tarnwick.Engine;

/// <summary>How the amount handed to a body is meant.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting for one step.</summary>
    Force,

    /// <summary>Newton seconds.</summary>
    Impulse,
}

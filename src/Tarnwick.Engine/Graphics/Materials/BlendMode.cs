namespace Tarnwick.Engine;

/// <summary>How a surface combines with what lies behind it. Only opaque surfaces write depth and throw shadows.</summary>
public enum BlendMode
{
    Opaque,

    /// <summary>Covers by its alpha. Reflections on a lit surface keep their strength, as on glass.</summary>
    Alpha,

    /// <summary>Adds its colour times its alpha.</summary>
    Additive,
}

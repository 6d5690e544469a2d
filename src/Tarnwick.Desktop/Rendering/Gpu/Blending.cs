namespace Tarnwick.Desktop;

/// <summary>The ways in which a draw combines with the picture.</summary>
enum Blending
{
    None,

    /// <summary>Covers by its alpha; with an alpha of 0 it adds.</summary>
    Premultiplied,

    /// <summary>Adds without ever reaching past white.</summary>
    Screen,
}

namespace Tarnwick.Content;

/// <summary>How new paint combines with what is already there.</summary>
public enum PaintMode
{
    /// <summary>Covers by its alpha.</summary>
    Over,

    /// <summary>Multiplies the colour and leaves the picture's own alpha alone.</summary>
    Multiply,

    /// <summary>Takes the picture's alpha away by its own.</summary>
    Erase,

    /// <summary>Writes all four channels, for pictures whose alpha is a mask rather than cover.</summary>
    Replace,
}

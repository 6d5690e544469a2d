namespace Tarnwick.Engine;

/// <summary>An opened video file, as the host decodes it. Faults are reported as <see cref="IOException"/>.</summary>
public interface IVideoStream : IDisposable
{
    int Width { get; }

    int Height { get; }

    /// <summary>In seconds, as the file says of itself; the pictures may end sooner.</summary>
    float Length { get; }

    /// <summary>Whether the first picture has been decoded.</summary>
    bool IsReady { get; }

    /// <summary>Every picture that the file holds has been shown.</summary>
    bool IsOver { get; }

    /// <summary>Plays on to a time in seconds, with sound. True when a new picture was written, row 0 at the bottom.</summary>
    bool Advance(float time, Span<Color32> picture);
}

namespace Tarnwick.Engine;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>All of the picture, undistorted and centred.</summary>
    Inside,

    /// <summary>All of the rectangle; what sticks out of it is cut off.</summary>
    Cover,
}

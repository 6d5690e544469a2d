namespace Tarnwick.Desktop;

/// <summary>A rectangle of pixels in a framebuffer. Handle 0 is the window.</summary>
readonly record struct Canvas2D(uint Handle, int Width, int Height, int X = 0, int Y = 0)
{
    /// <summary>Width and height, then their inverses.</summary>
    public Vector4 Size => new(Width, Height, 1f / Width, 1f / Height);
}

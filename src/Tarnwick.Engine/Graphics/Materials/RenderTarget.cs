namespace Tarnwick.Engine;

/// <summary>A texture that a camera draws into. Its pixels exist only in the renderer.</summary>
public sealed class RenderTarget : Texture
{
    /// <param name="depthBits">0 for a target that only command lists paint into.</param>
    public RenderTarget(int width, int height, int depthBits = 24)
        : base(Math.Max(1, width), Math.Max(1, height), 1, [])
    {
        DepthBits = depthBits;
        Mipmaps = false;
        Wrap = TextureWrap.Clamp;
    }

    public int DepthBits { get; }
    public bool IsReleased { get; private set; }

    /// <summary>Lets the renderer free the picture.</summary>
    public void Release() => IsReleased = true;
}

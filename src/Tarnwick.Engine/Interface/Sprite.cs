namespace Tarnwick.Engine;

/// <summary>A named picture: a texture, or a region of one.</summary>
public sealed class Sprite : Asset
{
    public Sprite(string name, Texture texture)
        : this(name, texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public Sprite(string name, Texture texture, Rect region)
    {
        Name = name;
        Texture = texture;
        Region = region;
    }

    public Texture Texture { get; }

    /// <summary>In pixels of the texture, from its lower left corner.</summary>
    public Rect Region { get; }

    public float Width => Region.Width;

    public float Height => Region.Height;

    /// <summary>The region in texture coordinates.</summary>
    public Rect Uv => Rect.FromCorners(Region.Min / TextureSize, Region.Max / TextureSize);

    Vector2 TextureSize => new(Texture.Width, Texture.Height);
}

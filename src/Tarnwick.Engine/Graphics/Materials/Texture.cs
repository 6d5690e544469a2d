namespace Tarnwick.Engine;

/// <summary>A picture written by code, in display colours. Row 0 is the bottom, where v is 0.</summary>
public class Texture : Asset
{
    /// <param name="layers">More than one makes an array, which a shader declares as <c>sampler2DArray</c>.</param>
    public Texture(int width, int height, int layers = 1)
        : this(width, height, layers, new Color32[width * height * layers])
    {
    }

    public Texture(int width, int height, int layers, Color32[] pixels)
    {
        (Width, Height, Layers, Pixels) = (width, height, layers, pixels);
    }

    public int Width { get; }
    public int Height { get; }
    public int Layers { get; }

    /// <summary>Row after row, layer after layer. After changing them, call <see cref="Upload"/>.</summary>
    public Color32[] Pixels { get; private set; }

    /// <summary>Stands in for <see cref="Pixels"/> after <see cref="Pack"/>.</summary>
    public PackedArray<Color32>? Packed { get; private set; }

    public bool Mipmaps { get; set; } = true;
    public TextureWrap Wrap { get; set; } = TextureWrap.Repeat;

    /// <summary>
    /// Lets the driver keep an opaque picture in 16 bits a pixel, half the room: right for flat colours, as a map's,
    /// but shades close together would band.
    /// </summary>
    public bool FlatColours { get; set; }

    /// <summary>False reads the nearest pixel, which is several times cheaper without a GPU: right for palettes.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Counts the uploads, so that a renderer can tell when its copy is stale.</summary>
    public int Version { get; private set; }

    public ref Color32 this[int x, int y] => ref Pixels[(y * Width) + x];

    public Span<Color32> Layer(int index) => Pixels.AsSpan(index * Width * Height, Width * Height);

    public void Upload() => Version++;

    /// <summary>Compresses a large picture that is finished, and empties <see cref="Pixels"/>. Packing twice changes nothing.</summary>
    public Texture Pack()
    {
        if (Packed == null)
            (Packed, Pixels) = (new(Pixels), []);
        return this;
    }
}

using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>A picture written by code, in display colours. Row 0 is the bottom, where v is 0.</summary>
public class Texture : Asset
{
    byte[]? packed;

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

    /// <summary>Whether <see cref="Pack"/> has emptied <see cref="Pixels"/>.</summary>
    public bool IsPacked => packed != null;

    public bool Mipmaps { get; set; } = true;
    public TextureWrap Wrap { get; set; } = TextureWrap.Repeat;

    /// <summary>False reads the nearest pixel, which is several times cheaper without a GPU: right for palettes.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Counts the uploads, so that a renderer can tell when its copy is stale.</summary>
    public int Version { get; private set; }

    public ref Color32 this[int x, int y] => ref Pixels[(y * Width) + x];

    public Span<Color32> Layer(int index) => Pixels.AsSpan(index * Width * Height, Width * Height);

    public void Upload() => Version++;

    /// <summary>Compresses a finished picture, which then takes little memory beside the renderer's own copy.</summary>
    public Texture Pack()
    {
        using var bytes = new MemoryStream();
        using (var packer = new DeflateStream(bytes, new ZLibCompressionOptions { CompressionLevel = 2 }))
            packer.Write(MemoryMarshal.AsBytes(Pixels.AsSpan()));
        (packed, Pixels) = (bytes.ToArray(), []);
        return this;
    }

    /// <summary>Writes out all pixels of a packed picture.</summary>
    public void Unpack(Span<Color32> pixels)
    {
        using var unpacker = new DeflateStream(new MemoryStream(packed!), CompressionMode.Decompress);
        unpacker.ReadExactly(MemoryMarshal.AsBytes(pixels));
    }
}

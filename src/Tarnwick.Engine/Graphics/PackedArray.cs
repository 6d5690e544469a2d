using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>Values kept compressed, for large data that only the renderer reads, and only to make its own copy.</summary>
public sealed class PackedArray<T>
    where T : unmanaged
{
    const int QuickLevel = 2;

    readonly byte[] bytes;

    public PackedArray(ReadOnlySpan<T> values)
    {
        using var stream = new MemoryStream();
        using (var packer = new DeflateStream(stream, new ZLibCompressionOptions { CompressionLevel = QuickLevel }))
            packer.Write(MemoryMarshal.AsBytes(values));
        (bytes, Length) = (stream.ToArray(), values.Length);
    }

    public int Length { get; }

    public void CopyTo(Span<T> values)
    {
        using var unpacker = new DeflateStream(new MemoryStream(bytes), CompressionMode.Decompress);
        unpacker.ReadExactly(MemoryMarshal.AsBytes(values[..Length]));
    }
}

using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>
/// Room outside the managed heap for all the smaller levels of a picture, handed out one level after another, and for
/// its largest level when that is sent other than as it is.
/// </summary>
unsafe ref struct MipRoom
{
    readonly Color32* room;
    readonly int length;
    readonly int byteLength;
    int used;

    /// <param name="bytesApart">Bytes a pixel of the largest level when that is sent other than as it is, else 0.</param>
    public MipRoom(int width, int height, int layers, bool mipmaps, int bytesApart)
    {
        // Each level holds at most a quarter of the one above, rounded up on both sides.
        for (var (across, up) = (width, height); mipmaps && (across > 1 || up > 1);)
        {
            (across, up) = (Math.Max(1, across / 2), Math.Max(1, up / 2));
            length += across * up * layers;
        }

        byteLength = bytesApart * width * height * layers;
        int bytesAsColors = (byteLength + sizeof(Color32) - 1) / sizeof(Color32);
        room = (Color32*)NativeMemory.Alloc((nuint)Math.Max(1, length + bytesAsColors), (nuint)sizeof(Color32));
    }

    /// <summary>Room for the largest level as it is sent, after that for the levels.</summary>
    public readonly Span<byte> Bytes => new(room + length, byteLength);

    public Span<Color32> Next(int count)
    {
        var level = new Span<Color32>(room + used, count);
        used += count;
        return level;
    }

    public readonly void Dispose() => NativeMemory.Free(room);
}

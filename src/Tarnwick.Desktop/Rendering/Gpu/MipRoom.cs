using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>
/// Room outside the managed heap for all the smaller levels of a picture, handed out one level after another, and for
/// one channel of its largest level when only one is sent.
/// </summary>
unsafe ref struct MipRoom
{
    readonly Color32* room;
    readonly int length;
    readonly int byteLength;
    int used;

    public MipRoom(int width, int height, int layers, bool mipmaps, bool singleChannel)
    {
        // Each level holds at most a quarter of the one above, rounded up on both sides.
        for (var (across, up) = (width, height); mipmaps && (across > 1 || up > 1);)
        {
            (across, up) = (Math.Max(1, across / 2), Math.Max(1, up / 2));
            length += across * up * layers;
        }

        byteLength = singleChannel ? width * height * layers : 0;
        int bytesAsColors = (byteLength + sizeof(Color32) - 1) / sizeof(Color32);
        room = (Color32*)NativeMemory.Alloc((nuint)Math.Max(1, length + bytesAsColors), (nuint)sizeof(Color32));
    }

    /// <summary>Room for one channel of the largest level, after that for the levels.</summary>
    public readonly Span<byte> Bytes => new(room + length, byteLength);

    public Span<Color32> Next(int count)
    {
        var level = new Span<Color32>(room + used, count);
        used += count;
        return level;
    }

    public readonly void Dispose() => NativeMemory.Free(room);
}

using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Room outside the managed heap for all the smaller levels of a picture, handed out one level after another.</summary>
unsafe ref struct MipRoom
{
    readonly Color32* room;
    readonly int length;
    int used;

    public MipRoom(int width, int height, int layers)
    {
        // Each level holds at most a quarter of the one above, rounded up on both sides.
        for (var (across, up) = (width, height); across > 1 || up > 1;)
        {
            (across, up) = (Math.Max(1, across / 2), Math.Max(1, up / 2));
            length += across * up * layers;
        }

        room = (Color32*)NativeMemory.Alloc((nuint)Math.Max(1, length), (nuint)sizeof(Color32));
    }

    public Span<Color32> Next(int count)
    {
        var level = new Span<Color32>(room + used, count);
        used += count;
        return level;
    }

    public readonly void Dispose() => NativeMemory.Free(room);
}

using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Values on their way to OpenGL. Packed ones are spread outside the managed heap, which would keep the room.</summary>
readonly unsafe ref struct Unpacked<T>
    where T : unmanaged
{
    readonly void* room;

    /// <param name="plain">Taken if there are no packed values.</param>
    public Unpacked(PackedArray<T>? packed, T[] plain)
    {
        Values = plain;
        if (packed != null)
        {
            room = NativeMemory.Alloc((nuint)packed.Length, (nuint)sizeof(T));
            Values = new Span<T>(room, packed.Length);
            packed.CopyTo(Values);
        }
    }

    public Span<T> Values { get; }

    public void Dispose() => NativeMemory.Free(room);
}

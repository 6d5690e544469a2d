using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>
/// The C library of most Linux systems keeps what the compilers of code and shaders have freed, which comes to tens of
/// megabytes. This hands it back, and keeps large blocks out of the heap, where they would leave holes.
/// </summary>
public static unsafe class NativeHeap
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    /// <summary>The C library's number for the option that <see cref="OwnMappingBytes"/> sets.</summary>
    const int OwnMappingOption = -3;

    /// <summary>
    /// Blocks from this size up get pages of their own, which go back when freed. Left alone, the threshold rises to the
    /// largest block freed so far, and pictures and targets of megabytes then stay in the heap as holes.
    /// </summary>
    const int OwnMappingBytes = 128 << 10;

    /// <summary>The C library's number for the option that <see cref="KeptTopBytes"/> sets.</summary>
    const int TrimOption = -1;

    /// <summary>
    /// How much free room at the top of the heap stays mapped after a free. The software driver asks for and frees its
    /// vertex room many times a frame; handed back each time, every page of it faulted in again and every core was
    /// stopped to forget the old mapping, which cost the drawing thread about a millisecond a frame. The timer below
    /// still hands all of it back once a second.
    /// </summary>
    const int KeptTopBytes = 4 << 20;

    /// <summary>Trims the heap in the background until the result is disposed. None where there is nothing to do.</summary>
    public static IDisposable? KeepTrimmed()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint library) || !NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim))
            return null;
        if (NativeLibrary.TryGetExport(library, "mallopt", out nint option))
        {
            var set = (delegate* unmanaged<int, int, int>)option;
            _ = set(OwnMappingOption, OwnMappingBytes);
            _ = set(TrimOption, KeptTopBytes);
        }

        return new Timer(_ => ((delegate* unmanaged<nuint, int>)trim)(0), null, Interval, Interval);
    }
}

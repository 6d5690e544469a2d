using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>
/// The C library of most Linux systems keeps what the compilers of code and shaders have freed, which comes to tens of
/// megabytes. This hands it back.
/// </summary>
public static unsafe class NativeHeap
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    /// <summary>Trims the heap in the background until the result is disposed. None where there is nothing to do.</summary>
    public static IDisposable? KeepTrimmed() =>
        NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim)
            ? new Timer(_ => ((delegate* unmanaged<nuint, int>)trim)(0), null, Interval, Interval)
            : null;
}

using System.Runtime.InteropServices;
using System.Text;

namespace Tarnwick.Engine;

/// <summary>
/// Puts a folder's list of names on the disk, so that a rename in it outlives a power cut as it outlives a kill. Linux and
/// macOS need this; Windows journals its folders by itself.
/// </summary>
static unsafe class FolderSync
{
    static readonly delegate* unmanaged<byte*, int, int> open;
    static readonly delegate* unmanaged<int, int> fsync;
    static readonly delegate* unmanaged<int, int> close;

    static FolderSync()
    {
        string library = OperatingSystem.IsLinux() ? "libc.so.6" : OperatingSystem.IsMacOS() ? "/usr/lib/libSystem.B.dylib" : "";
        if (library.Length > 0 && NativeLibrary.TryLoad(library, out nint handle)
            && NativeLibrary.TryGetExport(handle, "open", out nint openAddress)
            && NativeLibrary.TryGetExport(handle, "fsync", out nint fsyncAddress)
            && NativeLibrary.TryGetExport(handle, "close", out nint closeAddress))
        {
            open = (delegate* unmanaged<byte*, int, int>)openAddress;
            fsync = (delegate* unmanaged<int, int>)fsyncAddress;
            close = (delegate* unmanaged<int, int>)closeAddress;
        }
    }

    /// <summary>Best effort: where the folder cannot be synced, the rename is still whole after a kill.</summary>
    public static void Flush(string folder)
    {
        if (open == null)
            return;
        const int ReadOnly = 0;
        byte[] name = Encoding.UTF8.GetBytes(folder + '\0');
        fixed (byte* path = name)
        {
            int descriptor = open(path, ReadOnly);
            if (descriptor < 0)
                return;
            fsync(descriptor);
            close(descriptor);
        }
    }
}

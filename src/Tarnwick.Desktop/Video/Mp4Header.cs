using System.Buffers.Binary;

namespace Tarnwick.Desktop;

/// <summary>What an mp4 file says about itself, read without decoding it.</summary>
readonly record struct Mp4Header(int Width, int Height, float Seconds, bool HasSound)
{
    const int LargestIndexBytes = 32 << 20;

    /// <exception cref="IOException">The file is missing, damaged or not an mp4 with a picture.</exception>
    public static Mp4Header Read(string path)
    {
        try
        {
            var header = Parse(ReadIndex(path));
            if (header is { Width: > 0, Height: > 0, Seconds: > 0 and < float.PositiveInfinity })
                return header;
        }
        catch (Exception fault) when (fault is ArgumentException or IndexOutOfRangeException or UnauthorizedAccessException)
        {
            throw new IOException($"{Path.GetFileName(path)} cannot be read as a video.", fault);
        }

        throw new IOException($"{Path.GetFileName(path)} is not an mp4 video.");
    }

    /// <summary>The body of the top-level "moov" box; empty if there is none.</summary>
    static byte[] ReadIndex(string path)
    {
        using var file = File.OpenRead(path);
        Span<byte> head = stackalloc byte[16];
        for (long start = 0, size; start + head.Length <= file.Length; start += size)
        {
            file.Position = start;
            file.ReadExactly(head);
            size = Number(head, 0) is var small and not 1 ? small : BinaryPrimitives.ReadInt64BigEndian(head[8..]);
            if (size < 8 || size > file.Length - start)
                break;
            if (!head[4..8].SequenceEqual("moov"u8) || size > LargestIndexBytes)
                continue;

            var index = new byte[size - 8];
            file.Position = start + 8;
            file.ReadExactly(index);
            return index;
        }

        return [];
    }

    static Mp4Header Parse(ReadOnlySpan<byte> index)
    {
        var header = default(Mp4Header);
        if (Take(index, "mvhd"u8, out _) is [var version, ..] movie)
        {
            // The duration follows the time scale; version 1 has 64-bit times.
            float ticks = version == 0 ? Number(movie, 16) : BinaryPrimitives.ReadUInt64BigEndian(movie[24..]);
            header = header with { Seconds = ticks / Number(movie, version == 0 ? 12 : 20) };
        }

        while (Take(index, "trak"u8, out index) is { IsEmpty: false } track)
        {
            var kind = Take(Take(track, "mdia"u8, out _), "hdlr"u8, out _)[8..12];
            if (kind.SequenceEqual("soun"u8))
                header = header with { HasSound = true };

            // The track's header ends with its size, as 16.16 fixed-point numbers.
            var size = Take(track, "tkhd"u8, out _)[^8..];
            if (kind.SequenceEqual("vide"u8) && header.Width == 0)
                header = header with { Width = (int)(Number(size, 0) >> 16), Height = (int)(Number(size, 4) >> 16) };
        }

        return header;
    }

    /// <summary>The body of the first box of a kind, and the boxes after it.</summary>
    static ReadOnlySpan<byte> Take(ReadOnlySpan<byte> boxes, ReadOnlySpan<byte> kind, out ReadOnlySpan<byte> rest)
    {
        for (rest = boxes; !rest.IsEmpty;)
        {
            var box = rest[..(int)Number(rest, 0)];
            rest = rest[box.Length..];
            if (box[4..8].SequenceEqual(kind))
                return box[8..];
        }

        return default;
    }

    static uint Number(ReadOnlySpan<byte> bytes, int offset) => BinaryPrimitives.ReadUInt32BigEndian(bytes[offset..]);
}

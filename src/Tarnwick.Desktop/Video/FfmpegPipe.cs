using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>
/// An ffmpeg child process that decodes a local mp4 file, read a few blocks ahead on a thread of its own. The blocks lie
/// outside the managed heap: pictures take megabytes each, which the heap would keep long after a video is over.
/// </summary>
sealed unsafe class FfmpegPipe : IDisposable
{
    const int BlocksAhead = 4;
    const int PatienceMs = 20_000;

    readonly Process process;
    readonly Block[] blocks = new Block[BlocksAhead];
    readonly BlockingCollection<Block> filled = [];
    readonly BlockingCollection<Block> free = [];
    readonly bool waits;

    /// <summary>The reading thread and the owner; the blocks are freed when both have let go.</summary>
    int holders = 2;

    /// <param name="waits">Whether asking for a block waits for the decoder.</param>
    public FfmpegPipe(string path, string[] outputOptions, int blockBytes, bool waits)
    {
        // The fixed protocol and format keep a file from sending ffmpeg to the network or to other files.
        string[] input = ["-protocol_whitelist", "file", "-f", "mp4", "-noautorotate", "-i", "file:" + Path.GetFullPath(path)];
        var start = new ProcessStartInfo("ffmpeg", ["-nostdin", "-loglevel", "quiet", .. input, .. outputOptions, "pipe:1"])
        {
            RedirectStandardOutput = true,
            CreateNoWindow = true,
        };
        try
        {
            process = Process.Start(start)!;
        }
        catch (Win32Exception fault)
        {
            throw new IOException("ffmpeg is needed to play videos, and could not be started.", fault);
        }

        this.waits = waits;
        for (int i = 0; i < BlocksAhead; i++)
            free.Add(blocks[i] = new Block(blockBytes));
        new Thread(ReadAhead) { IsBackground = true, Name = "Video decoder" }.Start();
    }

    /// <summary>Whether every block has been taken.</summary>
    public bool IsDrained => filled.IsCompleted;

    /// <summary>The next block, if it is there; hand it back with <see cref="Return"/>.</summary>
    public Block? Take() => filled.TryTake(out var block, waits ? PatienceMs : 0) ? block : null;

    public void Return(Block block) => free.Add(block);

    /// <summary>No block that was taken may be used after this.</summary>
    public void Dispose()
    {
        free.CompleteAdding();
        process.Kill();
        process.Dispose();
        LetGo();
    }

    void LetGo()
    {
        if (Interlocked.Decrement(ref holders) != 0)
            return;
        foreach (var block in blocks)
            block.Free();
    }

    void ReadAhead()
    {
        try
        {
            using var output = process.StandardOutput.BaseStream;
            foreach (var block in free.GetConsumingEnumerable())
            {
                output.ReadExactly(block.Bytes);
                filled.Add(block);
            }
        }
        catch (Exception end) when (end is IOException or InvalidOperationException)
        {
            // The file is over, or the video was closed.
        }
        finally
        {
            filled.CompleteAdding();
            LetGo();
        }
    }

    /// <summary>Bytes as ffmpeg writes them.</summary>
    public sealed class Block(int length)
    {
        byte* bytes = (byte*)NativeMemory.Alloc((nuint)length);

        public Span<byte> Bytes => bytes != null ? new(bytes, length) : throw new ObjectDisposedException(nameof(FfmpegPipe));

        public void Free()
        {
            NativeMemory.Free(bytes);
            bytes = null;
        }
    }
}

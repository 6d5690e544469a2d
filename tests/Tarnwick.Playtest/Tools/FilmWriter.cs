using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarnwick.Playtest;

/// <summary>Encodes pictures into a small mp4 file inside the project.</summary>
static class FilmWriter
{
    public const int FramesPerSecond = 30;
    const float MostBytes = 1.5e6f;

    /// <param name="pictureAt">The picture for a progress from 0 to 1.</param>
    /// <param name="sound">An ffmpeg expression of the time t, without spaces; none for a silent film.</param>
    public static void Write(
        Playthrough game, string projectPath, int width, int height, int frames,
        Func<float, Texture> pictureAt, string? sound = null)
    {
        string file = InProject(projectPath);
        string options = $"-y -loglevel error -f rawvideo -pix_fmt rgba -s {width}x{height} -r {FramesPerSecond} -i pipe:0 "
            + (sound == null ? "" : $"-f lavfi -i aevalsrc='{sound}':d={(float)frames / FramesPerSecond} ")
            + $"-vf vflip,fade=in:0:10,fade=out:{frames - 8}:8 -c:v libx264 -preset slow -crf 23 -maxrate 2200k -bufsize 1500k "
            + "-pix_fmt yuv420p -movflags +faststart";
        using var encoder =
            Process.Start(new ProcessStartInfo("ffmpeg", [.. options.Split(' '), file]) { RedirectStandardInput = true });
        using (var film = encoder.StandardInput.BaseStream)
        {
            for (int frame = 0; frame < frames; frame++)
                film.Write(MemoryMarshal.AsBytes(pictureAt(frame / (frames - 1f)).Pixels.AsSpan()));
        }
        encoder.WaitForExit();
        game.Expect(encoder.ExitCode == 0, "ffmpeg writes the film");
        game.ExpectBetween(new FileInfo(file).Length, 1, MostBytes);
    }

    static string InProject(string path, [CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../../" + path, Path.GetDirectoryName(thisFile));
}

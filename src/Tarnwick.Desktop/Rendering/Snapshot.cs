using StbImageWriteSharp;

namespace Tarnwick.Desktop;

/// <summary>Pictures of the running scene, taken without a display.</summary>
public static class Snapshot
{
    /// <summary>Opened on first use, on the calling thread, and kept for the life of the process.</summary>
    public static FrameRenderer Renderer => field ??= new FrameRenderer(GlWindow.OpenOffscreen(64, 64));

    /// <summary>Draws what the screen would show into a PNG file.</summary>
    public static void Save(string path, int width = 1280, int height = 720) => Save(Renderer.Capture(width, height), path);

    public static void Save(Texture picture, string path)
    {
        const int Channels = 3;
        byte[] bytes = new byte[picture.Width * picture.Height * Channels];
        int next = 0;
        for (int y = picture.Height - 1; y >= 0; y--)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                var pixel = picture[x, y];
                (bytes[next++], bytes[next++], bytes[next++]) = (pixel.R, pixel.G, pixel.B);
            }
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        new ImageWriter().WritePng(bytes, picture.Width, picture.Height, ColorComponents.RedGreenBlue, file);
    }
}

/*
 * Plays a video against the caller's clock. The constructor reads the header and starts one pipe
 * for pictures and, if there is sound, another; Advance then takes as many blocks from both as the
 * given time calls for. IsReady and IsOver may take a picture early, which stays in nextPicture
 * until Advance shows it. Without waiting, a late decoder leaves the last picture standing.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Decodes a local mp4 file with the system's ffmpeg: one child process for the pictures, one for the sound.</summary>
public sealed class FfmpegVideo : IVideoStream
{
    const int FramesPerSecond = 30;
    const int LongestSide = 1280;
    const int SoundBlocksPerSecond = 20;
    const int SoundBlockBytes = SoundClip.SampleRate / SoundBlocksPerSecond * 2 * sizeof(float);
    const float SoundLeadSeconds = 0.15f;

    readonly FfmpegPipe pictures;
    readonly FfmpegPipe? sound;
    SoundStream? speaker;
    FfmpegPipe.Block? nextPicture;
    int picturesShown;
    int soundBlocksPlayed;

    /// <param name="waits">Waits for the decoder instead of falling behind, so that a run on a virtual clock repeats.</param>
    public FfmpegVideo(string path, bool waits = false)
    {
        var header = Mp4Header.Read(path);
        // Only shrinks: 2560x1440 is halved to 1280x720, while smaller videos keep their size.
        float scale = Math.Min(1, LongestSide / (float)Math.Max(header.Width, header.Height));
        (Width, Height) = (Math.Max(1, (int)(header.Width * scale)), Math.Max(1, (int)(header.Height * scale)));
        Length = header.Seconds;

        string[] rawPictures =
            ["-an", "-vf", $"fps={FramesPerSecond},scale={Width}:{Height},vflip", "-pix_fmt", "rgba", "-f", "rawvideo"];
        pictures = new FfmpegPipe(path, rawPictures, Width * Height * 4, waits);
        string[] rawSound = ["-vn", "-ac", "2", "-ar", $"{SoundClip.SampleRate}", "-f", "f32le"];
        try
        {
            if (header.HasSound)
                sound = new FfmpegPipe(path, rawSound, SoundBlockBytes, waits);
        }
        catch (IOException)
        {
            // The caller gets no object to dispose when a constructor throws, so the picture
            // process must be ended here.
            pictures.Dispose();
            throw;
        }
    }

    public int Width { get; }

    public int Height { get; }

    public float Length { get; }

    public bool IsReady
    {
        get
        {
            nextPicture ??= pictures.Take();
            if (nextPicture == null && pictures.IsDrained)
                throw new IOException("The video holds no picture that can be decoded.");
            return nextPicture != null;
        }
    }

    public bool IsOver => (nextPicture ??= pictures.Take()) == null && pictures.IsDrained;

    public bool Advance(float time, Span<Color32> picture)
    {
        if (sound != null && time > 0)
            PlaySound(sound, time + SoundLeadSeconds);

        int before = picturesShown;
        // Picture 0 is due at time 0. With 10 shown at 0.5 s, numbers 10 to 15 are copied over one
        // another and the last stays, so late pictures are skipped without losing count.
        while (picturesShown <= time * FramesPerSecond && (nextPicture ?? pictures.Take()) is { } block)
        {
            block.Bytes.CopyTo(MemoryMarshal.AsBytes(picture));
            pictures.Return(block);
            nextPicture = null;
            picturesShown++;
        }

        return picturesShown > before;
    }

    public void Dispose()
    {
        pictures.Dispose();
        sound?.Dispose();
        speaker?.Dispose();
    }

    void PlaySound(FfmpegPipe pipe, float until)
    {
        speaker ??= new SoundStream();
        // Up to 0.5 s, ten blocks of 50 ms are due. The count rises only after a block is written,
        // so one that is not decoded yet is still played later, not dropped.
        for (; soundBlocksPlayed < until * SoundBlocksPerSecond && pipe.Take() is { } block; soundBlocksPlayed++)
        {
            speaker.Write(MemoryMarshal.Cast<byte, float>(block.Bytes));
            pipe.Return(block);
        }
    }
}

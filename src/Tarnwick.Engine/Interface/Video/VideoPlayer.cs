namespace Tarnwick.Engine;

/// <summary>
/// Plays a local video file into a texture, by the unscaled clock. Disabling it closes the file and lets go of the
/// picture, which nothing then shows.
/// </summary>
public sealed class VideoPlayer : Component
{
    /// <summary>A decoder that has shown no picture by then will not show one.</summary>
    const float PrepareSeconds = 10;

    IVideoStream? stream;
    float waitedSeconds;

    /// <summary>The first picture is there, and <see cref="Length"/> is known.</summary>
    public event Action? Prepared;

    public event Action? Ended;

    /// <summary>The video cannot be played, with the reason. No other event follows.</summary>
    public event Action<string>? Failed;

    /// <summary>Opens a file; supplied by the host. Without it every video fails.</summary>
    public static Func<string, IVideoStream>? Decoder { get; set; }

    /// <summary>The path of the file.</summary>
    public string? Source { get; set; }

    /// <summary>An image that is switched on and given the picture as soon as there is one.</summary>
    public UiRawImage? Display { get; set; }

    public Texture? Texture { get; private set; }

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds played.</summary>
    public float PlaybackTime { get; private set; }

    /// <summary>In seconds; 0 until prepared. When the pictures end sooner than the file said, the time when they did.</summary>
    public float Length { get; private set; }

    public void Prepare()
    {
        Close();
        (IsPrepared, PlaybackTime, waitedSeconds) = (false, 0, 0);
        try
        {
            stream = (Decoder ?? throw new IOException("This host cannot decode videos."))(Source ?? "");
        }
        catch (IOException fault)
        {
            Failed?.Invoke(fault.Message);
        }
    }

    /// <summary>Starts a prepared video.</summary>
    public void Play() => IsPlaying = IsPrepared && stream != null;

    protected internal override void OnDisable()
    {
        Close();
        if (Display != null && Texture != null && Display.Texture == Texture)
            (Display.Texture, Display.Enabled) = (null, false);
        (Texture, IsPrepared) = (null, false);
    }

    protected internal override void OnFrame()
    {
        if (stream == null)
        {
            return;
        }

        Action? news;
        try
        {
            news = IsPrepared ? PlayOn(stream) : AwaitFirstPicture(stream);
        }
        catch (IOException fault)
        {
            Close();
            Failed?.Invoke(fault.Message);
            return;
        }

        news?.Invoke();
    }

    Action? AwaitFirstPicture(IVideoStream video)
    {
        if (!video.IsReady)
        {
            waitedSeconds += Time.UnscaledDelta;
            return waitedSeconds < PrepareSeconds ? null : throw new IOException("The video shows no picture.");
        }

        Texture = new Texture(video.Width, video.Height) { Name = "Video", Mipmaps = false, Wrap = TextureWrap.Clamp };
        (Length, IsPrepared) = (video.Length, true);
        Show(video);
        if (Display != null)
        {
            (Display.Texture, Display.Enabled) = (Texture, true);
        }

        return Prepared;
    }

    Action? PlayOn(IVideoStream video)
    {
        if (!IsPlaying)
        {
            return null;
        }

        PlaybackTime = Math.Min(PlaybackTime + Time.UnscaledDelta, Length);
        Show(video);

        // A file may claim any length; it has ended when its pictures have.
        if (PlaybackTime < Length && !video.IsOver)
        {
            return null;
        }

        Length = PlaybackTime;
        Close();
        return Ended;
    }

    void Show(IVideoStream video)
    {
        if (video.Advance(PlaybackTime, Texture!.Pixels))
        {
            Texture.Upload();
        }
    }

    void Close()
    {
        stream?.Dispose();
        (stream, IsPlaying) = (null, false);
    }
}

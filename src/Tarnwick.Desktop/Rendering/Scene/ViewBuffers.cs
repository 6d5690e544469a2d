namespace Tarnwick.Desktop;

/// <summary>The working pictures of all views of one size. Those that only some views need are made on first use.</summary>
sealed class ViewBuffers(Device device, int width, int height) : IDisposable
{
    readonly List<IDisposable> made = [];
    readonly Dictionary<(Scratch Use, int Divisor), Sheet> sheets = [];
    readonly Dictionary<(GpuTexture Colors, GpuTexture Depth), Framebuffer> withDepth = [];

    public GpuTexture Depth => field ??= Own(GpuTexture.Depths(device, width, height));
    public GpuTexture Albedo => field ??= Own(GpuTexture.Colors(device, width, height, smooth: false));
    public GpuTexture Normals => field ??= Own(GpuTexture.Colors(device, width, height, smooth: false));
    public Framebuffer Geometry => field ??= Own(new Framebuffer(device, Depth, Albedo, Normals));

    /// <summary>A picture for that use, with sides that many times shorter than the view's.</summary>
    public Sheet Sheet(Scratch use, int divisor = 1)
    {
        if (!sheets.TryGetValue((use, divisor), out var sheet))
        {
            var (across, up) = (Math.Max(1, width / divisor), Math.Max(1, height / divisor));
            var texture = use == Scratch.AmbienceWithLights
                ? GpuTexture.Lights(device, across, up)
                : GpuTexture.Colors(device, across, up, smooth: true);
            sheets[(use, divisor)] = sheet = Own(Desktop.Sheet.Of(device, texture));
        }
        return sheet;
    }

    /// <summary>A copy of <see cref="Depth"/> that the lit picture is drawn against, while passes read the first.</summary>
    public GpuTexture LitDepth => field ??= Own(GpuTexture.Depths(device, width, height));

    /// <summary>A full-size picture together with <see cref="LitDepth"/>.</summary>
    public Canvas2D WithLitDepth(GpuTexture colors) => Together(colors, LitDepth);

    /// <summary>A full-size picture together with the view's depth.</summary>
    public Canvas2D WithDepth(GpuTexture colors) => Together(colors, Depth);

    Canvas2D Together(GpuTexture colors, GpuTexture depth)
    {
        if (!withDepth.TryGetValue((colors, depth), out var framebuffer))
            withDepth[(colors, depth)] = framebuffer = Own(new Framebuffer(device, depth, colors));
        return framebuffer.Area;
    }

    public void Dispose() => made.ForEach(thing => thing.Dispose());

    T Own<T>(T thing)
        where T : IDisposable
    {
        made.Add(thing);
        return thing;
    }
}

using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>The OpenGL copies of the engine's meshes, textures and targets, made on first use.</summary>
sealed class GpuAssets
{
    const int FramesPerSweep = 60;
    const int IdleSweeps = 30;

    /// <summary>How many meshes' buffers are kept for those seen next, such as the cars and people that come by.</summary>
    const int SpareMeshes = 256;

    readonly Device device;
    readonly GpuCache<object, GpuMesh> meshes;
    readonly Stack<GpuMesh> spareMeshes = new();
    readonly GpuCache<Engine.Texture, GpuTexture> textures;
    readonly GpuCache<RenderTarget, Sheet> targets;
    readonly GpuCache<Engine.Texture, GpuTexture> volumes;
    readonly Engine.Texture white = new(1, 1, 1, [new Color32(255, 255, 255, 255)]) { Mipmaps = false };
    readonly GpuTexture whiteArray;
    Vector3[] posed = [];
    TextureFilter filter;
    long frame;

    public GpuAssets(Device device)
    {
        this.device = device;
        var identity = ReferenceEqualityComparer.Instance;
        meshes = new(_ => spareMeshes.TryPop(out var spare) ? spare : new GpuMesh(device), IdleSweeps, identity, GiveBack);
        textures = new(Blank, IdleSweeps * 10, identity);
        volumes = new(source => Blank(source, TextureTarget.Texture3D), IdleSweeps, identity);

        // A target's pixels exist nowhere else, so it stays until it is released.
        targets = new(target => Sheet.OfColors(device, target.Width, target.Height), int.MaxValue, identity);
        whiteArray = Blank(white, TextureTarget.Texture2DArray);
        whiteArray.Follow(white, default);
    }

    /// <summary>True in the frames in which caches should let go of what lies idle.</summary>
    public bool IsSweeping => frame % FramesPerSweep == 0;

    public void BeginFrame()
    {
        frame++;
        filter = TextureFilter.Current(device);
        if (IsSweeping)
        {
            meshes.Sweep();
            textures.Sweep();
            volumes.Sweep();
            targets.Sweep(static target => target.IsReleased);
        }
    }

    void GiveBack(GpuMesh buffers)
    {
        if (spareMeshes.Count >= SpareMeshes)
        {
            buffers.Dispose();
            return;
        }

        buffers.Forget();
        spareMeshes.Push(buffers);
    }

    public GpuMesh Mesh(Mesh mesh)
    {
        var buffers = meshes[mesh];
        buffers.Follow(mesh);
        return buffers;
    }

    /// <summary>The skin in its present pose, in world space. Posing once on the CPU serves every pass and every view.</summary>
    public GpuMesh Posed(SkinnedRenderer skin, Mesh mesh)
    {
        var buffers = meshes[skin];
        buffers.Follow(mesh);
        if (buffers.PosedInFrame != frame)
        {
            buffers.PosedInFrame = frame;
            int count = mesh.VertexCount;
            posed = posed.Length < 2 * count ? new Vector3[2 * count] : posed;
            skin.Pose(posed.AsSpan(0, count), posed.AsSpan(count, count));
            buffers.SetPose(posed.AsSpan(0, count), posed.AsSpan(count, count));
        }

        return buffers;
    }

    public Sheet Target(RenderTarget target) => targets[target];

    /// <summary>None gives white.</summary>
    public GpuTexture Texture(Engine.Texture? source, bool isArray = false) => source switch
    {
        RenderTarget target => targets[target].Texture,
        null when isArray => whiteArray,
        _ => Current(textures, source ?? white),
    };

    /// <summary>The texture's layers as the slices of a volume.</summary>
    public GpuTexture Volume(Engine.Texture source) => Current(volumes, source);

    GpuTexture Current(GpuCache<Engine.Texture, GpuTexture> cache, Engine.Texture source)
    {
        var texture = cache[source];
        texture.Follow(source, filter);
        return texture;
    }

    GpuTexture Blank(Engine.Texture source) =>
        Blank(source, source.Layers > 1 ? TextureTarget.Texture2DArray : TextureTarget.Texture2D);

    GpuTexture Blank(Engine.Texture source, TextureTarget target) => new(device, target, source.Width, source.Height);
}

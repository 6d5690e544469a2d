namespace Tarnwick.Content;

/// <summary>
/// What a face of a car is made of. Dents own the vertex colours, so a finish travels in the texture coordinates:
/// red and green in the first pair; blue, and the gloss plus 1 (plus 3 for metal) in the second. Paint has real
/// coordinates in the first pair, and in the second by how much it is darkened, and 0.
/// </summary>
public readonly record struct CarFinish(int Rgb, float Gloss, bool IsMetal = false)
{
    public static readonly CarFinish Paint = new(-1, 0);
    public static readonly CarFinish PanelGap = new(-2, 0);
    public static readonly CarFinish Void = new(0x08090A, 0);
    public static readonly CarFinish Plastic = new(0x232528, 0.3f);
    public static readonly CarFinish Rubber = new(0x1D1D1F, 0.2f);
    public static readonly CarFinish Lacquer = new(0x0E0F12, 0.85f);
    public static readonly CarFinish Chrome = new(0xC8CCD0, 0.92f, IsMetal: true);
    public static readonly CarFinish Steel = new(0x8A8E94, 0.55f, IsMetal: true);
    public static readonly CarFinish Graphite = new(0x45484D, 0.5f);
    public static readonly CarFinish Plate = new(0xF1EFE4, 0.4f);
    public static readonly CarFinish DistantGlass = new(0x1B252C, 0.92f);
    public static readonly CarFinish ClearLens = new(0xF4F8FF, 0.9f);
    public static readonly CarFinish RedLens = new(0xD80A0E, 0.9f);
    public static readonly CarFinish DarkRedLens = new(0x6E0A10, 0.9f);
    public static readonly CarFinish AmberLens = new(0xF59A1E, 0.9f);

    /// <summary>The second pair of paint on a coarse model, which shows stickers but takes no part in drawing them.</summary>
    public static readonly Vector2 CoarsePaint = new(0.01f, 0);

    static readonly Vector2 ShadedPaint = new(0.62f, 0);

    public bool IsPaint => Rgb < 0;

    Vector2 RedGreen => new Vector2(Rgb >> 16 & 255, Rgb >> 8 & 255) / 255;

    Vector2 BlueAndGloss => new((Rgb & 255) / 255f, Gloss + (IsMetal ? 3 : 1));

    public MeshVertex Coat(MeshVertex vertex) =>
        this == Paint ? vertex
        : this == PanelGap ? vertex with { Uv2 = ShadedPaint }
        : vertex with { Uv = RedGreen, Uv2 = BlueAndGloss };

    /// <summary>Makes this the finish of the shapes that follow.</summary>
    public MeshBuilder On(MeshBuilder mesh)
    {
        var uv = IsPaint ? PaintLayout.PlainSpot : RedGreen;
        mesh.Uv = new UvRect(uv, uv);
        mesh.Uv2 = IsPaint ? Vector2.Zero : BlueAndGloss;
        return mesh;
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Tarnwick.Content;

/// <summary>
/// Paints a picture with smooth edges. As on paper, x runs right and y down from the top left corner; in the texture the
/// top is v = 1. Units are pixels unless <see cref="At(Matrix3x2)"/> says otherwise. Every call returns the painter.
/// </summary>
public sealed partial class Painter
{
    const float FaintestCover = 1f / 512;

    readonly Color32[] pixels;
    Matrix3x2 toPixels = Matrix3x2.Identity;
    Matrix3x2 toUnits = Matrix3x2.Identity;

    /// <param name="background">Clear if left out. Under clear pixels a colour still shows at filtered edges.</param>
    public Painter(int width, int height, Color background = default)
    {
        (Width, Height) = (width, height);
        pixels = new Color32[width * height];
        Array.Fill(pixels, Pack(background.ToVector()));
    }

    public int Width { get; }

    public int Height { get; }

    public PaintMode Mode { get; set; }

    /// <summary>What runs over an edge comes in at the opposite one, so that the picture repeats without a seam.</summary>
    public bool Tiles { get; set; }

    /// <summary>The colour of a pixel.</summary>
    public Color this[int x, int y]
    {
        get => Color.From(Unpack(Row(y)[x]));
        set => Row(y)[x] = Pack(value.ToVector());
    }

    /// <summary>Moves, turns or scales what is painted, within the current placement, until the result is disposed.</summary>
    public Scope At(Matrix3x2 placement)
    {
        var scope = new Scope(this, toPixels, Mode);
        Place(placement * toPixels);
        return scope;
    }

    /// <inheritdoc cref="At(Matrix3x2)"/>
    public Scope At(float x, float y, float scale = 1, float degrees = 0) => At(
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(degrees * Maths.DegToRad) * Matrix3x2.CreateTranslation(x, y));

    /// <summary>Paints in another mode until the result is disposed.</summary>
    public Scope In(PaintMode mode)
    {
        var scope = new Scope(this, toPixels, Mode);
        Mode = mode;
        return scope;
    }

    /// <summary>A texture that takes over the pixels; it repeats if the painter <see cref="Tiles"/>.</summary>
    public Texture ToTexture(string name) =>
        new(Width, Height, 1, pixels) { Name = name, Wrap = Tiles ? TextureWrap.Repeat : TextureWrap.Clamp };

    /// <summary>Makes the picture one layer of a texture of the same size.</summary>
    public void CopyTo(Texture texture, int layer) => pixels.CopyTo(texture.Layer(layer));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector4 Unpack(Color32 pixel) => new Vector4(pixel.R, pixel.G, pixel.B, pixel.A) * (1f / 255);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Color32 Pack(Vector4 color)
    {
        var bytes =
            Vector128.ConvertToInt32Native(Vector4.ClampNative(color * 255 + new Vector4(0.5f), default, new(255)).AsVector128());
        return new Color32((byte)bytes[0], (byte)bytes[1], (byte)bytes[2], (byte)bytes[3]);
    }

    static int Wrap(int index, int count) => (uint)index < count ? index : (index % count + count) % count;

    Span<Color32> Row(int y) => pixels.AsSpan((Height - 1 - y) * Width, Width);

    void Place(Matrix3x2 placement)
    {
        toPixels = placement;
        Matrix3x2.Invert(placement, out toUnits);
    }

    Stencil StencilAround(Vector2 min, Vector2 max)
    {
        var size = new Vector2(Width, Height);
        return Tiles ? new(min, max, -size, size * 2) : new(min, max, Vector2.Zero, size);
    }

    Painter Apply(in Stencil stencil, Brush brush)
    {
        var flat = brush.Color.ToVector();
        for (int y = 0; y < stencil.Height; y++)
        {
            var cover = stencil.Row(y);
            var row = Row(Wrap(stencil.Top + y, Height));
            for (int x = 0; x < cover.Length; x++)
            {
                if (cover[x] > FaintestCover)
                {
                    var paint = brush.Pattern == null
                        ? flat
                        : brush.Pattern(Vector2.Transform(new(stencil.Left + x + 0.5f, stencil.Top + y + 0.5f), toUnits))
                        .ToVector();
                    ref var pixel = ref row[Wrap(stencil.Left + x, Width)];
                    pixel = Pack(Combine(Unpack(pixel), paint, cover[x]));
                }
            }
        }

        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vector4 Combine(Vector4 under, Vector4 paint, float cover)
    {
        float strength = paint.W * cover, alpha = strength + under.W * (1 - strength);
        return Mode switch
        {
            PaintMode.Over => Vector4.Lerp(under, paint, alpha > 0 ? strength / alpha : 0).WithElement(3, alpha),
            PaintMode.Multiply => Vector4.Lerp(under, under * paint, strength).WithElement(3, under.W),
            PaintMode.Erase => under.WithElement(3, under.W * (1 - strength)),
            _ => Vector4.Lerp(under, paint, cover),
        };
    }

    /// <summary>Puts the painter's earlier placement and mode back when it is disposed.</summary>
    public readonly struct Scope(Painter painter, Matrix3x2 placement, PaintMode mode) : IDisposable
    {
        public void Dispose()
        {
            painter.Place(placement);
            painter.Mode = mode;
        }
    }
}

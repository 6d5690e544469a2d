using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>The quads of one canvas in drawing order: four vertices each, straight alpha, in display colours.</summary>
public sealed class UiDrawList
{
    readonly List<UiVertex> vertices = [];
    Texture? texture;
    Material? material;

    /// <summary>Whether positions are in the world; otherwise they are screen pixels, y upwards.</summary>
    public bool InWorld { get; private set; }

    /// <summary>The layer by which cameras choose world lists.</summary>
    public int Layer { get; private set; }

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public List<UiBatch> Batches { get; } = [];

    /// <summary>Takes the graphic being drawn to the screen or the world.</summary>
    internal Matrix4x4 Space { get; set; }

    internal float Opacity { get; set; }

    /// <summary>Screen pixels to a unit of the graphic being drawn. In the world, where that is unknown, one.</summary>
    internal float PixelsPerUnit => InWorld ? 1 : new Vector2(Space.M21, Space.M22).Length();

    /// <summary>Whether the graphic's x and y run along the screen's, so that it can sit on the pixel grid.</summary>
    internal bool IsUpright => !InWorld && Space is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    internal void Begin(bool inWorld, int layer)
    {
        (InWorld, Layer, Space, Opacity) = (inWorld, layer, Matrix4x4.Identity, 1);
        Clear();
    }

    internal void Clear()
    {
        vertices.Clear();
        Batches.Clear();
    }

    internal void Use(Texture? nextTexture, Material? nextMaterial) => (texture, material) = (nextTexture, nextMaterial);

    /// <summary>The nearest point that lies on a pixel corner.</summary>
    internal Vector2 Snap(Vector2 point)
    {
        var scale = new Vector2(Space.M11, Space.M22);
        var origin = new Vector2(Space.M41, Space.M42);
        return IsUpright ? (Vector2.Round(point * scale + origin, MidpointRounding.AwayFromZero) - origin) / scale : point;
    }

    internal UiVertex Vertex(Vector2 point, Vector2 uv, Color color) => new(
        Vector3.Transform(new Vector3(point, 0), Space), uv, UiVertex.Pack(color.WithAlpha(color.A * Opacity).ToVector()));

    internal void AddBox(Rect area, Rect uv, Color color) => AddQuad(
        Vertex(area.Min, uv.Min, color),
        Vertex(area.At(Vector2.UnitY), uv.At(Vector2.UnitY), color),
        Vertex(area.Max, uv.Max, color),
        Vertex(area.At(Vector2.UnitX), uv.At(Vector2.UnitX), color));

    internal void AddQuad(UiVertex a, UiVertex b, UiVertex c, UiVertex d)
    {
        if (Batches.Count == 0 || Batches[^1].Texture != texture || Batches[^1].Material != material)
        {
            Batches.Add(new UiBatch(texture, material, vertices.Count, 0));
        }

        vertices.AddRange(a, b, c, d);
        Batches[^1] = Batches[^1] with { VertexCount = vertices.Count - Batches[^1].FirstVertex };
    }
}

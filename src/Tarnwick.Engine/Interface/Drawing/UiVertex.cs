namespace Tarnwick.Engine;

/// <summary>
/// A corner of an interface quad. The bytes of <paramref name="Rgba"/> lie in memory as red, green, blue, opacity.
/// </summary>
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, uint Rgba)
{
    internal static uint Pack(Vector4 color)
    {
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}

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

    internal static UiVertex Lerp(UiVertex from, UiVertex to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        Vector2.Lerp(from.Uv, to.Uv, amount),
        Pack(Vector4.Lerp(from.Unpack(), to.Unpack(), amount)));

    Vector4 Unpack() => new Vector4(Rgba & 255, Rgba >> 8 & 255, Rgba >> 16 & 255, Rgba >> 24) / 255;
}

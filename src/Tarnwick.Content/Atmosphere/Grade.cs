namespace Tarnwick.Content;

/// <summary>A colour grade. The tints are added to the dark and the bright tones; 0x808080 adds nothing.</summary>
public sealed record Grade(float Saturation, float Contrast, uint Shadows, uint Highlights)
{
    static readonly Vector3 Brightness = new(0.3f, 0.59f, 0.11f);

    public Vector3 Apply(Vector3 color)
    {
        float brightness = Vector3.Dot(color, Brightness);
        color = Vector3.Clamp(Vector3.Lerp(new Vector3(brightness), color, Saturation), Vector3.Zero, Vector3.One);
        var steepened = color * color * (new Vector3(3) - 2 * color);
        return Vector3.Lerp(color, steepened, Contrast) + Vector3.Lerp(Tint(Shadows), Tint(Highlights), brightness);
    }

    static Vector3 Tint(uint color) => Color.Hex(color).ToVector().AsVector3() - new Vector3(0.5f);
}

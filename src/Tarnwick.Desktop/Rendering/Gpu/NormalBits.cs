namespace Tarnwick.Desktop;

/// <summary>
/// A direction in one 32-bit word: x, y and z as signed ten-bit fractions of 511, from the lowest bits up, and two bits
/// left empty, as OpenGL reads a normalised attribute of type INT_2_10_10_10_REV.
/// </summary>
static class NormalBits
{
    const float Steps = 511;
    const uint Mask = 0x3FF;

    public static uint Of(Vector3 direction) =>
        Part(direction.X) | (Part(direction.Y) << 10) | (Part(direction.Z) << 20);

    static uint Part(float value) => (uint)(int)MathF.Round(Math.Clamp(value, -1, 1) * Steps) & Mask;
}

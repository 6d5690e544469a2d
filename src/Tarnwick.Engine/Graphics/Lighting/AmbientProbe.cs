/*
 * Sums nine weighted polynomials of a direction's components into a colour, which
 * Lighting.Ambience samples upward, downward and around the horizon.
 */
namespace Tarnwick.Engine;

/// <summary>Light from all directions, as the nine linear RGB weights of third-order spherical harmonics.</summary>
public readonly record struct AmbientProbe(Vector3[]? Weights)
{
    public Vector3 At(Vector3 direction)
    {
        // The default probe has null weights and so gives black.
        if (Weights is null)
            return Vector3.Zero;
        var (x, y, z) = (direction.X, direction.Y, direction.Z);
        // The order must match Weights, which must already include the harmonics' constant
        // factors; 3z² - 1 presumes a unit direction.
        ReadOnlySpan<float> basis = [1, y, z, x, x * y, y * z, (3 * z * z) - 1, x * z, (x * x) - (y * y)];
        var light = Vector3.Zero;
        for (int i = 0; i < basis.Length; i++)
            light += Weights[i] * basis[i];
        // The weighted sum can dip below zero in some directions.
        return Vector3.Max(light, Vector3.Zero);
    }

    public Vector3 AroundHorizon() => (At(Vector3.UnitX) + At(-Vector3.UnitX) + At(Vector3.UnitZ) + At(-Vector3.UnitZ)) / 4;
}

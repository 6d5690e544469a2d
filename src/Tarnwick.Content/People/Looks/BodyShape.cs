/*
 * Holds the two fixed sets of measurements that BodyMesh turns into skin, one of which it picks by
 * the model's IsWoman. A ring gives its place along the tube, its half-width, its reach to front
 * and back, and sometimes the coarsest level of detail that still draws it. BodyMesh filters the
 * rings by that level, adds hem rings worked out from the full array, then pads and scales them.
 * The arrays are static and shared between bodies, so callers must work on a copy, as BodyMesh
 * does.
 */
using static Tarnwick.Content.PersonDetail;

namespace Tarnwick.Content;

/// <summary>The bare cross-sections of men and women. Trunk and legs go by height, arms by distance from the shoulder.</summary>
public sealed record BodyShape(SkinRing[] Trunk, SkinRing[] Leg, SkinRing[] Arm, float HandScale)
{
    /// <summary>
    /// A ring of zero size closes its tube, as at the bottom of the trunk and the shoulder end of
    /// the arm. The knee and elbow keep a Far ring at 0.5 and 0.28, the middles of the ranges 0.43
    /// to 0.57 and 0.22 to 0.34 over which BodyMesh blends bones, so both still bend at the
    /// coarsest level.
    /// </summary>
    public static readonly BodyShape Man = new(
        Trunk:
        [
            new(0.82f, 0, 0, 0, Far), new(0.845f, 0.1f, 0.05f, 0.062f), new(0.915f, 0.16f, 0.09f, 0.11f, Far),
            new(0.99f, 0.161f, 0.099f, 0.106f), new(1.08f, 0.152f, 0.102f, 0.09f, Middle), new(1.18f, 0.156f, 0.107f, 0.094f),
            new(1.28f, 0.168f, 0.118f, 0.106f, Middle), new(1.36f, 0.178f, 0.11f, 0.11f),
            new(1.418f, 0.196f, 0.082f, 0.096f, Far),
            new(1.452f, 0.158f, 0.06f, 0.08f), new(1.478f, 0.085f, 0.046f, 0.07f, Middle), new(1.5f, 0.056f, 0.042f, 0.062f, Far),
            new(1.54f, 0.051f, 0.046f, 0.056f), new(1.61f, 0.05f, 0.05f, 0.056f, Far),
        ],
        Leg:
        [
            new(0.07f, 0.031f, 0.034f, 0.036f, Far), new(0.18f, 0.034f, 0.036f, 0.04f),
            new(0.35f, 0.052f, 0.047f, 0.066f, Middle),
            new(0.44f, 0.05f, 0.05f, 0.056f), new(0.5f, 0.053f, 0.06f, 0.051f, Far), new(0.57f, 0.059f, 0.064f, 0.058f, Middle),
            new(0.72f, 0.074f, 0.081f, 0.078f), new(0.83f, 0.081f, 0.085f, 0.094f, Middle), new(0.91f, 0.075f, 0.08f, 0.1f, Far),
            new(0.99f, 0.04f, 0.05f, 0.05f, Middle),
        ],
        Arm:
        [
            new(-0.04f, 0, 0, 0, Far), new(-0.026f, 0.03f, 0.04f, 0.04f), new(0.012f, 0.049f, 0.056f, 0.056f, Far),
            new(0.07f, 0.052f, 0.056f, 0.054f), new(0.17f, 0.044f, 0.05f, 0.048f), new(0.24f, 0.04f, 0.041f, 0.042f, Middle),
            new(0.28f, 0.039f, 0.038f, 0.042f, Far), new(0.34f, 0.04f, 0.044f, 0.042f, Middle),
            new(0.45f, 0.027f, 0.034f, 0.034f),
            new(0.525f, 0.021f, 0.028f, 0.028f, Middle),
        ],
        HandScale: 1.06f);

    /// <summary>
    /// Leg places, and arm places from 0.012 on, equal the man's because BodyMesh blends bones over
    /// the same ranges for both. The waist at 1.1 is marked Far, unlike the man's at 1.08: without
    /// it the coarsest trunk would run straight from 0.92 to 1.412 and lose the narrowing from
    /// 0.165 to 0.119.
    /// </summary>
    public static readonly BodyShape Woman = new(
        Trunk:
        [
            new(0.83f, 0, 0, 0, Far), new(0.85f, 0.1f, 0.046f, 0.064f), new(0.92f, 0.165f, 0.081f, 0.116f, Far),
            new(0.99f, 0.156f, 0.087f, 0.108f), new(1.1f, 0.119f, 0.082f, 0.074f, Far), new(1.18f, 0.124f, 0.088f, 0.078f),
            new(1.235f, 0.134f, 0.104f, 0.084f), new(1.285f, 0.144f, 0.13f, 0.09f, Middle), new(1.35f, 0.154f, 0.103f, 0.094f),
            new(1.412f, 0.186f, 0.064f, 0.08f, Far), new(1.443f, 0.15f, 0.046f, 0.068f),
            new(1.47f, 0.07f, 0.036f, 0.058f, Middle),
            new(1.495f, 0.045f, 0.033f, 0.052f, Far), new(1.54f, 0.04f, 0.037f, 0.046f), new(1.61f, 0.042f, 0.044f, 0.05f, Far),
        ],
        Leg:
        [
            new(0.07f, 0.027f, 0.03f, 0.032f, Far), new(0.18f, 0.029f, 0.031f, 0.035f),
            new(0.35f, 0.048f, 0.043f, 0.062f, Middle),
            new(0.44f, 0.045f, 0.045f, 0.051f), new(0.5f, 0.048f, 0.054f, 0.047f, Far), new(0.57f, 0.056f, 0.06f, 0.055f, Middle),
            new(0.72f, 0.075f, 0.078f, 0.078f), new(0.83f, 0.085f, 0.08f, 0.096f, Middle), new(0.91f, 0.08f, 0.073f, 0.106f, Far),
            new(0.99f, 0.04f, 0.045f, 0.05f, Middle),
        ],
        Arm:
        [
            new(-0.032f, 0, 0, 0, Far), new(-0.02f, 0.024f, 0.032f, 0.032f), new(0.012f, 0.038f, 0.045f, 0.045f, Far),
            new(0.07f, 0.04f, 0.044f, 0.044f), new(0.17f, 0.035f, 0.039f, 0.039f), new(0.24f, 0.032f, 0.033f, 0.034f, Middle),
            new(0.28f, 0.031f, 0.031f, 0.034f, Far), new(0.34f, 0.032f, 0.035f, 0.034f, Middle),
            new(0.45f, 0.021f, 0.027f, 0.027f),
            new(0.525f, 0.017f, 0.023f, 0.023f, Middle),
        ],
        HandScale: 0.92f);
}

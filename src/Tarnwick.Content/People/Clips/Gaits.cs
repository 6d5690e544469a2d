/*
 * Holds four gaits in order of rising effort and derives from them a curve from effort to pace.
 * Speeds walks through neighbouring pairs in All, works out the ground speed of each blend, and
 * divides it by the player's forward speed. A change to any gait's Speed, Seconds or Effort
 * therefore changes the curve as well.
 */
namespace Tarnwick.Content;

/// <summary>The gaits that a character blends between as its effort rises, and the speeds that follow from them.</summary>
public static class Gaits
{
    /// <summary>
    /// With no speed the stride is 0, so each foot is set down just where it was lifted.
    /// </summary>
    static readonly Gait Shuffle = new("Shuffle", Effort: 0, Speed: 0, Seconds: 1.05f, Stance: 0.6f)
    {
        PushOff = 12,
        Lift = (0.01f, 0.01f),
        Crouch = 0.012f,
        Sway = 0.015f,
        Track = 0.1f,
    };

    /// <summary>
    /// The planted foot travels 1.42 * 0.98 * 0.6 = 0.835 m, from 0.335 ahead of the hips to 0.5
    /// behind. Reach has to be weighed again when Speed, Seconds or Stance changes.
    /// </summary>
    static readonly Gait Walk = new("Walk", Effort: 1, Speed: 1.42f, Seconds: 0.98f, Stance: 0.6f)
    {
        Reach = 0.335f,
        HeelStrike = 20,
        PushOff = 58,
        Lift = (0.035f, 0.02f),
        Crouch = 0.031f,
        Bob = 0.021f,
        Sway = 0.016f,
        Twist = 6,
        Lean = 3,
        Track = 0.075f,
        ArmSwing = 21,
        Curl = 0.1f,
    };

    static readonly Gait Jog = new("Jog", Effort: 2.6f, Speed: 3, Seconds: 0.74f, Stance: 0.36f)
    {
        Reach = 0.3f,
        HeelStrike = 10,
        PushOff = 55,
        Lift = (0.17f, 0.1f),
        Crouch = 0.055f,
        Bob = -0.028f,
        Sway = 0.01f,
        Twist = 7,
        Lean = 8,
        Track = 0.065f,
        ArmSwing = 30,
        ArmBend = 72,
        Curl = 0.7f,
    };

    static readonly Gait Run = new("Run", Effort: KV_PlayerPhysics.RunEffort, Speed: 5.4f, Seconds: 0.64f, Stance: 0.26f)
    {
        Reach = 0.32f,
        HeelStrike = 4,
        PushOff = 62,
        Lift = (0.36f, 0.22f),
        Crouch = 0.062f,
        Bob = -0.032f,
        Sway = 0.008f,
        Twist = 9,
        Lean = 14,
        Track = 0.06f,
        ArmSwing = 48,
        ArmBend = 78,
        Curl = 0.85f,
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the gaits and
    /// above SpeedCurve, which reads it.
    /// </summary>
    public static readonly IReadOnlyList<Gait> All = [Shuffle, Walk, Jog, Run];

    /// <summary>
    /// From effort to speed. Blending mixes strides and cadences apart, and so does this, to keep the feet planted.
    /// </summary>
    public static readonly Curve SpeedCurve = Curve.Linear([.. Speeds()]);

    static IEnumerable<(float Effort, float Pace)> Speeds()
    {
        const int StepsBetweenGaits = 4;
        yield return (0, 0);
        foreach (var (slower, faster) in All.Zip(All.Skip(1)))
        {
            // Starts at 1 because share 0 is the point that the pair before, or the opening (0,
            // 0), has already given.
            for (int step = 1; step <= StepsBetweenGaits; step++)
            {
                float share = step / (float)StepsBetweenGaits;
                // Halfway from Walk to Jog the stride is 1.806 m and the cadence 1.186 cycles a
                // second, which makes 2.14 m/s, not the 2.21 that the mean of the two speeds would
                // give.
                float speed =
                    float.Lerp(slower.Stride, faster.Stride, share) * float.Lerp(1 / slower.Seconds, 1 / faster.Seconds, share);
                yield return (float.Lerp(slower.Effort, faster.Effort, share), speed / KV_PlayerPhysics.ForwardSpeed);
            }
        }
    }
}

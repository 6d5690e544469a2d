namespace Tarnwick.Content;

/// <summary>
/// One way of going, from which a cycle of two steps is worked out: a planted foot moves back at exactly
/// <paramref name="Speed"/>, so it does not slide. Lengths are metres, angles degrees.
/// </summary>
/// <param name="Effort">The character's walking effort at which this gait plays alone.</param>
/// <param name="Stance">The share of the cycle for which a foot is down. Below one half the gait has a flight phase.</param>
public sealed record Gait(string Name, float Effort, float Speed, float Seconds, float Stance)
{
    /// <summary>How far ahead of the hips a foot comes down.</summary>
    public float Reach { get; init; }

    public float HeelStrike { get; init; }
    public float PushOff { get; init; }

    /// <summary>How high the heel is kicked up behind, and how high the foot is carried through in front.</summary>
    public (float Behind, float Ahead) Lift { get; init; }

    public float Crouch { get; init; }

    /// <summary>How far the hips rise over the planted foot; negative when they sink onto it, as in a run.</summary>
    public float Bob { get; init; }

    public float Sway { get; init; }
    public float Twist { get; init; }
    public float Lean { get; init; }
    public float Track { get; init; } = 0.085f;
    public float ArmSwing { get; init; }
    public float ArmBend { get; init; } = 16;
    public float Curl { get; init; }

    public float Stride => Speed * Seconds;

    public AnimationClip ToClip() => PoseClips.WholeBody(Name, Seconds, time => At(time / Seconds), loop: true);

    /// <summary>The pose at a phase of 0..1, which begins as the right foot comes down.</summary>
    public BodyPose At(float phase)
    {
        float rightAhead = MathF.Cos(MathF.Tau * (phase + (0.7f - Stance) * 0.3f));
        float onRight = MathF.Cos(MathF.Tau * (phase - Stance / 2));
        float overFoot = MathF.Cos(2 * MathF.Tau * (phase - Stance / 2));
        var pose = new BodyPose
        {
            Hips = new(Sway * onRight, Skeleton.HipsHeight - Crouch + Bob * overFoot, 0),
            Pelvis = new(Lean * 0.6f, -Twist * rightAhead, Twist * 0.4f * onRight),
            Back = new(Lean * 0.4f - overFoot * Bob * 30, Twist * 2.1f * rightAhead, -Twist * 0.55f * onRight),
            Head = new(Lean * 0.25f, 0, 0),
            RightLeg = Leg(BodySide.Right, phase),
            LeftLeg = Leg(BodySide.Left, phase + 0.5f),
        };
        return pose with { RightArm = Arm(pose, BodySide.Right, -rightAhead), LeftArm = Arm(pose, BodySide.Left, rightAhead) };
    }

    ArmPose Arm(BodyPose pose, BodySide side, float ahead) => pose.Swung(
        side, swing: ArmSwing * (ahead - 0.25f), bend: ArmBend + ArmSwing * 0.4f * (ahead + 0.6f), away: 9 + Curl * 5, Curl);

    LegPose Leg(BodySide side, float phase)
    {
        phase = Maths.Repeat(phase, 1);
        return phase < Stance ? Planted(side, phase / Stance) : Swinging(side, (phase - Stance) / (1 - Stance));
    }

    LegPose Planted(BodySide side, float share)
    {
        const float SplayDegrees = 5;
        float heelRise = Maths.InverseLerp(0.5f, 1, share);
        float pitch = PushOff * heelRise * heelRise - HeelStrike * (1 - Maths.SmoothStep(0, 0.22f, share));
        return LegPose.Rolled(Track * (int)side, Reach - Stride * Stance * share, pitch, SplayDegrees * (int)side);
    }

    LegPose Swinging(BodySide side, float share)
    {
        var (lifting, landing) = (Planted(side, 1), Planted(side, 0));

        // The foot leaves and meets the ground moving backwards, though more slowly than the ground does.
        float slope = -Stride * (1 - Stance) * 0.35f;
        float z = new Curve(new(0, lifting.Ankle.Z, slope, slope), new(1, landing.Ankle.Z, slope, slope)).Evaluate(share);
        float startY = lifting.Ankle.Y, endY = landing.Ankle.Y;
        float y = Curve.Smooth((0, startY), (0.26f, startY + Lift.Behind), (0.72f, endY + Lift.Ahead), (1, endY)).Evaluate(share);
        float pitch = Curve.Smooth((0, PushOff), (0.2f, PushOff + Lift.Behind * 130), (0.75f, Lift.Ahead * 60), (1, -HeelStrike))
            .Evaluate(share);
        return lifting with
        {
            Ankle = new(float.Lerp(lifting.Ankle.X, landing.Ankle.X, share), y, z),
            Foot = lifting.Foot with { X = pitch },
            Knee = lifting.Knee with { Y = 0 },
            Toes = PushOff * (1 - Maths.SmoothStep(0, 0.3f, share)),
        };
    }
}

namespace Tarnwick.Content;

/// <summary>
/// A whole pose as an animator thinks of it: where hips, hands and feet are, in the character's axes. Angles are Euler
/// degrees (x leans forward, y turns right, z leans left). It holds only floats, so that each can be keyed on its own.
/// </summary>
public record struct BodyPose
{
    public Vector3 Hips;
    public Vector3 Pelvis;

    /// <summary>The chest relative to the pelvis, shared between the two bones of the back.</summary>
    public Vector3 Back;

    /// <summary>In the character's axes, so that the gaze holds still while the body moves.</summary>
    public Vector3 Head;

    public LegPose LeftLeg;
    public LegPose RightLeg;
    public ArmPose LeftArm;
    public ArmPose RightArm;

    /// <summary>At ease, arms hanging.</summary>
    public static BodyPose Standing => new BodyPose
    {
        Hips = new(0, Skeleton.HipsHeight - 0.004f, 0),
        LeftLeg = LegPose.Planted(-0.105f, -0.02f, -8),
        RightLeg = LegPose.Planted(0.105f, -0.02f, 8),
    }.WithArmsHanging();

    public readonly Quaternion PelvisRotation => Quaternion.Euler(Pelvis);

    public readonly Quaternion HalfBack => Quaternion.Euler(Back / 2);

    public readonly Quaternion ChestRotation => PelvisRotation * HalfBack * HalfBack;

    public readonly Vector3 Shoulder(BodySide side) => Hips
        + PelvisRotation * Skeleton.Offset(HumanBone.Spine)
        + PelvisRotation * HalfBack * Skeleton.Offset(HumanBone.Chest)
        + ChestRotation * Skeleton.ChestToShoulder.On(side);

    /// <summary>
    /// An arm described by its joints, in degrees: swung forward, bent at the elbow and held away from the chest.
    /// </summary>
    public readonly ArmPose Swung(BodySide side, float swing, float bend, float away = 9, float curl = 0)
    {
        const float TurnedInDegrees = 16;
        int sign = (int)side;
        var upper = ChestRotation * Quaternion.Euler(-swing, 0, 0) * Quaternion.Euler(0, 0, away * sign)
            * Quaternion.Euler(0, -TurnedInDegrees * sign, 0);
        var lower = upper * Quaternion.Euler(-bend, 0, 0);
        var wrist = Shoulder(side) + upper * Vector3.Down * Skeleton.UpperArm + lower * Vector3.Down * Skeleton.Forearm;
        var elbow = upper * Quaternion.Euler(-bend / 2, 0, 0) * Vector3.Back;
        return new ArmPose(wrist, elbow, lower * Vector3.Down, lower * Vector3.Forward, curl);
    }

    public readonly BodyPose WithArms(float swing, float bend, float away = 9, float curl = 0) => this with
    {
        LeftArm = Swung(BodySide.Left, swing, bend, away, curl),
        RightArm = Swung(BodySide.Right, swing, bend, away, curl),
    };

    /// <summary>Lets both arms hang straight down, however far the body leans forward.</summary>
    public readonly BodyPose WithArmsHanging() => WithArms(Pelvis.X + Back.X - 3, 16);
}

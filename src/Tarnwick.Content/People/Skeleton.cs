using static Tarnwick.Engine.HumanBone;

namespace Tarnwick.Content;

/// <summary>
/// The one skeleton of all people, in metres, as it stands when meshes are bound to it: facing +z, arms hanging half out.
/// Arm bones lie along their own x axis with z to the front; all others are unturned.
/// </summary>
public static class Skeleton
{
    public const float HipsHeight = 0.96f;
    public const float AnkleHeight = 0.085f;
    public const float Thigh = 0.42f;
    public const float Shin = 0.415f;
    public const float UpperArm = 0.28f;
    public const float Forearm = 0.25f;
    public const float Palm = 0.092f;

    const float ArmDroopDegrees = 62;

    public static readonly Vector3 HipsToHipJoint = new(0.088f, -0.04f, 0);
    public static readonly Vector3 ChestToShoulder = new(0.172f, 0.185f, -0.012f);
    public static readonly Vector3 AnkleToToes = new(0, -0.06f, 0.125f);
    public static readonly BodySide[] Sides = [BodySide.Left, BodySide.Right];
    public static readonly HumanBone[] Bones = Enum.GetValues<HumanBone>();

    /// <summary>The bone's counterpart on a side, given the left one.</summary>
    public static HumanBone On(this HumanBone left, BodySide side) => side == BodySide.Left ? left
        : left + (left < LeftUpperLeg ? RightUpperArm - LeftUpperArm : RightUpperLeg - LeftUpperLeg);

    /// <summary>A point or direction given for the right side, as it is on a side.</summary>
    public static Vector3 On(this Vector3 right, BodySide side) => right with { X = right.X * (int)side };

    public static HumanBone? Parent(HumanBone bone) => bone switch
    {
        Hips => null,
        LeftUpperArm or RightUpperArm => Chest,
        LeftUpperLeg or RightUpperLeg => Hips,
        _ => bone - 1,
    };

    /// <summary>Where a bone begins, in its parent's axes.</summary>
    public static Vector3 Offset(HumanBone bone) => bone switch
    {
        Hips => new(0, HipsHeight, 0),
        Spine => new(0, 0.1f, 0),
        Chest => new(0, 0.16f, 0),
        Neck => new(0, 0.25f, -0.012f),
        Head => new(0, 0.1f, 0.012f),
        LeftUpperArm or RightUpperArm => ChestToShoulder.On(SideOf(bone)),
        LeftLowerArm or RightLowerArm => new Vector3(UpperArm, 0, 0).On(SideOf(bone)),
        LeftHand or RightHand => new Vector3(Forearm, 0, 0).On(SideOf(bone)),
        LeftFingers or RightFingers => new Vector3(Palm, 0, 0).On(SideOf(bone)),
        LeftUpperLeg or RightUpperLeg => HipsToHipJoint.On(SideOf(bone)),
        LeftLowerLeg or RightLowerLeg => new(0, -Thigh, 0),
        LeftFoot or RightFoot => new(0, -Shin, 0),
        _ => AnkleToToes,
    };

    /// <summary>From a bone's axes to the character's, at rest.</summary>
    public static Matrix4x4 RestPose(HumanBone bone) =>
        Matrix4x4.CreateFromQuaternion(RestRotation(bone)) * Matrix4x4.CreateTranslation(Offset(bone))
        * (Parent(bone) is { } parent ? RestPose(parent) : Matrix4x4.Identity);

    /// <summary>Makes the bone objects, and returns them in the order of <see cref="Bones"/>.</summary>
    public static Transform[] BuildUnder(LevelObject root)
    {
        var bones = new Transform[Bones.Length];
        foreach (var bone in Bones)
        {
            var parent = Parent(bone) is { } above ? bones[(int)above].Owner : root;
            bones[(int)bone] = parent.AddChild(bone.ToString(), Offset(bone), RestRotation(bone)).Transform;
        }
        return bones;
    }

    static BodySide SideOf(HumanBone bone) =>
        bone is >= RightUpperArm and <= RightFingers or >= RightUpperLeg ? BodySide.Right : BodySide.Left;

    static Quaternion RestRotation(HumanBone bone) =>
        bone is LeftUpperArm or RightUpperArm
            ? Quaternion.Euler(0, 0, -ArmDroopDegrees * (int)SideOf(bone))
            : Quaternion.Identity;
}

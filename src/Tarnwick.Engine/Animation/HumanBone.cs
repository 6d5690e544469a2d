namespace Tarnwick.Engine;

/// <summary>The bones of a humanoid skeleton, parents first. A bone is the object that carries its name.</summary>
public enum HumanBone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    LeftUpperArm,
    LeftLowerArm,
    LeftHand,
    LeftFingers,
    RightUpperArm,
    RightLowerArm,
    RightHand,
    RightFingers,
    LeftUpperLeg,
    LeftLowerLeg,
    LeftFoot,
    LeftToes,
    RightUpperLeg,
    RightLowerLeg,
    RightFoot,
    RightToes,
}

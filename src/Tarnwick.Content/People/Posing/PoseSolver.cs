using static Tarnwick.Engine.HumanBone;

namespace Tarnwick.Content;

/// <summary>Turns a <see cref="BodyPose"/> into the local rotation of every bone.</summary>
public static class PoseSolver
{
    const float FistDegrees = 88;
    const float NeckShare = 0.45f;

    /// <summary>
    /// The chase camera looks down by about this much when its pitch is 0, and a gun must point where it looks.
    /// </summary>
    const float RestingAimDegrees = 12;

    /// <param name="levelShoulders">
    /// Rolls the upper arms so that their z axes lie across the body. Aiming turns them about those axes to follow the camera.
    /// </param>
    public static Quaternion[] Solve(BodyPose pose, bool levelShoulders = false)
    {
        var turned = new Quaternion[Skeleton.Bones.Length];
        turned[(int)Hips] = pose.PelvisRotation;
        turned[(int)Spine] = pose.PelvisRotation * pose.HalfBack;
        turned[(int)Chest] = pose.ChestRotation;
        turned[(int)Head] = Quaternion.Euler(pose.Head);
        turned[(int)Neck] = Quaternion.Slerp(turned[(int)Chest], turned[(int)Head], NeckShare);
        SolveLeg(pose, pose.LeftLeg, BodySide.Left, turned);
        SolveLeg(pose, pose.RightLeg, BodySide.Right, turned);
        SolveArm(pose, pose.LeftArm, BodySide.Left, levelShoulders, turned);
        SolveArm(pose, pose.RightArm, BodySide.Right, levelShoulders, turned);
        return Array.ConvertAll(Skeleton.Bones, bone => Skeleton.Parent(bone) is { } parent
            ? Quaternion.Conjugate(turned[(int)parent]) * turned[(int)bone]
            : turned[(int)bone]);
    }

    static void SolveLeg(in BodyPose pose, in LegPose leg, BodySide side, Quaternion[] turned)
    {
        var hip = pose.Hips + pose.PelvisRotation * Skeleton.HipsToHipJoint.On(side);
        var (thigh, shin, hinge) = Reach(leg.Ankle - hip, leg.Knee, Skeleton.Thigh, Skeleton.Shin);
        turned[(int)LeftUpperLeg.On(side)] = Quaternion.LookRotation(Vector3.Cross(thigh, hinge), -thigh);
        turned[(int)LeftLowerLeg.On(side)] = Quaternion.LookRotation(Vector3.Cross(shin, hinge), -shin);
        turned[(int)LeftFoot.On(side)] = Quaternion.Euler(leg.Foot);
        turned[(int)LeftToes.On(side)] = Quaternion.Euler(leg.Foot) * Quaternion.Euler(-leg.Toes, 0, 0);
    }

    static void SolveArm(in BodyPose pose, in ArmPose arm, BodySide side, bool levelShoulder, Quaternion[] turned)
    {
        int sign = (int)side;
        var (upper, lower, hinge) = Reach(arm.Wrist - pose.Shoulder(side), arm.Elbow, Skeleton.UpperArm, Skeleton.Forearm);
        var hand = ArmAxes(arm.Fingers.Normalized(), arm.Thumb, sign);
        var forearm = ArmAxes(lower, Vector3.Cross(hinge, lower), sign);

        // A forearm takes up half of the hand's twist, which keeps the wrist from wringing.
        var twisted = Quaternion.FromTo(arm.Fingers, lower) * hand;
        turned[(int)LeftUpperArm.On(side)] = ArmAxes(
            upper, levelShoulder ? Vector3.Left * sign : Vector3.Cross(hinge, upper), sign);
        turned[(int)LeftLowerArm.On(side)] = Quaternion.Slerp(forearm, twisted, 0.5f);
        turned[(int)LeftHand.On(side)] = hand;
        turned[(int)LeftFingers.On(side)] = hand * Quaternion.Euler(0, 0, -sign * arm.Curl * FistDegrees);
        if (!levelShoulder)
            return;
        foreach (var bone in (ReadOnlySpan<HumanBone>)[LeftUpperArm, LeftLowerArm, LeftHand, LeftFingers])
            turned[(int)bone.On(side)] = Quaternion.Euler(RestingAimDegrees, 0, 0) * turned[(int)bone.On(side)];
    }

    static Quaternion ArmAxes(Vector3 along, Vector3 front, int sign)
    {
        var z = front.ProjectedOnPlane(along).Normalized();
        return Quaternion.LookRotation(z, Vector3.Cross(z, along * sign));
    }

    /// <summary>The directions of two bones that reach for a point, and the axis about which the second bends.</summary>
    static (Vector3 First, Vector3 Second, Vector3 Hinge) Reach(Vector3 target, Vector3 jointDirection, float first, float second)
    {
        float distance = Math.Clamp(target.Length(), 0.08f, (first + second) * 0.9995f);
        var along = target.Normalized();
        var aside = jointDirection.ProjectedOnPlane(along).Normalized();
        float foot = (distance * distance + first * first - second * second) / (2 * distance);
        var joint = along * foot + aside * MathF.Sqrt(MathF.Max(0, first * first - foot * foot));
        return (joint.Normalized(), (along * distance - joint).Normalized(), Vector3.Cross(aside, along));
    }
}

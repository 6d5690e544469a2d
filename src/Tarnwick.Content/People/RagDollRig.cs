/*
 * Hangs a collider and a body on each of the larger bones and joins them into a rag doll. Fit
 * works outwards from the hips, since a joint needs the body it connects to, and then makes an arm
 * and a leg for each side. The bodies start kinematic, so the joints do not move the bones until
 * that is switched off. Neck, hands and feet get no body and simply follow their parent bones.
 */
using static Tarnwick.Engine.HumanBone;

namespace Tarnwick.Content;

/// <summary>Gives a skeleton its twelve bone bodies, their colliders and the joints between them.</summary>
public static class RagDollRig
{
    static readonly PhysicsMaterial Cloth = new() { Friction = 0.8f };

    /// <summary>
    /// Expects the bones indexed by HumanBone, as Skeleton.BuildUnder returns them. The trunk and
    /// head weigh 40 kg and each side 15, which makes 70, the mass of the standing person.
    /// </summary>
    public static void Fit(Transform[] bones)
    {
        var hips = Limb(Hips, massKg: 12, new BoxCollider { Center = new(0, -0.01f, -0.005f), Size = new(0.3f, 0.18f, 0.2f) });
        var spine = Limb(Spine, massKg: 9, new BoxCollider { Center = new(0, 0.08f, 0), Size = new(0.26f, 0.14f, 0.19f) });
        var chest = Limb(Chest, massKg: 14, new BoxCollider { Center = new(0, 0.13f, 0), Size = new(0.28f, 0.24f, 0.21f) });
        var head = Limb(Head, massKg: 5, new SphereCollider { Center = new(0, 0.085f, 0.01f), Radius = 0.115f });
        spine.Owner.Add(new BallJoint { ConnectedBody = hips, Axis = Vector3.Up, SwingLimit = 22, TwistLimit = 15 });
        chest.Owner.Add(new BallJoint { ConnectedBody = spine, Axis = Vector3.Up, SwingLimit = 22, TwistLimit = 15 });
        // Joined to the chest, as the neck has no body. The anchor lies 5 cm below the head bone,
        // about halfway down the neck.
        head.Owner.Add(
            new BallJoint
            {
                ConnectedBody = chest,
                Anchor = new(0, -0.05f, 0),
                Axis = Vector3.Up,
                SwingLimit = 35,
                TwistLimit = 45,
            });

        foreach (var side in Skeleton.Sides)
        {
            var outwards = Vector3.Right.On(side);
            var upperArm = Limb(LeftUpperArm.On(side), massKg: 2.5f, Capsule(outwards, Skeleton.UpperArm, 0.05f));
            // Runs on through the palm, 0.342 m in all, to cover the hand. The shin likewise
            // reaches down to the sole.
            var forearm = Limb(LeftLowerArm.On(side), massKg: 2, Capsule(outwards, Skeleton.Forearm + Skeleton.Palm, 0.045f));
            var thigh = Limb(LeftUpperLeg.On(side), massKg: 6.5f, Capsule(Vector3.Down, Skeleton.Thigh, 0.075f));
            var shin = Limb(
                LeftLowerLeg.On(side), massKg: 4, Capsule(Vector3.Down, Skeleton.Shin + Skeleton.AnkleHeight, 0.065f));
            upperArm.Owner.Add(new BallJoint
            {
                ConnectedBody = chest,
                Axis = outwards,
                ConeAxis = new Vector3(0.6f, 0.6f, 0.5f).On(side).Normalized(),
                SwingLimit = 88,
                TwistLimit = 70,
            });
            // The axis is mirrored so that positive angles bend either forearm to the front; the
            // minimum of 0 keeps the elbow from bending backwards.
            forearm.Owner.Add(
                new HingeJoint { ConnectedBody = upperArm, Axis = Vector3.Down * (int)side, MinAngle = 0, MaxAngle = 135 });
            // The middle of the cone leans about 31 degrees from straight down, forwards and
            // outwards, so the thigh swings much further forwards than back.
            thigh.Owner.Add(new BallJoint
            {
                ConnectedBody = hips,
                Axis = Vector3.Down,
                ConeAxis = new Vector3(0.25f, -1, 0.55f).On(side).Normalized(),
                SwingLimit = 52,
                TwistLimit = 25,
            });
            shin.Owner.Add(new HingeJoint { ConnectedBody = thigh, Axis = Vector3.Right, MinAngle = 0, MaxAngle = 130 });
        }

        Body Limb(HumanBone bone, float massKg, Collider collider)
        {
            var limb = bones[(int)bone].Owner;
            collider.Material = Cloth;
            limb.Layer = Layers.Named("RayCast");
            limb.Add(collider);
            return limb.Add(new Body { Mass = massKg, IsKinematic = true });
        }
    }

    /// <summary>
    /// The direction must lie along x or y, as only a Y of exactly 0 selects the x axis. A thigh of
    /// 0.42 m pointing down is centred at y = -0.21, so it starts at its joint.
    /// </summary>
    static CapsuleCollider Capsule(Vector3 direction, float length, float radius) => new()
    {
        Axis = direction.Y == 0 ? CapsuleAxis.X : CapsuleAxis.Y,
        Center = direction * length / 2,
        Height = length,
        Radius = radius,
    };
}

/*
 * Makes the upper-body motions for five weapons and for a punch. Poses start from Turned, which
 * twists and leans the back over standing legs and lets the arms hang; one or both arms are then
 * replaced. Guns share Recoil, which runs a pose function from a kick of 0 to 1 and back, while
 * the chainsaw, bomb and punch have timelines of their own. Hand positions are mostly fixed points
 * in the character's axes, so they don't follow a change of turn or lean.
 */
namespace Tarnwick.Content;

/// <summary>What the upper body does with weapons and fists.</summary>
public static class WeaponClips
{
    /// <summary>
    /// Given for the right arm; left arms pass it through On to get their own side.
    /// </summary>
    static readonly Vector3 RightElbowDown = new(0.25f, -1, 0);

    /// <summary>
    /// The seconds given to Recoil are the length of one shot, with the kick at its height a fifth
    /// of the way in: 0.06 s for the Gun, 0.02 s for the Uzi.
    /// </summary>
    public static WeaponStance[] Stances() =>
    [
        new("Gun", Recoil(Pistol, 0.3f)),
        new("Uzi", Recoil(OneHanded, 0.1f)),
        new("Ak47", Recoil(Rifle, 0.14f)),
        new("Chainsaw", Sawing(), Aims: false),
        new("Bomb", Throwing(), Aims: false, Repeats: false),
    ];

    /// <summary>A jab, then a cross that lands after one second, which is when the game knocks the victim down.</summary>
    public static AnimationClip Punch()
    {
        var guard = Guard(turn: 14, lean: 5);
        // The jab and the cross aim at fixed points, whereas the guard's fists go with the
        // shoulders, so more turn alone brings no more reach.
        var jab = Guard(turn: 30, lean: 9) with { LeftArm = Fist(BodySide.Left, new(0.04f, 1.44f, 0.66f), thrown: 1) };
        var windUp = Guard(turn: 38, lean: 2) with { RightArm = Fist(BodySide.Right, new(0.26f, 1.38f, 0.02f), thrown: 0.3f) };
        var cross = Guard(turn: -40, lean: 16) with { RightArm = Fist(BodySide.Right, new(0, 1.44f, 0.76f), thrown: 1) };
        // The guard is held for 0.22 s before the jab, and the cross for 0.08 s after it lands.
        // Moving the key at 1 would part the blow from the fall.
        return PoseClips.UpperBody("Punch", new PoseTimeline(
            (0, guard), (0.22f, guard), (0.35f, jab), (0.55f, guard), (0.84f, windUp), (1, cross), (1.08f, cross),
            (1.35f, guard)));
    }

    static BodyPose Turned(float turn, float lean) =>
        (BodyPose.Standing with { Back = new(lean, turn, 0), Head = new(3, 0, 0) }).WithArmsHanging();

    /// <summary>The right hand on a weapon whose grip is at a point, with the barrel raised by some degrees.</summary>
    static ArmPose Holding(Vector3 grip, float raised = 0)
    {
        // A positive pitch tips forward and down, hence the minus sign to raise the barrel.
        var aim = Quaternion.Euler(-raised, 0, 0);
        // Works back from the grip to the wrist, turning the offset with the aim, so that the grip
        // stays at its point however far the barrel is raised.
        var wrist = grip - aim * new Vector3(Grip.Position.Y, 0, Grip.Position.X);
        return new ArmPose(wrist, RightElbowDown, aim * Vector3.Forward, aim * Vector3.Up, Curl: 0.85f);
    }

    /// <param name="aiming">The pose for a kick of 0..1.</param>
    static PoseTimeline Recoil(Func<float, BodyPose> aiming, float seconds) =>
        new((0, aiming(0)), (seconds * 0.2f, aiming(1)), (seconds, aiming(0)));

    static BodyPose Pistol(float kick)
    {
        // At full kick the grip has gone from 1.53 to 1.565 high and from 0.55 to 0.5 ahead, the
        // barrel is up 14 degrees, and the left hand moves along because it is placed from the
        // grip.
        var grip = new Vector3(0.09f, 1.53f + 0.035f * kick, 0.55f - 0.05f * kick);
        return Turned(8, 5 - 2 * kick) with
        {
            RightArm = Holding(grip, 14 * kick),
            LeftArm = new(
                grip + new Vector3(-0.055f, -0.035f, -0.07f), RightElbowDown.On(BodySide.Left), new(0.3f, 0.1f, 1), Vector3.Up,
                0.7f),
        };
    }

    static BodyPose OneHanded(float kick) =>
        Turned(-18, 3) with { RightArm = Holding(new(0.19f, 1.5f + 0.008f * kick, 0.62f - 0.03f * kick), 3 * kick) };

    // The rifle turns to point at the left wrist, so that lies straight ahead of the grip.
    static BodyPose Rifle(float kick)
    {
        // Both hands come back 0.025 together, which keeps them 0.27 apart along the barrel; only
        // the left one rises, by 0.008, and that tips the muzzle up.
        var grip = new Vector3(0.14f, 1.43f, 0.29f - 0.025f * kick);
        return Turned(42, 7 - 1.5f * kick) with
        {
            RightArm = Holding(grip),
            LeftArm = new(
                grip + new Vector3(0, 0.008f * kick, 0.27f), RightElbowDown.On(BodySide.Left), new(0.5f, 0.35f, 1),
                new(-1, 0.3f, 0.4f), 0.6f),
        };
    }

    static PoseTimeline Sawing()
    {
        // The saw is at full thrust after 0.02 s. For the rest of the 0.14 s it only shakes, by
        // about a centimetre and two degrees.
        var thrust = Saw(new(0.1f, 1.12f, 0.34f), raised: 2, lean: 14);
        return new PoseTimeline(
            (0, Saw(new(0.14f, 1.02f, 0.16f), raised: 16, lean: 4)), (0.02f, thrust),
            (0.06f, Saw(new(0.105f, 1.11f, 0.33f), raised: 0, lean: 14)), (0.14f, thrust));

        static BodyPose Saw(Vector3 grip, float raised, float lean)
        {
            // The offset is turned by the same angle as the saw, so the left hand stays on the
            // handle as the blade tips.
            var handle = grip + Quaternion.Euler(-raised, 0, 0) * new Vector3(0, 0.1f, 0.22f);
            return Turned(28, lean) with
            {
                RightArm = Holding(grip, raised) with { Elbow = new(0.5f, -0.4f, -1) },
                LeftArm = new(
                    handle + new Vector3(-0.02f, 0.045f, -0.07f), new(-1, -0.5f, 0), new(0.2f, -0.2f, 1), Vector3.Right, 0.85f),
            };
        }
    }

    /// <summary>The hand passes the head after half a second, which is when the game lets the bomb go.</summary>
    static PoseTimeline Throwing()
    {
        var ready = Turned(6, 0) with
        {
            RightArm = Holding(new(0.22f, 1.14f, 0.3f), 20) with { Elbow = new(0.3f, -0.5f, -1), Curl = 0.4f },
        };
        var back = Turned(44, -8) with
        {
            RightArm = new(new(0.3f, 1.64f, -0.34f), new(1, -0.4f, 0), new(0, 1, -0.6f), Vector3.Left, 0.4f),
        };
        // Set after the rest because Swung works from the turned back of this very pose.
        back.LeftArm = back.Swung(BodySide.Left, 70, 25, 35);
        var release = Turned(-14, 8) with
        {
            RightArm = new(new(0.24f, 1.76f, 0.36f), new(1, -0.3f, -0.3f), new(0, 1, 0.6f), Vector3.Left, 0),
        };
        var through = Turned(-34, 18) with
        {
            RightArm = new(new(0, 1.15f, 0.55f), new(1, -0.3f, -0.3f), new(-0.3f, -0.5f, 1), Vector3.Left, 0),
        };
        // The wrist goes from 0.34 behind to 0.36 ahead between 0.32 and 0.5 s, the fast part of
        // the throw. It ends in the pose it began with.
        return new PoseTimeline((0, ready), (0.32f, back), (0.5f, release), (0.68f, through), (1.1f, ready));
    }

    static BodyPose Guard(float turn, float lean)
    {
        // The pose is made first because the fists are placed from its shoulders, which move with
        // turn and lean.
        var pose = Turned(turn, lean) with { Head = new(8, 0, 0) };
        return pose with
        {
            LeftArm = Fist(BodySide.Left, pose.Shoulder(BodySide.Left) + new Vector3(0.06f, -0.02f, 0.26f), thrown: 0),
            RightArm = Fist(BodySide.Right, pose.Shoulder(BodySide.Right) + new Vector3(-0.03f, -0.02f, 0.22f), thrown: 0),
        };
    }

    /// <param name="thrown">0 holds the fist up in guard, 1 drives it out with the palm down.</param>
    static ArmPose Fist(BodySide side, Vector3 wrist, float thrown) => new(
        wrist,
        Vector3.Lerp(RightElbowDown, new(1, -0.5f, 0), thrown).On(side),
        Vector3.Lerp(new(-0.1f, 1, 0.6f), Vector3.Forward, thrown).On(side),
        Vector3.Lerp(new(-0.5f, 0.4f, -0.8f), Vector3.Left, thrown).On(side),
        Curl: 1);
}

namespace Tarnwick.Content;

/// <summary>
/// Getting into a car, driving and getting out, for a seat of one height. All the while the character's origin stays on the
/// road beside the door, facing the way that the car does; the clips carry the body over to the seat, and getting out
/// carries it on to <see cref="SetDown"/>.
/// </summary>
/// <param name="seatHeight">Of the driver's hip joints above the road, in metres.</param>
public sealed class SeatClips(float seatHeight)
{
    public const float EnterSeconds = 2.2f;

    /// <summary>
    /// Getting out is getting in played backwards, a little faster, until the first foot is on the road. Then the driver
    /// stands up in the doorway and steps out sideways, clear of the door's swing, before the door falls shut.
    /// </summary>
    public const float ExitSeconds = 2.25f;

    /// <summary>
    /// Where getting out leaves the body, in the character's axes: a step out from where one stands to get in, beyond the
    /// reach of the door as it swings shut, so that someone who waits behind the door to take the seat is not stood in.
    /// </summary>
    public static readonly Vector3 SetDown = new(-0.65f, 0, -0.05f);

    /// <summary>Seconds of getting out per second of getting in, while getting out plays getting in backwards.</summary>
    const float Rewound = 1.8f / EnterSeconds;

    /// <summary>
    /// Seconds into getting in at which the first foot is on the road, and from which getting out goes its own way.
    /// </summary>
    const float FootOut = 1.04f;

    /// <summary>Seconds into getting out by which the driver is clear of the door's swing.</summary>
    const float ClearOfDoor = 1.88f;

    /// <summary>Seconds into getting in, like the next.</summary>
    public const float DoorOpens = 0.3f;

    public const float DoorShuts = 1.92f;

    const float WheelRadius = 0.18f;
    const float WheelTiltDegrees = 22;

    /// <summary>How far the steering wheel turns either way at full lock, in degrees.</summary>
    public const float WheelTurnDegrees = 60;

    /// <summary>The door's angle in degrees over the seconds of getting in.</summary>
    public static readonly Curve DoorAngle = Curve.Smooth((0, 0), (DoorOpens, 0), (0.68f, 62), (1.56f, 62), (DoorShuts, 0));

    /// <summary>Seconds into getting out, like the next.</summary>
    public static readonly float ExitDoorOpens = ExitTimeOf(DoorShuts);

    public const float ExitDoorShuts = ExitSeconds - 0.06f;

    /// <summary>The door's angle in degrees over the seconds of getting out: it stays open until the driver is clear.</summary>
    public static readonly Curve ExitDoorAngle = Curve.Smooth(
        (0, 0), (ExitDoorOpens, 0), (ExitTimeOf(1.56f), 62), (ClearOfDoor, 62), (ExitDoorShuts, 0));

    // From the hip joints.
    static readonly Vector3 ToWheel = new(0, 0.36f, 0.5f);
    static readonly Vector3 ToAnkle = new(0.12f, -0.15f, 0.71f);

    /// <summary>The driver's hip joints, in the character's axes.</summary>
    Vector3 Seat => new(1, seatHeight, 0.35f);

    /// <summary>0 for a seat that one drops into, 1 for one that must be climbed.</summary>
    float Climb => Maths.InverseLerp(0.5f, 0.9f, seatHeight);

    /// <summary>The moment of getting out that shows a moment of getting in, while getting out plays it backwards.</summary>
    static float ExitTimeOf(float enterTime) => (EnterSeconds - enterTime) * Rewound;

    public AnimationClip Enter() => PoseClips.WholeBody("CarEnter", Entering());

    public AnimationClip Exit() => PoseClips.WholeBody("CarExit", Leaving());

    public AnimationClip Drive() => PoseClips.WholeBody("Drive", 0.1f, _ => Driving());

    /// <summary>
    /// Both hands on the rim of a wheel turned by a share of full lock, from -1 (right) to 1 (left). The arms reach from the
    /// shoulders of the driving pose, which sit alike over every seat, so one height serves all.
    /// </summary>
    public AnimationClip Steer(float lock_) => PoseClips.Arms($"Steer {lock_:+0.0;-0.0;0}", 0.1f,
        Driving() with { LeftArm = OnWheel(BodySide.Left, lock_), RightArm = OnWheel(BodySide.Right, lock_) });

    /// <summary>
    /// A dive over the dashboard, which ends clear of the roof so that the rag-doll does not start inside the car.
    /// </summary>
    public AnimationClip Thrown() => PoseClips.WholeBody("CarExitWindow", new PoseTimeline(
        (0, Driving()), (0.1f, Diving(new(0, 0.45f, 0.4f), 38, arms: 95)), (0.24f, Diving(new(0, 1.2f, 1.1f), 80, arms: 150))));

    BodyPose Driving() => new()
    {
        Hips = Seat + new Vector3(0, 0.036f, -0.018f),
        Pelvis = new(-26, 0, 0),
        Back = new(32, 0, 0),
        Head = new(5, 0, 0),
        LeftLeg = OnPedal(BodySide.Left),
        RightLeg = OnPedal(BodySide.Right),
        LeftArm = OnWheel(BodySide.Left),
        RightArm = OnWheel(BodySide.Right),
    };

    LegPose OnPedal(BodySide side) =>
        new(Seat + ToAnkle.On(side), new(-32, 6 * (int)side, 0), new Vector3(0.25f, 1, 0.2f).On(side));

    /// <summary>Holds the rim a little above its middle, where it is with the wheel turned by a share of full lock.</summary>
    ArmPose OnWheel(BodySide side, float lock_ = 0)
    {
        var tilt = Quaternion.Euler(WheelTiltDegrees, 0, 0);
        var turn = tilt * Quaternion.Euler(0, 0, lock_ * WheelTurnDegrees) * Quaternion.Inverse(tilt);
        var spoke = turn * tilt * new Vector3(0.94f, 0.34f, 0).On(side);
        var rim = Seat + ToWheel + spoke * WheelRadius;
        var fingers = (turn * new Vector3(-0.12f, 0.3f, 1).On(side)).Normalized();
        var wrist = rim - fingers * Grip.Position.X + spoke * -Grip.Position.Y;
        return new ArmPose(
            wrist, new Vector3(0.45f, -1, -0.2f).On(side), fingers, turn * tilt * new Vector3(-0.34f, 0.94f, 0).On(side), 0.8f);
    }

    /// <summary>The left hand on the door, at a point given on the ground plane.</summary>
    ArmPose OnDoor(float x, float z) =>
        new(new(x, MathF.Min(seatHeight + 0.46f, 1.2f), z), new(-0.5f, -1, -0.3f), new(0, 0.1f, 1), new(0.5f, 1, 0), 0.6f);

    PoseTimeline Entering()
    {
        var reaching = Leaning(new(0.06f, 0.91f, -0.1f), yaw: 42, lean: 16) with
        {
            LeftLeg = LegPose.Planted(-0.105f, -0.02f, 10),
            RightLeg = LegPose.Planted(0.14f, -0.2f, 40),
            LeftArm = OnDoor(0.33f, 0.12f) with { Fingers = new(1, -0.2f, 0.4f), Thumb = new(0, 0.4f, -1) },
        };
        var opening = Leaning(new(0.08f, 0.93f, -0.08f), yaw: 14, lean: 8) with
        {
            LeftLeg = LegPose.Lifted(new(-0.02f, 0.16f, 0.12f), 12),
            RightLeg = reaching.RightLeg,
            LeftArm = OnDoor(-0.26f, 0.32f),
        };
        var stepping = Leaning(new(0.2f, 0.89f, 0.2f), yaw: 16, lean: 14) with
        {
            LeftLeg = LegPose.Planted(0.2f, 0.42f, -8),
            RightLeg = LegPose.Lifted(new(0.27f, 0.26f, 0.08f), 35, 25),
            LeftArm = OnDoor(-0.14f, 0.6f),
        };
        var footIn = Leaning(new(0.42f, float.Lerp(0.74f, 0.93f, Climb), 0.3f), yaw: 8, lean: float.Lerp(52, 24, Climb)) with
        {
            LeftLeg = stepping.LeftLeg,
            RightLeg = LegPose.Lifted(Seat + new Vector3(-0.3f, -0.06f, 0.42f), -5, 25),
            LeftArm = OnDoor(0.02f, 0.74f),
            RightArm = OnWheel(BodySide.Left) with { Elbow = new(0.5f, -1, 0), Thumb = new(-0.5f, 1, 0) },
        };
        var ducking = Leaning(Seat + new Vector3(-0.24f, 0.1f, -0.02f), yaw: -10, lean: 40, sitting: 1) with
        {
            LeftLeg = LegPose.Lifted(new(float.Lerp(0.2f, 0.42f, Climb), 0.085f + Climb * 0.3f, 0.42f), Climb * 25, -25),
            RightLeg = LegPose.Lifted(Seat + new Vector3(-0.04f, -0.15f, 0.58f), -15, 10),
            LeftArm = OnDoor(0.22f, 0.72f),
            RightArm = OnWheel(BodySide.Right),
        };
        var pulling = Driving() with
        {
            Pelvis = new(-18, -8, 8),
            Back = new(36, 6, 22),
            Head = new(8, -38, 8),
            LeftLeg = LegPose.Lifted(Seat + new Vector3(-0.33f, -0.02f, 0.5f), -5, -15) with { Knee = new(-0.3f, 1, 0.3f) },
            LeftArm = OnDoor(0.2f, 0.68f),
        };
        var shutting = Driving() with { Back = new(33, 0, 5), Head = new(3, -14, 0), LeftArm = OnDoor(0.64f, 0.6f) };
        return new PoseTimeline(
            (0, BodyPose.Standing), (0.3f, reaching), (0.58f, opening), (0.8f, stepping), (1.04f, footIn), (1.3f, ducking),
            (1.56f, pulling), (1.9f, shutting), (EnterSeconds, Driving()));
    }

    PoseTimeline Leaving()
    {
        var entering = Entering();
        float[] rewound = [EnterSeconds, 1.9f, 1.56f, 1.3f, FootOut];
        var footOut = entering.At(FootOut);
        var rising = Leaning(new(0.2f, 0.88f, 0.4f), yaw: -24, lean: 18) with
        {
            LeftLeg = footOut.LeftLeg,
            RightLeg = LegPose.Lifted(new(0.36f, MathF.Max(seatHeight - 0.2f, 0.22f), 0.46f), 20, -10),
            LeftArm = OnDoor(-0.2f, 0.62f),
        };
        var outward = Leaning(new(-0.26f, 0.92f, 0.36f), yaw: -40, lean: 8) with
        {
            LeftLeg = LegPose.Planted(-0.42f, 0.3f, -40),
            RightLeg = LegPose.Lifted(new(0.02f, 0.16f, 0.38f), 25, -20),
        };
        var clear = Leaning(SetDown + new Vector3(0.06f, 0.94f, 0.06f), yaw: -20, lean: 4) with
        {
            LeftLeg = LegPose.Planted(SetDown.X - 0.13f, 0.02f, -14),
            RightLeg = LegPose.Planted(SetDown.X + 0.12f, 0.12f, 0),
        };
        return new PoseTimeline([
            .. rewound.Select(time => (ExitTimeOf(time), entering.At(time))),
            (1.2f, rising), (1.52f, outward), (ClearOfDoor, clear), (ExitSeconds, Standing(SetDown)),
        ]);
    }

    static BodyPose Standing(Vector3 at)
    {
        var pose = BodyPose.Standing;
        return pose with
        {
            Hips = pose.Hips + at,
            LeftLeg = pose.LeftLeg with { Ankle = pose.LeftLeg.Ankle + at },
            RightLeg = pose.RightLeg with { Ankle = pose.RightLeg.Ankle + at },
            LeftArm = pose.LeftArm with { Wrist = pose.LeftArm.Wrist + at },
            RightArm = pose.RightArm with { Wrist = pose.RightArm.Wrist + at },
        };
    }

    /// <param name="sitting">1 rolls the pelvis back, as on a seat, and leaves the whole lean to the back.</param>
    static BodyPose Leaning(Vector3 hips, float yaw, float lean, float sitting = 0)
    {
        float pelvis = float.Lerp(lean * 0.4f, -8, sitting);
        return new BodyPose
        {
            Hips = hips,
            Pelvis = new(pelvis, yaw, 0),
            Back = new(lean - pelvis, yaw * 0.3f, 0),
            Head = new(8 + lean * 0.5f, yaw + 12, 0),
        }.WithArms(lean, 24);
    }

    BodyPose Diving(Vector3 fromSeat, float pitch, float arms)
    {
        var pose = new BodyPose
        {
            Hips = Seat + fromSeat,
            Pelvis = new(pitch, 0, 0),
            Back = new(-6, 0, 0),
            Head = new(pitch * 0.5f, 0, 0),
        };
        return pose.WithArms(arms, 35, 22, -0.2f) with { LeftLeg = Trailing(-0.14f, 0.74f), RightLeg = Trailing(0.16f, 0.8f) };

        LegPose Trailing(float x, float length) => new(
            pose.Hips + pose.PelvisRotation * new Vector3(x, -length, 0), new(pitch + 30, 0, 0),
            pose.PelvisRotation * Vector3.Forward);
    }
}

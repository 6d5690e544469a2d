/*
 * Makes whole-body clips for a character that stands or is off the ground. Idle and Fall compute a
 * pose for each moment from sines and loop, while Jump runs once through six keyed poses. Jump and
 * Fall both start from Airborne, which sets the trunk, legs and arms from a few numbers; Fall then
 * replaces the head and arms.
 */
namespace Tarnwick.Content;

/// <summary>Standing, jumping and falling.</summary>
public static class FootClips
{
    /// <summary>Breathes, shifts its weight and glances about.</summary>
    public static AnimationClip Idle()
    {
        const float Seconds = 8;
        // The glance starts and ends at 0, so the loop has no jump: the head turns to -16 degrees,
        // comes back, then turns to 12.
        var glance = Curve.Smooth(
            (0, 0), (1.6f, 0), (2.2f, -16), (3.4f, -16), (4, 0), (5.4f, 0), (5.9f, 12), (6.8f, 12), (7.4f, 0), (8, 0));
        return PoseClips.WholeBody("Idle", Seconds, loop: true, pose: time =>
        {
            // Weight makes one full wave in the 8 seconds and breath two. Both must be whole
            // numbers of waves, or the pose would jump where the clip loops.
            float weight = MathF.Sin(MathF.Tau * time / Seconds), breath = MathF.Sin(2 * MathF.Tau * time / Seconds);
            var pose = BodyPose.Standing with
            {
                Pelvis = new(0, 2 * weight, 2.2f * weight),
                Back = new(1.1f * breath, glance.Evaluate(time) * 0.15f, -3.4f * weight),
                Head = new(1 - 0.5f * breath, glance.Evaluate(time), 0),
            };
            pose.Hips += new Vector3(0.022f * weight, -0.001f, 0);
            return pose.WithArms(swing: -3 + breath, bend: 16 + 1.5f * breath, away: 9 + 0.6f * breath, curl: 0.1f);
        });
    }

    /// <summary>It begins as the feet leave the ground, and lasts as long as a jump on level ground.</summary>
    public static AnimationClip Jump() => PoseClips.WholeBody("Jump", new PoseTimeline(
        (0, Airborne(0.9f, 12, new(0.14f, 0.1f), new(0.17f, -0.18f), arms: 10)),
        (0.12f, Airborne(1.06f, 6, new(0.42f, 0.24f), new(0.26f, -0.26f), arms: 45)),
        (0.27f, Airborne(1.13f, 12, new(0.56f, 0.26f), new(0.5f, -0.25f), arms: 55)),
        (0.42f, Airborne(1.02f, 8, new(0.2f, 0.26f), new(0.3f, -0.2f), arms: 30)),
        (0.52f, Airborne(0.9f, 12, new(0.085f, 0.16f), new(0.12f, -0.12f), arms: 14)),
        (0.62f, Airborne(0.84f, 18, new(0.085f, 0.06f), new(0.085f, -0.08f), arms: 10))));

    /// <summary>Treads the air with arms out.</summary>
    public static AnimationClip Fall()
    {
        const float Seconds = 0.9f;
        return PoseClips.WholeBody("Fall", Seconds, loop: true, pose: time =>
        {
            // The feet circle half a turn apart. At time 0 the sine is 0 and the cosine 1, so the
            // right foot is 0.18 ahead and the left 0.18 behind, while the left arm swings to 47
            // and the right to 3.
            var (sine, cosine) = MathF.SinCos(MathF.Tau * time / Seconds);
            var tread = new Vector2(0.07f * sine, 0.14f * cosine);
            var pose = Airborne(0.96f, 6, new Vector2(0.24f, 0.04f) + tread, new Vector2(0.24f, -0.04f) - tread, arms: 0);
            return pose with
            {
                Head = new(18, 0, 0),
                LeftArm = pose.Swung(BodySide.Left, 25 + 22 * cosine, 40, 62 + 14 * sine, -0.2f),
                RightArm = pose.Swung(BodySide.Right, 25 - 22 * cosine, 40, 62 - 14 * sine, -0.2f),
            };
        });
    }

    /// <summary>A leap with the right knee leading. Each foot is given as its height and how far ahead it is.</summary>
    static BodyPose Airborne(float hipsHeight, float lean, Vector2 right, Vector2 left, float arms)
    {
        // The lean is shared out: 12 gives 6 to the pelvis, 6 to the back and 4 to the head. A
        // foot's X is its height and its Y the distance ahead, which become Y and Z here.
        var pose = new BodyPose
        {
            Hips = new(0, hipsHeight, 0),
            Pelvis = new(lean / 2, 0, 0),
            Back = new(lean / 2, arms * 0.15f, 0),
            Head = new(lean / 3, 0, 0),
            RightLeg = LegPose.Lifted(new(0.1f, right.X, right.Y), (right.X - Skeleton.AnkleHeight) * 50, 5),
            LeftLeg = LegPose.Lifted(new(-0.1f, left.X, left.Y), (left.X - Skeleton.AnkleHeight) * 190, -5),
        };
        // The arms are worked out from the pose, so its trunk must be set first. They swing
        // opposite ways, the left further: 55 gives 55 and -38.5.
        return pose with
        {
            LeftArm = pose.Swung(BodySide.Left, arms, 40 + arms * 0.8f, 12 + arms * 0.2f, 0.5f),
            RightArm = pose.Swung(BodySide.Right, -arms * 0.7f, 40 + arms * 0.4f, 12 + arms * 0.4f, 0.5f),
        };
    }
}

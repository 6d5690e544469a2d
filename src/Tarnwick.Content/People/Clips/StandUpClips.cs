/*
 * Builds two clips of 2.05 seconds from keyed poses, one for a body on its back and one for a body
 * on its face. Early poses are mostly copied from the one before with changes, so an edit to an
 * early pose carries into later ones that don't override it. Both then go through Crouched poses
 * and a ClosingStep, which brings the left foot in, to the common standing pose.
 */
namespace Tarnwick.Content;

/// <summary>Getting up. Both clips begin lying with the hips over the character's origin, and end standing on it.</summary>
public static class StandUpClips
{
    public static AnimationClip FromBack()
    {
        var lying = new BodyPose
        {
            Hips = new(0, 0.13f, 0),
            Pelvis = new(-88, 0, 0),
            Head = new(-80, 0, 0),
            LeftLeg = Stretched(-0.14f, 0.85f),
            RightLeg = Stretched(0.14f, 0.85f),
            LeftArm = Propped(-0.36f, -0.05f),
            RightArm = Propped(0.36f, -0.05f),
        };
        // The hips are not given, so they stay where they lay while the trunk comes up.
        var sitting = lying with
        {
            Pelvis = new(-48, 0, 0),
            Back = new(34, 0, 0),
            Head = new(8, 0, 0),
            LeftLeg = Raised(LegPose.Planted(-0.13f, 0.5f, -8)),
            RightLeg = Stretched(0.14f, 0.7f),
            LeftArm = Propped(-0.3f, -0.22f),
            RightArm = Propped(0.3f, -0.22f),
        };
        var tucked = sitting with
        {
            Hips = new(0.03f, 0.17f, -0.16f),
            Pelvis = new(-18, 12, -12),
            Back = new(46, 8, -8),
            Head = new(18, 0, 0),
            LeftLeg = Raised(LegPose.Planted(-0.14f, 0.2f, -10)),
            RightLeg = Raised(LegPose.Planted(0.13f, 0.08f, 14)),
            RightArm = Propped(0.33f, -0.2f),
        };
        // Swung works from the pose it is called on, so this has to wait until tucked has its own
        // hips and back. Until then the left arm is still the one propped in sitting.
        tucked.LeftArm = tucked.Swung(BodySide.Left, 85, 30);
        var squatting = Crouched(
            new(0.02f, 0.42f, -0.14f), 52, LegPose.Planted(-0.14f, 0.2f, -10), LegPose.Planted(0.105f, -0.02f, 8));
        // Both feet keep the places they have in squatting, so they don't slide as the hips go up
        // from 0.42 to 0.78.
        var rising = Crouched(new(0.02f, 0.78f, -0.1f), 30, LegPose.Planted(-0.14f, 0.2f, -10), squatting.RightLeg);
        // Lying is keyed twice so that the body stays still for the first 0.2 seconds.
        return PoseClips.WholeBody("StandUpFromBack", new PoseTimeline(
            (0, lying), (0.2f, lying), (0.65f, sitting), (1, tucked), (1.35f, squatting), (1.65f, rising),
            (1.85f, ClosingStep(0.09f)), (2.05f, BodyPose.Standing)));
    }

    public static AnimationClip FromFront()
    {
        var lying = new BodyPose
        {
            Hips = new(0, 0.13f, 0),
            Pelvis = new(88, 0, 0),
            Head = new(70, 0, 0),
            LeftLeg = Trailing(-0.13f, -0.86f),
            RightLeg = Trailing(0.13f, -0.86f),
            LeftArm = Propped(-0.3f, 0.42f, elbowUp: 1),
            RightArm = Propped(0.3f, 0.42f, elbowUp: 1),
        };
        var pushing = lying with
        {
            Hips = new(0, 0.28f, -0.04f),
            Pelvis = new(70, 0, 0),
            Back = new(-8, 0, 0),
            Head = new(50, 0, 0),
            LeftLeg = Trailing(-0.13f, -0.8f),
            RightLeg = Trailing(0.13f, -0.8f),
            LeftArm = Propped(-0.27f, 0.42f),
            RightArm = Propped(0.27f, 0.42f),
        };
        // The arms are not given, so the hands stay on the ground where pushing put them while the
        // hips rise over the knees.
        var kneeling = pushing with
        {
            Hips = new(0, 0.48f, -0.16f),
            Pelvis = new(70, 0, 0),
            Back = new(22, 0, 0),
            Head = new(55, 0, 0),
            LeftLeg = Trailing(-0.12f, -0.62f),
            RightLeg = LegPose.Lifted(new(0.17f, 0.2f, -0.32f), 70, 10),
        };
        // The left foot stays at -0.6 from here through rising, while the right is planted and
        // takes the step.
        var lunging = Crouched(new(0, 0.52f, -0.2f), 44, LegPose.Rolled(-0.12f, -0.6f, 65), LegPose.Planted(0.105f, -0.02f, 8));
        var rising = Crouched(new(0.02f, 0.8f, -0.12f), 28, LegPose.Rolled(-0.12f, -0.6f, 60), lunging.RightLeg);
        return PoseClips.WholeBody("StandUpFromFront", new PoseTimeline(
            (0, lying), (0.2f, lying), (0.6f, pushing), (0.95f, kneeling), (1.3f, lunging), (1.6f, rising),
            (1.82f, ClosingStep(-0.25f)), (2.05f, BodyPose.Standing)));
    }

    static LegPose Stretched(float x, float z) => new(new(x, 0.075f, z), new(-55, x * 100, 0), new(x, 1, 0.2f));

    /// <summary>
    /// The knee points down and the foot is pitched to 85, as for a body lying on its face;
    /// Stretched has the knee up instead.
    /// </summary>
    static LegPose Trailing(float x, float z) => new(new(x, 0.15f, z), new(85, 0, 0), new(0, -1, 0.3f), Toes: 55);

    /// <summary>
    /// The knee leans out to the side that the foot is on: an ankle at -0.14 gives a knee direction
    /// of (-0.28, 1, 0.5).
    /// </summary>
    static LegPose Raised(LegPose leg) => leg with { Knee = new(leg.Ankle.X * 2, 1, 0.5f) };

    /// <summary>A hand flat on the ground.</summary>
    static ArmPose Propped(float x, float z, float elbowUp = 0) =>
        new(new(x, 0.04f, z), new(x * 2, elbowUp, -1), new(x, 0, 1), new(-MathF.Sign(x), 0, 0), Curl: -0.3f);

    /// <summary>
    /// Pelvis and back together make up the whole lean: 52 is 28.6 and 23.4. The arms swing and
    /// bend further with it too.
    /// </summary>
    static BodyPose Crouched(Vector3 hips, float lean, LegPose left, LegPose right) => new BodyPose
    {
        Hips = hips,
        Pelvis = new(lean * 0.55f, 0, 0),
        Back = new(lean * 0.45f, 0, 0),
        Head = new(lean * 0.45f, 0, 0),
        LeftLeg = left,
        RightLeg = right,
    }.WithArms(lean * 0.9f, 20 + lean * 0.7f, 16);

    /// <summary>
    /// The left foot is in the air at the given distance ahead, on its way in from 0.2 ahead when
    /// rising from the back, or from 0.6 behind when rising from the front.
    /// </summary>
    static BodyPose ClosingStep(float z) =>
        Crouched(new(0.03f, 0.92f, -0.03f), 10, LegPose.Lifted(new(-0.12f, 0.16f, z), 20, -8), BodyPose.Standing.RightLeg);
}

/*
 * Builds each hand from tubes run along short lists of knuckles: a palm, a thumb, and either four
 * fingers or one broad one. Add sends each list to its local Limb, which works in the hand bone's
 * axes, mirrors the point for the side and moves it by the bone's rest pose. It needs a level
 * above Far, since ByDetail yields zero sides there; BodyMesh checks this before calling.
 */
namespace Tarnwick.Content;

/// <summary>
/// Models a relaxed hand: fingers close by, a mitten from farther off. Measures are in the right hand bone's axes.
/// </summary>
public static class HandMesh
{
    static readonly Vector2 SkinUv = Swatch.Arm.Uv(0.5f, 0.58f);

    /// <summary>From index to little finger: where each lies across the hand, and its share of the longest.</summary>
    static readonly (float Across, float Length)[] Fingers = [(0.029f, 0.94f), (0.0095f, 1), (-0.01f, 0.94f), (-0.028f, 0.78f)];

    public static void Add(SkinBuilder skin, BodySide side, float scale)
    {
        var rest = Skeleton.RestPose(HumanBone.LeftHand.On(side));
        Limb(skin.ByDetail(8, 4, 0), curls: false, [
            new(new(-0.02f, 0, 0), 0.018f, 0.024f), new(new(0.035f, -0.002f, 0.002f), 0.02f, 0.04f),
            new(new(0.09f, 0, 0), 0.014f, 0.042f), new(new(0.102f, -0.002f, 0), 0, 0)]);
        Limb(skin.ByDetail(5, 3, 0), curls: false, [
            new(new(0.012f, -0.006f, 0.016f), 0.016f, 0.017f), new(new(0.052f, -0.024f, 0.044f), 0.012f, 0.012f),
            new(new(0.092f, -0.04f, 0.046f), 0.009f, 0.01f), new(new(0.101f, -0.044f, 0.046f), 0, 0)]);
        // The mitten's half-width of 0.042 spans about what the four fingers do: 0.029 + 0.0115 =
        // 0.0405.
        if (skin.Detail < PersonDetail.Near)
        {
            Limb(4, curls: true, Finger(0, 1, 0.042f));
            return;
        }
        foreach (var (across, length) in Fingers)
            Limb(4, curls: true, Finger(across, length, 0.0115f));

        void Limb(int sides, bool curls, Knuckle[] knuckles) => skin.Tube([.. knuckles.Index()], sides, (entry, turn) =>
        {
            var (index, knuckle) = entry;
            var along = knuckles[Math.Min(index + 1, knuckles.Length - 1)].Centre - knuckles[Math.Max(index - 1, 0)].Centre;
            // Scale changes thickness and breadth but not length, so at 0.92 a palm ring stays at
            // x = 0.09 while its width shrinks.
            var point = SkinBuilder.Outline(turn) * new Vector2(knuckle.Thickness, knuckle.Width) * scale;
            var centre = knuckle.Centre with { Z = knuckle.Centre.Z * scale };
            var position = centre + Vector3.Cross(Vector3.Forward, along).Normalized() * point.X + Vector3.Forward * point.Y;
            // The first ring stays with the hand, so a curling finger remains joined to the palm.
            var bone = curls && index > 0 ? HumanBone.LeftFingers : HumanBone.LeftHand;
            return new(Vector3.Transform(position.On(side), rest), SkinUv, new((int)bone.On(side)));
        });
    }

    static Knuckle[] Finger(float across, float length, float width)
    {
        // Starts 4 mm inside the palm to hide the joint. Length stretches the offsets only: the
        // little finger reaches 0.073 * 0.78 = 0.057 from its root.
        var root = new Vector3(Skeleton.Palm - 0.004f, 0, across);
        return
        [
            new(root, 0.013f, width), new(root + new Vector3(0.044f, -0.008f, 0) * length, 0.0115f, width),
            new(root + new Vector3(0.07f, -0.04f, 0) * length, 0.009f, width * 0.85f),
            new(root + new Vector3(0.073f, -0.05f, 0) * length, 0, 0),
        ];
    }

    readonly record struct Knuckle(Vector3 Centre, float Thickness, float Width);
}

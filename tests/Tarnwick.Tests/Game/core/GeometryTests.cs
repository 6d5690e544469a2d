/*
 * Checks the geometry helpers against results worked out by hand: stepping towards a number,
 * rotations, boxes, lines and quads on the ground plane, the node hierarchy, and the mapping of
 * pointers and rays onto UI rectangles. The tests share no state. The inputs lean towards
 * degenerate cases, such as half turns, touching borders and points outside a rectangle, where a
 * rewritten formula is likeliest to differ.
 */
namespace Tarnwick.Tests;

public class GeometryTests : EngineTest
{
    /// <summary>
    /// The move is the step plus the fraction of the distance left: 1 + 0.5 * 10 = 6. It stops at
    /// the target, so a step of 20 gives 10; a negative fraction adds nothing, so 10 goes to 7; a
    /// start of NaN jumps to the target.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1, 0.5f, 6)]
    [InlineData(0, 10, 20, 0, 10)]
    [InlineData(10, 0, 3, -1, 7)]
    [InlineData(float.NaN, 5, 1, 0, 5)]
    public void FloatStepNeverPassesItsTarget(float from, float to, float step, float fraction, float expected) =>
        Assert.Equal(expected, KV_CityBase.FloatStep(from, to, step, fraction));

    /// <summary>
    /// The half turns about X and Y give a quaternion with w = 0 and send +Z to -Z, where the
    /// shortest arc has no unique axis. The last case comes close to a half turn about Z.
    /// </summary>
    [Theory]
    [InlineData(20, 30, 40)]
    [InlineData(180, 0, 0)]
    [InlineData(0, 180, 0)]
    [InlineData(10, 5, 175)]
    public void RotationsSurviveTheMatrixAndTheShortestArc(float x, float y, float z)
    {
        var rotation = Quaternion.Euler(x, y, z);
        var matrix = KV_CityMat3.ZERO;
        matrix.FromQuat(rotation);
        Assert.True(Quaternion.Angle(rotation, matrix.ToQuaternion()) < 0.1f);
        // Only the turned vector is compared: the shortest arc leaves out any twist about it, so
        // the two rotations themselves may differ.
        AssertNear(rotation * Vector3.UnitZ, KV_CityQuat.getRotationTo(Vector3.UnitZ, rotation * Vector3.UnitZ) * Vector3.UnitZ);
    }

    [Fact]
    public void BoxesTurnTouchAndMerge()
    {
        var box = new KV_AABB(Vector3.Zero, new Vector3(2));
        // The arguments are the two corners. These boxes share only the plane x = 2, and touching
        // counts. The sphere's nearest box point is (2, 2, 1), at a distance of 1.414, just over
        // its radius of 1.4.
        Assert.True(box.intersects(new KV_AABB(new Vector3(2, 0, 0), new Vector3(3))));
        Assert.False(box.intersectSphere(new Vector3(3, 3, 1), 1.4f));
        // The origin is already a corner of the box, so the merge leaves it unchanged. The quarter
        // turn about Y then takes the centre from (1, 1, 1) to (1, 1, -1).
        box.Merge(default);
        box.transformAffine(Vector3.Zero, Quaternion.Euler(0, 90, 0));
        AssertNear(new Vector3(1, 1, -1), box.center);
        AssertNear(Vector3.One, box.halfsize);
    }

    [Fact]
    public void GroundPlaneSignsAndBorders()
    {
        var line = new KV_LineVector2(Vector2.Zero, new Vector2(2, 0));
        Assert.True(line.intersection(new(1, -1), new(1, 1), out var crossing) && crossing == Vector2.UnitX);
        // A segment that merely starts on the line does not cross it, whereas the quad below
        // counts its own corner as inside.
        Assert.False(line.intersection(new(1, 0), new(1, 1)));

        var quad = new KV_Quad(new(0, 0), new(0, 1), new(1, 1), new(1, 0));
        Assert.True(quad.Intersection(new(0.5f, 0.5f)) && quad.Intersection(new(1, 1)) && !quad.Intersection(new(1.5f, 0.5f)));

        // The two angle functions differ in sign as well as unit: for the same pair of vectors one
        // gives a quarter turn as positive, the other as -90.
        Assert.Equal(MathF.PI / 2, KV_CityVec2.GetAngeInRadians(Vector2.UnitX, Vector2.UnitY), 4);
        Assert.Equal(-90, KV_CityVec2.Angle(Vector2.UnitX, Vector2.UnitY), 3);
    }

    [Fact]
    public void ANodeFollowsItsParentAndTurnsInEachSpace()
    {
        KV_CityNode parent = new(), child = new();
        child.SetParentNode(parent);
        parent.SetScale(new Vector3(2));
        parent.SetYaw(90, KV_CityNode.TransformSpace.TS_LOCAL);
        // The world position has to be taken back through the parent's yaw and its scale of 2 to
        // become a local one. Moving the parent by 1 afterwards moves the child by 1, not 2, as
        // the parent's own scale does not stretch its move.
        child.SetPosW(new Vector3(3, 4, 5));
        AssertNear(new Vector3(3, 4, 5), child.GetPosW());
        parent.Translate(Vector3.UnitY);
        AssertNear(new Vector3(3, 5, 5), child.GetPosW());

        // A turn in world space is multiplied on the left. The parent's yaw of 90 makes the result
        // differ from a pitch about the child's own axis.
        var expected = Quaternion.Euler(30, 0, 0) * child.GetRotW();
        child.SetPitch(30, KV_CityNode.TransformSpace.TS_WORLD);
        Assert.True(Quaternion.Angle(expected, child.GetRotW()) < 0.1f);

        // Turning +Z to -Z has no unique axis; the last check requires the half turn to go about
        // the node's own Y, so that up stays up.
        child.SetDirection(-Vector3.UnitZ, KV_CityNode.TransformSpace.TS_LOCAL, Vector3.UnitZ);
        AssertNear(expected * -Vector3.UnitZ, child.GetRotW() * Vector3.UnitZ);
        AssertNear(expected * Vector3.UnitY, child.GetRotW() * Vector3.UnitY);
    }

    // A thumb that slides off the stick must keep its direction: past an edge or a corner the units go on evenly.
    [Theory]
    [InlineData(150, 50, 1.5f, 0.5f)]
    [InlineData(50, -50, 0.5f, -0.5f)]
    [InlineData(-100, 250, -1, 2.5f)]
    [InlineData(130, 130, 1.3f, 1.3f)]
    [InlineData(100, 100, 1, 1)]
    public void APointOutsideARectangleKeepsItsDirection(float x, float y, float localX, float localY)
    {
        var rect = Scene.Create("Stick").Add(new UiRect { SizeDelta = new Vector2(100, 100) });
        // The rectangle now spans 0 to 100 on both axes, so the expected values are the pixels
        // divided by 100, with no clamping.
        rect.Transform.LocalPosition = new Vector3(50, 50, 0);

        AssertNear(new Vector3(localX, localY, 0), new Vector3(rect.MouseToLocal(new Vector2(x, y)), 0));
    }

    [Fact]
    public void ThePointerAndTheHeadRayFindATurnedRectangle()
    {
        var rect = Scene.Create("Button").Add(new UiRect { SizeDelta = new Vector2(0.02f, 0.004f) });
        rect.Transform.LocalRotation = Quaternion.Euler(0, 0, 90);
        // From the centre the point lies at 0.005 / 0.02 + 0.5 = 0.75 across and 0.001 / 0.004 +
        // 0.5 = 0.75 up. InterctUV counts its second value from the opposite edge, hence 0.25
        // there. Three times the offset falls outside the rectangle.
        var point = rect.Transform.TransformPoint(new Vector3(0.005f, 0.001f, 0));
        var ray = new Ray(point - Vector3.UnitZ, Vector3.UnitZ);

        AssertNear(new Vector3(0.75f, 0.75f, 0), new Vector3(rect.MouseToLocal(point.x_Y()), 0));
        Assert.False(rect.isMouseIntersect(point.x_Y() * 3));
        Assert.True(ray.isIntersects(rect, out _) && !new Ray(ray.Origin, -ray.Direction).isIntersects(rect, out _));
        Assert.True(ray.InterctUV(rect, out var uv));
        AssertNear(new Vector3(0.75f, 0.25f, 0), new Vector3(uv, 0));
    }
}

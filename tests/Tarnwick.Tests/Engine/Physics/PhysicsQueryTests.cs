/*
 * Checks rays and overlap queries against each kind of collider: what they hit, from which side,
 * and how masks and triggers narrow the result. Queries fill an array given by the caller and
 * return the count, so only that many entries are valid.
 */
namespace Tarnwick.Tests;

public class PhysicsQueryTests : PhysicsTest
{
    static readonly Ray Downwards = new(new(0, 10, 0), Vector3.Down);

    [Fact]
    public void MeshIsHitOnceOnItsEdgesAndCornersAndNeverFromBehind()
    {
        AddGround(halfSize: 40);
        var hits = new RayHit[4];

        // A step of 0.625 is exact in binary, so the rays land exactly on the diagonal and reach
        // both corners. There they meet edges shared by triangles, which must not give two hits.
        for (float along = -40; along <= 40; along += 0.625f)
        {
            Assert.Equal(1, Physics.RaycastAll(new Ray(new(along, 1, along), Vector3.Down), hits, 2));
            AssertNear(new(along, 0, along), hits[0].Point);
            AssertNear(Vector3.Up, hits[0].Normal);
        }

        Assert.False(Physics.Raycast(new Ray(new(3, -1, 0), Vector3.Up), out _, 5));
    }

    /// <summary>
    /// At double scale the default box and sphere reach up to 1, the capsule to 2, and the hull's
    /// tip to 1.5 * 2 = 3.
    /// </summary>
    [Theory]
    [InlineData("box", 1)]
    [InlineData("sphere", 1)]
    [InlineData("capsule", 2)]
    [InlineData("hull", 3)]
    public void ScaledShapeIsHitFromOutsideOnly(string kind, float top)
    {
        var pyramid = new Mesh { Positions = [new(-1, -1, -1), new(1, -1, -1), new(0, -1, 1), new(0, 1.5f, 0)] };
        var shape = Scene.Create(kind);
        shape.Transform.LocalScale = new(2);
        shape.Add<Collider>(kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new MeshCollider { Mesh = pyramid, Convex = true },
        });

        Assert.True(Physics.Raycast(Downwards, out var hit, 20));
        Assert.Equal(10 - top, hit.Distance, 0.01f);
        // This ray ends 0.1 m above the top, and the next one starts inside the shape, where no
        // surface counts as a hit.
        Assert.False(Physics.Raycast(Downwards, out _, 9.9f - top));
        Assert.False(Physics.Raycast(new Ray(default, Vector3.Down), out _, 20));
    }

    [Fact]
    public void QueriesSeeMovesAtOnceAndHeedTriggersAndLayers()
    {
        int bones = Layers.Named("Bones");
        // Bones collide with nothing, yet queries must still find them: the collision table and
        // the query mask are separate.
        for (int layer = 0; layer < 32; layer++)
            Physics.SetLayersCollide(bones, layer, false);

        var crate = AddCrate(new(20, 0, 0), useGravity: false);
        var bone = crate.Owner.AddChild("Bone", new(0, 3, 0));
        bone.Layer = bones;
        bone.Add<SphereCollider>();
        bone.Add(new Body { IsKinematic = true });
        AddBox("Zone", new(0, 6, 0), isTrigger: true);
        Host.RunFrame();

        // No frame runs between this move and the queries. The bone's body has to follow its
        // parent at once as well.
        crate.Transform.Position = default;

        string Nearest(int mask, bool hitTriggers) =>
            Physics.Raycast(Downwards, out var hit, 20, mask, hitTriggers) ? hit.Collider.Name : "";
        // From the top, the ray meets the zone at 6, the bone at 3 and the crate at 0. Each query
        // lets through one more of them, and the nearest wins.
        Assert.Equal("Crate", Nearest(~(1 << bones), hitTriggers: false));
        Assert.Equal("Bone", Nearest(Layers.All, hitTriggers: false));
        Assert.Equal("Zone", Nearest(Layers.All, hitTriggers: true));

        var found = new Collider[8];
        // The sphere spans heights from 3.3 to 5.7, just enough to touch the bone's top at 3.5 and
        // the zone's underside at 5.5. The names are sorted because the query's own order is not
        // part of the test.
        int count = Physics.OverlapSphere(new(0, 4.5f, 0), 1.2f, found);
        Assert.Equal(["Bone", "Zone"], found.Take(count).Select(each => each.Name).Order());
    }
}

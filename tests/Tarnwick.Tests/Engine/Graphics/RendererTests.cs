/*
 * Covers what copies of a template share and what they own, which renderers are worth drawing, and
 * how a skin follows its bones. Most tests build a LevelObject as a template, copy it, and ask the
 * copies' renderers directly, so no picture is drawn.
 */
namespace Tarnwick.Tests;

public sealed class RendererTests : EngineTest
{
    [Fact]
    public void Own_meshes_and_materials_leave_the_template_and_other_copies_alone()
    {
        var template = new LevelObject("Car");
        var shared = template.AddMesh(new Mesh { Positions = [Vector3.One] }, Materials.Lit(Color.Red));
        var (first, second) = (shared.Copy(), shared.Copy());

        // Asking for OwnMaterial or OwnMesh gives this copy its own version; the template and the
        // second copy go on using the shared one.
        first.OwnMaterial.Color = Color.Blue;
        first.Get<MeshHolder>().OwnMesh.Positions[0] = Vector3.Zero;

        Assert.Equal((Color.Blue, Vector3.Zero), (first.OwnMaterial.Color, first.DrawnMesh.Positions[0]));
        Assert.All([shared, second], other =>
            Assert.Equal((Color.Red, Vector3.One), (other.SharedMaterial.Color, other.DrawnMesh.Positions[0])));
    }

    /// <summary>
    /// Near reaches to 20 and Far to 60. Detail stretches those reaches, so at detail 2 a distance
    /// of 30 falls within Near's 40, while at 70 with detail 1 neither level is left.
    /// </summary>
    [Theory]
    [InlineData(10, 1, "Near")]
    [InlineData(30, 1, "Far")]
    [InlineData(30, 2, "Near")]
    [InlineData(70, 1, "")]
    public void A_copied_detail_group_shows_one_level_by_distance(float distance, float detail, string shown)
    {
        var template = new LevelObject("Tree");
        var (near, far) = (template.AddChild("Near").AddMesh(null), template.AddChild("Far").AddMesh(null));
        template.Add(new LodGroup { Levels = [new(20, near), new(60, far)] });

        var inRange = template.Copy().GetAllInChildren<Renderer>()
            .Where(level => level.IsInRange(new(distance, 0, 0), default, detail));

        Assert.Equal(shown, string.Concat(inRange.Select(level => level.Name)));
    }

    [Fact]
    public void The_first_test_keeps_each_copys_reach_place_and_layer_while_others_come_and_go()
    {
        var template = new LevelObject("Lamp");
        template.AddMesh(new Mesh { Positions = [Vector3.Zero, Vector3.One] }).MaxDistance = 50;
        var leaving = Scene.Create("Leaving").AddMesh(null);
        var (near, far) = (template.Copy(new(30, 0, 0), Quaternion.Identity), template.Copy(new(90, 0, 0), Quaternion.Identity));
        var hidden = template.Copy(new(30, 0, 0), Quaternion.Identity);
        hidden.Layer = 3;
        // This renderer was listed before the copies, so its leaving can shift their places in
        // Active. Unseen therefore looks the index up on each call, and what is stored per
        // renderer has to move along with it.
        leaving.Enabled = false;
        near.Get<MeshRenderer>().IsStatic = true;

        static bool Unseen(LevelObject lamp, float detail, float? looking = null) => Renderer.IsSurelyUnseen(
            Renderer.Active.IndexOf(lamp.Get<MeshRenderer>()), ~(1 << 3), Vector3.Zero, detail, looking is { } yaw
                ? new Frustum(Projection.LookFrom(Vector3.Zero, Quaternion.Euler(0, yaw, 0)) * Projection.Perspective(60, 1, 0.1f, 1000))
                : null);

        // With a reach of 50, the lamp at 30 is in and the one at 90 is out until detail 2 doubles
        // the reach to 100. The hidden lamp is near enough, but the mask leaves out its layer 3.
        Assert.Equal(
            (false, true, false, true),
            (Unseen(near, 1), Unseen(far, 1), Unseen(far, 2), Unseen(hidden, 1)));
        // The lamp stands on the positive X axis, which a yaw of 90 faces and a yaw of -90 turns
        // away from.
        Assert.Equal((false, true), (Unseen(near, 1, 90), Unseen(near, 1, -90)));

        far.Transform.Position = new Vector3(40, 0, 0);
        Assert.False(Unseen(far, 1));
    }

    [Theory]
    [InlineData(SkinQuality.TwoBones, 1)]
    [InlineData(SkinQuality.OneBone, 0)]
    public void A_skin_follows_its_bones_by_their_weights(SkinQuality quality, float raised)
    {
        var person = Scene.Create("Person");
        var arm = person.AddChild("Arm", Vector3.UnitX).Transform;
        var mesh = new Mesh
        {
            Positions = [Vector3.UnitX],
            Normals = [Vector3.UnitY],
            BoneWeights = [new(0, 1, 0.25f)],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-arm.Position)],
        };
        var skin = person.Add(new SkinnedRenderer { Mesh = mesh, Bones = [person.Transform, arm] });
        // The arm carries a quarter of the weight, so raising it by 4 lifts the vertex by 1. With
        // one bone only the heavier one counts, here the person, which has not moved.
        arm.LocalPosition += new Vector3(0, 4, 0);
        var positions = new Vector3[1];

        Quality.Skinning = quality;
        skin.Pose(positions, new Vector3[1]);
        // The setting is shared by all renderers, so it is put back for whatever runs next.
        Quality.Skinning = SkinQuality.TwoBones;

        AssertNear(new Vector3(1, raised, 0), positions[0]);
    }
}

/*
 * Each hit reaches both points through Damage and Strain, which adds up the load until a point
 * breaks and then calls DoGap. After the first break DoGap sets up a pivot at the surviving point,
 * and OnStep swings the part about it. After the second it leaves a loose copy in the scene and
 * hides the part, which itself stays on the car so that Fix can bring it back.
 */
namespace Tarnwick.Game;

/// <summary>A bonnet, bumper or door held by two points: it swings when one breaks and falls off when both have.</summary>
public sealed partial class KV_CarDetail : KV_FixIt, KV_CarDamage.IPoint
{
    const float RocketShare = 0.1f;
    const float LooseRocketShare = 0.5f;
    const float Reach = 1.5f;

    public KV_CarControl car;
    public Type type;
    public Point first = new();
    public Point second = new();

    /// <summary>The pivot of the swing, and the part's offset from it.</summary>
    [NotCopied] public KV_CityNode node_global, node_local_offset;

    public bool is_need_rotate;
    public Quaternion baseRot;
    public bool isOnCar = true;

    Renderer[] renderers;

    public enum Type
    {
        None,
        Hood,
    }

    public void Damage(Vector3 world_pos, Vector3 local_pos, Vector3 local_normal, float val,
        KV_CarDamageMeshs.CarDamageType kind)
    {
        if (!isOnCar)
        {
            return;
        }
        if (kind == KV_CarDamageMeshs.CarDamageType.cdt_Roket)
        {
            // A rocket of 5000 counts as 500, or as 250 once a point has broken.
            val *= first.is_destroy || second.is_destroy ? RocketShare * LooseRocketShare : RocketShare;
        }
        // One hit can break both points: the first call then sets up the swing and the second
        // detaches the part.
        Strain(first, local_pos, val);
        Strain(second, local_pos, val);
    }

    public void Deform(Vector3 local_pos, float val, Vector3 point_to_dir, Vector3 local_normal)
    {
    }

    /// <summary>
    /// Must run after is_destroy has been set, as it picks between swinging and falling off by
    /// those flags alone.
    /// </summary>
    public void DoGap()
    {
        is_need_rotate = !first.is_destroy || !second.is_destroy;
        if (is_need_rotate)
        {
            var hinge = first.is_destroy ? second : first;
            node_global = new KV_CityNode();
            node_global.SetPos(hinge.pos);
            node_local_offset = new KV_CityNode();
            node_local_offset.SetParentNode(node_global);
            // The offset cancels the pivot's position, so the part sits at the car's origin until
            // the pivot turns.
            node_local_offset.SetPos(-hinge.pos);
            return;
        }
        isOnCar = false;
        Scene.Create("Dettached " + Name).Add<DetachedDetailCar>().Init(this);
        Show(false);
    }

    /// <summary>
    /// Also valid for a part that never broke, hence the null check on the node. A copy already
    /// lying in the scene is left there.
    /// </summary>
    public override void Fix()
    {
        isOnCar = true;
        first.Mend();
        second.Mend();
        node_local_offset?.SetParentNode(null);
        node_global = node_local_offset = null;
        is_need_rotate = false;
        Transform.SetLocalPose(Vector3.Zero, baseRot);
        Show(true);
    }

    protected override void OnCreate()
    {
        car = GetInParents<KV_CarControl>();
        GetInParents<KV_CarDamage>().points.Add(this);
        // Read before any swing, since Swing and Fix both build on the undisturbed rotation.
        baseRot = Transform.LocalRotation;
        first.Mend();
        second.Mend();
    }

    protected override void OnStep()
    {
        if (!is_need_rotate)
        {
            return;
        }
        Swing();
        // A flapping bonnet would block its driver's view.
        if (type == Type.Hood && car.input != null && car.input.cam != null)
        {
            // Both flags are needed, because DoGap detaches the part only when neither point
            // holds.
            first.is_destroy = second.is_destroy = true;
            DoGap();
        }
    }

    protected override void OnRemove()
    {
        first = second = null;
        node_global?.DestoroyIt();
    }

    void Strain(Point point, Vector3 hit, float value)
    {
        float distance = Vector3.Distance(point.pos, hit);
        if (point.is_destroy || distance >= Reach)
        {
            return;
        }
        // Nearness decides the share: 4000 at 0.5 m adds 2667, which a point with a power of 3000
        // bears once but not twice.
        point.destroy_val += value / (distance + 1);
        if (point.destroy_val > point.power)
        {
            point.is_destroy = true;
            DoGap();
        }
    }

    /// <summary>
    /// Expects one point to be broken and the other whole, as DoGap leaves them.
    /// </summary>
    void Swing()
    {
        var (hinge, loose) = first.is_destroy ? (second, first) : (first, second);
        // The hinge's velocity is turned into the car's frame, in which the axes keep their
        // weights.
        var velocity = Quaternion.Inverse(car.body_rot) * car.GetBodyVelocityAtPointW(car.body_pos + car.body_rot * hinge.pos);
        var along = (hinge.pos - loose.pos).Normalized();
        var rest = new Vector2(along.X, -along.Z);

        // GetAng returns whole angles, not changes, so last step's turn has to be cleared first.
        node_global.SetRot(Quaternion.Identity);
        if (hinge.AxisX.use)
        {
            node_global.SetPitch(hinge.AxisX.GetAng(velocity, rest), KV_CityNode.TransformSpace.TS_LOCAL);
        }
        if (hinge.AxisY.use)
        {
            node_global.SetYaw(hinge.AxisY.GetAng(velocity, rest), KV_CityNode.TransformSpace.TS_LOCAL);
        }
        if (hinge.AxisZ.use)
        {
            node_global.SetRoll(hinge.AxisZ.GetAng(velocity, rest), KV_CityNode.TransformSpace.TS_LOCAL);
        }
        // The nodes have no parent above the pivot, so their world pose is the pose within the
        // car. Setting the world rotation first lets the next line read it back as a local one and
        // apply baseRot to it.
        Transform.Rotation = car.Transform.Rotation * node_local_offset.GetRotW();
        Transform.SetLocalPose(node_local_offset.GetPosW(), Transform.LocalRotation * baseRot);
    }

    /// <summary>
    /// The renderers are looked up on first use and kept, so ones added to the part later are not
    /// switched.
    /// </summary>
    void Show(bool visible)
    {
        foreach (var renderer in renderers ??= GetAllInChildren<Renderer>())
        {
            renderer.Enabled = visible;
        }
    }
}

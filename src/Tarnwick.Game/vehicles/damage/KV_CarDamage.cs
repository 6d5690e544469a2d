namespace Tarnwick.Game;

/// <summary>A car's damage hub: hands collisions, rockets and blasts to its breakable parts and dents its meshes.</summary>
public sealed class KV_CarDamage : KV_FixIt
{
    const float HarmlessImpulse = 250;
    const float ExplosiveValue = 3000;

    /// <summary>Metres per second with which the floor may meet the ground unharmed: a drop of about seven metres.</summary>
    const float HarmlessLanding = 12;

    /// <summary>The cosine up to which a contact counts as coming from below.</summary>
    const float FromBelow = 0.8f;

    /// <summary>Draws a blast's position in towards the car, so that one beside it still reaches the body.</summary>
    const float BlastPull = 0.7f;

    public KV_CarControl car;
    public readonly List<IPoint> points = [];
    public readonly KV_CarDamageMeshs damage_meshs = new();
    public bool is_enable;

    // A lamp leaves the list while it takes its hit.
    readonly List<IPoint> reached = [];

    /// <summary>A breakable part of the car.</summary>
    public interface IPoint
    {
        void Damage(Vector3 world_pos, Vector3 local_pos, Vector3 local_normal, float val, KV_CarDamageMeshs.CarDamageType type);

        void Deform(Vector3 local_pos, float val, Vector3 point_to_dir, Vector3 local_normal);
    }

    public bool GetCanDifform() => car == null || car.bron == null || car.bron.time_create <= 0;

    public void Roket(Vector3 pos, Vector3 normal)
    {
        if (GetCanDifform())
        {
            Hit(pos, ToLocalPos(pos, ref normal), normal, ExplosiveValue, KV_CarDamageMeshs.CarDamageType.cdt_Roket);
        }
    }

    public void Mine(Vector3 pos)
    {
        if (GetCanDifform())
        {
            var local = Transform.worldPositionToLocal(pos) * BlastPull;
            var world = Transform.Position + Transform.Rotation * local;
            Hit(world, local, Vector3.Up, ExplosiveValue, KV_CarDamageMeshs.CarDamageType.cdt_Mine);
        }
    }

    public void NewCollision(Collision collision)
    {
        if (!is_enable || !GetCanDifform())
        {
            return;
        }
        var impact = KV_CityHelp.GetMaxImpact(collision);
        if (impact.impulce > HarmlessImpulse && !IsBottomingOut(collision, impact.point.Normal))
        {
            var normal = impact.point.Normal;
            var local = ToLocalPos(impact.point.Point, ref normal);
            Hit(impact.point.Point, local, normal, impact.impulce - HarmlessImpulse,
                KV_CarDamageMeshs.CarDamageType.cdt_Collision);
        }
    }

    /// <summary>Takes a hit into the car's frame, with its normal pointing into the car.</summary>
    public Vector3 ToLocalPos(Vector3 pos, ref Vector3 normal)
    {
        var local = Transform.worldPositionToLocal(pos);
        normal = Transform.InverseTransformDirection(normal);
        if (Vector3.Dot(normal, local.Normalized()) > 0)
        {
            normal = -normal;
        }
        return local;
    }

    public override void Fix() => damage_meshs.Fix();

    public void DestroySelf() => damage_meshs.DestroySelf();

    protected override void OnCreate()
    {
        car = Get<KV_CarControl>();
        is_enable = true;
    }

    protected override void OnStart() => damage_meshs.RemoveNotUsedBoxes();

    protected override void OnFrame() => damage_meshs.Update();

    protected override void OnContactBegin(Collision collision) => NewCollision(collision);

    protected override void OnContactStay(Collision collision) => NewCollision(collision);

    // The springs are short, so the floor touches the foot of every ramp and the ground after every jump.
    bool IsBottomingOut(Collision collision, Vector3 normal) =>
        collision.Body == null
        && Vector3.Dot(normal, Transform.Up) > FromBelow
        && Vector3.Dot(normal, collision.RelativeVelocity) < HarmlessLanding;

    void Hit(Vector3 world, Vector3 local, Vector3 normal, float value, KV_CarDamageMeshs.CarDamageType type)
    {
        reached.Clear();
        reached.AddRange(points);
        foreach (var part in reached)
        {
            part.Damage(world, local, normal, value, type);
        }
        var directionPoint = damage_meshs.Diformation(type, local, value, normal);
        foreach (var part in points)
        {
            part.Deform(local, value, directionPoint, normal);
        }
    }
}

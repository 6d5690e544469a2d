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

    /// <summary>
    /// The shader switch that draws the scratches and soot in a mesh's colours. It is on only once the car has taken a
    /// dent, so that a whole car does not pay for them on every pixel.
    /// </summary>
    public const string ShowsDamage = "DAMAGED";

    public KV_CarControl car;
    public readonly List<IPoint> points = [];
    public readonly KV_CarDamageMeshs damage_meshs = new();
    public bool is_enable;

    // A lamp leaves the list while it takes its hit.
    readonly List<IPoint> reached = [];

    readonly List<Renderer> dentedRenderers = [];
    bool showsDamage;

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

    public override void Fix()
    {
        damage_meshs.Fix();
        ShowDamage(false);
    }

    /// <summary>Takes in a renderer whose mesh dents, whose materials then show the damage.</summary>
    public void AddDented(Renderer renderer)
    {
        dentedRenderers.Add(renderer);
        if (showsDamage)
            SwitchMaterials(renderer, true);
    }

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
        if (damage_meshs.needUpdate.Count > 0)
            ShowDamage(true);
        foreach (var part in points)
        {
            part.Deform(local, value, directionPoint, normal);
        }
    }

    void ShowDamage(bool on)
    {
        if (showsDamage == on)
            return;

        showsDamage = on;
        foreach (var renderer in dentedRenderers)
            SwitchMaterials(renderer, on);
    }

    // The car's paint is its own copy by the time it is hit, and lamps' materials have no such switch.
    static void SwitchMaterials(Renderer renderer, bool on)
    {
        foreach (var material in renderer.SharedMaterials)
        {
            if (material != null && material.Shader.Switches.Contains(ShowsDamage))
                material.SetSwitch(ShowsDamage, on);
        }
    }
}

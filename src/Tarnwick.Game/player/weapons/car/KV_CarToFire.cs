namespace Tarnwick.Game;

/// <summary>Picks the target of an armed car in a lap race: the nearest racer ahead that is in plain sight.</summary>
public sealed class KV_CarToFire : Component
{
    const int FramesPerPick = 5;
    const int HurryWithLivingTarget = 100;
    const float HoldAfterShotMs = 1000;
    const float EyeHeightMetres = 1.5f;
    const float StragglerMetres = 10;

    public KV_Control car;
    public Vector2 cur_dir;
    public Vector2 cur_pos;

    /// <summary>The eye of the line of sight.</summary>
    public Vector3 cur_pos3;

    [NotCopied] public List<KV_Control> can_use = [];
    public int up_count;
    [NotCopied] public Dictionary<KV_Control, CarFireTo> fire_to_map = [];

    protected override void OnCreate() => car = Get<KV_Control>();

    protected override void OnFrame()
    {
        up_count++;
        if (car.to_fire != null && car.to_fire.GetCanKill())
            up_count += HurryWithLivingTarget;
        if (car.selectWeapone == null || !car.selectWeapone.isUseble() || KV_Race.me == null)
        {
            car.to_fire = null;
            return;
        }

        if (up_count < FramesPerPick)
            return;
        up_count = 0;
        GatherCandidates();
        if (!can_use.Contains(car.to_fire) || !HasJustFired())
            PickNearest();
    }

    protected override void OnRemove()
    {
        // Nothing else would clear the target, and the turrets would follow it for ever.
        if (car != null)
            car.to_fire = null;
        car = null;
        fire_to_map.Clear();
        can_use.Clear();
    }

    void GatherCandidates()
    {
        can_use.Clear();
        foreach (var input in KV_Race.me.racers)
        {
            var other = input.current;
            var racer = KV_Weapone.RacerOf(other);
            if (racer == null || other == car || !other.GetCanKill())
                continue;

            // AI cars spare those of their own kind that have fallen behind the player.
            if (!car.isInputFromAI() || !other.isInputFromAI() || racer.complite + StragglerMetres >= KV_Race.complite_player)
                can_use.Add(other);
        }
    }

    bool HasJustFired() => car.weapones.Exists(static weapon => KV_CityTime.Game - weapon.last_time_shot < HoldAfterShotMs);

    void PickNearest()
    {
        cur_pos3 = car.body_pos + Vector3.Up * EyeHeightMetres;
        cur_dir = car.body_dir.xz();
        cur_pos = car.body_pos.xz();
        car.to_fire = null;
        float best = float.PositiveInfinity;
        foreach (var candidate in can_use)
        {
            if (!fire_to_map.TryGetValue(candidate, out var record))
                fire_to_map[candidate] = record = new CarFireTo { car = candidate, ourBody = car.body };
            float level = record.GetLevel(cur_pos3, cur_pos, cur_dir);
            if (level > 0 && level < best)
                (car.to_fire, best) = (candidate, level);
        }
    }

    /// <summary>What the picker knows of one other racer.</summary>
    public sealed class CarFireTo
    {
        const float ConeCosine = 0.3f;
        const float NearestMetres = 2;
        const float FarthestMetres = 100;

        public KV_Control car;

        /// <summary>1 when the last line of sight reached the racer, else 0.</summary>
        public float last_ray_cast_val;

        public Body ourBody;

        /// <summary>The racer's distance over the ground, or 0 when it cannot be aimed at.</summary>
        public float GetLevel(Vector3 eye, Vector2 position, Vector2 heading)
        {
            var offset = car.body_pos.xz() - position;
            float distance = offset.Length();
            if (Vector2.Dot(heading, offset.Normalized()) < ConeCosine || distance is < NearestMetres or > FarthestMetres)
                return 0;
            var sight = car.Transform.Position - eye;
            bool seen = Kv_Game_Physics.RaycastNoTriggers(new Ray(eye, sight), out var hit, sight.Length(), ourBody)
                && hit.Body == car.body;
            last_ray_cast_val = seen ? 1 : 0;
            return MathF.Max(distance, 1) * last_ray_cast_val;
        }
    }
}

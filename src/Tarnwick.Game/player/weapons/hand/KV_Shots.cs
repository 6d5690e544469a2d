namespace Tarnwick.Game;

/// <summary>Flies the shots of hand-held guns, as records that cast one long ray each physics step.</summary>
public sealed class KV_Shots : Component
{
    public static KV_Shots me;

    /// <summary>The effect of a hit whose receiver plays none of its own.</summary>
    public LevelObject testParticles;

    public int count;
    [NotCopied] public List<Item> items = [];
    [NotCopied] public List<Item> cachedItems = [];

    public void Add(Vector3 position, Vector3 direction, float speed, float mass, KV_Control creator)
    {
        var item = GetItem();
        item.createPos = item.pos = position;
        item.dir = direction;
        item.speed = item.createSpeed = speed;
        item.loseSpeed = speed * 0.1f;
        item.mass = mass;
        item.creator = creator;
    }

    public Item GetItem()
    {
        var item = cachedItems.Count > 0 ? cachedItems.PopBack() : new Item();
        items.Add(item);
        return item;
    }

    protected override void OnCreate() => me = this;

    protected override void OnStep()
    {
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (!item.Step(testParticles))
                continue;
            items.RemoveAt(i--);
            cachedItems.Add(item);
            item.creator = null;
        }
        count = items.Count;
    }

    /// <summary>One shot in flight.</summary>
    public sealed class Item
    {
        const float SpentBelowSpeed = 300;
        const float StopShortMetres = 0.3f;
        const float StepInsideMetres = 0.01f;

        // A body part of a person heavier than this is thrown ten times as hard, as the fall of a shot person was tuned to.
        const float HeavyLimbKg = 10;
        const float LimbPush = 50;

        /// <summary>Every other body takes the same momentum from a shot: light things fly, a car barely rocks.</summary>
        const float Push = 5;

        /// <summary>The hit message of all shots, filled anew for each hit.</summary>
        public static KV_ImpactHandler.Data data;

        public Vector3 createPos;
        public Vector3 pos;
        public Vector3 dir;

        /// <summary>Metres a second.</summary>
        public float speed;

        public float createSpeed;

        /// <summary>The speed that the next step takes away.</summary>
        public float loseSpeed;

        public float mass;
        public KV_Control creator;

        /// <summary>True when the shot has hit something or is spent.</summary>
        public bool Step(LevelObject defaultEffect)
        {
            if (CastAhead(out var hit))
            {
                Strike(hit, defaultEffect);
                return true;
            }
            speed -= loseSpeed;
            pos += dir * speed / 60;
            loseSpeed *= 0.97f;
            return speed < SpentBelowSpeed;
        }

        public void BodyImp(Body body, float impulse, Vector3 point)
        {
            bool isHeavyLimb = body.Mass > HeavyLimbKg && body.GetInParents<KV_PlayerControl>() != null;
            body.AddForceAtPosition(dir * impulse * (isHeavyLimb ? LimbPush : Push), point);
        }

        // Shots start at the camera, behind the shooter, whose limbs have bodies of their own and would be in the way.
        bool CastAhead(out RayHit hit)
        {
            var ray = new Ray(pos, dir);
            while (Kv_Game_Physics.RaycastShot(ray, out hit, speed, creator != null ? creator.body : null))
            {
                if (creator == null || !hit.Collider.Transform.IsWithin(creator.Transform))
                    return true;
                ray.Origin = ray.PointAt(hit.Distance + StepInsideMetres);
            }
            return false;
        }

        void Strike(in RayHit hit, LevelObject defaultEffect)
        {
            pos = hit.Point - dir.Normalized() * StopShortMetres;
            data.isNeedDefParticles = data.needBodyImpulce = true;
            float impulse = createSpeed * mass / (1 + 0.1f * Vector3.Distance(createPos, hit.Point));
            if (hit.Collider.Get<KV_ImpactHandler>() is { } handler)
            {
                data.pos = pos;
                data.dir = dir;
                data.whoDidIt = creator;
                data.type = KV_ImpactHandler.Type.Shot;
                data.impVal = impulse;
                handler.Impact(ref data);
            }

            if (hit.Body != null && data.needBodyImpulce && !hit.Body.IsKinematic)
                BodyImp(hit.Body, impulse, hit.Point);
            data.whoDidIt = null;
            if (data.isNeedDefParticles && defaultEffect != null)
                KV_CachParticles.me.PlayAll(pos, Quaternion.Identity, defaultEffect);
        }
    }
}

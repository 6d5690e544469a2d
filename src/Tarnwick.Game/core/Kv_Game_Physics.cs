namespace Tarnwick.Game;

/// <summary>
/// Filtered ray casts, explosions and the physics layers. No query allocates, and none may be nested in another.
/// </summary>
public static class Kv_Game_Physics
{
    const int MaxResults = 256;
    const float ExplosionLift = 0.5f;

    public static readonly RayHit[] rayCach = new RayHit[MaxResults];
    public static readonly Collider[] collidersCach = new Collider[MaxResults];
    public static readonly int Wheels_Ignore = Layers.Named("Wheels_Ignore");
    public static readonly int carLayer = Layers.Named("Car");
    public static readonly int carRespaumLayer = Layers.Named("CarRespaum");
    public static readonly int layerRayCast = Layers.Named("RayCast");
    public static readonly int layerDef = Layers.Default;
    public static KV_ImpactHandler.Data data;

    static readonly int SolidMask = ~(1 << layerRayCast);
    static readonly int GroundMask = SolidMask & ~(1 << Wheels_Ignore);

    /// <summary>
    /// Finds the ground for a wheel. A respawning car is a ghost: no wheel stands on it, and it stands on no car.
    /// </summary>
    public static bool RaycastWheel(Ray ray, out RayHit retHit, float dist, Body carBody) =>
        Nearest(ray, out retHit, dist, GroundMask, carBody, carBody, static (hit, car) =>
            hit.Transform.Owner.Layer == carRespaumLayer
            || hit.Transform.Owner.Layer == carLayer && car.Owner.Layer == carRespaumLayer);

    /// <summary>Passes through a character's walking capsule, so that it strikes the bones inside.</summary>
    public static bool RaycastShot(Ray ray, out RayHit retHit, float dist, Body ourBody) =>
        Nearest(ray, out retHit, dist, Layers.All, ourBody, 0, static (hit, _) =>
            hit.Body is { IsKinematic: false, Mass: > 50 and < 150 } && hit.Body.Get<KV_PlayerControl>() != null);

    public static bool CamRayCast(Ray ray, out RayHit retHit, float dist, Transform ignoreTr, Transform ignoreTrParent) =>
        Nearest(ray, out retHit, dist, GroundMask, null, (ignoreTr, ignoreTrParent), static (hit, ignored) =>
            hit.Transform.IsWithin(ignored.ignoreTr) || hit.Transform.IsWithin(ignored.ignoreTrParent));

    public static bool RaycastNoTriggers(Ray ray, out RayHit retHit, float dist) =>
        RaycastNoTriggers(ray, out retHit, dist, null);

    public static bool RaycastNoTriggers(Ray ray, out RayHit retHit, float dist, Body selfBody) =>
        Nearest(ray, out retHit, dist, SolidMask, selfBody, 0, static (_, _) => false);

    /// <summary>Shakes the cameras, hits every handler in the sphere and pushes the bodies there.</summary>
    public static void Explosion(Vector3 pos, float rad, KV_Control whoDidIt)
    {
        JorkCams(pos, rad);
        int count = Physics.OverlapSphere(pos, rad, collidersCach);
        (data.pos, data.explosionRad, data.whoDidIt, data.type) = (pos, rad, whoDidIt, KV_ImpactHandler.Type.Mine);
        foreach (var collider in collidersCach.AsSpan(0, count))
        {
            data.needBodyImpulce = true;
            if (collider.Get<KV_ImpactHandler>() is { } handler)
            {
                float nearness = 1 - MathF.Min(Vector3.Distance(pos, collider.Transform.Position) / rad, 1);
                data.impVal = nearness * nearness * rad * 100;
                handler.Impact(ref data);
            }
            if (data.needBodyImpulce && collider.Get<Body>() is { IsKinematic: false } body)
                BodyImp(body, rad, pos, rad);
        }
        data.whoDidIt = null;
    }

    /// <summary>Shakes every player's camera, the more the nearer it is.</summary>
    public static void JorkCams(Vector3 pos, float imp)
    {
        float reach = 3 * imp;
        for (int i = 0; KV_SplitScreen.me != null && i < KV_SplitScreen.me.count; i++)
        {
            var view = KV_SplitScreen.me.ItemAt(i);
            if (view.inputControl == null || view.inputControl.cam == null)
                continue;
            float nearness = 1 - MathF.Min(Vector3.Distance(pos, view.cam.Transform.Position) / reach, 1);
            view.inputControl.cam.SetJolt(reach * nearness * nearness * nearness * 0.6f);
        }
    }

    /// <summary>Pushes a body away from a point, harder for heavier bodies.</summary>
    public static void BodyImp(Body rb, float imp, Vector3 pos, float rad)
    {
        float gain = rb.Mass > 60 ? 50 * (1 + 0.1f * rb.Mass)
            : rb.GetInParents<KV_PlayerControl>() != null ? 150
            : rb.Mass > 10 ? 40 : 20;
        rb.AddExplosionForce(imp * gain, pos, rad, ExplosionLift, ForceMode.Force);
    }

    static bool Nearest<T>(
        Ray ray, out RayHit nearest, float dist, int layerMask, Body own, T argument, Func<RayHit, T, bool> isSkipped)
    {
        nearest = default;
        bool found = false;
        foreach (var hit in rayCach.AsSpan(0, Physics.RaycastAll(ray, rayCach, dist, layerMask, hitTriggers: false, own)))
        {
            if ((!found || hit.Distance < nearest.Distance) && !isSkipped(hit, argument))
                (nearest, found) = (hit, true);
        }
        return found;
    }
}

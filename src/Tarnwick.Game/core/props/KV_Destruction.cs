namespace Tarnwick.Game;

/// <summary>Replaces a prop by its broken version when it is hit hard enough.</summary>
public sealed class KV_Destruction : KV_ImpactHandler
{
    public float maxImpulce = 40;
    public bool PrintImpulce;

    /// <summary>Its object is the template of the break effect; optional.</summary>
    public ParticleEmitter Particles;

    /// <summary>The template of the broken version; optional.</summary>
    public LevelObject DestroedObject;

    /// <summary>Null once broken.</summary>
    [NotCopied]
    public Collider ourCollider;

    public override void Impact(ref Data data)
    {
        data.needBodyImpulce = false;
        if (data.impVal <= maxImpulce)
            return;

        var broken = DestractIt(Transform.Position);
        if (broken == null)
            return;

        foreach (var piece in broken.GetAllInChildren<Body>())
            Kv_Game_Physics.BodyImp(piece, data.explosionRad, data.pos, data.explosionRad);
    }

    /// <summary>
    /// Breaks the prop with its effect at <paramref name="pos"/>, and gives the broken version if there is one.
    /// </summary>
    public LevelObject DestractIt(Vector3 pos)
    {
        if (ourCollider == null)
            return null;

        ourCollider.Enabled = false;
        PropContacts.PlayEffect(Particles, pos, Transform);
        LevelObject broken = null;
        if (DestroedObject != null)
        {
            broken = DestroedObject.Copy(Transform.Parent);
            broken.Transform.SetPose(Transform.Position, Transform.Rotation);
        }

        Owner.Remove();
        ourCollider = null;
        return broken;
    }

    protected override void OnCreate()
    {
        ourCollider = Get<Collider>();
        PrintImpulce &= !Application.IsDevelopment;
    }

    protected override void OnContactBegin(Collision collision) => OnContactStay(collision);

    protected override void OnContactStay(Collision collision)
    {
        if (ourCollider == null || !ourCollider.Enabled)
            return;

        var impact = KV_CityHelp.GetMaxImpact(collision);
        if (PrintImpulce)
            Log.Info("max " + impact.impulce);
        if (impact.impulce > maxImpulce)
        {
            PropContacts.LetCarThrough(collision);
            DestractIt(impact.point.Point);
        }
    }
}

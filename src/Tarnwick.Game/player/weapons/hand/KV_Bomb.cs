namespace Tarnwick.Game;

/// <summary>A thrown bomb. It sticks to the first thing it touches that is not a person, and waits for its detonator.</summary>
public sealed class KV_Bomb : Component
{
    const float BlastRadius = 20;

    /// <summary>The armed bombs of all players.</summary>
    public static readonly List<KV_Bomb> ListActiveBombs = [];

    public LevelObject explosion;
    public KV_InputControl whoActivate;
    [NotCopied] public KV_CachObj.Item ourCach;

    /// <summary>Blows up every bomb that was armed for this input.</summary>
    public static void Activate(KV_InputControl input)
    {
        for (int i = 0; i < ListActiveBombs.Count; i++)
        {
            var bomb = ListActiveBombs[i];
            if (bomb.whoActivate != input)
                continue;
            ListActiveBombs.RemoveFast(i--);
            bomb.Explode();
        }
    }

    public void Install(KV_InputControl input)
    {
        whoActivate = input;
        ListActiveBombs.Add(this);
    }

    protected override void OnContactBegin(Collision collision)
    {
        if (collision.Body != null)
        {
            if (collision.Body.Get<KV_PlayerControl>() != null)
                return;
            Transform.SetParent(collision.Body.Transform);
        }
        var body = Get<Body>();
        body.DetectCollisions = false;
        body.IsKinematic = true;
    }

    // A bomb is removed together with whatever it sticks to.
    protected override void OnRemove() => ListActiveBombs.Remove(this);

    void Explode()
    {
        var position = Transform.Position;
        KV_CachParticles.me.PlayAll(position, Quaternion.Identity, explosion);
        whoActivate = null;
        ourCach.ReturnToCach();
        Kv_Game_Physics.Explosion(position, BlastRadius, null);
    }
}

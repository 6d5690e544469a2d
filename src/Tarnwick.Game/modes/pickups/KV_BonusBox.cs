namespace Tarnwick.Game;

/// <summary>A loose ammunition box: a car that touches it gets the contents, and the box goes back to the pool.</summary>
public sealed class KV_BonusBox : Component
{
    const int BulletsPerBox = 15;

    public KV_Bonus.BonusType type = KV_Bonus.BonusType.BonusAzot;
    public LevelObject Particle;

    [NotCopied]
    public KV_CachObj.Item cachItem;

    public void NewCollision(Collision collision)
    {
        foreach (var contact in collision.Contacts)
        {
            var body = contact.OtherCollider.Body;
            if (Owner.ActiveInScene && body != null && GetWeapone(body.Owner) is { } weapon)
            {
                EmptyInto(weapon);
                return;
            }
        }
    }

    /// <summary>The first weapon under an object that this box's contents fit.</summary>
    public KV_Weapone GetWeapone(LevelObject holder) =>
        Array.Find(holder.GetAllInChildren<KV_Weapone>(), weapon => weapon.isType(type));

    protected override void OnContactBegin(Collision collision) => NewCollision(collision);

    protected override void OnContactStay(Collision collision) => NewCollision(collision);

    void EmptyInto(KV_Weapone weapon)
    {
        for (int i = type == KV_Bonus.BonusType.BonusBullet ? BulletsPerBox : 1; i > 0; i--)
        {
            weapon.AddOne();
        }

        if (Particle != null)
        {
            KV_CachParticles.me.PlayAll(Transform, Particle);
        }

        cachItem ??= KV_CachObj.me.ReturnToCach(Owner, KV_RaceSettings.me.bonuses.ByType(type));
        cachItem.ReturnToCach();
    }
}

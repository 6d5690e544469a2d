namespace Tarnwick.Game;

/// <summary>What a hand-held weapon needs to know of its model: crosshair, muzzle and place in the hand.</summary>
public sealed class KV_WeaponeInfo : Component
{
    public Sprite pointer;
    public Transform firePoint;
    public LevelObject[] firePartiles = [];

    /// <summary>Local rotation in the right hand, in degrees.</summary>
    public Vector3 baseRot;

    public Vector3 basePos;
    public int lastIndex;

    /// <summary>The muzzle effects in turn; none if there are none.</summary>
    public LevelObject GetPartiles()
    {
        if (firePartiles.Length == 0)
            return null;
        lastIndex = (lastIndex + 1) % firePartiles.Length;
        return firePartiles[lastIndex];
    }
}

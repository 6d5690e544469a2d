namespace Tarnwick.Game;

/// <summary>
/// What all characters of the scene share: effects, the walking speed curve and the hand-held weapon templates.
/// </summary>
public sealed class KV_PlayerGlobalData : Component
{
    public static KV_PlayerGlobalData me;

    /// <summary>Effects of a light, a medium and a strong body impact.</summary>
    public LevelObject[] impactParticles = [];

    /// <summary>From walking effort to speed, in metres per sixtieth of a second.</summary>
    public Curve speedCurve;

    /// <summary>Effects of a punch.</summary>
    public LevelObject[] armShots = [];

    public Weapones weapones = new();

    protected override void OnCreate() => me = this;

    /// <summary>Templates of the models that a character can hold.</summary>
    public sealed class Weapones
    {
        public LevelObject Gun;
        public LevelObject Uzi;
        public LevelObject Ak47;
        public LevelObject Detonator;
        public LevelObject Bomb;
        public LevelObject Chainsaw;
    }
}

/*
 * Builds one template each for the bullet, the rocket and the mine, and keeps them in static
 * properties. The bullet and the rocket take their flames from JetFlame, which trail along -z, so
 * both fly towards +z. CarWeapons takes the rocket's mesh for its rack and hands the mine's
 * component to the mine layer.
 */
namespace Tarnwick.Content;

/// <summary>The templates of what car weapons send out.</summary>
static class Projectiles
{
    const float LightSeenFromMetres = 40;

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay above Bullet and Rocket;
    /// below them, both would be built with a default colour.
    /// </summary>
    static readonly Color Ember = Color.Hex(0xFFB347);

    public static LevelObject Bullet { get; } = BuildBullet();

    public static LevelObject Rocket { get; } = BuildRocket();

    public static LevelObject Mine { get; } = BuildMine();

    static LevelObject BuildBullet()
    {
        var bullet = new LevelObject("Bullet");
        var tracer = JetFlame.Build(from: 0, length: 5, radius: 0.07f, Ember, Color.Hex(0xFF6A1F));
        bullet.AddMesh(tracer.ToMesh("Tracer"), JetFlame.Material).Shadows = ShadowCasting.Off;
        Effects.AddLight(bullet, Ember, range: 3, intensity: 2, LightSeenFromMetres);
        bullet.Add(new KV_WeaponeBullet { ImpactParticle = Effects.HeavyBulletHit });
        return bullet;
    }

    static LevelObject BuildRocket()
    {
        var rocket = new LevelObject("Rocket");
        rocket.AddMesh(WeaponShapes.Rocket().ToMesh("Rocket"), WeaponShapes.Paint);
        // The nozzle in WeaponShapes.Rocket ends at -35 cm, so the flame starts there and reaches
        // back to -1.65.
        var exhaust = JetFlame.Build(from: -0.35f, length: 1.3f, radius: 0.13f, Ember, Color.Hex(0xFF4A14));
        var flame = rocket.AddChild("Flame").AddMesh(exhaust.ToMesh("Rocket flame"), JetFlame.Material);
        flame.Shadows = ShadowCasting.Off;
        // At z = -0.8 the light sits within the flame, not at the rocket's centre.
        Effects.AddLight(rocket.AddChild("Glow", new(0, 0, -0.8f)), Ember, range: 5, intensity: 3, LightSeenFromMetres);
        rocket.Add(new KV_WeaponRoket
        {
            meshs = [flame],
            FireParticles = Effects.RocketTrail.Get<ParticleEmitter>(),
            StartRoketSound = Sounds.Attach(rocket, Sounds.RocketFlight),
            ImpactParticle = Effects.RocketExplosion,
        });
        return rocket;
    }

    static LevelObject BuildMine()
    {
        var mine = new LevelObject("Mine");
        // Each ring starts at the profile point where the last one ended, such as (0.42, 0.09), so
        // the colour changes without a gap.
        var shell = new MeshBuilder()
            .Tint(WeaponShapes.Rubber).Lathe([new(0.46f, 0), new(0.46f, 0.06f), new(0.42f, 0.09f)], 12)
            .Tint(WeaponShapes.Warning).Lathe([new(0.42f, 0.09f), new(0.33f, 0.15f)], 12)
            .Tint(WeaponShapes.Iron).Lathe([new(0.33f, 0.15f), new(0.2f, 0.19f), new(0, 0.19f)], 12);
        // The dome goes into a second submesh, so that it takes the second material passed to
        // AddMesh, the glowing red one.
        shell.SubMesh = 1;
        shell.Tint(Color.White).Sphere(new(0, 0.19f, 0), new Vector3(0.13f, 0.09f, 0.13f), 8);
        mine.AddMesh(shell.ToMesh("Mine"), WeaponShapes.Paint, Materials.Lit(Color.Hex(0xFF2A1A), glow: 3));
        // Half of 1.2 equals the centre's height, so the trigger stands on the ground and reaches
        // from y = 0 to 1.2.
        mine.Add(new BoxCollider { IsTrigger = true, Center = new(0, 0.6f, 0), Size = new(1, 1.2f, 1) });
        mine.Add(new KV_WeaponMine { enterSound = Sounds.Attach(mine, Sounds.MineArm), bumParticle = Effects.MineExplosion });
        return mine;
    }
}

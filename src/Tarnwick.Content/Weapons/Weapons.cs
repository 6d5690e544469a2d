/*
 * Fills the player's and the manager's weapon fields of a city with ready weapons, projectiles and
 * effects in one call, while a separate call readies icons, projectiles and, where there is audio
 * output, sounds.
 */
namespace Tarnwick.Content;

/// <summary>Hands the weapons, their wheel and the effects of destruction to the scene.</summary>
static class Weapons
{
    public static void Prepare()
    {
        // Both values are dropped, so these reads count only for the work they set off in the two
        // classes.
        _ = (WeaponIcons.Pistol, Projectiles.Rocket);
        if (Audio.HasOutput)
            _ = Sounds.PrepareAll();
    }

    public static void Install(CityScene city)
    {
        city.PlayerData.weapones = HandWeapons.Build();
        city.PlayerData.armShots = [Effects.Punch];
        city.PlayerData.impactParticles = Effects.BodyImpacts;
        city.Add("Shots").Add(new KV_Shots { testParticles = Effects.BulletHit });

        var manager = city.Manager;
        manager.ui.weaponeSelect = WeaponWheel.Build();
        manager.weapones = new() { bullets = [Projectiles.Bullet], rockets = [Projectiles.Rocket], mines = [Projectiles.Mine] };
        manager.destruction = new()
        {
            CrashCarWindows = new() { medium = Effects.GlassMedium, big = Effects.GlassBig },
            CarExplosionLow = Effects.CarExplosionLow,
            CarExplosionHi = Effects.CarExplosionHi,
        };
    }
}

/*
 * Builds one template for each of four car weapons in static initialisers, and lets Arm hang
 * references to them on a car. Each Build method makes an object with its model and icon and
 * returns the weapon component added to it; the gun and the launcher share Turret, which sets a
 * swivelling part above a fixed foot. Arm creates mounts whose KV_WeaponeSetup points at a
 * template, so all cars armed here share the same four, and none may be altered for the sake of
 * one car.
 */
namespace Tarnwick.Content;

/// <summary>The templates of the four car weapons, and the mounts that carry them.</summary>
public static class CarWeapons
{
    /// <summary>
    /// The lower box of the rocket rack reaches 0.16 below the pivot (-0.08 - 0.08), so at this
    /// height it just meets the mount.
    /// </summary>
    const float TurretHeightMetres = 0.16f;

    // Fired level from a roof, a rocket without a target would pass over every other car.
    const float RocketDipDegrees = 2;

    static readonly KV_Weapone Nitro = BuildNitro();
    static readonly KV_Weapone MachineGun = BuildMachineGun();
    static readonly KV_Weapone RocketLauncher = BuildRocketLauncher();
    static readonly KV_Weapone MineLayer = BuildMineLayer();

    /// <summary>Gives a car template its empty mounts, at points on its skin in its own space.</summary>
    public static void Arm(LevelObject car, Vector3 roof, Vector3 bonnet, Vector3 tail, Vector3[] exhausts)
    {
        Mount(car, MachineGun, bonnet);
        Mount(car, RocketLauncher, roof).Transform.LocalRotation = Quaternion.Euler(RocketDipDegrees, 0, 0);
        Mount(car, MineLayer, tail);
        // At least one exhaust is required: an empty array fails here, when the other three mounts
        // are already on the car.
        var nitro = Mount(car, Nitro, exhausts[0]);
        // Children are placed relative to the nitro mount, which sits on the first exhaust. With
        // exhausts at x = -0.4 and 0.4 the child gets x = 0.8.
        foreach (var exhaust in exhausts.Skip(1))
            nitro.AddChild("Azot", exhaust - exhausts[0]);
    }

    /// <summary>
    /// Add hands back the component, so Owner leads back to the mount, which Arm then turns or
    /// gives children.
    /// </summary>
    static LevelObject Mount(LevelObject car, KV_Weapone weapon, Vector3 position) =>
        car.AddChild($"{weapon.Name} mount", position).Add(new KV_WeaponeSetup { SelectPrefab = weapon }).Owner;

    static KV_Weapone BuildNitro()
    {
        var blue = Color.Hex(0x3D8BFF);
        var nitro = new LevelObject("CarAzot1");
        var flame = nitro.AddChild("Flame");
        var tongue = JetFlame.Build(from: 0, length: 1.3f, radius: 0.14f, blue, Color.Hex(0xB45CFF));
        flame.AddMesh(tongue.ToMesh("Nitro flame"), JetFlame.Material).Shadows = ShadowCasting.Off;
        Effects.AddLight(flame, blue, range: 2.5f, intensity: 2.5f, seenFromMetres: 30);
        // The flame points along -z, so half a turn about y swings the sparks' +z round to match.
        // As children of the flame they belong to view, like the light.
        Effects.NitroSparks.Copy(flame.Transform).Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        return nitro.Add(new KV_WeaponeAzot1
        {
            view = flame,
            StartSound = Sounds.Attach(nitro, Sounds.NitroBoost),
            iconSprite = WeaponIcons.Nitro,
            iconText = "Ammo_Nitro",
        });
    }

    static KV_Weapone BuildMachineGun()
    {
        var gun = new LevelObject("CarGun1");
        var turret = Turret(gun, WeaponShapes.CarGun().ToMesh("Car gun"));
        // The barrel drawn in CarGun ends 90 cm ahead and 3 up, so this point has to move with
        // that drawing. As a child of the turret it follows the swivel.
        var muzzle = turret.AddChild("Muzzle", SideView.PointAt(90, 3));
        return gun.Add(new KV_WeaponeGun1
        {
            root = turret.Transform,
            Stvol = muzzle.Transform,
            muzzleFlash = Effects.CarGunFlash.Copy(muzzle.Transform).Get<ParticleEmitter>(),
            ShotSound = Sounds.Attach(gun, Sounds.CarGunShot),
            iconSprite = WeaponIcons.Bullets,
            iconText = "Ammo_Bullets",
        });
    }

    static KV_Weapone BuildRocketLauncher()
    {
        // The order carries over to rokets: inner pair first, then the outer. Neighbours are 0.26
        // or 0.24 apart, which leaves room for side fins 0.2 wide.
        float[] slotOffsets = [-0.13f, 0.13f, -0.37f, 0.37f];
        var rack = new MeshBuilder().Tint(WeaponShapes.Rubber).Box(new(0, -0.08f, 0), new(0.16f, 0.16f, 0.2f))
            .Tint(WeaponShapes.Iron).Box(new(0, -0.02f, 0), new(0.88f, 0.05f, 0.2f), 0.015f);
        foreach (float x in slotOffsets)
            rack.Tint(WeaponShapes.Olive).Box(new(x, 0.02f, 0.03f), new(0.07f, 0.04f, 0.46f));

        var launcher = new LevelObject("CarRocket1");
        var turret = Turret(launcher, rack.ToMesh("Rocket rack"));
        var rocket = Projectiles.Rocket.Get<MeshHolder>()!.SharedMesh;
        // Select is lazy: the slots come into being when the list for rokets is filled below.
        // Enumerating this a second time would add four more children.
        var slots = slotOffsets.Select(x => turret.AddChild("Slot", new(x, 0.095f, 0)));
        return launcher.Add(new KV_WeaponeRocket1
        {
            root = turret.Transform,
            rokets = [.. slots.Select(slot => slot.AddMesh(rocket, WeaponShapes.Paint).Transform)],
            ShotSound = Sounds.Attach(launcher, Sounds.RocketLaunch),
            iconSprite = WeaponIcons.Rocket,
            iconText = "Ammo_Rockets",
        });
    }

    static KV_Weapone BuildMineLayer()
    {
        // Along z each layer stands 1 cm further out at the back (-0.05, -0.06, -0.07), so no two
        // end faces coincide.
        var chute = new MeshBuilder().Tint(WeaponShapes.Iron).Box(new(0, 0, 0.1f), new(0.56f, 0.16f, 0.3f), 0.03f)
            .Tint(WeaponShapes.Warning).Box(new(0, 0, -0.05f), new(0.5f, 0.11f, 0.02f))
            .Tint(WeaponShapes.Rubber).Box(new(0, 0, -0.06f), new(0.43f, 0.06f, 0.02f));
        var layer = new LevelObject("CarMine1");
        layer.AddMesh(chute.ToMesh("Mine chute"), WeaponShapes.Paint);
        return layer.Add(new KV_WeaponeMine1
        {
            useMine = Projectiles.Mine.Get<KV_WeaponMine>(),
            iconSprite = WeaponIcons.Mine,
            iconText = "Ammo_Mines",
        });
    }

    /// <summary>Puts a foot on the weapon and returns the part that swivels above it.</summary>
    static LevelObject Turret(LevelObject weapon, Mesh mesh)
    {
        // The foot starts 5 cm below the mount, so it sinks into the car's skin. It hangs on the
        // weapon itself and stays still while the turret turns.
        var foot = new MeshBuilder().Tint(WeaponShapes.Iron).Cylinder(new(0, -0.05f, 0), new(0, 0.04f, 0), 0.19f, 10, 0.14f);
        weapon.AddMesh(foot.ToMesh("Turret foot"), WeaponShapes.Paint).Shadows = ShadowCasting.Off;
        return weapon.AddChild("Turret", Vector3.Up * TurretHeightMetres).AddMesh(mesh, WeaponShapes.Paint).Owner;
    }
}

/*
 * Builds the models a character holds, with a fresh set on each call of Build. Held makes the
 * common part, a painted mesh with a KV_WeaponeInfo that places it in the hand by Grip; Gun, Bomb
 * and Chainsaw then fill in the sight, fire point, effects or behaviour their kind needs. The
 * detonator stays as Held leaves it.
 */
namespace Tarnwick.Content;

/// <summary>The templates of the models that a character holds.</summary>
static class HandWeapons
{
    const float BombKg = 2;

    public static KV_PlayerGlobalData.Weapones Build() => new()
    {
        Gun = Gun("Gun", WeaponShapes.Pistol(), WeaponIcons.DotSight, SideView.PointAt(24, 7.3f), Sounds.PistolShot, 0.34f),
        Uzi = Gun("Uzi", WeaponShapes.SubmachineGun(), WeaponIcons.RingSight, SideView.PointAt(33, 7.5f),
            Sounds.SubmachineShot, 0.36f),
        Ak47 = Gun("Ak47", WeaponShapes.Rifle(), WeaponIcons.CrossSight, SideView.PointAt(70, 6), Sounds.RifleShot, 0.48f),
        Bomb = Bomb(),
        Detonator = Held("Detonator", WeaponShapes.Detonator()).Owner,
        Chainsaw = Chainsaw(),
    };

    static KV_WeaponeInfo Held(string name, SideView shape)
    {
        var model = new LevelObject(name);
        model.AddMesh(shape.ToMesh(name), WeaponShapes.Paint);
        return model.Add(new KV_WeaponeInfo { basePos = Grip.Position, baseRot = Grip.Rotation });
    }

    static LevelObject Gun(string name, SideView shape, Sprite sight, Vector3 muzzle, Sound sound, float flashMetres)
    {
        var info = Held(name, shape);
        info.pointer = sight;
        // The muzzle points given in Build lie on the line of each drawn barrel and a little ahead
        // of it: the pistol's barrel ends at 19 cm, its muzzle is at 24. Redrawing a barrel means
        // moving its point.
        info.firePoint = info.Owner.AddChild("Muzzle", muzzle).Transform;
        info.firePartiles = [Effects.MuzzleFlash($"{name} flash", sound, flashMetres)];
        return info.Owner;
    }

    static LevelObject Bomb()
    {
        var info = Held("Bomb", WeaponShapes.Bomb());
        info.pointer = WeaponIcons.RingSight;
        // Kinematic and without collisions, the body is neither pulled away by forces nor pushed
        // by contacts while this state lasts.
        info.Owner.Add(new Body { Mass = BombKg, IsKinematic = true, DetectCollisions = false });
        info.Owner.Add(new SphereCollider { Radius = 0.06f });
        info.Owner.Add(new KV_Bomb { explosion = Effects.BombExplosion });
        return info.Owner;
    }

    static LevelObject Chainsaw()
    {
        var info = Held("Chainsaw", WeaponShapes.Chainsaw());
        var model = info.Owner;
        // This lies inside the guide bar, which spans 30 to 81 cm ahead and -8.4 to 0.4 up, not at
        // its tip.
        info.firePoint = model.AddChild("Blade", SideView.PointAt(66, -4)).Transform;
        info.firePartiles = [Effects.ChainsawChips];
        model.Add(new KV_Chainsaw
        {
            enableSound = Sounds.Attach(model, Sounds.ChainsawStart),
            workSound = Sounds.Attach(model, Sounds.ChainsawRun),
        });
        return model;
    }
}

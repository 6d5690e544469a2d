/*
 * Carries out the chosen entry. doEvent takes the price and then calls ServePerson or ServeCar,
 * depending on what the player controls. Both switch on subType to reach a service, and leave the
 * rest to SelectWeapon, which finds the weapon by the class that WeaponClass gives for the entry.
 */
namespace Tarnwick.Game;

// Each Serve method says whether it did one of the services that are followed by adverts.
public sealed partial class KV_WeaponeSelectItem
{
    const string NitroTemplateName = "CarAzot1";
    const float DeliveryDropMetres = 2;

    static readonly Vector3 DeliveryOffset = new(1.5f, 0, 1.5f);

    /// <summary>
    /// Null for services, on which SelectWeapon does nothing. Player_Chainsaw is missing because
    /// DrawChainsaw handles it before the default case is reached.
    /// </summary>
    Type WeaponClass => subType switch
    {
        SubTypes.Player_Hand => typeof(KV_PlayerWeaponeHand),
        SubTypes.Player_Gun => typeof(KV_PlayerWeaponeGun),
        SubTypes.Player_Uzi => typeof(KV_PlayerWeaponeUzi),
        SubTypes.Player_Ak47 => typeof(KV_PlayerWeaponeAk47),
        SubTypes.Player_Bomb => typeof(KV_PlayerWeaponeBomb),
        SubTypes.Player_Detonator => typeof(KV_PlayerWeaponeDetonator),
        SubTypes.Car_Weapone_Rocket => typeof(KV_WeaponeRocket1),
        SubTypes.Car_Weapone_Bullets => typeof(KV_WeaponeGun1),
        SubTypes.Car_Weapone_Mine => typeof(KV_WeaponeMine1),
        _ => null,
    };

    static bool ChangeSkin(KV_PlayerControl person, KV_InputControl input)
    {
        var pool = KV_ControlArray.byType(KV_ControlArray.Type.Human);
        var template = pool != null ? pool.NextFrom(person) : null;
        if (template == null)
            return false;

        // The weapon's model must go back to the pool, and its crosshair away, before the hand that holds it is removed.
        person.SetSelectWeapone(null);
        // The successor takes the old character's place and the input moves over to it before the
        // old one is removed, so the player is not left controlling a removed character.
        var successor = template.Copy(person.Transform.Position, person.Transform.Rotation);
        input.SetCurrent(successor);
        successor.GetInChildren<KV_RandomView>()?.ChangeView();
        person.Owner.Remove();
        return true;
    }

    static bool DeliverCar(KV_PlayerControl person)
    {
        var pool = KV_ControlArray.byType(KV_ControlArray.Type.Car);
        var item = pool != null ? pool.GetOrCreate(null, null) : null;
        if (item == null)
            return false;
        var rotation = person.Transform.Rotation;
        // The offset is turned with the person, so the car appears on the same side of them
        // whichever way they face, about 2.1 metres away (the root of 1.5² + 1.5²).
        var position = person.Transform.Position + rotation * DeliveryOffset;
        // Not held: once the player has left it and it is out of sight, it goes back to the traffic like any pooled car.
        item.EnalbeCar(null, position, rotation);
        item.control.ToCar().Align(position, rotation, DeliveryDropMetres);
        return true;
    }

    static void DrawChainsaw(KV_PlayerControl person)
    {
        // A character that lies on the ground refuses weapons, which would leave the saw in its hand unselected.
        if (person.selectWeapone is KV_Chainsaw || person.ragdoll.isUsed())
            return;
        // The saw comes from the object cache and not from the person's own weapons, so it is tied
        // to the person before it is selected.
        var item = KV_CachObj.me.Get(KV_PlayerGlobalData.me.weapones.Chainsaw);
        var chainsaw = item.obj.Get<KV_Chainsaw>();
        chainsaw.InitToPlayer(person, item);
        person.SetSelectWeapone(chainsaw);
    }

    static void RefillNitro(KV_CarControl car)
    {
        // Inactive children are searched as well, so a nitro that is switched off is refilled
        // instead of a second one being mounted.
        KV_Weapone nitro = car.GetInChildren<KV_WeaponeAzot1>(includeInactive: true);
        if (nitro == null)
        {
            // The mount is recognised by part of its template's name, so renaming the template
            // breaks the match. A car without such a mount gets no nitro.
            var mount = MountsOf(car).FirstOrDefault(candidate => candidate.SelectPrefab.Name.Contains(NitroTemplateName));
            if (mount == null)
                return;
            nitro = mount.Create();
            // A new nitro starts empty, so its content comes from the FillStep below alone.
            nitro.itemCount = 0;
        }
        nitro.FillStep();
    }

    static void Arm(KV_CarControl car)
    {
        // Added once, so arming the same car again does not stack the component.
        if (car.Get<KV_CarToFire>() == null)
            car.Owner.Add<KV_CarToFire>();
        // Nitro mounts are left out, since nitro is an entry of its own.
        foreach (var mount in MountsOf(car).Where(candidate => candidate.SelectPrefab is not KV_WeaponeAzot1))
            mount.Create();
    }

    /// <summary>
    /// Mounts without a template are dropped here, which lets callers read the template's name and
    /// type without a null check.
    /// </summary>
    static IEnumerable<KV_WeaponeSetup> MountsOf(KV_CarControl car) =>
        car.GetAllInChildren<KV_WeaponeSetup>(includeInactive: true).Where(mount => mount.SelectPrefab != null);

    bool ServePerson(KV_PlayerControl person, KV_InputControl input)
    {
        switch (subType)
        {
            case SubTypes.Human_Skin:
                return ChangeSkin(person, input);
            case SubTypes.Human_Car_Delivery:
                return DeliverCar(person);
            case SubTypes.Human_Faint:
                person.Faint();
                return false;
            case SubTypes.Player_Chainsaw:
                DrawChainsaw(person);
                return false;
            // Hand weapons end up here.
            default:
                SelectWeapon(person);
                return false;
        }
    }

    bool ServeCar(KV_CarControl car)
    {
        switch (subType)
        {
            case SubTypes.Car_Fix:
                car.FixIt();
                return true;
            case SubTypes.Car_Nitro:
                RefillNitro(car);
                return true;
            case SubTypes.Car_Weapones:
                Arm(car);
                return true;
            case SubTypes.Car_Ghost:
                car.Owner.Layer = Kv_Game_Physics.carRespaumLayer;
                return true;
            case SubTypes.Car_Catapulta:
                // Acts on the first control inside the car. An empty car, or an occupant without
                // KV_PlayerPhysics, makes this do nothing.
                car.child_controls.FirstOrDefault()?.Get<KV_PlayerPhysics>()?.ExitTrougtWindow(true);
                return false;
            case SubTypes.Car_Respaum:
                car.Resp();
                return false;
            default:
                SelectWeapon(car);
                return false;
        }
    }

    void SelectWeapon(KV_Control entity)
    {
        // The type must match exactly, so a subclass of the wanted weapon is not taken. If the
        // entity does not own the weapon, Find gives null and the call is the one ChangeSkin uses
        // to put a weapon away.
        if (WeaponClass is { } wanted)
            entity.SetSelectWeapone(entity.weapones.Find(weapon => weapon.GetType() == wanted));
    }
}

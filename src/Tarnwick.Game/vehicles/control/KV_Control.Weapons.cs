/*
 * Keeps a control's weapons and turns its buttons into fire. KV_Control passes each press and
 * release to CheckWeapone, which works on the weapon that SetSelectWeapone last put in hand.
 */
using static Tarnwick.Game.KV_InputControl;

namespace Tarnwick.Game;

public partial class KV_Control
{
    /// <summary>The weapon in hand.</summary>
    public KV_Weapone selectWeapone;

    public List<KV_Weapone> weapones = [];

    public KV_Weapone GetWeapone(KV_Weapone.Type type)
    {
        foreach (var weapon in weapones)
        {
            if (weapon.type == type)
                return weapon;
        }

        return null;
    }

    /// <summary>With no weapon given, the control falls back on its default one, which is not told.</summary>
    public virtual void SetSelectWeapone(KV_Weapone weapon)
    {
        if (weapon == selectWeapone)
            return;

        // Clearing firePressed matters because a later release reaches only the new weapon, which
        // would leave the old one's trigger held.
        if (selectWeapone != null)
        {
            selectWeapone.YouSelect(false);
            selectWeapone.firePressed = false;
        }

        selectWeapone = weapon;
        if (weapon != null)
            weapon.YouSelect(true);
        else
            selectWeapone = weapones.Find(static carried => carried.isDefWeapone());
    }

    public virtual void CheckWeapone(But but, bool isStart)
    {
        bool isCar = this is KV_CarControl;
        // Cars and people answer to different buttons, and a release only clears firePressed
        // without calling Fire.
        if (but == (isCar ? But.Car_Fire : But.Human_Fire) && selectWeapone != null)
        {
            selectWeapone.firePressed = isStart;
            if (isStart)
                selectWeapone.Fire();
        }

        if (but == (isCar ? But.Car_Weapone : But.Human_Weapone) && input != null && input.weaponeSelect != null)
            input.weaponeSelect.SetVisible(isStart, input);

        // Nitro is looked up among the carried weapons, so it fires without being in hand and
        // leaves the selection alone.
        if (isCar && isStart && but == But.Car_Nitro && GetWeapone(KV_Weapone.Type.CarAzot) is var nitro && nitro != null)
            nitro.Fire();
    }
}

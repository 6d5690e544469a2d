/*
 * Binds one finger at a time to one game button. Up first shows or hides the widget by isNeed,
 * then, while it is usable, drops a finger that is no longer pressed and lets UpPressed look for
 * another. A bound finger is followed by its id, not by its position, so it may slide off the
 * button and still hold it.
 */
using But = Tarnwick.Game.KV_InputControl.But;

namespace Tarnwick.Game;

/// <summary>The touch button of one game button, shown only where that button does something.</summary>
public sealed class KV_TouchBut : KV_TouchItem
{
    const int FramesBetweenDoorChecks = 30;

    public But but;
    public int lastDoorUp;
    public bool doorReady;

    public bool isPressed => fingerId != NoFinger;

    public override bool isCanRotCam() => but is But.Human_Fire or But.Human_Jump or But.Human_Run;

    public override string GetXmlType() => but.ToString();

    public override void UpEdit(KV_TouchsEdit edit, bool isPlayer, bool isCar) =>
        Owner.SetActive(isCar && but < But.HumanBegin || isPlayer && IsOfOnFootSet);

    public override void CheckColor(bool isSelectInEdit) => editImg.Color = isSelectInEdit ? selectedTint : Color.White;

    /// <summary>A hidden button keeps its finger: the weapon wheel relies on that while it is open.</summary>
    public void Up(KV_InputControl input)
    {
        Owner.SetActive(isNeed(input));
        if (!isUsable)
            return;
        if (!isPressed || !KV_Game_Input.TouchByFingerId(fingerId).isPressed())
        {
            fingerId = NoFinger;
            UpPressed();
        }
        CheckColor(isPressed);
    }

    public void UpPressed()
    {
        if (KV_WeaponeSelect.isStartSelect)
            return;
        foreach (var touch in Input.Touches)
        {
            // A finger must begin on the button, except that fire, jump and run also take one that
            // slides onto them.
            if (touch.Phase != TouchPhase.Began && !(isCanRotCam() && touch.isPressed()) || !isIntersect(touch.Position))
                continue;
            fingerId = touch.FingerId;
            if (but is But.Car_Weapone or But.Human_Weapone)
                KV_WeaponeSelect.touchFingerId = fingerId;
            return;
        }
    }

    public bool isNeed(KV_InputControl input)
    {
        var control = input.current;
        bool inCar = control is KV_CarControl;
        // Nitro has its arm before the general car arm, which would show it even with an itemCount
        // of 0.
        return but switch
        {
            But.Car_Fire => inCar && CanFire(control),
            But.Human_Fire => !inCar && CanFire(control),
            But.Car_Nitro when inCar => control.weapones.Exists(static weapon => weapon is KV_WeaponeAzot1 { itemCount: > 0 }),
            _ when inCar => but <= But.Car_Nitro,
            But.EnterToVehice when control is KV_PlayerControl player => UpEnterToVehicle(player),
            _ => IsOfOnFootSet,
        };
    }

    public bool UpEnterToVehicle(KV_PlayerControl player)
    {
        // From 0 the first call checks at once; the next 30 return the stored answer, and the one
        // after checks again.
        if (--lastDoorUp < 0)
            (lastDoorUp, doorReady) = (FramesBetweenDoorChecks, player.CanEnterToCar());
        return doorReady;
    }

    /// <summary>
    /// Leaves out both marker values and whatever lies between them.
    /// </summary>
    bool IsOfOnFootSet => but is < But.VehicleBegin or > But.HumanBegin;

    static bool CanFire(KV_Control control) =>
        control != null && control.selectWeapone != null && control.selectWeapone.isUseble();
}

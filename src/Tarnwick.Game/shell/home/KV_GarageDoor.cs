namespace Tarnwick.Game;

/// <summary>Opens the home garage while a player is in its area, and knows which cars and people are there.</summary>
public sealed class KV_GarageDoor : Component
{
    public Animator doorAnimator;

    /// <summary>The interior, shown only while the door is open or moving.</summary>
    public Transform hideContent;

    public SoundSource openSound;
    public SoundSource closeSound;
    public bool closedByDef = true;

    /// <summary>The players inside.</summary>
    public int enterCount;

    public readonly List<KV_Control> enteredControls = [];

    /// <summary>Whether a car stands in the home garage, from where the traffic must not take it back.</summary>
    public static bool Keeps(KV_Control control) =>
        control is KV_CarControl && KV_HomeSave.me != null && KV_HomeSave.me.garage != null
        && KV_HomeSave.me.garage.enteredControls.Contains(control);

    public void DoorStartOpen()
    {
        hideContent.Owner.SetActive(true);
        openSound.Play();
    }

    public void DoorFullOppened()
    {
    }

    public void DoorStartClose() => closeSound.Play();

    public void DoorFullClosed() => hideContent.Owner.SetActive(false);

    protected override void OnCreate()
    {
        if (closedByDef)
        {
            hideContent.Owner.SetActive(false);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<KV_Control>() is not { } control)
        {
            return;
        }
        enteredControls.Add(control);
        if (IsPlayer(control))
        {
            CountPlayers(1);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<KV_Control>() is not { } control)
        {
            return;
        }
        enteredControls.Remove(control);
        if (enterCount > 0 && IsPlayer(control))
        {
            CountPlayers(-1);
        }
    }

    static bool IsPlayer(KV_Control control) =>
        control is KV_PlayerControl && (control.isInputFromUser() || control.isParentInputFromUser());

    void CountPlayers(int change)
    {
        enterCount += change;
        doorAnimator.SetBool("open", enterCount > 0);
        doorAnimator.SetBool("close", enterCount <= 0);
    }
}

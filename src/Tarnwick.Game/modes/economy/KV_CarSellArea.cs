/*
 * Tracks which user-controlled players are inside the trigger, and switches the child objects and
 * their KV_CarSell stands on or off when the area turns occupied or empty. Both trigger callbacks
 * end in Count, which compares occupancy before and after changing enterControls. The children
 * start hidden, so the first entry reveals them.
 */
namespace Tarnwick.Game;

/// <summary>Brings the stands below it to life while a player is near.</summary>
public sealed class KV_CarSellArea : Component
{
    /// <summary>The players inside.</summary>
    public readonly List<KV_Control> enterControls = [];

    protected override void OnStart() => ShowChildren(false);

    protected override void OnTriggerEnter(Collider other) => Count(other, isEnter: true);

    protected override void OnTriggerExit(Collider other)
    {
        if (enterControls.Count > 0)
        {
            Count(other, isEnter: false);
        }
    }

    void Count(Collider other, bool isEnter)
    {
        if (other.Get<KV_PlayerControl>() is not { } player || !(player.isInputFromUser() || player.isParentInputFromUser()))
        {
            return;
        }
        bool wasOccupied = enterControls.Count > 0;
        if (isEnter)
        {
            enterControls.Add(player);
        }
        else
        {
            enterControls.Remove(player);
        }
        // Drops players destroyed or deactivated while inside; this happens when a player's
        // collider is next counted, not on a timer.
        enterControls.RemoveAll(static control => control == null || !control.Owner.ActiveInScene);

        bool isOccupied = enterControls.Count > 0;
        if (isOccupied != wasOccupied)
        {
            ShowChildren(isOccupied);
            // Inactive stands are included because ShowChildren(false) may just have switched them
            // off.
            foreach (var stand in GetAllInChildren<KV_CarSell>(includeInactive: true))
            {
                stand.SetCanUse(isOccupied);
            }
        }
    }

    void ShowChildren(bool show)
    {
        foreach (var child in Transform.Children)
        {
            child.Owner.SetActive(show);
        }
    }
}

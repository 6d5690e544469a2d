namespace Tarnwick.Content;

/// <summary>Fits the seat clips to the character's car, by the height of its object "Seat" above the road.</summary>
public sealed class SeatHeightHook : KV_AnimCachPlayer
{
    public const string Parameter = "SeatHeight";

    public override void Entered(Animator animator)
    {
        var player = GetPlayer(animator);
        if (player.parent_control != null && player.parent_control.Transform.Find("Seat") is { } seat)
            animator.SetFloat(Parameter, seat.LocalPosition.Y - player.enterTo.enter_pos_in_vehice.Y);
    }
}

namespace Tarnwick.Content;

/// <summary>
/// Moves a person who has got out of a car to where getting out left the body, so that standing takes over there and not
/// back at the door.
/// </summary>
public sealed class SetDownHook : KV_AnimCachPlayer
{
    bool isPlayedOut;

    public override void Entered(Animator animator) => isPlayedOut = false;

    public override void Updated(Animator animator, float progress) => isPlayedOut |= progress >= 1;

    // After the car's own hook on this state, which has let the person out.
    public override void Left(Animator animator)
    {
        var player = GetPlayer(animator);
        if (!isPlayedOut || player.parent_control != null)
            return;
        isPlayedOut = false;
        var transform = player.Transform;
        transform.SetPose(transform.Position + transform.Rotation * SeatClips.SetDown, transform.Rotation);
    }
}

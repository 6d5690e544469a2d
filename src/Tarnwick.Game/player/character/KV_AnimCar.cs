/*
 * Clears the car flags when its state is entered and arms a single report to the character.
 * Leaving the state sends that report, but an exit through the window sends it already at 98
 * percent of the animation. The report moves the character's carState on.
 */
namespace Tarnwick.Game;

/// <summary>Reports the end of a car entry or exit to the character, once for each visit of its state.</summary>
public sealed class KV_AnimCar : KV_AnimCachPlayer
{
    const float WindowExitProgress = 0.98f;

    public bool isExitFromWindow;
    public bool needCallFinish;

    public override void Entered(Animator animator)
    {
        animator.SetBool(PlayerAnim.CarEnter, false);
        animator.SetBool(PlayerAnim.CarIn, false);
        animator.SetBool(PlayerAnim.CarExit, false);
        needCallFinish = true;
        isExitFromWindow = GetPlayer(animator).carState == KV_PlayerControl.CarState.StartExit_Window;
    }

    public override void Updated(Animator animator, float progress)
    {
        if (isExitFromWindow && progress >= WindowExitProgress)
            Finish(animator);
    }

    public override void Left(Animator animator) => Finish(animator);

    void Finish(Animator animator)
    {
        if (!needCallFinish)
            return;
        // Cleared before the call, so that leaving the state afterwards, or because of it, reports
        // nothing more.
        needCallFinish = false;
        GetPlayer(animator).CarEnterOrExit_AnimFinish();
    }
}

namespace Tarnwick.Content;

/// <summary>While the driver sits at the wheel, tells the steering layer how far the car is steered.</summary>
public sealed class SteeringHook : KV_AnimCachPlayer
{
    public const string Driving = "Driving";

    /// <summary>From -1 at full lock to the right to 1 at full lock to the left.</summary>
    public const string Lock = "SteeringLock";

    public override void Entered(Animator animator) => animator.SetFloat(Driving, 1);

    public override void Updated(Animator animator, float progress)
    {
        var car = GetPlayer(animator).parent_control;
        animator.SetFloat(Lock, car != null ? Maths.Clamp(car.ang, -1, 1) : 0);
    }

    public override void Left(Animator animator)
    {
        animator.SetFloat(Driving, 0);
        animator.SetFloat(Lock, 0);
    }
}

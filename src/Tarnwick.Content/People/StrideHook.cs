namespace Tarnwick.Content;

/// <summary>Plays the gait as fast as the character really moves, and in reverse while it backs away.</summary>
public sealed class StrideHook : KV_AnimCachPlayer
{
    public const string Parameter = "StrideRate";

    const float SlowestRate = 0.6f;
    const float FastestRate = 1.3f;

    /// <summary>Metres per second.</summary>
    const float BackingSpeed = -0.2f;

    public override void Entered(Animator animator) => Updated(animator, 0);

    public override void Updated(Animator animator, float progress)
    {
        var velocity = GetPlayer(animator).body_linear with { Y = 0 };
        float expected = Gaits.SpeedCurve.Evaluate(animator.GetFloat(PlayerAnim.Effort)) * KV_PlayerPhysics.ForwardSpeed;
        float rate = expected > 0 ? Math.Clamp(velocity.Length() / expected, SlowestRate, FastestRate) : 1;
        animator.SetFloat(Parameter, velocity.Z < BackingSpeed ? -rate : rate);
    }
}

namespace Tarnwick.Game;

/// <summary>Makes a jump last exactly as long as its animation state.</summary>
public sealed class KV_AnimJump : KV_AnimCachPlayer
{
    public override void Entered(Animator animator) => GetPlayer(animator).AnimJumpBeginOrEnd(true);

    public override void Left(Animator animator) => GetPlayer(animator).AnimJumpBeginOrEnd(false);
}

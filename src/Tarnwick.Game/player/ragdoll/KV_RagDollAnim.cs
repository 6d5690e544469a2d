/*
 * Relays a state's start and end to the rag-doll, which Standup must supply through SetRagDoll
 * before the state is entered.
 */
namespace Tarnwick.Game;

/// <summary>Tells the rag-doll when its stand-up animation begins and ends.</summary>
public sealed class KV_RagDollAnim : StateHook
{
    public KV_RagDoll ragdoll;
    public bool needCallFinish;

    public void SetRagDoll(KV_RagDoll standingUp)
    {
        ragdoll = standingUp;
        // Leaving a state not entered since this call must not end the new stand-up.
        needCallFinish = false;
    }

    public override void Entered(Animator animator)
    {
        ragdoll.AnimStandUpStarted();
        needCallFinish = true;
    }

    public override void Left(Animator animator)
    {
        if (needCallFinish)
            ragdoll.SetAnimStandUpEnd();
    }
}

namespace Tarnwick.Game;

/// <summary>Sets a boolean parameter when its state is entered, usually to clear the flag that led there.</summary>
public sealed class KV_AnimDisableParametr : StateHook
{
    public string Param;
    public bool setVal;

    public override void Entered(Animator animator) => animator.SetBool(Param, setVal);
}

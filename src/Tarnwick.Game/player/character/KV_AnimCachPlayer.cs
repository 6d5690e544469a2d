namespace Tarnwick.Game;

/// <summary>Base of the animation state hooks that report to the character.</summary>
public abstract class KV_AnimCachPlayer : StateHook
{
    public KV_PlayerControl _player;

    public KV_PlayerControl GetPlayer(Animator animator)
    {
        if (_player == null)
            _player = animator.Get<KV_PlayerControl>();
        return _player;
    }
}

namespace Tarnwick.Engine;

/// <summary>Code that sits on an animation state. Every animator has its own instance of each hook.</summary>
public abstract class StateHook
{
    /// <summary>The blend into the state has begun.</summary>
    public virtual void Entered(Animator animator) { }

    /// <summary>Called each frame until the state is left. Progress counts clip lengths since it was entered.</summary>
    public virtual void Updated(Animator animator, float progress) { }

    /// <summary>The blend out of the state has ended, or was cut short by another.</summary>
    public virtual void Left(Animator animator) { }
}

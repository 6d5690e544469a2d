namespace Tarnwick.Game;

/// <summary>A component that can give its object a random look.</summary>
public interface KV_RandomView
{
    void ChangeView();
}

namespace Tarnwick.Game;

/// <summary>The base of car parts that can be repaired.</summary>
public class KV_FixIt : Component
{
    public virtual void Fix() { }
}

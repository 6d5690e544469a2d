namespace Tarnwick.Game;

/// <summary>The base of level components that can check their own set-up before a release.</summary>
public class KV_OnReleaseGameCheck : KV_ImpactHandler
{
    /// <summary>True when all is well; otherwise it has logged one error.</summary>
    public virtual bool CheckOnRelease() => true;
}

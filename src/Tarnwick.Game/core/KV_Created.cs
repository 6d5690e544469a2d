namespace Tarnwick.Game;

/// <summary>The holders under which objects made during play are kept.</summary>
public sealed class KV_Created : Component
{
    public static KV_Created me;

    /// <summary>Skid marks.</summary>
    public Transform Sleds;
    public Transform WeaponeItems;
    public Transform Cars;
    public Transform Humans;

    protected override void OnCreate() => me = this;
}

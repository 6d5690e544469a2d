namespace Tarnwick.Game;

/// <summary>Marks which car, and which kind of engine, a set of sounds belongs to.</summary>
public class KV_CarSound : Component
{
    public KV_CarControl car;
    public string engineType;

    protected override void OnStart() => car = GetInParents<KV_CarControl>();
}

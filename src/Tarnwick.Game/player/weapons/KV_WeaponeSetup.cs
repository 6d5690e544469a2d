namespace Tarnwick.Game;

/// <summary>A mount on a car, which makes its weapon from a template once the car is armed.</summary>
public sealed class KV_WeaponeSetup : Component
{
    public KV_Weapone SelectPrefab;

    /// <summary>The weapon is there from the start and never runs out.</summary>
    public bool ForceInitInGame;

    [NotCopied] public KV_Weapone created;

    /// <summary>Mounts the weapon unless it is there already, and refills it by one step.</summary>
    public KV_Weapone Create()
    {
        if (SelectPrefab == null)
            return null;
        if (created == null)
        {
            created = SelectPrefab.Copy(Transform);
            created.InfinityItems = ForceInitInGame;
            created.Transform.ResetLocal();
            created.Init();
        }
        created.FillStep();
        return created;
    }

    protected override void OnStart()
    {
        if (ForceInitInGame)
            Create();
    }
}

namespace Tarnwick.Game;

/// <summary>An event that starts the lap race on the route template of its own name.</summary>
public sealed class KV_EventRace : KV_EventsList.Event
{
    public override void SetVisible(bool isVisible) => ShowMarker(isVisible);

    public override bool CheckOnRelease()
    {
        if (!Owner.ActiveInScene || KV_EventNames.GetByNameRace(Name) != null)
        {
            return true;
        }

        Log.Error($"EventRace({Name}, trasaPrefab is missing", this);
        return false;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (KV_Race.me == null && StandingDriver(other) != null)
        {
            Log.Info("EventRace: Start Race");
            Scene.Create("Race").Add<KV_Race>().Init(this);
        }
    }
}

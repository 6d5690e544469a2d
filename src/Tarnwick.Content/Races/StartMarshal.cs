namespace Tarnwick.Content;

/// <summary>
/// Keeps traffic away until the whole field has crossed the start line. Behind the line a rival is never put back on the road,
/// so one that met an oncoming car there would stand nose to nose with it for the whole race.
/// </summary>
sealed class StartMarshal : Component
{
    const float ClearWithinMetres = 150;
    const float LongestHoldSeconds = 20;

    static KV_TrafficSpawner Spawner => KV_TrafficSpawner.GetByType(KV_ControlArray.Type.Car);

    public Vector3 StartLine;

    float releaseAt;

    // The screen is still dark when a route is switched on, so nobody sees the cars go.
    protected override void OnStart()
    {
        releaseAt = Time.Now + LongestHoldSeconds;
        Spawner.Enabled = false;
        foreach (var item in KV_ControlArray.byType(KV_ControlArray.Type.Car).used_items.FindAll(IsPassingTraffic))
        {
            item.Disable();
        }
    }

    protected override void OnFrame()
    {
        if (Time.Now > releaseAt || KV_Race.me == null || KV_Race.me.racers.TrueForAll(IsAway))
        {
            Remove();
        }
    }

    protected override void OnRemove()
    {
        if (Spawner != null)
        {
            Spawner.Enabled = true;
        }
    }

    bool IsPassingTraffic(KV_TrafficItem item) =>
        item.control.isInputFromAI()
        && !item.control.input.ai.isAiRacing()
        && Vector3.Distance(item.Transform.Position, StartLine) < ClearWithinMetres;

    static bool IsAway(KV_InputControl racer) => racer.isUser() || racer.ai.GetAiRacing() is not { can_auto_resp: false };
}

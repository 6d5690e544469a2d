namespace Tarnwick.Game;

/// <summary>The AI hub of one input record: holds at most one driver, for racing, for traffic or for walking.</summary>
public sealed class KV_AI : Component
{
    const float DebugLineHeight = 5;

    public KV_InputControl input;
    public KV_AI_Racing racing;
    public KV_AI_Car_Traffic car_traffic;
    public KV_AI_Human_Traffic human_traffic;

    public bool isAiRacing() => racing != null;

    public bool isCarTraffic() => car_traffic != null;

    public bool isHumanTraffic() => human_traffic != null;

    public KV_AI_Racing GetAiRacing() => racing;

    public KV_AI_Car_Traffic GetAiCarTraffic() => car_traffic;

    public KV_AI_Human_Traffic GetAiHumanTraffic() => human_traffic;

    public bool NotEmpty() => isAiRacing() || isCarTraffic() || isHumanTraffic();

    public bool isEmpty() => !NotEmpty();

    public bool HasTrassa() => GetTrassa() != null;

    public KV_AI_Trassa GetTrassa() =>
        isAiRacing() ? racing.trassa
        : isCarTraffic() ? car_traffic.trassa
        : isHumanTraffic() ? human_traffic.trassa
        : null;

    public KV_AI_Racing InitAIRace()
    {
        if (!isAiRacing())
        {
            DeInitAll();
            racing = Owner.Add<KV_AI_Racing>();
        }

        return racing;
    }

    public KV_AI_Car_Traffic InitAiCarTraffic()
    {
        if (!isCarTraffic())
        {
            DeInitAll();
            car_traffic = Owner.Add<KV_AI_Car_Traffic>();
        }

        return car_traffic;
    }

    public void InitAiHumanTraffic()
    {
        if (isHumanTraffic())
        {
            human_traffic.ResetAll();
            return;
        }

        DeInitAll();
        human_traffic = Owner.Add<KV_AI_Human_Traffic>();
    }

    public void DeInitRacing() => Dismiss(ref racing);

    public void DeInitAll()
    {
        DeInitRacing();
        Dismiss(ref car_traffic);
        Dismiss(ref human_traffic);
    }

    /// <summary>The input record took another entity, or none.</summary>
    public void CurrentChanged()
    {
        if (isCarTraffic())
        {
            car_traffic.CurrentChanged();
        }
    }

    public void SetDebugVisible(bool visible)
    {
    }

    public static void DebugDrawLine(Vector2 from, Vector2 to, Color color) =>
        KV_Game_Gizmos.DrawLine(from.xYz(DebugLineHeight), to.xYz(DebugLineHeight), color);

    /// <summary>Removes a driver or one of its companions, when there is one.</summary>
    internal static void Dismiss<T>(ref T component)
        where T : Component
    {
        if (component != null)
        {
            // Removal waits for the end of the frame; until then the old driver must not steer.
            component.Enabled = false;
            component.Remove();
        }

        component = null;
    }

    protected override void OnCreate() => input = Get<KV_InputControl>();
}

namespace Tarnwick.Game;

/// <summary>Publishes the height of the water, which is that of its object.</summary>
public sealed class KV_WaterSettings : Component
{
    const float DrowningDepth = 2;

    public static KV_WaterSettings me;
    public static float y = -20;

    /// <summary>The height below which a car or a person has fallen in.</summary>
    public static float fallDown = y - DrowningDepth;

    public void UpQuality()
    {
        var water = Get<WaterSurface>();
        if (KV_SettingsValues.me == null || water == null)
            return;

        water.Mode = WaterMode.Simple;
        Log.Warning("The water quality switch is always off");
    }

    protected override void OnCreate()
    {
        me = this;
        y = Transform.Position.Y;
        fallDown = y - DrowningDepth;
        UpQuality();
    }

    protected override void OnRemove()
    {
        if (ReferenceEquals(me, this))
            me = null;
    }
}

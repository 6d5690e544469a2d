namespace Tarnwick.Content;

/// <summary>Everything round the town that sets its look: weather, sea, reflections, and the camera that sees it.</summary>
public static class Atmosphere
{
    /// <summary>Above the tallest tower, so that cars mirror a clean horizon and the sea mirrors only sky.</summary>
    static readonly Vector3 ProbePlace = new(0, 130, 0);

    static readonly Lazy<LevelObject> WeatherTemplate = new(Weathers.Build);
    static readonly Lazy<LevelObject> SeaTemplate = new(Sea.Build);

    /// <summary>Paints the sky and the sea ahead of <see cref="Install"/>.</summary>
    public static void Prepare() => _ = (WeatherTemplate.Value, SeaTemplate.Value);

    public static void Install(CityScene city)
    {
        Quality.Levels = QualityLevels.All;
        city.Manager.game.useCameraFrom = ViewCamera.Build();
        city.Add(WeatherTemplate.Value);
        city.Add(SeaTemplate.Value);

        var probe = city.Add("Island probe");
        probe.Transform.Position = ProbePlace;
        probe.Add(new ReflectionProbe { Resolution = 128, CullingMask = Layers.Mask("Static") });
        probe.Add(new KV_Probe { isGlobal = true });
    }
}

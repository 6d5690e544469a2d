namespace Tarnwick.Content;

/// <summary>Switches a car's head lamps on while someone drives it after dark.</summary>
public sealed class NightHeadlights : Component
{
    KV_CarLights lamps = null!;

    protected override void OnCreate() => lamps = Get<KV_CarLights>()!;

    protected override void OnFrame() => lamps.SetEnableFront(Lighting.Night > 0.5f && lamps.car.input != null);
}

/*
 * Each frame reads the pedals and sets the rear lamps to match, while the front ones follow the
 * public methods or the blink timer. This can be repeated freely, because KV_CarLight.SetState
 * ignores a state that it already has.
 */
namespace Tarnwick.Game;

/// <summary>A car's lamp controller: lights the rear lamps while it brakes.</summary>
public sealed class KV_CarLights : Component
{
    const float PressedPedal = 0.1f;
    const float BlinkMs = 200;

    public KV_CarControl car;

    /// <summary>The lamps that are not dead.</summary>
    public readonly List<KV_CarLight> lights = [];

    public bool use_blink;
    public float blink_time;
    public bool is_blink_show;

    public void SetEnableFront(bool set) => Switch(rear: false, set);

    public void SetEnableFrontLow(bool set) => Switch(rear: false, set);

    protected override void OnCreate() => car = Get<KV_CarControl>();

    protected override void OnFrame()
    {
        var pedals = car.ph_car.user_input;
        // Without input the rear lamps go out, whatever the pedals say.
        Switch(rear: true, car.input != null && (pedals.v_break > PressedPedal || pedals.v_hadbreak > PressedPedal));
        if (use_blink && KV_CityTime.Game - blink_time > BlinkMs)
        {
            blink_time = KV_CityTime.Game;
            is_blink_show = !is_blink_show;
            SetEnableFront(true);
        }
    }

    /// <summary>
    /// Relies on dead lamps being absent from the list: SetState would revive one, and would add to
    /// the list during this loop.
    /// </summary>
    void Switch(bool rear, bool on)
    {
        foreach (var lamp in lights)
        {
            if (lamp.IsBack == rear)
            {
                lamp.SetState(on ? KV_CarLight.State.On : KV_CarLight.State.Def);
            }
        }
    }
}

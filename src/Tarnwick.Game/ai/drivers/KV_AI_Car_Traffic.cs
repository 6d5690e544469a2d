/*
 * Each frame the pedal values worked out by the companion go into the input record, and each step
 * its target point goes to the control being driven. When the record leaves its car, the hub in
 * input.ai swaps this driver for a walking one or removes it.
 */
namespace Tarnwick.Game;

/// <summary>Drives a traffic car: copies its companion's pedals into the input record and hands the car its target.</summary>
public sealed class KV_AI_Car_Traffic : Component
{
    public KV_InputControl input;
    public KV_CalcMoveToAndSpeed calc_move_to;
    public KV_AI_Trassa trassa;

    /// <summary>A driver who is put out of the car walks on.</summary>
    public void CurrentChanged()
    {
        // An inactive owner keeps its driver even when the record holds no car.
        if (input.current is KV_CarControl || !Owner.ActiveInScene)
        {
            return;
        }

        if (input.current is KV_PlayerControl)
        {
            input.ai.InitAiHumanTraffic();
        }
        else
        {
            input.ai.DeInitAll();
        }
    }

    protected override void OnCreate()
    {
        input = Get<KV_InputControl>();
        calc_move_to = Owner.Add<KV_CalcMoveToAndSpeed>();
    }

    protected override void OnRemove() => KV_AI.Dismiss(ref calc_move_to);

    protected override void OnFrame()
    {
        // Asked again each frame until a route is found; without one the companion's path search
        // returns its old target.
        if (trassa == null)
        {
            trassa = KV_TrafficSpawner.RouteOf(KV_ControlArray.Type.Car);
        }

        input.SetValExternal(KV_InputControl.But.Car_Left, 0);
        input.SetValExternal(KV_InputControl.But.Car_Gaz, calc_move_to.up);
        input.SetValExternal(KV_InputControl.But.Car_Tormoz, calc_move_to.val_break);
        input.SetValExternal(KV_InputControl.But.Car_HandBreak, calc_move_to.hand_break);
        if (input.current is KV_CarControl car)
        {
            car.add_fake_speed = 0;
        }
    }

    protected override void OnStep()
    {
        if (input.current != null)
        {
            input.current.SetMoveToPoint(true, calc_move_to.move_to.xYz(0), 0);
        }
    }
}

/*
 * Each frame the driver writes a fixed pace into the input record, and each step it hands the
 * control the target found by its companion. Speed and direction are separate: the pace comes from
 * OnEnable, the direction only from the target point.
 */
namespace Tarnwick.Game;

/// <summary>Walks a pedestrian along the pavements at a pace drawn each time it appears.</summary>
public sealed class KV_AI_Human_Traffic : Component
{
    const int StrollersInHundred = 96;

    public KV_InputControl input;
    public KV_AI_Human_CalcMoveTo calc_move_to;
    public KV_AI_Trassa trassa;
    public float moveSpeed = 0.7f;

    /// <summary>
    /// The hub calls this when walking is requested again, so that the existing driver looks for a
    /// new target on the next frame.
    /// </summary>
    public void ResetAll()
    {
        // A pooled walker's driver has no companion until its object is first active.
        if (calc_move_to != null)
        {
            calc_move_to.ResetAll();
        }
    }

    public void CurrentChanged()
    {
    }

    protected override void OnCreate()
    {
        input = Get<KV_InputControl>();
        calc_move_to = Owner.Add<KV_AI_Human_CalcMoveTo>();
    }

    protected override void OnRemove() => KV_AI.Dismiss(ref calc_move_to);

    protected override void OnEnable()
    {
        // The first draw gives a stroll of 0.6 to 1.3; when the second draw is 96 or more, a
        // faster pace of 1.5 to 5 replaces it.
        moveSpeed = SharedRandom.Range(0.6f, 1.3f);
        if (SharedRandom.Range(0, 100) >= StrollersInHundred)
        {
            moveSpeed = SharedRandom.Range(1.5f, 5f);
        }
    }

    protected override void OnFrame()
    {
        if (trassa == null)
        {
            trassa = KV_TrafficSpawner.RouteOf(KV_ControlArray.Type.Human);
        }

        // The other walking inputs are zeroed so that no earlier value in the record lingers.
        input.SetValExternal(KV_InputControl.But.Human_Run, 0);
        input.SetValExternal(KV_InputControl.But.Human_Up, moveSpeed);
        input.SetValExternal(KV_InputControl.But.Human_Left, 0);
        input.SetValExternal(KV_InputControl.But.Car_HandBreak, 0);
        input.SetValExternal(KV_InputControl.But.Human_Down, 0);
    }

    protected override void OnStep()
    {
        if (input.current != null)
        {
            input.current.SetMoveToPoint(true, calc_move_to.move_to.xYz(0), 0);
        }
    }
}

/*
 * Every tenth frame with a control, the walker's position and heading feed the path search, which
 * also gathers the walls that the ray fan needs. The chosen point stays in move_to until the next
 * search, and the walking driver passes it on each step.
 */
namespace Tarnwick.Game;

/// <summary>Finds a pedestrian's walking target: by the ray fan mid-pavement, along the path near its edges.</summary>
public sealed class KV_AI_Human_CalcMoveTo : Component
{
    const int TargetEveryFrames = 10;

    // Metres.
    const float PathLength = 20;
    const float RecoveryLookAhead = 2;

    public KV_InputControl input;
    public KV_AI_CalcWayBlocks wayBlocks;
    public KV_AI_RayTrace ray_trace;
    public Vector2 car_pos;
    public Vector2 car_dir;
    public Vector2 move_to;
    /// <summary>
    /// Starting above TargetEveryFrames makes the first frame with a control search at once.
    /// </summary>
    public int last_up_inex = 99;
    public bool isDrawDebug;

    /// <summary>Makes the next frame find a new target.</summary>
    public void ResetAll() => last_up_inex = TargetEveryFrames;

    protected override void OnCreate()
    {
        input = Get<KV_InputControl>();
        wayBlocks = Owner.Add<KV_AI_CalcWayBlocks>();
        wayBlocks.maxDist = PathLength;
        ray_trace = Owner.Add<KV_AI_RayTrace>();
    }

    protected override void OnRemove()
    {
        KV_AI.Dismiss(ref wayBlocks);
        KV_AI.Dismiss(ref ray_trace);
    }

    protected override void OnFrame()
    {
        if (isDrawDebug)
        {
            wayBlocks.DrawDebug();
            ray_trace.DrawDebug(car_pos);
            KV_Game_Gizmos.DrawLine(move_to.xYz(-5), move_to.xYz(5), Color.Black);
        }

        // The null test comes first, so the counter stands still while there is no control.
        if (input.current != null && ++last_up_inex >= TargetEveryFrames)
        {
            last_up_inex = 0;
            FindTarget(input.current);
        }
    }

    void FindTarget(KV_Control walker)
    {
        car_pos = walker.body_pos.xz();
        car_dir = (walker.body_rot * Vector3.Forward).xz().Normalized();
        wayBlocks.Caclulate(car_pos, car_dir, caclByBlockDir: false);
        // The path search rebuilds its wall lines only when this same test holds, so the ray fan
        // must not run otherwise, or it would read old lines.
        if (wayBlocks.block_on != null && wayBlocks.block_on.offset.quad.Intersection(car_pos))
        {
            ray_trace.DoRay(wayBlocks.lines_offset, wayBlocks.line_count, car_pos, car_dir);
            move_to = ray_trace.GetBestPoint(car_pos, car_dir);
        }
        else
        {
            // Aims 2 m along the path; a path shorter than that leaves move_to unchanged.
            wayBlocks.GetPointOnWayByOffset(RecoveryLookAhead, ref move_to);
        }

        ray_trace.wasUsed = true;
    }
}

/*
 * One call finds the walker's block, lays the path from it, then collects the walls, in that order
 * because each step uses the one before. Without a route the former results stay.
 */
namespace Tarnwick.Game;

/// <summary>A pedestrian's look-ahead path, which runs with the blocks or against them.</summary>
public sealed class KV_AI_CalcWayBlocks : KV_AI_WayPath
{
    /// <summary>Length limit of the path, in metres.</summary>
    public float maxDist = 60;

    public void Caclulate(Vector2 pos, Vector2 dir, bool caclByBlockDir)
    {
        if (!input.ai.HasTrassa())
        {
            return;
        }

        car_pos = pos;
        car_dir = dir;
        if (KeepsBlock(pos))
        {
            out_block_time = 0;
        }
        else
        {
            FindBlock(pos);
        }

        // Unless the block direction is forced, the heading decides. With no block, the path is
        // just its starting point.
        bool forward = caclByBlockDir || (block_on != null && Vector2.Dot(block_on.dir, dir) > 0);
        Walk(pos, forward, maxDist);
        ignore_raytrace = !IsClearOfWalls(pos);
        if (ignore_raytrace)
        {
            dist_to_max_speed = RecoveryDistance;
        }
        else
        {
            BuildLines();
        }
    }

    public bool isMaxSpeedIntersect(Vector2 p1, Vector2 p2) => throw new NotImplementedException("Imp it");
}

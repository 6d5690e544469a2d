/*
 * The chain of blocks is kept between calls and rebuilt only when the car strays from its current
 * block. Each call then spends the wanted distance block by block, and the point where it runs out
 * becomes the target in move_to.
 */
namespace Tarnwick.Game;

/// <summary>A traffic car's path: the centre lines of the next few blocks, and a point along them.</summary>
public sealed class KV_CalcWayBlocks(KV_InputControl owner)
{
    // Metres.
    const float KeepBlockWithin = 3;
    const float ChainLength = 10;

    public readonly KV_InputControl input = owner;
    public Vector2 car_pos;
    public Vector2 car_dir;
    public Vector2 move_to;
    public KV_AI_TrassaBlock curBlock;
    public readonly List<KV_AI_TrassaBlock> blocks = [];

    /// <summary>The point <paramref name="needOffset"/> metres ahead; the last one where the chain is shorter.</summary>
    public Vector2 Caclulate(Vector2 pos, Vector2 dir, float needOffset)
    {
        if (!input.ai.HasTrassa())
        {
            return move_to;
        }

        car_pos = pos;
        car_dir = dir;
        if (curBlock == null || curBlock.PerpendicularDist(pos) > KeepBlockWithin)
        {
            RebuildChain();
        }

        // With 14 m wanted, 6 m left on the first block and a second of 12 m, the target lies 8 m
        // into the second. If the chain runs out first, move_to keeps its value from the previous
        // call.
        for (int i = 0; i < blocks.Count; i++)
        {
            var block = blocks[i];
            float length = i == 0 ? block.DistToOut(pos) : block.dist;
            if (needOffset < length)
            {
                move_to = (i == 0 ? block.Perpendicular(pos) : block.pos_in) + needOffset * block.dir;
                break;
            }

            needOffset -= length;
        }

        return move_to;
    }

    public void DrawDebug()
    {
        var lift = new Vector3(0, 0.5f, 0);
        foreach (var block in blocks)
        {
            KV_Game_Gizmos.DrawLine(block.pos_in3 + lift, block.pos_out3 + lift, block.draw_color);
        }

        KV_Game_Gizmos.DrawLine(move_to.xYz(-30), move_to.xYz(30), new Color(0, 1, 0));
    }

    void RebuildChain()
    {
        blocks.Clear();
        float distance = 0;
        curBlock = input.ai.GetTrassa().blocks.NearByPerpendicular(car_pos, car_dir, ref distance);
        // The chain is now empty, so the old target is returned, and the null curBlock makes the
        // next call search again.
        if (curBlock == null)
        {
            return;
        }

        blocks.Add(curBlock);
        // The first block is not counted: followers of 6 m and 7 m end the chain at 13 m, past the
        // limit of 10. It also ends where a block offers no next one.
        for (float length = 0; length < ChainLength && blocks[^1].NextForTraffic(car_pos, blocks[^1].dir) is { } next;)
        {
            blocks.Add(next);
            length += next.dist;
        }
    }
}

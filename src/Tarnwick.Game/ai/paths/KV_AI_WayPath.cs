namespace Tarnwick.Game;

/// <summary>A short path ahead along the road blocks, with the walls beside it; shared by walkers and racers.</summary>
public abstract class KV_AI_WayPath : Component
{
    const float HeadingRayLength = 1000;

    public KV_InputControl input;

    // The lists only grow; the counts say how much of them is in use.
    public readonly List<Vector2> points = [];
    public readonly List<float> points_dist = [];
    public int add_count_points;
    public readonly List<KV_AI_TrassaBlock> use_blocks = [];
    public int add_count_blocks;

    /// <summary>Full-width walls and obstacle edges; <see cref="lines_offset"/> holds each with its safety margin.</summary>
    public readonly List<KV_LineVector2> lines = [];
    public readonly List<KV_LineVector2> lines_offset = [];
    public int line_count;

    public Vector2 car_pos;
    public Vector2 car_dir;
    public KV_AI_TrassaBlock block_on;

    /// <summary>How many blocks held the position at the last look-up.</summary>
    public int block_on_count;

    /// <summary>Game time in ms at which the position left the route; 0 while it is on it.</summary>
    public float out_block_time;

    /// <summary>Free distance ahead, in metres.</summary>
    public float dist_to_max_speed;

    public bool ignore_raytrace;

    public void AddLine(KV_LineVector2 line, KV_LineVector2 line_offset)
    {
        line_count++;
        if (lines.Count < line_count)
        {
            while (lines.Count < line_count + line_count / 2)
            {
                lines.Add(default);
                lines_offset.Add(default);
            }
        }

        lines[line_count - 1] = line;
        lines_offset[line_count - 1] = line_offset;
    }

    /// <summary>Moves <paramref name="point"/> to path length <paramref name="d"/>, if the path is that long.</summary>
    public bool GetPointOnWayByOffset(float d, ref Vector2 point)
    {
        for (int i = 1; i < add_count_points; i++)
        {
            if (points_dist[i] >= d)
            {
                point = points[i] - (points_dist[i] - d) * (points[i] - points[i - 1]).Normalized();
                return true;
            }
        }

        return false;
    }

    public void BuildLines()
    {
        line_count = 0;
        for (int i = 0; i < add_count_blocks; i++)
        {
            var block = use_blocks[i];
            AddLine(block.stena_right, block.offset.stena_right);
            AddLine(block.stena_left, block.offset.stena_left);
        }

        if (KV_AI_CollisionElement.arr.Count > 0)
        {
            throw new NotImplementedException("imp it");
        }
    }

    public void DrawDebug()
    {
        for (int i = 1; i < add_count_points; i++)
        {
            KV_AI.DebugDrawLine(points[i - 1], points[i], new Color(0.4f, 0.4f, 0.4f));
        }

        KV_AI.DebugDrawLine(car_pos, car_pos + car_dir, new Color(0, 1, 1));
        for (int i = 0; i < line_count; i++)
        {
            KV_AI.DebugDrawLine(lines_offset[i].a, lines_offset[i].b, Color.Black);
        }
    }

    protected override void OnCreate() => input = Get<KV_InputControl>();

    /// <summary>How far to aim when the position is too near a wall for the ray fan.</summary>
    protected float RecoveryDistance => MathF.Abs(2 * input.current.body_linear.Z) + 10;

    protected bool KeepsBlock(Vector2 position) =>
        block_on != null && block_on_count <= 1 && block_on.quad.Intersection(position);

    protected bool IsClearOfWalls(Vector2 position) => block_on != null && block_on.offset.quad.Intersection(position);

    protected void FindBlock(Vector2 position)
    {
        var blocks = input.ai.GetTrassa().blocks;
        block_on = blocks.UnderBlock(!input.ai.isAiRacing(), position, car_dir, out block_on_count, out bool isOut);
        if (!isOut)
        {
            out_block_time = 0;
        }
        else if (out_block_time == 0)
        {
            out_block_time = KV_CityTime.Game;
        }
    }

    /// <summary>
    /// Lays the path from block to block: straight on while the heading meets their far ends, then by their centres.
    /// </summary>
    protected void Walk(Vector2 from, bool forward, float maxLength)
    {
        add_count_points = 0;
        add_count_blocks = 0;
        AddPoint(from, 0);

        var heading = car_dir;
        float length = 0;

        // A loop of blocks without length would never reach the limit.
        for (var block = block_on; block != null && add_count_blocks <= block.blocks.blocks.Count;)
        {
            var farEnd = forward ? block.offset.line_out : block.offset.line_in;
            if (!farEnd.intersection(from, from + heading * HeadingRayLength, out var point))
            {
                point = forward ? block.pos_out : block.pos_in;

                // Pointing backwards makes every later ray miss.
                heading = (from - point).Normalized();
            }

            length += Vector2.Distance(from, point);
            AddPoint(point, length);
            Put(use_blocks, add_count_blocks++, block);
            from = point;
            block = length >= maxLength ? null : Following(block, point, forward);
        }
    }

    KV_AI_TrassaBlock Following(KV_AI_TrassaBlock block, Vector2 from, bool forward)
    {
        var candidates = forward ? block.out_blocks : block.in_blocks;
        if (candidates.Count == 1)
        {
            return candidates[0];
        }

        KV_AI_TrassaBlock best = null;
        float bestFit = 0;
        foreach (var candidate in candidates)
        {
            float fit = Vector2.Dot(car_dir, (candidate.pos_out - from).Normalized());
            if (!(forward ? candidate.wp_out : candidate.wp_in).stop && (best == null || fit > bestFit))
            {
                best = candidate;
                bestFit = fit;
            }
        }

        return best;
    }

    void AddPoint(Vector2 point, float length)
    {
        Put(points, add_count_points, point);
        Put(points_dist, add_count_points++, length);
    }

    static void Put<T>(List<T> list, int index, T value)
    {
        if (index < list.Count)
        {
            list[index] = value;
        }
        else
        {
            list.Add(value);
        }
    }
}

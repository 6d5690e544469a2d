namespace Tarnwick.Game;

/// <summary>The stretch of way between two linked nodes: a quadrilateral on the ground plane with two side walls.</summary>
public sealed class KV_AI_TrassaBlock
{
    // Keeps the length of a block between coinciding nodes above zero.
    const float LengthMargin = 0.001f;

    // Traffic turns by a little more than a right angle at most.
    const float MinTurnDot = -0.2f;

    public readonly KV_AI_TrassaBlocks blocks;
    public readonly KV_WayPoint wp_in, wp_out;
    public readonly Vector3 pos_in3, pos_out3, dir3;
    public readonly Vector2 pos_in, pos_out, dir;
    public readonly float dist, dist3;
    public readonly Vector2 in_left, in_right, out_left, out_right;
    public KV_LineVector2 line_in, line_out, stena_left, stena_right, line_in_to_out;
    public readonly KV_Quad quad;
    public readonly Quaternion rot;

    /// <summary>Route distance of the block's middle.</summary>
    public readonly float center_dist_of_start;

    public readonly List<KV_AI_TrassaBlock> in_blocks = [], out_blocks = [];

    /// <summary>The narrower copy that drivers keep inside; none on that copy itself.</summary>
    public readonly KV_AI_TrassaBlock offset;

    public readonly List<KV_Bonus> bonuses = [];

    /// <summary>The block lies in the race window that was marked last.</summary>
    public bool is_mark_by_dist_to_player;

    public Color draw_color = Color.Red;

    public KV_AI_TrassaBlock(KV_AI_TrassaBlocks blocks, KV_WayPoint w_in, KV_WayPoint w_out, float inset)
    {
        this.blocks = blocks;
        wp_in = w_in;
        wp_out = w_out;
        pos_in3 = w_in.GetPosW();
        pos_out3 = w_out.GetPosW();
        pos_in = pos_in3.xz();
        pos_out = pos_out3.xz();
        dir = (pos_out - pos_in).Normalized();
        dir3 = (pos_out3 - pos_in3).Normalized();
        dist = Vector2.Distance(pos_in, pos_out) + LengthMargin;
        dist3 = Vector3.Distance(pos_in3, pos_out3) + LengthMargin;

        in_left = w_in.GetLeft(inset).xz();
        in_right = w_in.GetRight(inset).xz();
        out_left = w_out.GetLeft(inset).xz();
        out_right = w_out.GetRight(inset).xz();
        line_in = new KV_LineVector2(in_left, in_right);
        line_out = new KV_LineVector2(out_left, out_right);
        stena_left = new KV_LineVector2(in_left, out_left);
        stena_right = new KV_LineVector2(in_right, out_right);
        line_in_to_out = new KV_LineVector2(pos_in, pos_out);
        quad = new KV_Quad(in_left, out_left, out_right, in_right);

        if (inset < float.Epsilon)
        {
            offset = new KV_AI_TrassaBlock(blocks, w_in, w_out, InsetOf(blocks.trassa.type));
        }

        var right = new Vector3(dir3.Z, dir3.Y, -dir3.X);
        rot = KV_CityQuat.FromAxes(right, Vector3.Cross(dir3, right), dir3);
        center_dist_of_start = w_in.dist + dist / 2;
    }

    /// <summary>Picks the way on at a fork; each later candidate has an even chance to replace the choice so far.</summary>
    public KV_AI_TrassaBlock NextForTraffic(Vector2 car_pos, Vector2 car_dir)
    {
        if (out_blocks.Count == 1)
        {
            return out_blocks[0];
        }

        KV_AI_TrassaBlock choice = null;
        foreach (var next in out_blocks)
        {
            bool eligible = !next.wp_out.stop && Vector2.Dot(car_dir, next.dir) > MinTurnDot;
            if (eligible && (choice == null || SharedRandom.Range(0, 2) == 0))
            {
                choice = next;
            }
        }

        return choice;
    }

    /// <summary>The nearest point of the centre line.</summary>
    public Vector2 Perpendicular(Vector2 point) => KV_CityVec2.ClosestPointOnSegment(point, pos_in, pos_out);

    public float PerpendicularDist(Vector2 point) => Vector2.Distance(point, Perpendicular(point));

    public float GetOffsetByPos(Vector2 point) => Vector2.Distance(pos_in, Perpendicular(point));

    public float DistToOut(Vector2 point) => Vector2.Distance(Perpendicular(point), pos_out);

    static float InsetOf(KV_AI_Trassa.Type type) => type switch
    {
        KV_AI_Trassa.Type.Race => 2,
        KV_AI_Trassa.Type.Traffic => 1,
        _ => 0.5f,
    };
}

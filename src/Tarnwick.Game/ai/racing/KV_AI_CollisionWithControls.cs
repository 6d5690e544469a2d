/*
 * Scans the running controls around one car and turns them into a sideways push, a speed factor
 * and obstacle lines for path finding. UpdateIt resets both results and rebuilds them from
 * scratch, passing near cars to CaclSides and those ahead to AddObstacle. KV_AI_Car_CalcSpeed
 * multiplies its wanted speed by to_up, and KV_AI_Racing sends GetToLeft to the steering input.
 */
namespace Tarnwick.Game;

/// <summary>A racer's sensor of cars and people: makes obstacles of those ahead, and eases off before touching one.</summary>
public sealed class KV_AI_CollisionWithControls : Component
{
    const float SideRuleWithin = 10;
    const float AheadDot = 0.3f;

    public KV_InputControl input;
    public KV_AI_Car_CalcMoveTo move_to;
    public KV_AI_CalcWayBlocks way_blocks;

    /// <summary>-1 to 1: the side away from a car that touches this one.</summary>
    public float to_left;

    public float to_left_mul = 0.05f;

    /// <summary>0 to 1: factor on the wanted speed.</summary>
    public float to_up = 1;

    public float GetToLeft() => to_left * to_left_mul;

    public void UpdateIt()
    {
        to_up = 1;
        to_left = 0;
        var own = input.current;
        var heading = own.body_dir.xz().Normalized();
        float groundSpeed = own.body_linearW.xz().Length();
        bool racing = input.ai.isAiRacing();
        foreach (var other in KV_Control.controls)
        {
            if (!other.IsRunning || other == own || !other.isConllisionValid() || other.parent_control != null)
            {
                continue;
            }

            float distance = Vector3.Distance(own.body_pos, other.body_pos);
            // The vector is normalised before its height is dropped, so a control far above or
            // below scores low in both dot and cross.
            var towards = (other.body_pos - own.body_pos).Normalized().xz();
            float dot = Vector2.Dot(towards, heading);
            if (distance < SideRuleWithin)
            {
                CaclSides(other, distance, dot, KV_CityVec2.Cross(towards, heading));
            }

            // A dot above 0.3 covers about 72 degrees to either side of the heading. A racer
            // ignores whatever moves at least as fast as itself, since it will not catch it up.
            if (dot > AheadDot && !(racing && other.body_linearW.xz().Length() >= groundSpeed))
            {
                // The lead is twice the time needed to cover the gap: 20 m at 10 m/s gives about 4
                // seconds. The added 0.01 avoids division by zero at a standstill.
                AddObstacle(other, leadSeconds: racing ? distance / (MathF.Abs(own.body_linear.Z) + 0.01f) * 2 : 0);
            }
        }
    }

    public void CaclSides(KV_Control other, float distance, float dot, float cross)
    {
        var own = input.current;
        if (MathF.Abs(cross) > 0.2f && own.bbox.Intersection(other.bbox))
        {
            // Touching cars on opposite sides cancel out, and the clamp keeps several on one side
            // from adding up.
            to_left = Math.Clamp(to_left + (cross < 0 ? 1 : -1), -1, 1);
        }

        if (dot > 0.5f && own.angry_level < 0.9f && own.bbox_h.Intersection(other.bbox))
        {
            // The angrier the driver, the nearer it follows and the less it lifts.
            var (least, gap) = own.angry_level switch
            {
                > 0.7f => (0.6f, 3f),
                > 0.5f => (0.6f, 4f),
                _ => (0f, 8f),
            };
            // At anger 0.6 and 6 m the factor is 0.6 + 0.4 * 2 / 4 = 0.8. A calm driver gets 0 at
            // 8 m or nearer, which also makes KV_AI_Car_CalcSpeed pull the hand brake.
            to_up = MathF.Min(1, least + (1 - least) * MathF.Max(0, distance - gap) / gap);
        }
    }

    protected override void OnCreate()
    {
        input = Get<KV_InputControl>();
        move_to = Get<KV_AI_Car_CalcMoveTo>();
        way_blocks = Get<KV_AI_CalcWayBlocks>();
    }

    void AddObstacle(KV_Control other, float leadSeconds)
    {
        var tight = other.temp_bbox;
        var wide = other.temp_offset_bbox;
        tight.mul_linear = leadSeconds;
        wide.mul_linear = leadSeconds;
        tight.Update();
        wide.Update();
        KV_AI_WayPath path = way_blocks != null ? way_blocks : move_to;
        for (int i = 0; i < tight.lines.Length; i++)
        {
            // Lines are paired by index, so both boxes must list their sides in the same order and
            // number.
            path.AddLine(tight.lines[i], wide.lines[i]);
        }
    }
}

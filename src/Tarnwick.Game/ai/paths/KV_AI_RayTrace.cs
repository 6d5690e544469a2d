namespace Tarnwick.Game;

/// <summary>A fan of rays on the ground plane; the one that runs free the longest gives the steering target.</summary>
public sealed class KV_AI_RayTrace : Component
{
    public sealed class AiRayResult(float degrees)
    {
        /// <summary>End of the free part of the ray.</summary>
        public Vector2 point;

        public Vector2 ray;

        /// <summary>Free length, in metres.</summary>
        public float dist;

        public readonly float ange_rad = degrees * 0.017453292f;
        public readonly float ange_degree = degrees;
    }

    // Metres.
    const float RayLength = 60;
    const float StraightenBeyond = 10;
    const float StraightenWithin = 4;
    const float HeadingLineLength = 150;

    static readonly List<float> DefaultAngles = WideningAngles();

    public readonly List<AiRayResult> ray_results = [];
    public Vector2 select_left_point;
    public Vector2 select_right_point;
    public bool wasUsed;

    public KV_AI_RayTrace() => Init(DefaultAngles);

    /// <summary>Lays out the fan from ascending angles in degrees: the right side outwards, then the left side inwards.</summary>
    public void Init(IReadOnlyList<float> angles)
    {
        ray_results.Clear();
        ray_results.AddRange(angles.Skip(1).Select(angle => new AiRayResult(-angle)));
        ray_results.AddRange(angles.Reverse().Select(angle => new AiRayResult(angle)));
    }

    public void DoRay(List<KV_LineVector2> lines, int count, Vector2 pos, Vector2 dir)
    {
        foreach (var result in ray_results)
        {
            result.ray = KV_CityVec2.Rot(dir, result.ange_rad) * RayLength;
            result.point = pos + result.ray;
            result.dist = NearestCrossing(lines, count, pos, ref result.point, RayLength);
        }
    }

    /// <summary>The end of the best ray, pulled on to the heading when it is nearly straight ahead.</summary>
    public Vector2 GetBestPoint(Vector2 pos, Vector2 heading)
    {
        var best = ray_results[0];
        foreach (var result in ray_results)
        {
            if (result.dist > best.dist)
            {
                best = result;
            }
        }

        if (best.dist > StraightenBeyond)
        {
            var left = KV_CityVec2.perpendicular(heading).Normalized() * StraightenWithin;
            select_left_point = best.point + left;
            select_right_point = best.point - left;
            var ahead = new KV_LineVector2(pos, pos + heading * HeadingLineLength);
            if (ahead.intersection(select_left_point, select_right_point, out var crossing))
            {
                best.point = crossing;
            }
        }

        return best.point;
    }

    public void DrawDebug(Vector2 pos)
    {
        if (!wasUsed)
        {
            return;
        }

        foreach (var result in ray_results)
        {
            KV_AI.DebugDrawLine(pos, result.point, Color.Black);
        }
    }

    /// <summary>Cuts a segment of the given length short at the first line it crosses, and returns what is left of it.</summary>
    internal static float NearestCrossing(List<KV_LineVector2> lines, int count, Vector2 from, ref Vector2 end, float length)
    {
        var to = end;
        for (int i = 0; i < count; i++)
        {
            if (lines[i].intersection(from, to, out var crossing) && Vector2.Distance(from, crossing) < length)
            {
                length = Vector2.Distance(from, crossing);
                end = crossing;
            }
        }

        return length;
    }

    static List<float> WideningAngles()
    {
        var angles = new List<float>();
        for (float angle = 0; angle < 80; angle += 0.3f * angle + 4)
        {
            angles.Add(angle);
        }

        return angles;
    }
}

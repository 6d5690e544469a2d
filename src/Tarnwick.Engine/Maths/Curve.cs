namespace Tarnwick.Engine;

/// <summary>
/// An unchangeable keyframed tuning table. Outside its keys it holds the nearest key's value; with none it is 0.
/// </summary>
public sealed class Curve(params CurveKey[] keys) : Asset
{
    public ReadOnlySpan<CurveKey> Keys => keys;

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A smooth line through the points that never overshoots them.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((p, i) =>
    {
        float before = Slope(points, i - 1, i), after = Slope(points, i, i + 1);
        float slope = i == 0 ? after
            : i == points.Length - 1 ? before
            : before * after > 0 ? 2 * before * after / (before + after) : 0;
        return new CurveKey(p.Time, p.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (!(time > keys[0].Time))
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    static float Slope((float Time, float Value)[] points, int from, int to) => from < 0 || to >= points.Length
        ? 0
        : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);

    static float Hermite(in CurveKey a, in CurveKey b, float time)
    {
        float span = b.Time - a.Time, t = (time - a.Time) / span, rest = 1 - t;
        return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + span * t * rest * (a.OutTangent * rest - b.InTangent * t);
    }
}

namespace Tarnwick.Content;

/// <summary>One arm of a junction: the end of a road that meets it.</summary>
public sealed class RoadEnd(Road road, Junction junction, bool isStart)
{
    public Road Road { get; } = road;

    public Junction Junction { get; } = junction;

    public bool IsStart { get; } = isStart;

    public RoadEnd Opposite => IsStart ? Road.End : Road.Start;

    /// <summary>How far from the junction's centre the road begins.</summary>
    public float Setback { get; internal set; }

    /// <summary>Where the road begins, facing away from the junction.</summary>
    public RoadPoint Mouth => Outward(0);

    /// <summary>The road so many metres from this end, facing away from the junction.</summary>
    public RoadPoint Outward(float distance)
    {
        var point = Road.At(IsStart ? distance : Road.Length - distance);
        return new(point.Position, IsStart ? point.Forward : -point.Forward, distance);
    }

    /// <summary>A point to the right of the road as it is built, in straight pieces that cut the corners of its course.</summary>
    public Vector3 OnSurface(float distance, float right)
    {
        var (from, to) = PointsOutward().Zip(PointsOutward().Skip(1)).First(piece => piece.Second.Distance >= distance);
        return Vector3.Lerp(from.Beside(right), to.Beside(right), (distance - from.Distance) / (to.Distance - from.Distance));
    }

    /// <summary>The road's <see cref="Road.Points"/> in order from this end, facing away from the junction.</summary>
    public IEnumerable<RoadPoint> PointsOutward() => IsStart
        ? Road.Points
        : Road.Points.Reverse().Select(point => new RoadPoint(point.Position, -point.Forward, Road.Length - point.Distance));
}

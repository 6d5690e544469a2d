namespace Tarnwick.Content;

/// <summary>
/// The pavement of a junction from the right side of one arm to the left side of the next arm clockwise: the foot of the kerb
/// and the back of the pavement, point for point.
/// </summary>
public sealed record StreetCorner(RoadEnd From, RoadEnd To, Vector3[] Kerb, Vector3[] Back)
{
    /// <summary>The middle of the pavement.</summary>
    public IEnumerable<Vector3> Walk => Kerb.Zip(Back, (kerb, back) => ((kerb + back) / 2) with { Y = back.Y });
}

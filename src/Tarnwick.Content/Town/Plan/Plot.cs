namespace Tarnwick.Content;

/// <summary>
/// A rectangle of the plan. Its frame stands in the middle of the front edge and faces away from the road,
/// so the plot covers x from -Width / 2 to Width / 2 and z from 0 to Depth.
/// </summary>
public sealed record Plot(string Name, Spot Frame, float Width, float Depth)
{
    public Vector3 Centre => Frame.At(0, 0, Depth / 2);

    /// <summary>Anticlockwise from the front left.</summary>
    public Vector2[] Corners =>
    [
        Frame.At(-Width / 2, 0, 0).OnPlan(), Frame.At(Width / 2, 0, 0).OnPlan(),
        Frame.At(Width / 2, 0, Depth).OnPlan(), Frame.At(-Width / 2, 0, Depth).OnPlan(),
    ];

    /// <summary>Whether the two reach into each other by more than a tolerance; a negative one demands a gap.</summary>
    public bool Overlaps(Plot other, float tolerance)
    {
        var offset = other.Centre - Centre;
        foreach (var axis in (ReadOnlySpan<Vector3>)[Frame.Right, Frame.Forward, other.Frame.Right, other.Frame.Forward])
        {
            if (MathF.Abs(Vector3.Dot(offset, axis)) > ReachAlong(axis) + other.ReachAlong(axis) - tolerance)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>How far a point lies outside the plot; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var local = Frame.ToLocal(point.AtHeight(0));
        var beyond = new Vector2(MathF.Abs(local.X) - Width / 2, MathF.Abs(local.Z - Depth / 2) - Depth / 2);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(0, MathF.Max(beyond.X, beyond.Y));
    }

    float ReachAlong(Vector3 axis) =>
        (MathF.Abs(Vector3.Dot(Frame.Right, axis)) * Width + MathF.Abs(Vector3.Dot(Frame.Forward, axis)) * Depth) / 2;
}

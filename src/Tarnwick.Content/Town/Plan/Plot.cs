namespace Tarnwick.Content;

/// <summary>
/// A level, paved rectangle behind a pavement. Its frame stands in the middle of the front edge and faces away from the road,
/// so the plot covers x from -Width / 2 to Width / 2 and z from 0 to Depth.
/// </summary>
public sealed record Plot(string Name, Spot Frame, float Width, float Depth)
{
    public Vector3 Centre => Frame.At(0, 0, Depth / 2);

    /// <summary>How far a point lies outside the plot; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var local = Frame.ToLocal(point.AtHeight(0));
        var beyond = new Vector2(MathF.Abs(local.X) - Width / 2, MathF.Abs(local.Z - Depth / 2) - Depth / 2);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(0, MathF.Max(beyond.X, beyond.Y));
    }
}

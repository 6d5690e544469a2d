namespace Tarnwick.Content;

/// <summary>
/// The glow that the street lamps cast over streets and fronts at night. It is stored in the vertices, so the whole town
/// shows it although only the nearest lamps are real lights.
/// </summary>
internal sealed class StreetLight
{
    public const float Reach = 24;

    /// <summary>How much a lamp's light counts in the glow of the vertices that it reaches.</summary>
    public const float Strength = 1.6f;

    readonly PlanGrid<Vector3> bulbs = new();

    public void Add(Vector3 bulb) => bulbs.Add(bulb, bulb.OnPlan() - new Vector2(Reach), bulb.OnPlan() + new Vector2(Reach));

    public void ShineOn(MeshBuilder mesh)
    {
        foreach (ref var vertex in mesh.Vertices)
        {
            float light = 0;
            foreach (var bulb in bulbs.Near(vertex.Position.OnPlan()))
            {
                var toBulb = bulb - vertex.Position;
                float distance = toBulb.Length(), left = MathF.Max(0, 1 - distance / Reach);
                light += left * left * Maths.Clamp01(0.7f + Vector3.Dot(toBulb, vertex.Normal) / (distance + 0.1f));
            }

            vertex.Uv2 = vertex.Uv2 with { Y = MathF.Min(1, vertex.Uv2.Y + light * Strength) };
        }
    }
}

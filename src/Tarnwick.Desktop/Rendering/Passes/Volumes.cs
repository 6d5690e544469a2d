namespace Tarnwick.Desktop;

/// <summary>Coarse closed shapes that cover the reach of a light or a projector.</summary>
static class Volumes
{
    /// <summary>From -1 to 1 on every axis.</summary>
    public static Mesh Box { get; } = Turned(4, new(0, -1), new(1, -1), new(1, 1), new(0, 1));

    /// <summary>Holds the sphere of radius 1.</summary>
    public static Mesh Ball { get; } =
        Turned(8, new(0, -1), new(0.42f, -1), new(1, -0.42f), new(1, 0.42f), new(0.42f, 1), new(0, 1));

    /// <summary>Holds the cone from the origin to the circle of radius 1 at z = 1.</summary>
    public static Mesh Cone { get; } = Turned(8, new(0, 0), new(1, 1), new(0, 1));

    /// <summary>Turns an outline of (radius, z) about z, with the flat sides touching the true circle from outside.</summary>
    static Mesh Turned(int sides, params Vector2[] outline)
    {
        var positions = new List<Vector3>();
        var indices = new List<int>();
        for (int ring = 0; ring < outline.Length; ring++)
        {
            for (int side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
                float radius = outline[ring].X / MathF.Cos(MathF.PI / sides);
                positions.Add(new Vector3(cos * radius, sin * radius, outline[ring].Y));
                int here = (ring * sides) + side, next = (ring * sides) + ((side + 1) % sides);
                if (ring > 0)
                    indices.AddRange(here - sides, next - sides, next, here - sides, next, here);
            }
        }

        return new Mesh("Volume") { Positions = [.. positions], Triangles = [.. indices] };
    }
}

namespace Tarnwick.Content;

/// <summary>Models hair as a shell over the skull, with whatever its style adds: a tail, a bun or a cap.</summary>
public sealed class HairMesh(SkinBuilder skin, PersonModel model, HeadMesh head)
{
    /// <summary>The height of the skull's widest ring, below which long hair falls straight.</summary>
    const float Widest = 1.68f;

    static readonly Vector3 SkullCentre = new(0, 1.67f, 0.004f);

    // The height of the hair's edge by the degrees from the middle of the forehead.
    static readonly Curve ShortEdge = Curve.Linear(
        (0, 1.728f), (40, 1.732f), (58, 1.7f), (72, 1.642f), (82, 1.642f), (92, 1.675f), (108, 1.66f), (135, 1.6f),
        (180, 1.585f));
    static readonly Curve TiedEdge = Curve.Linear(
        (0, 1.732f), (25, 1.718f), (55, 1.685f), (78, 1.645f), (92, 1.668f), (108, 1.65f), (135, 1.605f), (180, 1.595f));
    static readonly Curve BobEdge = Curve.Linear(
        (0, 1.694f), (36, 1.692f), (50, 1.67f), (62, 1.56f), (100, 1.552f), (180, 1.565f));
    static readonly Curve CapEdge = Curve.Linear((0, 1.708f), (90, 1.692f), (180, 1.672f));

    public void Build()
    {
        switch (model.HairStyle)
        {
            case HairStyle.Quiff:
                AddShell(Swatch.Hair, ShortEdge, thickness: 0.011f, locks: 0.005f, quiff: 0.026f);
                break;
            case HairStyle.Cropped:
                AddShell(Swatch.Hair, ShortEdge, thickness: 0.01f);
                break;
            case HairStyle.Cap:
                AddShell(Swatch.Hair, ShortEdge, thickness: 0.006f);
                AddShell(Swatch.Hat, CapEdge, thickness: 0.017f);
                AddPeak();
                break;
            case HairStyle.Bob:
                AddShell(Swatch.Hair, BobEdge, thickness: 0.017f, locks: 0.004f, falls: true);
                break;
            case HairStyle.Ponytail:
                AddShell(Swatch.Hair, TiedEdge, thickness: 0.013f, locks: 0.003f, parting: 0.02f);
                AddBunch((new(0, 1.722f, -0.085f), 0.016f), (new(0, 1.738f, -0.118f), 0.017f), (new(0, 1.725f, -0.156f), 0.034f),
                    (new(0, 1.66f, -0.172f), 0.039f), (new(0, 1.585f, -0.152f), 0.027f), (new(0, 1.5f, -0.156f), 0));
                break;
            default:
                AddShell(Swatch.Hair, TiedEdge, thickness: 0.012f, locks: 0.002f);
                AddBunch((new(0, 1.735f, -0.06f), 0.024f), (new(0, 1.752f, -0.084f), 0.044f), (new(0, 1.768f, -0.108f), 0.05f),
                    (new(0, 1.784f, -0.13f), 0.036f), (new(0, 1.792f, -0.142f), 0));
                break;
        }
    }

    /// <summary>All measures are in metres.</summary>
    /// <param name="locks">The depth of the ridges that run down from the crown.</param>
    /// <param name="quiff">How far the hair is swept up over the forehead.</param>
    /// <param name="parting">How far the fringe is swept down to one side.</param>
    void AddShell(
        Swatch swatch, Curve edge, float thickness, float locks = 0, float quiff = 0, float parting = 0, bool falls = false)
    {
        const float Tucked = 1.01f;
        int sides = skin.ByDetail(24, 10, 6);
        float[] rows = skin.ByDetail<float[]>(
            [0, 0.18f, 0.36f, 0.54f, 0.72f, 0.88f, 1, Tucked], [0, 0.35f, 0.68f, 1], [0, 0.5f, 1]);
        skin.Tube(rows, sides, (row, turn) =>
        {
            float degrees = (0.5f - turn) * 360, front = Maths.SmoothStep(70, 10, MathF.Abs(degrees));
            float ridge = skin.Detail == PersonDetail.Near ? MathF.Cos(MathF.PI * turn * sides) : 0;
            float tips =
                edge.Evaluate(MathF.Abs(degrees)) - locks * ridge - parting * front * MathF.Sin(degrees * 2.4f * Maths.DegToRad);
            float height = HeadMesh.Crown - (HeadMesh.Crown - tips) * MathF.Pow(MathF.Min(row, 1), 1.7f);
            var scalp = head.Surface(falls ? MathF.Max(height, Widest) : height, turn) with { Y = height };
            var outwards = ((scalp - SkullCentre) with { Y = MathF.Max(0, height - SkullCentre.Y) }).Normalized();

            // Short hair thins towards its edge; the last row turns in to meet the skin.
            float taper = Maths.SmoothStep(0.75f, 1, row);
            float depth = thickness * skin.ByDetail(1, 1.3f, 1.7f) * (1 - 0.55f * taper) + locks * ridge * row * (1 - row) * 2;
            var swept = new Vector3(0.25f, 0.8f, 0.6f) * quiff * front * Maths.SmoothStep(0.1f, 0.8f, row) * (1 - 0.8f * taper);
            var position = row > 1 ? head.Surface(height, turn) - outwards * 0.003f : scalp + outwards * depth + swept;
            return new(position, swatch.Uv(turn, row), HeadMesh.Weight);
        });
    }

    /// <summary>Gathered hair, round in section along a path in the middle plane of the head.</summary>
    void AddBunch(params (Vector3 Centre, float Radius)[] path)
    {
        int[] rings =
        [
            .. Enumerable.Range(0, path.Length).Where(i => skin.Detail == PersonDetail.Near || i % 2 == 0 || i == path.Length - 1)
        ];
        skin.Tube(rings, skin.ByDetail(8, 5, 3), (ring, turn) =>
        {
            var along = (path[Math.Min(ring + 1, path.Length - 1)].Centre - path[Math.Max(ring - 1, 0)].Centre).Normalized();
            var point = SkinBuilder.Outline(turn) * path[ring].Radius;
            var position = path[ring].Centre + Vector3.Right * point.X + Vector3.Cross(along, Vector3.Right) * point.Y;
            return new(position, Swatch.Hair.Uv(turn / 2, ring / (path.Length - 1f)), HeadMesh.Weight);
        });
    }

    void AddPeak()
    {
        SkinRing[] rings =
        [
            new(0.04f, 0.088f, 0.005f, 0.005f), new(0.125f, 0.08f, 0.004f, 0.004f), new(0.168f, 0.052f, 0.004f, 0.004f),
            new(0.18f, 0, 0, 0),
        ];
        skin.Tube(rings, skin.ByDetail(10, 4, 4), (ring, turn) =>
        {
            var point = ring.At(turn);
            float height = 1.716f + point.Y - 2.6f * point.X * point.X - 0.06f * (ring.Place - 0.04f);
            return new(new(point.X, height, ring.Place), Swatch.Hat.Uv(0.5f, 0.97f), HeadMesh.Weight);
        });
    }
}

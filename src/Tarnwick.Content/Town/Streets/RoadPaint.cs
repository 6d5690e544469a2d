/*
 * Builds the road markings as thin quads lifted just off the road, gathered by area into static
 * meshes. Build walks the paved roads, then the parking bays; Mark, MarkMouth and MarkBay work out
 * where each mark lies, and Stripe adds it as a quad to the mesh of the patch where it starts. The
 * marks share one material and one texture sheet, so they differ only in shape, tint and part of
 * the sheet.
 */
namespace Tarnwick.Content;

/// <summary>Lane markings, crossings, drains and stains, as decals in square patches.</summary>
internal sealed class RoadPaint
{
    const float PatchSize = 96;
    const float ViewDistance = 130;
    const float Lift = 0.02f;
    const float LineWidth = 0.15f;
    const float CrossingDepth = 3;

    // The line takes the middle of a clear band three times as wide, which is what keeps its edges smooth from afar.
    const float Margin = 3;

    /// <summary>
    /// V counts up from the bottom of the sheet, so 0.75 is row 64 of 256, inside the white band.
    /// Line and Bar have no height and sample that one row; Bar trims the clear sides, so paint
    /// fills five sixths of its quad, against a third for Line.
    /// </summary>
    static readonly UvRect Line = new(0, 0.75f, 1, 0.75f), Bar = new(0.3f, 0.75f, 0.7f, 0.75f);
    static readonly UvRect Drain = new(0, 0, 0.25f, 0.125f), Stain = new(0.25f, 0, 0.75f, 0.25f);
    static readonly Color White = Color.Hex(0xF4F1E8, 0.92f), Yellow = Color.Hex(0xF2C14A, 0.92f);

    readonly Dictionary<(float, float), MeshBuilder> patches = [];
    /// <summary>
    /// The fixed seed repeats the same drains and stains on each run, as long as the roads and the
    /// order of draws stay the same.
    /// </summary>
    readonly Random random = new(61);

    public static LevelObject Build()
    {
        var paint = new RoadPaint();
        foreach (var road in TownPlan.Roads.Roads.Where(road => !road.Kind.IsDirt))
        {
            paint.Mark(road);
        }

        foreach (var bay in TownPlan.Places.ParkingBays)
        {
            paint.MarkBay(bay);
        }

        var (root, material) = (new LevelObject("Road paint"), Materials.Decal(Color.White, PaintSheet()));
        foreach (var (key, mesh) in paint.patches)
        {
            var patch = root.AddChild($"Patch {key}");
            var renderer = patch.AddMesh(mesh.ToMesh("Road paint").Pack(), material);
            (renderer.IsStatic, renderer.MaxDistance) = (true, ViewDistance);
            patch.Add(new KV_GRenderer { m_Material = material });
        }

        return root;
    }

    static Texture PaintSheet()
    {
        const float Side = 128;
        // Clear white, not clear black, so that filtering at the edge of a line blends in no dark
        // fringe.
        var clear = Color.White.WithAlpha(0);
        var sheet = new Painter((int)Side, 2 * (int)Side, clear).Rect(Side / Margin, 0, Side / Margin, Side, Color.White)
            .Circle(16, 240, 14, Color.Grey(0.22f)).Circle(16, 240, 11.5f, Color.Grey(0.36f))
            .Circle(64, 224, 30, Brush.Of(at => Color.Black.WithAlpha(
                Maths.Clamp01(1 - Vector2.Distance(at, new(64, 224)) / 30) * Noise.Fractal(at / 9, 3) * 0.36f)));
        for (int slot = -2; slot <= 2; slot++)
        {
            sheet.Rect(9 + Math.Abs(slot), 239.3f + slot * 3.6f, 14 - 2 * Math.Abs(slot), 1.4f, Color.Grey(0.18f));
        }

        return sheet.ToTexture("Road paint").Pack();
    }

    void Mark(Road road)
    {
        var (kind, points) = (road.Kind, road.Points);
        bool isTownRoad = kind == RoadKind.Avenue || kind == RoadKind.Street;
        for (int i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            // Lines on town roads keep clear of the crossings: they begin 55% into the first
            // segment and end 45% into the last.
            float start = i == 1 && isTownRoad ? 0.55f : 0, end = i == points.Count - 1 && isTownRoad ? 0.45f : 1;
            Vector3 At(float right, float share) => Vector3.Lerp(from.Beside(right), to.Beside(right), share);
            void Solid(float right, Color color) => Stripe(At(right, start), At(right, end), LineWidth * Margin, color, Line);
            // An inner segment is painted from 0.3 to 0.7 of its length, which leaves 60% as gap;
            // a town road's first segment only from 0.55.
            void Dashed(float right) =>
                Stripe(At(right, MathF.Max(start, 0.3f)), At(right, MathF.Min(end, 0.7f)), LineWidth * Margin, White, Line);
            if (kind.LanesEachWay > 1)
            {
                foreach (int side in (int[])[-1, 1])
                {
                    Solid(side * 0.17f, Yellow);
                    Dashed(side * kind.LaneWidth);
                }
            }
            else if (kind != RoadKind.Lane)
            {
                Dashed(0);
            }

            // Drawn for each segment, whether or not a mark follows. About 14% get a drain and
            // 0.86 × 0.3, some 26%, a stain.
            float lane = random.OneOf(-1, 1) * kind.LaneOffset(random.Next(kind.LanesEachWay));
            if (random.Chance(0.14f))
            {
                Stripe(At(lane, 0.5f) - from.Forward * 0.45f, At(lane, 0.5f) + from.Forward * 0.45f, 0.9f, Color.White, Drain);
            }
            else if (random.Chance(0.3f))
            {
                Stripe(At(lane, 0.1f), At(lane, 0.9f), 2.6f, Color.White, Stain);
            }
        }

        if (kind != RoadKind.Ring && kind != RoadKind.Lane)
        {
            MarkMouth(road.Start, isTownRoad);
            MarkMouth(road.End, isTownRoad);
        }
    }

    void MarkMouth(RoadEnd end, bool hasCrossing)
    {
        const float BarPitch = 1.1f;
        var (kind, mouth) = (end.Road.Kind, end.Mouth);
        // With a crossing, the stop line lies 4.2 m out, beyond the bars. Negative offsets are the
        // side on which traffic arrives.
        var stop = end.Outward(hasCrossing ? CrossingDepth + 1.2f : 0.3f);
        Stripe(stop.Beside(-0.2f), stop.Beside(-kind.LanesEachWay * kind.LaneWidth + 0.2f), 0.5f, White, Bar);
        // Rounded down so that the bars fit the road, then centred: a width of 8 m gives 7 bars,
        // at -3.3 to 3.3 m.
        int bars = hasCrossing ? (int)(2 * kind.HalfWidth / BarPitch) : 0;
        for (int bar = 0; bar < bars; bar++)
        {
            float right = (bar - (bars - 1) / 2f) * BarPitch;
            Stripe(mouth.Beside(right), end.Outward(CrossingDepth).Beside(right), 0.7f, White, Bar);
        }

        for (int lane = 0; kind == RoadKind.Avenue && lane < kind.LanesEachWay; lane++)
        {
            Vector3 At(float distance) => end.Outward(distance).Beside(-kind.LaneOffset(lane));
            Stripe(At(13), At(9.8f), 0.25f * Margin, White, Line);
            // The arrow head narrows to nothing at its end nearer the junction, so it points the
            // way arriving cars drive.
            Stripe(At(9.8f), At(7.8f), 1.1f, White, Bar, endWidth: 0);
        }
    }

    void MarkBay(Spot bay)
    {
        const float Side = 1.15f, End = 3;
        Vector3 At(float right, float forward) => bay.At(right, 0, forward);
        // The right-hand side stays open. Paint fills a third of the quad, so these lines are 0.1
        // m wide.
        Stripe(At(-Side, -End), At(-Side, End), LineWidth * 2, White, Line);
        Stripe(At(-Side, End), At(Side, End), LineWidth * 2, White, Line);
        Stripe(At(-Side, -End), At(Side, -End), LineWidth * 2, White, Line);
    }

    void Stripe(Vector3 from, Vector3 to, float width, Color color, UvRect picture, float? endWidth = null)
    {
        // The start alone picks the patch, so a stripe over a border stays whole. Floor keeps
        // negative ground apart: X = -5 gives -1, not 0.
        var key = (MathF.Floor(from.X / PatchSize), MathF.Floor(from.Z / PatchSize));
        var mesh = patches.TryGetValue(key, out var patch) ? patch : patches[key] = new MeshBuilder();
        Vector3 across = (to - from).RightOnPlan().Normalized() / 2, lift = Vector3.Up * Lift;
        mesh.Tint(color).Uv = picture;
        mesh.Quad(from - across * width + lift, to - across * (endWidth ?? width) + lift,
            to + across * (endWidth ?? width) + lift, from + across * width + lift);
    }
}

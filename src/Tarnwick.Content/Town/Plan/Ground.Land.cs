/*
 * Fills the ground between the streets and out to the sea bed. LayLand collects points from the
 * pavement backs, plot borders, quay, shore and loose places inland; Delaunay joins them, and
 * IsLand drops the triangles over streets, the basin and the bare sea bed. The rest is grouped
 * into blocks, each block gets a cover, and Add puts the triangles into the same lists as the
 * streets. It must run after LayStreets, because pavementBacks, Clearance and Under draw on what
 * that lays.
 */
namespace Tarnwick.Content;

public sealed partial class Ground
{
    const float LandStep = 18;
    const float BorderStep = 8;

    // Loose points keep this far from every border, which makes the triangulation follow the borders' own points.
    const float BorderMargin = 6;
    /// <summary>
    /// The distance from the waterline over which the ground falls to SeaBed.
    /// </summary>
    const float ShelfWidth = 26;
    const float BeachNorth = -330;
    const float SandHeight = 1.2f;

    /// <summary>
    /// Heights are added to the level of the streets, not measured from the sea, and hills that
    /// overlap add up.
    /// </summary>
    static readonly (Vector2 Top, float Radius, float Height)[] Hills =
    [
        (new(250, 420), 95, 19), (new(265, 255), 60, 7), (new(30, 400), 100, 12), (new(430, 255), 65, 9),
        (new(425, 385), 50, 7), (new(-300, 420), 80, 9), (new(-170, 430), 70, 6), (new(510, 480), 55, 6),
    ];

    readonly List<Vector3> landPoints = [];
    readonly HashSet<(int, int)> takenPlaces = [];
    /// <summary>
    /// NaturalHeight blends these, so they must be set before any point asks for its height; with
    /// none, LevelOfStreets would divide zero by zero.
    /// </summary>
    Vector3[] streetLevels = [];

    /// <summary>The top of the basin's wall, from the sea on the west side round to the sea on the east side.</summary>
    public IReadOnlyList<Vector3> QuayEdge { get; private set; } = [];

    void LayLand()
    {
        streetLevels = [.. pavementBacks.Where((point, i) => i % 3 == 0 && !Island.IsInBasin(point.OnPlan()))];
        // The negative margin also keeps points up to 0.1 inside the basin's edge. These points go
        // in first because AddLandPoint keeps the first at each place, so the land meets a
        // pavement at the pavement's own height.
        pavementBacks.Where(point => !Island.IsInBasin(point.OnPlan(), -0.1f)).ToList().ForEach(AddLandPoint);
        AddPlotBorders();
        AddQuayEdge();
        AddShore();
        AddLoosePoints();

        // ToList ends the filtering before any land is added, so IsLand tests against the streets
        // alone.
        var land = Delaunay.Triangulate([.. landPoints.Select(point => point.OnPlan())])
            .Select(face =>
                new GroundTriangle(new(landPoints[face.A]), new(landPoints[face.B]), new(landPoints[face.C]), default))
            .Where(IsLand)
            .ToList();
        foreach (var block in Blocks(land))
        {
            var cover = CoverOfBlock(block);
            block.ForEach(triangle => Add(triangle.A, triangle.B, triangle.C, CoverOf(triangle, cover)));
        }
    }

    /// <summary>
    /// With all corners on the sea bed the centre lies at -6 and the triangle goes; a single corner
    /// at sea level lifts the centre to -4 and it stays.
    /// </summary>
    bool IsLand(GroundTriangle triangle)
    {
        var centre = triangle.Centre.OnPlan();
        return Under(centre, out _) < 0 && !Island.IsInBasin(centre) && triangle.Centre.Y > SeaBed + 0.01f;
    }

    /// <summary>
    /// Delaunay needs distinct points, so only the first in each cell of an eighth of a metre is
    /// kept: x from about 9.945 to 10.07 falls in one cell.
    /// </summary>
    void AddLandPoint(Vector3 point)
    {
        // The odd offset keeps round coordinates away from the edges of the rounding.
        if (takenPlaces.Add(((int)MathF.Floor(point.X * 8 + 0.437f), (int)MathF.Floor(point.Z * 8 + 0.437f))))
        {
            landPoints.Add(point);
        }
    }

    /// <summary>
    /// Leaves out the start and includes the end, so that sides laid one after another share no
    /// point. A side of 20 gets 3 steps, at 6.67, 13.33 and 20; one of no length gets none.
    /// </summary>
    static IEnumerable<Vector2> Between(Vector2 from, Vector2 to)
    {
        var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / BorderStep);
        return Enumerable.Range(1, steps).Select(i => from + (to - from) * i / steps);
    }

    void AddPlotBorders()
    {
        foreach (var plot in places.Plots)
        {
            // Only the two sides and the back get points. Between leaves out both front corners,
            // and SkipLast drops the back corner that the second stretch already ends on.
            Vector2 Corner(float side, float depth) => plot.Frame.At(side * plot.Width / 2, 0, depth).OnPlan();
            var border = Between(Corner(-1, 0), Corner(-1, plot.Depth))
                .Concat(Between(Corner(-1, plot.Depth), Corner(1, plot.Depth)))
                .Concat(Between(Corner(1, 0), Corner(1, plot.Depth)).SkipLast(1));
            border.Select(point => point.AtHeight(plot.Frame.Position.Y)).ToList().ForEach(AddLandPoint);
        }
    }

    void AddQuayEdge()
    {
        const float OpenSea = -520;
        var bridge = roads["BridgeWest"].Position.Z;
        var deck = RoadKind.Ring.OuterHalfWidth;
        Vector2[] corners =
        [
            new(Island.BasinWest, OpenSea), new(Island.BasinWest, bridge - deck), new(Island.BasinWest, bridge + deck),
            new(Island.BasinWest, Island.BasinNorth), new(Island.BasinEast, Island.BasinNorth),
            new(Island.BasinEast, bridge + deck), new(Island.BasinEast, bridge - deck), new(Island.BasinEast, OpenSea),
        ];
        float HeightOf(Vector2 point) =>
            point.Y > bridge - deck - 0.1f ? TownPlan.QuayHeight + RoadKind.KerbHeight : NaturalHeight(point);
        // Points under the bridge's deck are left out, while the corners at its two edges stay;
        // the 0.1 absorbs rounding.
        QuayEdge =
        [
            .. corners.Zip(corners[1..], Between).SelectMany(side => side)
                .Where(point => MathF.Abs(point.Y - bridge) > deck - 0.1f)
                .Select(point => point.AtHeight(HeightOf(point))),
        ];
        QuayEdge.ToList().ForEach(AddLandPoint);
    }

    void AddShore()
    {
        // Three rows follow the shore: the foot of the shelf, with every second point, then the
        // waterline, then a row 7 inland.
        foreach (var inland in (float[])[-ShelfWidth, 0, 7])
        {
            for (var i = 0; i < Island.Shore.Count; i += inland < 0 ? 2 : 1)
            {
                var point = Island.Shore[i] + Island.Landward(i) * inland;
                if (IsClearOfBorders(point))
                {
                    // The outer row is put at SeaBed outright, since in a bay it may lie nearer
                    // than ShelfWidth to another stretch of shore, where NaturalHeight would be
                    // higher.
                    AddLandPoint(point.AtHeight(inland < 0 ? SeaBed : NaturalHeight(point)));
                }
            }
        }
    }

    void AddLoosePoints()
    {
        // The fixed seed gives the same land on each run. Both random numbers are drawn before the
        // tests, so a point refused does not shift the later ones.
        var random = new Random(7);
        for (var z = -Island.HalfSize; z < Island.HalfSize; z += LandStep)
        {
            for (var x = -Island.HalfSize; x < Island.HalfSize; x += LandStep)
            {
                var point = new Vector2(x + random.NextSingle() * 6, z + random.NextSingle() * 6);
                if (Island.Inland(point) > 13 && !IsOnTheFlat(point) && IsClearOfBorders(point))
                {
                    AddLandPoint(point.AtHeight(NaturalHeight(point)));
                }
            }
        }
    }

    // The centre and the harbour are level, so their blocks need no points of their own.
    static bool IsOnTheFlat(Vector2 point) => point is { X: > 20 and < 350, Y: > -450 and < 90 };

    /// <summary>
    /// Distances are negative inside streets and plots, so points within them are refused too.
    /// </summary>
    bool IsClearOfBorders(Vector2 point) => !Island.IsInBasin(point, BorderMargin)
        && Clearance(point) > BorderMargin
        && places.Plots.All(plot => plot.DistanceTo(point) > BorderMargin);

    // The land hangs between the streets, swells into hills away from them, and falls to the sea.
    float NaturalHeight(Vector2 point)
    {
        var inland = Island.Inland(point);
        if (inland <= 0)
        {
            // Halfway down the shelf, 13 out, this gives -3; from 26 outwards it stays at -6.
            return MathF.Max(SeaBed, SeaBed * -inland / ShelfWidth);
        }

        var clearance = MathF.Max(0, Clearance(point));
        var hills = Hills.Sum(hill => hill.Height * PlanGeometry.Ease(hill.Radius, 0, Vector2.Distance(point, hill.Top)));
        var height = LevelOfStreets(point) + hills * PlanGeometry.Ease(0, 40, clearance);
        // The plots are blended in turn, so where two are near, the later one has the stronger
        // say.
        foreach (var plot in places.Plots)
        {
            height = float.Lerp(plot.Frame.Position.Y, height, PlanGeometry.Ease(4, 26, plot.DistanceTo(point)));
        }

        // Beside a street the clearance is 0 and the factor 1, so the land keeps the street's
        // level even close to the sea. At 10 inland with a clearance of 10, ashore is 0.5 and the
        // height is multiplied by 0.75.
        var ashore = MathF.Min(1, inland / MathF.Min(inland + clearance, 50));
        return height * (1 - (1 - ashore) * (1 - ashore));
    }

    float LevelOfStreets(Vector2 point)
    {
        float sum = 0, weights = 0;
        foreach (var level in streetLevels)
        {
            // The 30 keeps the weight finite on top of a sample: 1/900 there, and a quarter of
            // that about 5.5 away.
            var squared = Vector2.DistanceSquared(point, level.OnPlan()) + 30;
            var weight = 1 / (squared * squared);
            (sum, weights) = (sum + level.Y * weight, weights + weight);
        }

        return sum / weights;
    }

    /// <summary>Groups the land into the pieces that the streets cut it into.</summary>
    static IEnumerable<List<GroundTriangle>> Blocks(List<GroundTriangle> land)
    {
        static Vector3[] Corners(GroundTriangle triangle) => [triangle.A.Position, triangle.B.Position, triangle.C.Position];
        // Corners match by exact position, which works because triangles that meet take the same
        // values from landPoints.
        var byCorner = land.SelectMany((triangle, i) => Corners(triangle).Select(corner => (corner, i)))
            .ToLookup(e => e.corner, e => e.i);
        HashSet<int> seen = [];
        // This must stay lazy: each block marks all its triangles in seen before the next first
        // one is sought.
        foreach (var first in Enumerable.Range(0, land.Count).Where(seen.Add))
        {
            List<int> block = [first];
            // The list grows while it is walked, until no unseen triangle shares a corner with the
            // block.
            for (var i = 0; i < block.Count; i++)
            {
                block.AddRange(Corners(land[block[i]]).SelectMany(corner => byCorner[corner]).Where(seen.Add));
            }

            yield return [.. block.Select(index => land[index])];
        }
    }

    static GroundCover CoverOfBlock(List<GroundTriangle> block)
    {
        var middle = block.Aggregate(Vector3.Zero, (sum, triangle) => sum + triangle.Centre).OnPlan() / block.Count;
        // One triangle below sea level makes the whole block sand; CoverOf then turns its higher
        // parts to grass.
        var isCoast = block.Exists(triangle => triangle.Centre.Y < Island.SeaLevel);
        return isCoast ? GroundCover.Sand : TownPlan.DistrictAt(middle) switch
        {
            District.Centre when middle.X is > 30 and < 350 => GroundCover.Paving,
            District.OldTown or District.Centre when middle is { X: > -420 and < 30, Y: > -340 and < 0 } => GroundCover.Paving,
            District.Harbour => GroundCover.Concrete,
            _ => GroundCover.Grass,
        };
    }

    GroundCover CoverOf(GroundTriangle triangle, GroundCover ofBlock)
    {
        var centre = triangle.Centre.OnPlan();
        // A plot is tested first, so its ground is paved or concrete even in a block of sand.
        if (places.Plots.FirstOrDefault(plot => plot.DistanceTo(centre) < 0) is { } plot)
        {
            return ofBlock == GroundCover.Concrete || plot == places.Hospital ? GroundCover.Concrete : GroundCover.Paving;
        }

        // The shore is sand all along the beach, and elsewhere only at the waterline.
        return ofBlock == GroundCover.Sand && centre.Y > BeachNorth
            && triangle.Centre.Y > SandHeight ? GroundCover.Grass : ofBlock;
    }
}

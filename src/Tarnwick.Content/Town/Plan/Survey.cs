/*
 * Decides where each building of the town stands and answers whether a point is still free. The
 * constructor does the work in order of precedence: the places' plots, landmarks and towers are
 * entered without a test, then fronts along the square and the streets, and last the ground inside
 * the blocks, must find room among what is there. Every plot goes into the one grid that TryAdd
 * and IsFree search, so earlier steps win. The choices share one seeded generator, so an added or
 * dropped draw can change the buildings chosen after it.
 */
namespace Tarnwick.Content;

/// <summary>Shares the land out: lines the streets with buildings, fills the blocks, and knows what is still free.</summary>
internal sealed class Survey
{
    public const float Bay = 3.2f;

    /// <summary>
    /// Each plot is entered in the grid under its bounding box grown by this much, so a lookup at a
    /// single point also finds plots up to 12 m away.
    /// </summary>
    const float LookAround = 12;
    const float SteepestFall = 3.6f;
    /// <summary>
    /// Doubles as the sign that nothing has been built yet: LineFront stops narrowing once its
    /// advance differs from this value.
    /// </summary>
    const float Step = 1;

    static readonly (float X, float Z, float Heading, float Width, float Depth)[] Towers =
    [
        (158, 8, 45, 32, 32), (158, -48, 135, 29, 29), (102, -48, 225, 26, 26), (106, 6, 315, 22, 22),
        (280, -7, 0, 32, 29), (310, -33, 180, 29, 29), (251, 60, 90, 26, 26), (205, 79, 180, 26, 22),
        (185, 101, 0, 29, 26), (251, -98, 90, 26, 26), (300, 101, 0, 22, 22), (200, -119, 0, 22, 22), (55, -119, 0, 22, 22),
    ];

    readonly List<Building> buildings = [];
    readonly PlanGrid<Plot> taken = new();
    readonly Random random = new(21);
    readonly Places places;
    readonly Ground ground;

    public Survey(RoadGraph roads, Places places, Ground ground)
    {
        (this.places, this.ground) = (places, ground);
        places.Plots.ToList().ForEach(Take);
        Take(new Plot("View from home", places.Start, 34, 100));
        AddLandmarks();
        foreach (var (x, z, heading, width, depth) in Towers)
        {
            Add(new Plot("Tower", new Spot(new(x, 0, z), heading), width, depth), BuildingKind.Tower);
        }

        LineSquare(places.Square);
        // The widest roads choose first, so they get the corner plots. Each road is lined once
        // from each end, because LineStreet builds only on the right-hand side.
        foreach (var side in roads.Roads.OrderByDescending(road => road.Kind.HalfWidth)
            .SelectMany(road => (RoadEnd[])[road.Start, road.End]))
        {
            LineStreet(side);
        }

        FillBlocks();
    }

    public IReadOnlyList<Building> Buildings => buildings;

    /// <summary>Whether no building or plot lies within a distance of the point, which may be up to 12 m.</summary>
    public bool IsFree(Vector2 point, float distance)
    {
        foreach (var plot in taken.Near(point))
        {
            if (plot.DistanceTo(point) < distance)
            {
                return false;
            }
        }

        return true;
    }

    public bool IsBuiltOn(Vector2 point) => !IsFree(point, 0) && places.Plots.All(plot => plot.DistanceTo(point) > 0);

    static BuildingKind? KindAt(Vector2 point, RoadKind road)
    {
        var district = TownPlan.DistrictAt(point);
        bool isSeaFront = point is { Y: > -445 and < -400, X: > -400 and < 10 } && road == RoadKind.Ring;
        // The arms are tried in order, and a failed condition falls through to the later ones.
        // Past the first arm, an old-town point at X -100 gets a TownHouse on a Lane but reaches
        // the last arm on a Residential road and gets a House; a harbour point at X 450 stops at
        // null.
        return district switch
        {
            _ when Island.IsInBasin(point, 40) || Island.Inland(point) < 52 || point.Y < -450 => null,
            _ when isSeaFront => BuildingKind.Hotel,
            District.Harbour when point.X < 440 => BuildingKind.Warehouse,
            District.Centre when point.X < 400 && (point.X > 10 || point.Y < 90) && point.Y < 190 => BuildingKind.CityBlock,
            District.OldTown when road != RoadKind.Ring && road != RoadKind.Residential && point.X > -460 =>
                BuildingKind.TownHouse,
            District.Park or District.Harbour => null,
            _ => point.Y < 420 && point is not ({ X: > 0, Y: > 190 } or { X: > 0, Y: < -225 }) ? BuildingKind.House : null,
        };
    }

    (float Width, float Depth, float Garden, float Gap) Measure(BuildingKind kind) => kind switch
    {
        BuildingKind.TownHouse => (Bay * random.OneOf(2, 2, 3, 3, 3, 4), random.Between(10, 12.5f), 0, 0),
        BuildingKind.CityBlock => (Bay * random.Next(4, 8), Bay * 5, 0, 0),
        BuildingKind.Warehouse => (Bay * 1.5f * random.Next(4, 8), random.Between(19, 26), 0, random.OneOf(0, 7)),
        BuildingKind.Hotel => (Bay * random.Next(6, 9), 13, 6, 9),
        _ => (Bay * random.OneOf(3, 3, 4), random.Between(8, 9.6f), random.Between(5.5f, 7), 10),
    };

    void AddLandmarks()
    {
        (Plot Place, float Right, float Front, float Width, float Depth)[] outlines =
        [
            (places.Home, 1.5f, 11, 24, 11), (places.Hospital, 0, 18, 51, 19), (places.Square, 0, 48, 35, 16),
            (places.Tuning, 0, 14, 23, 21), (places.CentreSale, 0, 22, 38, 10), (places.HarbourSale, 0, 22, 38, 10),
        ];
        foreach (var (place, right, front, width, depth) in outlines)
        {
            Add(new Plot(place.Name, place.Frame.Moved(right, front), width, depth), BuildingKind.Landmark);
        }
    }

    void LineSquare(Plot square)
    {
        float half = square.Width / 2;
        // LineFront turns each plot to the right of the line's direction, so the built side must
        // lie there. Hence the left side runs from back to front, the right side from front to
        // back and the far side from right to left; the near side stays open.
        LineFront(square.Depth, along => square.Frame.Moved(-half, square.Depth - along, -90), _ => BuildingKind.TownHouse);
        LineFront(square.Depth, along => square.Frame.Moved(half, along, 90), _ => BuildingKind.TownHouse);
        LineFront(square.Width, along => square.Frame.Moved(half - along, square.Depth), _ => BuildingKind.TownHouse);
    }

    void LineStreet(RoadEnd side)
    {
        const float IntoJunction = 8;
        var kind = side.Road.Kind;
        Spot Front(float along)
        {
            var point = side.Outward(along - IntoJunction);
            return Spot.Facing(point.Beside(kind.OuterHalfWidth), point.Right);
        }

        LineFront(side.Road.Length + 2 * IntoJunction, Front, front => KindAt(front.At(0, 0, 8).OnPlan(), kind));
    }

    /// <summary>Builds wall to wall along a line, narrowing a building where the first choice does not fit.</summary>
    void LineFront(float length, Func<float, Spot> frontAt, Func<Spot, BuildingKind?> kindAt)
    {
        for (float along = 0; along < length - 2 * Bay;)
        {
            if (kindAt(frontAt(along + Bay)) is not { } kind)
            {
                along += 2 * Bay;
                continue;
            }

            var (widest, depth, garden, gap) = Measure(kind);
            // Without a gap a building may shrink to half its width, with one by a single bay, and
            // in no case below two bays. A town house of 12.8 m is tried at 12.8, 9.6 and 6.4 m;
            // the 0.1 in the loop absorbs rounding from the repeated subtraction.
            float narrowest = MathF.Max(2 * Bay, gap > 0 ? widest - Bay : widest / 2), advance = Step;
            for (float width = widest; width > narrowest - 0.1f && advance == Step; width -= Bay)
            {
                // Both ends are points of the front line, so on a bend the plot sits on the chord
                // and takes its width from it.
                Vector3 from = frontAt(along).Position, to = frontAt(along + width).Position;
                var frame = Spot.Facing((from + to) / 2, (to - from).RightOnPlan()).Moved(0, garden);
                var plot = new Plot(kind.ToString(), frame, Vector2.Distance(from.OnPlan(), to.OnPlan()), depth);
                if (along + width <= length && TryAdd(plot, kind, garden, tolerance: garden > 0 ? -6 : 1.3f))
                {
                    advance = width + gap;
                }
            }

            along += advance;
        }
    }

    void FillBlocks()
    {
        const int Tries = 2600;
        for (int i = 0; i < Tries; i++)
        {
            var point = new Vector2(random.Between(-500, 500), random.Between(-420, 400));
            float clearance = ground.Clearance(point);
            if (clearance is < 24 or > 50 || KindAt(point, RoadKind.Lane) is not { } kind || !IsFree(point, 6))
            {
                continue;
            }

            kind = ground.CoverAt(point) == GroundCover.Grass ? BuildingKind.House : kind;
            // The change of clearance over one metre east and north points to where clearance
            // grows, so the plot's depth runs that way and its front looks back towards the
            // street. Growth of 1 to the east and 0 to the north gives heading 90.
            var away = new Vector3(
                ground.Clearance(point + Vector2.UnitX) - clearance, 0, ground.Clearance(point + Vector2.UnitY) - clearance);
            var (width, depth, _, _) = Measure(kind);
            var plot = new Plot(kind.ToString(), Spot.Facing(point.AtHeight(0), away), width, depth);
            TryAdd(plot, kind, 0, tolerance: kind == BuildingKind.House ? -14 : -7);
        }
    }

    bool TryAdd(Plot plot, BuildingKind kind, float garden, float tolerance)
    {
        Vector2[] probes = [.. plot.Corners, plot.Frame.Position.OnPlan(), plot.Centre.OnPlan()];
        foreach (var probe in probes)
        {
            foreach (var other in taken.Near(probe))
            {
                if (plot.Overlaps(other, tolerance))
                {
                    return false;
                }
            }
        }

        // The clearance that each probe needs grows with the garden: -0.45 m without one, 3.75 m
        // for a garden of 6 m.
        if (probes.Any(probe => ground.Clearance(probe) < garden * 0.7f - 0.45f))
        {
            return false;
        }

        var heights = Array.ConvertAll(probes, ground.HeightAt);
        if (heights.Max() - heights.Min() > SteepestFall)
        {
            return false;
        }

        Add(plot, kind, garden);
        return true;
    }

    void Add(Plot plot, BuildingKind kind, float garden = 0)
    {
        const float DeepestInTheHill = 0.7f;
        var heights = Array.ConvertAll(plot.Corners, ground.HeightAt);
        // The floor is never below the ground at the first two corners, and at most 0.7 m below
        // the highest corner. Corner heights of 3, 3.2, 5 and 4.8 give the larger of 3.2 and 4.3,
        // so 4.3, which is 1.3 m above the lowest corner.
        float floor = MathF.Max(MathF.Max(heights[0], heights[1]), heights.Max() - DeepestInTheHill);
        buildings.Add(new Building(plot with { Frame = plot.Frame.AtHeight(floor) }, kind, floor - heights.Min(), garden));
        Take(plot);
    }

    void Take(Plot plot)
    {
        var margin = new Vector2(LookAround);
        taken.Add(plot, plot.Corners.Aggregate(Vector2.Min) - margin, plot.Corners.Aggregate(Vector2.Max) + margin);
    }
}

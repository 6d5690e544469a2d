/*
 * Walks along the roads and hands Scenery a recipe or template for each slot beside the kerb.
 * AddTo calls Furnish from both ends of a paved road, one call for each side, and HangBunting for
 * lanes. In each slot a lamp comes first, then a sign at the first and last slot, and FillSlot
 * decides the rest. One seeded Random is passed through all of it, so an added or removed draw
 * changes the choices that follow, and the order of calls to Scenery likewise settles the seeds of
 * the recipes.
 */
namespace Tarnwick.Content;

/// <summary>
/// Lamps, street trees, benches, bins and signs. They keep to the kerb, which leaves the middle of the pavement free.
/// </summary>
internal static class StreetFurniture
{
    const float FromKerb = 0.45f;
    /// <summary>
    /// Kept free at both ends, so the slots share out the road's length less 16 m.
    /// </summary>
    const float FromJunction = 8;
    const float Spacing = 11;

    public static void AddTo(Scenery scenery)
    {
        var random = new Random(31);
        foreach (var road in TownPlan.Roads.Roads)
        {
            if (!road.Kind.IsDirt)
            {
                Furnish(scenery, road.Start, random);
                Furnish(scenery, road.End, random);
            }

            if (road.Kind == RoadKind.Lane)
            {
                HangBunting(scenery, road, random);
            }
        }

        // No lamp stands in a junction, but the light of all its arms meets there.
        foreach (var junction in TownPlan.Roads.Junctions.Where(junction => junction.Arms.Any(arm => !arm.Road.Kind.IsDirt)))
        {
            scenery.StreetLight.Add(junction.Position + Vector3.Up * Props.StreetLampHeight);
        }
    }

    /// <summary>
    /// A road of 100 m leaves 84 m; 84 / 11 rounds to 8 gaps, so there are 9 slots 10.5 m apart. At
    /// least one gap is kept, since the slot positions are divided by it.
    /// </summary>
    static void Furnish(Scenery scenery, RoadEnd side, Random random)
    {
        var kind = side.Road.Kind;
        float length = side.Road.Length - 2 * FromJunction;
        int gaps = Math.Max(1, (int)MathF.Round(length / Spacing));
        for (int slot = 0; slot <= gaps; slot++)
        {
            // Slots are counted from the same end on both sides, so that the lamps alternate.
            int beat = (side.IsStart ? slot : gaps - slot + 2) % 4;
            var point = side.Outward(FromJunction + length * slot / gaps);
            // The spot looks from the pavement towards the road, which is where a tall lamp's arm
            // has to reach.
            var spot = Spot.Facing(side.OnSurface(point.Distance, kind.HalfWidth + FromKerb) + Vector3.Up * RoadKind.KerbHeight,
                -point.Right);
            // A slot too close to a plot is left empty, the square excepted. The beat comes from
            // the slot number, so a gap does not shift the lamps after it.
            if (TownPlan.Places.Plots.Any(
                plot => plot != TownPlan.Places.Square && plot.DistanceTo(spot.Position.OnPlan()) < kind.PavementWidth + 0.5f))
            {
                continue;
            }

            // Avenues also light beat 2, which puts lamps opposite each other and leaves only odd
            // beats for trees.
            if (beat == 0 || (beat == 2 && kind == RoadKind.Avenue))
            {
                scenery.AddLamp(spot, LampFor(kind));
            }
            else if (slot == gaps || slot == 0)
            {
                AddSign(scenery, side, spot.Moved(0, 0, -90), isLast: slot == gaps);
            }
            else
            {
                FillSlot(scenery, kind, spot, beat, random);
            }
        }
    }

    static Lazy<LevelObject> LampFor(RoadKind kind) => kind == RoadKind.Avenue ? Props.BannerLamp
        : kind == RoadKind.Lane || kind == RoadKind.Residential ? Props.Lantern
        : Props.StreetLamp;

    /// <summary>
    /// At the last slot a roundabout ahead wins over the kind of road; otherwise all but
    /// residential roads get a crossing sign. At the first slot only streets and avenues have one.
    /// Where none applies the slot stays empty.
    /// </summary>
    static void AddSign(Scenery scenery, RoadEnd side, Spot facingTraffic, bool isLast)
    {
        var kind = side.Road.Kind;
        var sign = isLast ? side.Opposite.Junction.IsRoundabout ? Props.RoundaboutSign : kind == RoadKind.Residential
            ? null
            : Props.CrossingSign
            : kind == RoadKind.Street ? Props.ParkingSign
            : kind == RoadKind.Avenue ? Props.SpeedSign : null;
        if (sign != null)
        {
            scenery.Add(facingTraffic, sign);
        }
    }

    /// <summary>
    /// The first test reads as avenue outside the harbour, or street in the centre on beat 2. A
    /// ring road ends in its own branch even where no palm fits, so it gets no benches or bins.
    /// </summary>
    static void FillSlot(Scenery scenery, RoadKind kind, Spot spot, int beat, Random random)
    {
        var place = spot.Position.OnPlan();
        var district = TownPlan.DistrictAt(place);
        if (kind == RoadKind.Avenue && district != District.Harbour || kind == RoadKind.Street && district == District.Centre
            && beat == 2)
        {
            float height = kind == RoadKind.Avenue ? 9 : 7.5f;
            scenery.Add(spot.Moved(0, -0.3f), (works, chance) => StreetTree(works, height * chance.Between(0.9f, 1.1f), chance));
        }
        else if (kind == RoadKind.Ring)
        {
            // The tests of beat, free survey and clearance apply to both areas. They are made 4.4
            // m behind the kerb spot, where the palm will stand, and adding it by plan position
            // lets Scenery find the ground's height there.
            if (place is { Y: < -330, X: < 120 } or { Y: < -230, X: > 450 } && beat != 2 && TownPlan.Survey.IsFree(
                spot.At(0, 0, -4.4f).OnPlan(), 1) && TownPlan.Ground.Clearance(spot.At(0, 0, -4.4f).OnPlan()) > 0.5f)
            {
                scenery.Add(spot.At(0, 0, -4.4f).OnPlan(),
                    (works, chance) => Plants.Palm(works, Vector3.Zero, chance.Between(7.5f, 10), chance));
            }
        }
        else if (district == District.Park && kind == RoadKind.Residential && beat != 2)
        {
            scenery.Add(spot.At(0, 0, -5).OnPlan(),
                (works, chance) => Plants.Broadleaf(works, Vector3.Zero, chance.Between(8, 10), TownPalette.Blossoms[0], chance));
        }
        else if (kind != RoadKind.Residential && random.Chance(0.36f))
        {
            // Outside the harbour this gives a bench or a bin 18 times in 100 each; in the harbour
            // the second draw is skipped and 36 in 100 slots get a barrel.
            bool isBench = district != District.Harbour && random.Chance(0.5f);
            scenery.Add(spot.Moved(0, 0, 180), isBench ? Props.Bench : district == District.Harbour ? Props.Barrel : Props.Bin);
        }
    }

    static void StreetTree(Works works, float height, Random random)
    {
        Plants.Broadleaf(works, Vector3.Zero, height, random.OneOf(TownPalette.Greens), random);
        // The soil lies 3 cm up so that it does not flicker against the pavement. It draws nothing
        // from random, so the tree is the same near and far.
        if (works.IsNear)
        {
            works.Mesh.Wear(Tile.Turf, TownPalette.Bark).Deck(Masonry.Rectangle(1.6f, 1), 0.03f);
        }
    }

    /// <summary>
    /// A lane of 60 m with draws of 14 and 25 tries 14 and 39 m, then stops because 64 is past 54.
    /// </summary>
    static void HangBunting(Scenery scenery, Road road, Random random)
    {
        const float Height = 6.6f;
        for (float distance = random.Between(8, 20); distance < road.Length - 6; distance += random.Between(16, 34))
        {
            var point = road.At(distance);
            var spot = Spot.Facing(point.Position, point.Forward);
            float half = road.Kind.OuterHalfWidth + 0.3f, skew = random.Between(-3, 3);
            Vector3 left = new(-half, Height, -skew), right = new(half, Height, skew);
            // Looks a tenth farther out than the end of the line and asks for a point more than
            // 0.3 m inside a town house's plot.
            bool HasWall(Vector3 end) => TownPlan.Buildings.Any(building =>
                building.Kind == BuildingKind.TownHouse
                    && building.Plot.DistanceTo(spot.At(end.X * 1.1f, 0, end.Z).OnPlan()) < -0.3f);
            // Drawn before the walls are tested, so that a line left out does not change the draws
            // for those after it.
            var accent = random.OneOf(Accent.Teal, Accent.Mustard, Accent.Navy);
            if (HasWall(left) && HasWall(right))
            {
                scenery.Add(spot, works => Furnishings.Bunting(works, left, right, accent));
            }
        }
    }
}

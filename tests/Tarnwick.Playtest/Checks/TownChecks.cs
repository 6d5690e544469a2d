/*
 * Probes the built town with physics queries at points taken from its plan. Ground and Props cast
 * short rays down to find a surface, while ClearWays puts spheres along the ways and on the
 * standing and parking spots to find what blocks them. All sphere queries share one buffer, so
 * each result must be copied out before the next query.
 */
namespace Tarnwick.Playtest;

/// <summary>
/// Proves that the town as built agrees with its plan: solid ground, clear ways, and props that stand on something.
/// </summary>
static class TownChecks
{
    const float HeightTolerance = 0.05f;

    static readonly Collider[] Touched = new Collider[64];

    [Check("ground")]
    static IEnumerable<string> Ground(Playthrough game) => TownPlan.Ground.Triangles
        .SelectMany(triangle => (Vector3[])[triangle.Centre, triangle.A.Position])
        .Where(point => point.Y > Island.SeaLevel && !HasGround(point, HeightTolerance))
        .Select(point => $"nothing to stand on at {point}");

    [Check("clear-ways")]
    static IEnumerable<string> ClearWays(Playthrough game)
    {
        var (roads, places) = (TownPlan.Roads, TownPlan.Places);
        // The points lie 0.6 m inside the road's half width and are probed with a radius of 0.6 m,
        // so the spheres reach just to the edge.
        var kerbside = roads.Junctions.SelectMany(junction => junction.Arms).SelectMany(arm =>
            EveryMetre(arm.PointsOutward().Select(point => point.Beside(arm.Road.Kind.HalfWidth - 0.6f))));
        var pavements = roads.PavementLoops().SelectMany(EveryMetre);
        Spot[] standing = [places.Start, places.HomeDoor, places.HospitalDoor];
        Spot[] parked =
        [
            places.HomeDrive, places.HomeGarage.Door, places.HomeGarage.Centre, places.TuningHall.Door, places.TuningHall.Centre,
            .. places.SaleStands(places.CentreSale), .. places.SaleStands(places.HarbourSale), .. places.ParkingBays,
        ];
        // Each parking spot gets two spheres of radius 1, centred 1.4 m to either side of its
        // middle, which together cover a length of 4.8 m and a width of 2 m.
        return
        [
            .. Obstacles(kerbside, 0.6f), .. Obstacles(pavements, 0.8f),
            .. Obstacles(standing.Select(spot => spot.Position), 0.5f),
            .. Obstacles(parked.SelectMany(spot => (Vector3[])[spot.At(0, 0, -1.4f), spot.At(0, 0, 1.4f)]), 1),
        ];
    }

    /// <summary>
    /// The "or" belongs to the type pattern, so the ground test applies to both kinds of prop.
    /// </summary>
    [Check("props")]
    static IEnumerable<string> Props(Playthrough game) => Scene.FindAll<KV_ImpactHandler>()
        .Where(prop => prop is KV_Destruction or KV_KinematicToDynamic && !HasGround(prop.Transform.Position, 0.25f))
        .Select(prop => $"{prop.Path} at {prop.Transform.Position} is off the ground");

    /// <summary>
    /// A leg of 2.5 m gives 3 steps, at 0, 0.83 and 1.67 m; its end is left for the next leg to
    /// begin with. The added 1 keeps steps above zero for a leg of no length.
    /// </summary>
    static IEnumerable<Vector3> EveryMetre(IEnumerable<Vector3> line) => line.Zip(line.Skip(1)).SelectMany(leg =>
    {
        int steps = (int)Vector3.Distance(leg.First, leg.Second) + 1;
        return Enumerable.Range(0, steps).Select(i => Vector3.Lerp(leg.First, leg.Second, (float)i / steps));
    });

    /// <summary>
    /// The sphere's lowest point is 0.3 m above the place, so the ground and low kerbs do not
    /// count: a radius of 0.6 covers heights from 0.3 to 1.5 m. A collider met at several places is
    /// reported only for the first.
    /// </summary>
    static IEnumerable<string> Obstacles(IEnumerable<Vector3> places, float radius) => places
        .SelectMany(place => Touched.Take(Physics.OverlapSphere(place + Vector3.Up * (radius + 0.3f), radius, Touched))
            .Where(collider => !collider.IsTrigger && collider.GetInParents<LodGroup>()?.Name.StartsWith("Cell ") == true)
            .Select(collider => (collider, place)).ToList())
        .DistinctBy(found => found.collider)
        .Select(found => $"{found.collider.Path} is in the way at {found.place}");

    /// <summary>
    /// Only mesh colliders count as ground, so a box or other simple shape under the point does not
    /// satisfy it.
    /// </summary>
    static bool HasGround(Vector3 point, float tolerance)
    {
        var hits = new RayHit[8];
        int count =
            Physics.RaycastAll(new Ray(point + Vector3.Up * tolerance, Vector3.Down), hits, 2 * tolerance, hitTriggers: false);
        return hits.Take(count).Any(hit => hit.Collider is MeshCollider);
    }
}

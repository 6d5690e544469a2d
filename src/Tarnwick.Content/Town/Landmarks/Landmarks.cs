/*
 * Holds the places of the single landmarks and hands their recipes to the Scenery. AddTo is the
 * entry: it adds the buildings and follies, then the lamps, then passes the scenery on to the
 * harbour, bridge and beach. Landmarks without a plot have their places here, and IsNear guards
 * the ground round them from the same values, so moving one moves its clearing too. Windmill and
 * BigWheel are also read by MovingParts, which hangs the turning parts there.
 */
namespace Tarnwick.Content;

/// <summary>The things of which the island has only one, and where they stand.</summary>
internal static class Landmarks
{
    static readonly Vector2 LighthousePlace = new(538, 488);
    static readonly Vector2 WindmillPlace = new(250, 420);
    static readonly Vector2 BandstandPlace = new(190, 245);
    /// <summary>
    /// Position, heading, width and depth; the fields' frames serve both for planting and for the
    /// clearing in IsNear.
    /// </summary>
    static readonly Plot[] TulipFields =
    [
        new("Mill field", new(new(232, 0, 358), -20), 62, 40),
        new("Drive field", new(new(105, 0, 352), -95), 56, 46),
    ];

    static readonly (Vector3 Place, Accent Stripes)[] Balloons =
        [(new(200, 95, 330), Accent.Red), (new(40, 70, 390), Accent.Mustard), (new(420, 125, 260), Accent.Teal)];

    /// <summary>
    /// Adds the height of the ground to the place on the plan. Tower and sails both start from this
    /// spot, so they stay together.
    /// </summary>
    public static Spot Windmill => new(TownPlan.Ground.Drop(WindmillPlace), 20);

    public static Spot BigWheel => TownPlan.Places.Promenade.Frame.Moved(-14, 16);

    /// <summary>Whether a point lies in the clearing round a landmark that has no plot.</summary>
    public static bool IsNear(Vector2 point) => Vector2.Distance(point, LighthousePlace) < 22
        || Vector2.Distance(point, WindmillPlace) < 32
        || Array.Exists(TulipFields, field => field.DistanceTo(point) < 5)
        || Vector2.Distance(point, BandstandPlace) < 20
        || Vector2.Distance(point, TownPlan.Roads["Roundabout"].Position.OnPlan()) < 42;

    public static void AddTo(Scenery scenery)
    {
        var places = TownPlan.Places;
        scenery.Add(places.Home.Frame, Home.Build);
        scenery.Add(places.Start.Moved(0, 24), Home.BuildViewpoint);
        scenery.Add(places.Hospital.Frame, CivicBuildings.Hospital);
        // Stands at the far edge of the square, a full depth from its front.
        scenery.Add(places.Square.Frame.Moved(0, places.Square.Depth), CivicBuildings.TownHall);
        scenery.Add(places.Square.Frame, CivicBuildings.Square);
        scenery.Add(TownPlan.Roads["Roundabout"].Position.OnPlan(), CivicBuildings.Monument);
        scenery.Add(places.TuningHall.Door, Garages.TuningHall);
        scenery.Add(places.CentreSale.Frame, works => Garages.Showroom(works, Accent.Teal));
        scenery.Add(places.HarbourSale.Frame, works => Garages.Showroom(works, Accent.Coral));
        scenery.Add(LighthousePlace, Follies.Lighthouse);
        scenery.Add(Windmill, Follies.Windmill);
        scenery.Add(BandstandPlace, Follies.Bandstand);
        foreach (var field in TulipFields)
        {
            // The heading is passed by itself because a point on the plan carries none.
            scenery.Add(field.Frame.Position.OnPlan(), (works, random) => Follies.Tulips(works, field, random),
                field.Frame.Heading);
        }

        foreach (var (place, stripes) in Balloons)
        {
            // Takes a full Spot, since a point on the plan would lose the balloon's height.
            scenery.Add(new Spot(place, 0), works => Follies.Balloon(works, stripes));
        }

        LightOpenSpaces(scenery, places);
        Harbour.AddTo(scenery);
        Bridge.AddTo(scenery);
        Beach.AddTo(scenery);
    }

    static void LightOpenSpaces(Scenery scenery, Places places)
    {
        foreach (var plot in places.Plots)
        {
            // Home, square and promenade get low lanterns 4 in from the front; the other plots get
            // street lamps 10 in.
            bool isTall = plot != places.Home && plot != places.Square && plot != places.Promenade;
            foreach (int side in (int[])[-1, 1])
            {
                // Stands 0.8 inside the side edge and faces inwards: on a plot 40 wide, at 19.2
                // turned by -90 and at -19.2 turned by 90.
                scenery.AddLamp(plot.Frame.Moved(side * (plot.Width / 2 - 0.8f), isTall ? 10 : 4, side * -90),
                    isTall ? Props.StreetLamp : Props.Lantern);
            }
        }

        var roundabout = TownPlan.Roads["Roundabout"];
        // Two lamps in each quarter, leaving the bearings 0, 90, 180 and 270 free.
        foreach (int bearing in (int[])[30, 60, 120, 150, 210, 240, 300, 330])
        {
            // Goes 35.5 out from the centre along the bearing, then turns round to face it; this
            // is within the clearing of 42 in IsNear.
            var spot = new Spot(roundabout.Position + Vector3.Up * RoadKind.KerbHeight, bearing).Moved(0, 35.5f, 180);
            scenery.AddLamp(spot, Props.BannerLamp);
            // The spot faces the centre, so its right points to smaller bearings. The lamp at 30
            // gets its planter at about 36 and the one at 60 at about 54, both between the pair.
            scenery.Add(
                spot.Moved(bearing % 90 == 30 ? -4 : 4, 0), works => Furnishings.Planter(works, Vector3.Zero, Accent.Red));
        }

        foreach (var (right, forward) in ((float, float)[])[(-12, 14), (12, 14), (-12, 40), (12, 40)])
        {
            scenery.AddLamp(places.Square.Frame.Moved(right, forward), Props.Lantern);
        }
    }
}

namespace Tarnwick.Content;

/// <summary>The things of which the island has only one, and where they stand.</summary>
internal static class Landmarks
{
    static readonly Vector2 LighthousePlace = new(538, 488);
    static readonly Vector2 WindmillPlace = new(250, 420);
    static readonly Vector2 BandstandPlace = new(190, 245);

    public static Spot Windmill => new(TownPlan.Ground.Drop(WindmillPlace), 20);

    public static Spot BigWheel => TownPlan.Places.Promenade.Frame.Moved(-14, 16);

    /// <summary>Whether a point lies in the clearing round a landmark that has no plot.</summary>
    public static bool IsNear(Vector2 point) => Vector2.Distance(point, LighthousePlace) < 22
        || Vector2.Distance(point, WindmillPlace) < 42
        || Vector2.Distance(point, BandstandPlace) < 20
        || Vector2.Distance(point, TownPlan.Roads["Roundabout"].Position.OnPlan()) < 20;

    public static void AddTo(Scenery scenery)
    {
        var places = TownPlan.Places;
        scenery.Add(places.Home.Frame, Home.Build);
        scenery.Add(places.Start.Moved(0, 24), Home.BuildViewpoint);
        scenery.Add(places.Hospital.Frame, CivicBuildings.Hospital);
        scenery.Add(places.Square.Frame.Moved(0, places.Square.Depth), CivicBuildings.TownHall);
        scenery.Add(places.Square.Frame, CivicBuildings.Square);
        scenery.Add(TownPlan.Roads["Roundabout"].Position.OnPlan(), CivicBuildings.Monument);
        scenery.Add(places.TuningHall.Door, Garages.TuningHall);
        scenery.Add(places.CentreSale.Frame, works => Garages.Showroom(works, Accent.Teal));
        scenery.Add(places.HarbourSale.Frame, works => Garages.Showroom(works, Accent.Coral));
        scenery.Add(LighthousePlace, Follies.Lighthouse);
        scenery.Add(Windmill, Follies.Windmill);
        scenery.Add(BandstandPlace, Follies.Bandstand);
        LightPlots(scenery, places);
        Harbour.AddTo(scenery);
        Bridge.AddTo(scenery);
        Beach.AddTo(scenery);
    }

    static void LightPlots(Scenery scenery, Places places)
    {
        foreach (var plot in places.Plots)
        {
            bool isTall = plot != places.Home && plot != places.Square && plot != places.Promenade;
            foreach (int side in (int[])[-1, 1])
            {
                scenery.AddLamp(plot.Frame.Moved(side * (plot.Width / 2 - 0.8f), isTall ? 10 : 4, side * -90), isTall);
            }
        }

        foreach (var (right, forward) in ((float, float)[])[(-12, 14), (12, 14), (-12, 40), (12, 40)])
        {
            scenery.AddLamp(places.Square.Frame.Moved(right, forward), isTall: false);
        }
    }
}

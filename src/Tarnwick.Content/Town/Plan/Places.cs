namespace Tarnwick.Content;

/// <summary>The places that the game is played at. Every pose stands on the ground.</summary>
public sealed class Places
{
    const float BaySpacing = 26;

    readonly List<Plot> plots = [];

    internal Places(RoadGraph roads)
    {
        Home = AddPlot("Home", roads["Hill23"].ArmTo("Hill22"), 30, 24);
        Hospital = AddPlot("Hospital", roads["Old44"].ArmTo("Old43"), 58, 40);
        Square = AddPlot("Square", roads["Old23"].ArmTo("Old22"), 60, 48);
        CentreSale = AddPlot("Centre sale area", roads["Centre12"].ArmTo("Centre13"), 44, 32);
        HarbourSale = AddPlot("Harbour sale area", roads["Quay1"].ArmTo("Quay2"), 44, 32);
        Tuning = AddPlot("Tuning garage", roads["Dock1"].ArmTo("Dock2"), 44, 38);
        RampYard = AddPlot("Ramp yard", roads["BridgeEast"].ArmTo("Quay5"), 130, 52);
        Promenade = AddPlot("Promenade", roads["Beach1"].ArmTo("Beach2"), 76, 26);
        ParkingBays =
            [.. KerbsideBays(roads), .. BaysAlong(Hospital, 5, -24, -17, 17, 24), .. BaysAlong(Promenade, 6, 16, 23, 30)];
    }

    /// <summary>All of them are level and paved, and lie behind a pavement.</summary>
    public IReadOnlyList<Plot> Plots => plots;

    public Plot Home { get; }

    public Plot Hospital { get; }

    /// <summary>The old town's square, with the clock tower at its back.</summary>
    public Plot Square { get; }

    /// <summary>Open from the front to a depth of 20 m; the showroom stands behind that.</summary>
    public Plot CentreSale { get; }

    /// <summary>Open from the front to a depth of 20 m; the sales shed stands behind that.</summary>
    public Plot HarbourSale { get; }

    public Plot Tuning { get; }

    public Plot RampYard { get; }

    /// <summary>The paved terrace on the beach, with the big wheel.</summary>
    public Plot Promenade { get; }

    public Hall HomeGarage => new(Home.Frame.Moved(7, 11), Width: 11, Depth: 10, Height: 3.8f, DoorWidth: 9, DoorHeight: 3.1f);

    /// <summary>The doorstep of the house, facing the street.</summary>
    public Spot HomeDoor => Home.Frame.Moved(-5.5f, 10, 180);

    /// <summary>Where the player first stands: by the driver's door, looking past the car to the towers of the centre.</summary>
    public Spot Start => Home.Frame.Moved(6.2f, 7.4f, 140);

    /// <summary>A car on the drive, pointing out towards the first race.</summary>
    public Spot HomeDrive => Home.Frame.Moved(6.2f, 3.4f, 140);

    /// <summary>Before the hospital's entrance, facing the street.</summary>
    public Spot HospitalDoor => Hospital.Frame.Moved(0, 12, 180);

    public Hall TuningHall => new(Tuning.Frame.Moved(0, 14), Width: 22, Depth: 20, Height: 7, DoorWidth: 10, DoorHeight: 5);

    /// <summary>Three places for cars on show in each sale area, turned towards the street.</summary>
    public IReadOnlyList<Spot> SaleStands(Plot saleArea) =>
        [saleArea.Frame.Moved(-13, 10, 160), saleArea.Frame.Moved(0, 10, 160), saleArea.Frame.Moved(13, 10, 160)];

    public IReadOnlyList<Ramp> Ramps =>
    [
        new(RampYard.Frame.Moved(-22, 12, 90), Width: 7, Length: 10, Height: 1.5f),
        new(RampYard.Frame.Moved(20, 27, -90), Width: 7, Length: 13, Height: 2.8f),
        new(RampYard.Frame.Moved(-18, 42, 90), Width: 7, Length: 12, Height: 2.6f),
        new(RampYard.Frame.Moved(18, 42, -90), Width: 7, Length: 12, Height: 2.6f),
    ];

    /// <summary>Places for parked cars, all clear of the traffic lanes.</summary>
    public IReadOnlyList<Spot> ParkingBays { get; }

    static IEnumerable<Spot> BaysAlong(Plot plot, float depth, params float[] across) =>
        across.Select(x => plot.Frame.Moved(x, depth));

    /// <summary>Adds a plot half-way along a straight, level road, on the right as seen from the given end.</summary>
    Plot AddPlot(string name, RoadEnd side, float width, float depth)
    {
        var road = side.Road;
        road.AddStation((road.Length - width) / 2);
        road.AddStation((road.Length + width) / 2);
        var middle = side.Outward(road.Length / 2);
        plots.Add(new Plot(name, Spot.Facing(middle.Beside(road.Kind.OuterHalfWidth, RoadKind.KerbHeight), middle.Right), width,
            depth));
        return plots[^1];
    }

    IEnumerable<Spot> KerbsideBays(RoadGraph roads)
    {
        foreach (var end in roads.Roads.Where(road => road.Kind.ParkingWidth > 0)
            .SelectMany(road => new[] { road.Start, road.End }))
        {
            var kind = end.Road.Kind;
            for (var distance = BaySpacing * 0.8f; distance < end.Road.Length - BaySpacing; distance += BaySpacing * 1.5f)
            {
                var point = end.Outward(distance);
                var bay = Spot.Facing(point.Beside(kind.HalfWidth - kind.ParkingWidth / 2), point.Forward);
                if (plots.All(plot => plot.DistanceTo(bay.Position.OnPlan()) > 9))
                {
                    yield return bay;
                }
            }
        }
    }
}

/*
 * Builds the island's RoadGraph from a table of junctions and lists of street stops. Lay adds the
 * junctions, threads the streets through them by name, sets the roads back at each junction and
 * adds the humps last. That order matters: an unknown name throws, and distances along a road
 * count from mouths that the setbacks fix.
 */
namespace Tarnwick.Content;

/// <summary>The island's junctions and streets. North is +z, and heights are metres above the sea.</summary>
internal static class IslandRoads
{
    const float Quay = TownPlan.QuayHeight;
    const float BridgeRise = 4;

    /// <summary>
    /// Names must be unique, since a lookup returns the first match. Coordinates must match exactly
    /// where a street should stay straight, because RoadGraph tests for legs with equal x or equal
    /// z. Places sets plots beside roads that have to be straight and level, so Hill22 and Hill23,
    /// for one, share z 230 and height 23.
    /// </summary>
    static readonly (string Name, float X, float Z, float Height)[] Junctions =
    [
        ("Beach1", -305, -450, Quay), ("Beach2", -165, -450, Quay), ("Beach3", 20, -450, Quay),
        ("BridgeWest", 130, -450, Quay), ("BridgeEast", 440, -450, Quay),
        ("East1", 535, -225, Quay), ("East2", 540, -20, Quay), ("East3", 520, 190, 5), ("East4", 490, 345, 9),
        ("North1", 345, 485, 12), ("North2", 170, 505, 15), ("North3", -75, 495, 23),
        ("West1", -510, 275, 15), ("West2", -525, 55, 7), ("West3", -525, -180, 4),

        ("Old12", -305, -335, 4), ("Old13", -170, -345, 4), ("Old14", -75, -340, Quay),
        ("Old21", -420, -185, 5), ("Old22", -300, -220, 7), ("Old23", -190, -220, 7), ("Old24", -85, -225, 4),
        ("Old31", -405, -65, 7), ("Old32", -295, -105, 9), ("Old33", -190, -115, 8), ("Old34", -75, -130, 4),
        ("Old41", -405, 45, 8), ("Old42", -285, 5, 8), ("Old43", -185, -20, 5), ("Old44", -80, -20, 5),

        ("Hill11", -395, 160, 14), ("Hill12", -265, 120, 13), ("Hill13", -120, 112, 14),
        ("Hill21", -385, 265, 20), ("Hill22", -255, 230, 23), ("Hill23", -110, 230, 23),
        ("Hill32", -235, 355, 31), ("Hill33", -90, 365, 30),

        ("Centre11", 20, -130, Quay), ("Centre21", 130, -130, Quay), ("Centre31", 240, -130, Quay), ("Centre41", 350, -130, Quay),
        ("Centre12", 20, -20, Quay), ("Centre32", 240, -20, Quay), ("Centre42", 350, -20, Quay),
        ("Centre13", 20, 90, Quay), ("Centre23", 130, 90, Quay), ("Centre33", 240, 90, Quay), ("Centre43", 350, 90, Quay),
        ("Centre24", 130, 190, Quay), ("Centre34", 240, 190, Quay), ("Centre44", 350, 190, Quay),

        ("Quay1", 20, -225, Quay), ("Quay2", 130, -225, Quay), ("Quay3", 240, -225, Quay), ("Quay4", 350, -225, Quay),
        ("Quay5", 440, -225, Quay), ("Dock1", 20, -340, Quay), ("Dock2", 130, -340, Quay),

        ("Park1", 135, 305, 10), ("Park2", 360, 320, 11),
    ];

    /// <summary>
    /// The graph comes back with Points and Corners still empty. Stations, such as the plot edges
    /// from Places, must be added before LayPoints runs.
    /// </summary>
    public static RoadGraph Lay()
    {
        var graph = new RoadGraph();
        foreach (var (name, x, z, height) in Junctions)
        {
            graph.AddJunction(name, x, z, height);
        }

        // The island makes each arm begin 14 + 13 + 11 = 38 m from the centre, which leaves less
        // than 72 m of road to neighbours 110 m away.
        graph.AddJunction("Roundabout", 130, -20, Quay, islandRadius: 14);
        AddCoastAndPark(graph);
        AddOldTown(graph);
        AddHillside(graph);
        AddCentreAndHarbour(graph);
        // Each setback depends on the angles to the neighbouring arms, so all streets must have
        // joined by now.
        foreach (var junction in graph.Junctions)
        {
            junction.SetRoadsBack();
        }

        AddHumps(graph);
        return graph;
    }

    static void AddCoastAndPark(RoadGraph graph)
    {
        // Beach1 at both ends closes the ring. Bare coordinates bend the course without making a
        // junction, so BridgeEast to East1 is one road. BridgeWest must come before BridgeEast, as
        // AddHumps measures from the west.
        graph.AddStreet("Coast Road", RoadKind.Ring,
            "Beach1", "Beach2", "Beach3", "BridgeWest", "BridgeEast", (460, -450), (535, -370), "East1", "East2", "East3",
                "East4",
            (440, 440), "North1", "North2", "North3", (-260, 490), (-430, 430), "West1", "West2", "West3", (-525, -330),
            (-405, -450), "Beach1");
        graph.AddStreet("Park Drive", RoadKind.Residential, "Centre24", "Park1", (120, 375), (160, 440), "North2");
        graph.AddStreet("Quarry Track", RoadKind.Track, "Park1", (205, 300), (275, 345), "Park2", (425, 315), "East4");
        graph.AddStreet("Warren Track", RoadKind.Track, "Centre44", (352, 250), "Park2", (375, 380), (340, 435), "North1");
    }

    static void AddOldTown(RoadGraph graph)
    {
        var lane = RoadKind.Lane;
        graph.AddStreet("Rampart Lane", lane, "Old41", "Old31", "Old21", (-400, -285), "Old12", (-235, -328), "Old13", "Old14");
        graph.AddStreet("Market Street", lane, "West3", "Old21", "Old22", "Old23", (-138, -232), "Old24");
        graph.AddStreet("Church Lane", lane, "Old31", (-350, -92), "Old32", "Old33", (-132, -114), "Old34");
        graph.AddStreet("High Street", lane, "West2", "Old41", "Old42", "Old43", "Old44");
        graph.AddStreet("Fish Hill", lane, "Beach1", "Old12", (-310, -275), "Old22", (-303, -160), "Old32", (-282, -52), "Old42");
        graph.AddStreet("Coopers Row", lane, "Beach2", "Old13", (-188, -282), "Old23", (-183, -165), "Old33", "Old43");
        graph.AddStreet("Rope Walk", lane, "Old14", (-74, -282), "Old24", (-86, -178), "Old34", "Old44");
    }

    static void AddHillside(RoadGraph graph)
    {
        var road = RoadKind.Residential;
        graph.AddStreet("Crown Road", road, "Old41", "Hill11", "Hill21", (-345, 350), "Hill32", "Hill33");
        // Hill12 to Hill22 climbs 10 m in about 110 m; easing at both ends makes the middle
        // steeper than that average.
        graph.AddStreet("Steep Street", road, "Old42", "Hill12", "Hill22", "Hill32");
        graph.AddStreet("Beacon Road", road, "Old44", (-95, 48), "Hill13", "Hill23", "Hill33", "North3");
        graph.AddStreet("Orchard Way", road, "Hill11", "Hill12", "Hill13", "Centre13");
        graph.AddStreet("Gull Terrace", road, "West1", "Hill21", "Hill22", "Hill23", (-20, 250), (55, 292), "Park1");
    }

    static void AddCentreAndHarbour(RoadGraph graph)
    {
        var (street, avenue) = (RoadKind.Street, RoadKind.Avenue);
        graph.AddStreet("Grand Avenue", avenue, "Old44", "Centre12", "Roundabout", "Centre32", "Centre42", "East2");
        graph.AddStreet("Harbour Avenue", avenue, "BridgeWest", "Dock2", "Quay2", "Centre21", "Roundabout", "Centre23",
            "Centre24");
        // The street reaches (20, 145) heading north and leaves (65, 190) heading east, so the
        // bend between them is close to a quarter circle of 45 m radius.
        graph.AddStreet("Mill Street", street,
            "Beach3", "Dock1", "Quay1", "Centre11", "Centre12", "Centre13", (20, 145), (65, 190), "Centre24", "Centre34",
            "Centre44", "East3");
        graph.AddStreet("Exchange Street", street,
            "Old34", "Centre11", "Centre21", "Centre31", "Centre41", (395, -130), (440, -175), "Quay5", "BridgeEast");
        graph.AddStreet("Theatre Street", street, "Centre13", "Centre23", "Centre33", "Centre43");
        graph.AddStreet("Bank Street", street, "Quay3", "Centre31", "Centre32", "Centre33", "Centre34");
        graph.AddStreet("Tower Street", street, "Quay4", "Centre41", "Centre42", "Centre43", "Centre44");
        graph.AddStreet("Quay Road", street, "Old24", "Quay1", "Quay2", "Quay3", "Quay4", "Quay5", "East1");
        graph.AddStreet("Dock Road", street, "Old14", "Dock1", "Dock2");
    }

    static void AddHumps(RoadGraph graph)
    {
        var bridge = graph["BridgeWest"].ArmTo("BridgeEast").Road;
        // The bridge runs straight along +x, so a world x less that of the west mouth is a
        // distance along the road.
        var start = bridge.At(0).Position.X;
        // The hump is a squared sine: 2 m up at a quarter of its span, 4 m in the middle, and
        // level at both ends.
        bridge.AddHump(Island.BasinWest - start, Island.BasinEast - start, BridgeRise);

        var overTheHill = graph["Park1"].ArmTo("Park2").Road;
        // The hump adds to the grade between the junctions: halfway, 10.5 + 6.5 = 17 m. It fades
        // to 0 at the mouths, so both junctions stay level.
        overTheHill.AddHump(0, overTheHill.Length, 6.5f);
        var throughTheDell = graph["Park2"].ArmTo("North1").Road;
        // A negative height makes a dip, here down to 11.5 - 3 = 8.5 m halfway.
        throughTheDell.AddHump(0, throughTheDell.Length, -3);
    }
}

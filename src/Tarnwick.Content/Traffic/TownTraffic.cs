namespace Tarnwick.Content;

/// <summary>What fills the streets: the two routes, the pools, the spawners and the parking spots.</summary>
public static class TownTraffic
{
    const int Cars = 16;

    /// <summary>Walkers and drivers together.</summary>
    const int People = Cars + 17;

    // Metres from the camera at which newcomers appear. Parked cars need at least 50 for cars, or they vanish at once.
    const float CarDistance = 85;
    const float WalkerDistance = 52;

    public static void Install(CityScene city)
    {
        city.Manager.temp_ControlTriggers = BuildCarSensor();
        var root = city.Add("Traffic");
        KV_Control[] cars = [.. CarTemplates.All.Select(template => template.Get<KV_Control>()!)];
        AddKind(root.AddChild("People"), KV_ControlArray.Type.Human, [.. PersonTemplates.All], People, WalkerDistance);
        AddKind(root.AddChild("Cars"), KV_ControlArray.Type.Car, cars, Cars, CarDistance);
        TrafficLanes.Build(TownPlan.Roads).Transform.SetParent(root.Transform);
        Pavements.Build(TownPlan.Roads).Transform.SetParent(root.Transform);

        var parking = root.AddChild("Parking");
        foreach (var bay in TownPlan.Places.ParkingBays)
        {
            // The dear cars are found in the centre; elsewhere people park the everyday ones.
            int dearest = TownPlan.DistrictAt(bay.Position.OnPlan()) == District.Centre ? 0 : CarModels.OffRoader.CostK;
            parking.AddAt("Bay", bay).Add(new KV_Spawn { maxK = dearest });
        }
    }

    /// <summary>
    /// The volume by which a car notices what is ahead. It ends where braking begins: the traffic driver answers anything
    /// farther off with more throttle, not less.
    /// </summary>
    static KV_ControlTriggers BuildCarSensor()
    {
        var sensor = new LevelObject("Sensor");
        sensor.Add(new BoxCollider { IsTrigger = true, Center = new(0, 0.5f, 5), Size = new(4.4f, 3, 12) });
        sensor.Add<CruiseControl>();
        return sensor.Add<KV_ControlTriggers>();
    }

    static void AddKind(LevelObject holder, KV_ControlArray.Type kind, KV_Control[] templates, int count, float distance)
    {
        holder.Add(new KV_ControlArray { type = kind, controls = templates });
        holder.Add(new KV_TrafficSpawner { type = kind, MaxCount = count, MinDist = distance });
    }
}

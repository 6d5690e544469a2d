/*
 * Holds the measurements from which CarModel derives hubs, track, entry point and tail mount. Each
 * car is a single shared instance, and All lists them for code that needs the whole range or a
 * car's position in it. Point heights count from the car's origin, 0.5 m above the road, so
 * negative ones may still be well clear of it.
 */
namespace Tarnwick.Content;

/// <summary>The six cars of the game, cheapest first, each with its length, width and height.</summary>
public static class CarModels
{
    /// <summary>
    /// The roof mount at 0.96 is 1.46 m above the road, which equals Height. The hubs come out at a
    /// height of 0.32 - 0.5 = -0.18 and a track of 1.76 - 0.22 - 0.01 = 1.53.
    /// </summary>
    public static readonly CarModel Hatchback = new("Hatchback", 3.9f, 1.76f, 1.46f, MassKg: 1100, CostK: 5)
    {
        Badge = "Pippin",
        FrontAxleZ = 1.2f,
        RearAxleZ = -1.28f,
        WheelRadius = 0.32f,
        WheelWidth = 0.22f,
        Hip = new(-0.37f, -0.04f, -0.15f),
        RoofMount = new(0, 0.96f, -0.55f),
        BonnetMount = new(0, 0.42f, 1.4f),
        Exhaust = new(0.48f, -0.2f, -1.85f),
    };

    /// <summary>
    /// The hips sit far forward, so the derived entry point lies at z = 0.5 - 0.35 = 0.15, ahead of
    /// the car's middle.
    /// </summary>
    public static readonly CarModel Van = new("Van", 4.9f, 1.96f, 2.1f, MassKg: 1900, CostK: 8)
    {
        Badge = "Porter",
        FrontAxleZ = 1.58f,
        RearAxleZ = -1.48f,
        WheelRadius = 0.36f,
        WheelWidth = 0.24f,
        Hip = new(-0.45f, 0.36f, 0.5f),
        RoofMount = new(0, 1.6f, 0),
        BonnetMount = new(0, 0.66f, 2f),
        Exhaust = new(0.55f, -0.21f, -2.38f),
    };

    public static readonly CarModel Saloon = new("Saloon", 4.65f, 1.84f, 1.44f, MassKg: 1400, CostK: 12)
    {
        Badge = "Alderman",
        FrontAxleZ = 1.48f,
        RearAxleZ = -1.32f,
        WheelRadius = 0.34f,
        WheelWidth = 0.23f,
        Hip = new(-0.38f, -0.06f, -0.1f),
        RoofMount = new(0, 0.94f, -0.45f),
        BonnetMount = new(0, 0.42f, 1.6f),
        Exhaust = new(0.52f, -0.16f, -2.2f),
    };

    /// <summary>
    /// The large wheels put the hubs at -0.08, only just below the origin.
    /// </summary>
    public static readonly CarModel OffRoader = new("OffRoader", 4.3f, 1.96f, 1.92f, MassKg: 1800, CostK: 18)
    {
        Badge = "Moorland",
        FrontAxleZ = 1.38f,
        RearAxleZ = -1.26f,
        WheelRadius = 0.42f,
        WheelWidth = 0.3f,
        Hip = new(-0.4f, 0.34f, -0.1f),
        RoofMount = new(0, 1.44f, -0.3f),
        BonnetMount = new(0, 0.72f, 1.45f),
        Exhaust = new(0.6f, -0.07f, -2.02f),
    };

    public static readonly CarModel Muscle = new("Muscle", 4.75f, 1.92f, 1.34f, MassKg: 1500, CostK: 25)
    {
        Badge = "Brawler",
        FrontAxleZ = 1.5f,
        RearAxleZ = -1.32f,
        WheelRadius = 0.35f,
        WheelWidth = 0.28f,
        Hip = new(-0.39f, -0.1f, -0.45f),
        RoofMount = new(0, 0.84f, -0.5f),
        BonnetMount = new(0, 0.44f, 1.6f),
        Exhaust = new(0.55f, -0.15f, -2.24f),
    };

    public static readonly CarModel Sports = new("Sports", 4.4f, 1.96f, 1.28f, MassKg: 1250, CostK: 40)
    {
        Badge = "Petrel",
        FrontAxleZ = 1.3f,
        RearAxleZ = -1.34f,
        WheelRadius = 0.35f,
        WheelWidth = 0.29f,
        Hip = new(-0.35f, -0.14f, -0.15f),
        RoofMount = new(0, 0.78f, -0.2f),
        BonnetMount = new(0, 0.26f, 1.5f),
        Exhaust = new(0.52f, -0.13f, -2.12f),
    };

    /// <summary>
    /// Must stay below the cars: static fields are initialised from top to bottom, and higher up it
    /// would collect nulls. CarLiveries picks ground colours by position here, so reordering
    /// recolours the liveries, and a car missing from the list gives it a negative index that
    /// throws.
    /// </summary>
    public static readonly IReadOnlyList<CarModel> All = [Hatchback, Van, Saloon, OffRoader, Muscle, Sports];
}

namespace Tarnwick.Content;

/// <summary>How one kind of car drives.</summary>
/// <param name="Launch">Acceleration from rest, in m/s².</param>
/// <param name="Grip">Multiplies the grip of every surface.</param>
/// <param name="Front">The share of the weight on the front axle: the less, the sooner the tail swings out.</param>
/// <param name="Travel">Of the springs, in metres.</param>
/// <param name="MassHeight">Of the centre of mass above the road, in metres: the higher, the more the car leans.</param>
public sealed record Handling(
    Sound Engine, DrivenWheels Driven, float Launch, float TopKmh, float Grip, float Front, float Travel, float MassHeight)
{
    static readonly Dictionary<string, Handling> ByModel = new()
    {
        // Engine, driven wheels, launch, top speed, grip, front, travel, mass height
        ["Hatchback"] = new(Sounds.EngineSmall, DrivenWheels.Front, 5.2f, 160, 2.15f, 0.63f, 0.17f, 0.28f),
        ["Van"] = new(Sounds.EngineVan, DrivenWheels.Rear, 4.6f, 145, 1.85f, 0.60f, 0.20f, 0.38f),
        ["Saloon"] = new(Sounds.EngineSaloon, DrivenWheels.Rear, 5.7f, 180, 2.15f, 0.60f, 0.18f, 0.28f),
        ["OffRoader"] = new(Sounds.EngineOffRoader, DrivenWheels.All, 6.2f, 165, 2.1f, 0.62f, 0.27f, 0.32f),
        ["Muscle"] = new(Sounds.EngineMuscle, DrivenWheels.Rear, 7.4f, 205, 2.15f, 0.57f, 0.16f, 0.27f),
        ["Sports"] = new(Sounds.EngineSports, DrivenWheels.All, 8.2f, 225, 2.55f, 0.61f, 0.13f, 0.22f),
    };

    public static Handling Of(CarModel model) => ByModel[model.Name];
}

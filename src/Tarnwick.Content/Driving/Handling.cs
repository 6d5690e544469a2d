namespace Tarnwick.Content;

/// <summary>How one kind of car drives.</summary>
/// <param name="Launch">Acceleration from rest, in m/s².</param>
/// <param name="Grip">Multiplies the grip of every surface; 2 corners at about 1.6 g.</param>
/// <param name="Travel">Of the springs, in metres.</param>
/// <param name="MassHeight">Of the centre of mass above the road, in metres.</param>
public sealed record Handling(
    Sound Engine, DrivenWheels Driven, float Launch, float TopKmh, float Grip, float Travel, float MassHeight)
{
    static readonly Dictionary<string, Handling> ByModel = new()
    {
        ["Hatchback"] = new(Sounds.EngineSmall, DrivenWheels.Front, Launch: 5.4f, TopKmh: 165, Grip: 1.9f, Travel: 0.16f, MassHeight: 0.36f),
        ["Van"] = new(Sounds.EngineVan, DrivenWheels.Rear, Launch: 4.6f, TopKmh: 145, Grip: 1.65f, Travel: 0.19f, MassHeight: 0.44f),
        ["Saloon"] = new(Sounds.EngineSaloon, DrivenWheels.Rear, Launch: 5.7f, TopKmh: 185, Grip: 1.9f, Travel: 0.17f, MassHeight: 0.36f),
        ["OffRoader"] = new(Sounds.EngineOffRoader, DrivenWheels.All, Launch: 6.2f, TopKmh: 165, Grip: 1.8f, Travel: 0.26f, MassHeight: 0.42f),
        ["Muscle"] = new(Sounds.EngineMuscle, DrivenWheels.Rear, Launch: 7.4f, TopKmh: 210, Grip: 1.9f, Travel: 0.15f, MassHeight: 0.33f),
        ["Sports"] = new(Sounds.EngineSports, DrivenWheels.All, Launch: 8.2f, TopKmh: 230, Grip: 2.25f, Travel: 0.12f, MassHeight: 0.28f),
    };

    public static Handling Of(CarModel model) => ByModel[model.Name];
}

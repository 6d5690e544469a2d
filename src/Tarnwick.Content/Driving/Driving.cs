/*
 * Builds one root with the collision layers, the surfaces, the shared car data and a set of crash
 * voices, and Install adds it to the city. Build needs no city of its own.
 */
namespace Tarnwick.Content;

/// <summary>What every car in the scene relies on: the surfaces, the crash sounds, and which layers collide.</summary>
public static class Driving
{
    const int CrashVoices = 6;

    public static void Install(CityScene city) => city.Add(Build());

    public static LevelObject Build()
    {
        var root = new LevelObject("Driving");
        root.Add<CollisionLayers>();
        Surfaces.Describe().Transform.SetParent(root.Transform);
        // The default engine's object is not put under the root; KV_CarData just refers to it.
        root.Add(new KV_CarData
        {
            DefEngine = Engines.Fit(new LevelObject("Engine"), Handling.Of(CarModels.Saloon), CarModels.Saloon.WheelRadius),
            impactParticles = [.. Effects.CarImpacts.Select(effect => effect.Get<ParticleEmitter>())],
        });

        Sound[] crashes = [Sounds.CrashMedium, Sounds.CrashLight, Sounds.CrashHeavy];
        // With six voices and three sounds, each sound gets two.
        for (int i = 0; i < CrashVoices; i++)
        {
            var voice = root.AddChild("Crash sound");
            voice.Add(new KV_CarSoundCollision { sound = Sounds.Attach(voice, crashes[i % crashes.Length]) });
        }

        return root;
    }
}

namespace Tarnwick.Content;

/// <summary>What every car in the scene relies on: the surfaces, the crash sounds, and which layers collide.</summary>
public static class Driving
{
    const int CrashVoices = 6;

    /// <summary>Sets the layer matrix and gives the objects to add to the scene.</summary>
    public static LevelObject Build()
    {
        SetLayerMatrix();
        var root = new LevelObject("Driving");
        Surfaces.Describe().Transform.SetParent(root.Transform);
        root.Add(new KV_CarData
        {
            DefEngine = Engines.Fit(new LevelObject("Engine"), Handling.Of(CarModels.Saloon), CarModels.Saloon.WheelRadius),
            impactParticles = [.. Effects.CarImpacts.Select(effect => effect.Get<ParticleEmitter>())],
        });

        Sound[] crashes = [Sounds.CrashMedium, Sounds.CrashLight, Sounds.CrashHeavy];
        for (int i = 0; i < CrashVoices; i++)
        {
            var voice = root.AddChild("Crash sound");
            voice.Add(new KV_CarSoundCollision { sound = Sounds.Attach(voice, crashes[i % crashes.Length]) });
        }

        return root;
    }

    static void SetLayerMatrix()
    {
        // The bones of people who are on their feet are there only for shots to find.
        for (int layer = 0; layer < 32; layer++)
            Physics.SetLayersCollide(Kv_Game_Physics.layerRayCast, layer, false);

        // Wrecks, respawning cars and parts that have fallen off all start out inside some car.
        int wreck = Layers.Named("CarDead");
        int[] cars = [Kv_Game_Physics.carLayer, Kv_Game_Physics.carRespaumLayer, wreck];
        foreach (int ghost in (int[])[Kv_Game_Physics.carRespaumLayer, wreck, Kv_Game_Physics.Wheels_Ignore])
        {
            foreach (int car in cars)
                Physics.SetLayersCollide(ghost, car, false);
        }
    }
}

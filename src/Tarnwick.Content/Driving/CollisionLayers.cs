namespace Tarnwick.Content;

/// <summary>Says which layers pass through each other.</summary>
sealed class CollisionLayers : Component
{
    protected override void OnCreate()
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

namespace Tarnwick.Content;

/// <summary>
/// What every character in the scene relies on: the shared data, the sounds of falls, and the places to appear at.
/// </summary>
public static class People
{
    /// <summary>Impacts above this sound like a heavy fall.</summary>
    const float HeavyImpact = 150;

    const int VoicesPerFall = 3;

    /// <summary>Metres; further players start on a grid of this size, to the right of the first and ahead.</summary>
    const float PlayerSpacing = 1.4f;

    public static void Prepare() => _ = PersonTemplates.All;

    public static void Install(CityScene city)
    {
        var root = city.Add("People");
        root.Add(city.PlayerData).speedCurve = Gaits.SpeedCurve;
        city.Manager.materials.empty = Materials.Invisible();
        for (int voice = 0; voice < VoicesPerFall; voice++)
        {
            AddFallSound(root, Sounds.FallLight, 0, HeavyImpact);
            AddFallSound(root, Sounds.FallHeavy, HeavyImpact, float.MaxValue);
        }

        var start = TownPlan.Places.Start;
        AddSpawnPoint(root, KV_SpawnPos.Type.Only_Player1, start);
        foreach (var (right, forward) in new[] { (-1, 1), (-2, 0), (-2, 2) })
            AddSpawnPoint(root, KV_SpawnPos.Type.Player_Any, start.Moved(right * PlayerSpacing, forward * PlayerSpacing));

        // Further players may appear at a hospital too. Counting it as used keeps all four together at home.
        AddSpawnPoint(root, KV_SpawnPos.Type.Hospital, TownPlan.Places.HospitalDoor).useCount = 1;
    }

    static void AddFallSound(LevelObject root, Sound sound, float from, float to)
    {
        var voice = root.AddChild("Fall sound");
        voice.Add(new KV_PlayerSoundCollision { sound = Sounds.Attach(voice, sound), impactMin = from, impactMax = to });
    }

    static KV_SpawnPos AddSpawnPoint(LevelObject root, KV_SpawnPos.Type type, Spot spot)
    {
        var marker = root.AddChild($"Spawn {type}", spot.Position, spot.Rotation);
        marker.Add<OpeningView>();
        return marker.Add(new KV_SpawnPos { type = type });
    }
}

/*
 * Puts everything the races need into the city under one root. The shared displays and animations
 * go to the settings component; then each race adds a route template and a marker to its chain, in
 * the order of its list. The courses of the time races are not built here but registered as a
 * sub-scene, to be made on demand.
 */
namespace Tarnwick.Content;

/// <summary>The two chains of events, their templates, and what every race needs: displays, animations and music.</summary>
public static class RaceEvents
{
    // No streaming picks a sub-scene of this priority; it loads when a time race asks for it.
    const int OnDemand = 99;

    public static void Install(CityScene city)
    {
        var root = city.Add("Races");
        root.Add(new KV_RaceSettings
        {
            raceUi = RaceDisplays.BuildLapDisplay(),
            raceTimeUI = RaceDisplays.BuildClock(),
            startRace = RaceAnimations.BuildStart(),
            finishRace = RaceAnimations.BuildFinish(),
            RespauMaterial = CarMaterials.Ghost,
        });

        var templates = root.AddChild("Templates").Add<KV_EventNames>().Transform;
        var lapChain = root.AddChild("Lap races").Add<KV_EventsList>().Owner;
        foreach (var race in LapRace.All)
        {
            // The template and the marker come from the same race record, whose name ties them
            // together.
            RaceRoutes.Of(race).Transform.SetParent(templates);
            EventMarkers.Add(lapChain, race);
        }

        var timeChain = root.AddChild("Time races").Add(new KV_EventsList { savePostfix = "Time" }).Owner;
        foreach (var race in TimeRace.All)
        {
            RaceRoutes.Of(race).Transform.SetParent(templates);
            EventMarkers.Add(timeChain, race);
        }

        SubScenes.Register(KV_EventRaceTime.MissionScene, BuildMission);
        root.AddChild("Mission").Add(new KV_Scenes { sceneName = KV_EventRaceTime.MissionScene, priority = OnDemand });

        var music = root.AddChild("Music");
        RaceMusic.AttachSource(music);
        music.Add(new KV_MusicPlayer { musicsList = [.. RaceMusic.Clips] });
    }

    /// <summary>
    /// The spread builds all the courses at once on each call, not as the result is read, and the
    /// object with KV_SceneLoaded comes after them in the list.
    /// </summary>
    static IEnumerable<LevelObject> BuildMission() =>
        [.. TimeRace.All.Select(RaceRoutes.CourseOf), new LevelObject("Mission").Add<KV_SceneLoaded>().Owner];
}

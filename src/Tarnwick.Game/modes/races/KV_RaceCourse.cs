namespace Tarnwick.Game;

/// <summary>
/// Holds the checkpoints of the time-race event of the same name. A time race takes every checkpoint that is active in the
/// scene, so each course stays switched off except during its own race.
/// </summary>
public sealed class KV_RaceCourse : Component
{
    public static KV_RaceCourse Of(KV_EventRaceTime raceEvent) =>
        Scene.FindAll<KV_RaceCourse>(includeInactive: true).Find(course => course.Name == raceEvent.Name);
}

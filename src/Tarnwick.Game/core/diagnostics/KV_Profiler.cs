/*
 * Start and End bracket a section and add its time to a sum under its name; the root component,
 * created by the first Start, turns the sums into means once a second. One name and one start time
 * are shared, so sections cannot nest: a second Start replaces the first.
 */
namespace Tarnwick.Game;

/// <summary>Times named sections of code, for a developer to put round whatever they suspect.</summary>
public static class KV_Profiler
{
    public sealed class ProfilerRoot : Component
    {
        const float RefreshMs = 1000;

        public readonly Dictionary<string, float> times = [];

        /// <summary>Each section's mean milliseconds a frame over the last second.</summary>
        public readonly Dictionary<string, float> result = [];
        public float lastUp = KV_CityTime.Ms;
        public int countUp = 1;

        protected override void OnAfterFrame()
        {
            if (KV_CityTime.Ms - lastUp < RefreshMs)
            {
                // Counting begins at 1 to include the frame that does the refresh, which does not
                // pass here.
                countUp++;
                return;
            }
            foreach (var (section, total) in times)
                (result[section], times[section]) = (total / countUp, 0);
            (lastUp, countUp) = (KV_CityTime.Ms, 1);
        }
    }

    public static ProfilerRoot root;
    public static string where;
    public static float startTime;

    public static void Start(string setWhere)
    {
        if (root == null)
            root = Scene.Create("Profiler").Add<ProfilerRoot>();
        (where, startTime) = (setWhere, KV_CityTime.Ms);
    }

    /// <summary>
    /// Adds to the sum, so a section run twice in a frame counts both runs. Needs an earlier Start,
    /// which creates the root.
    /// </summary>
    public static void End() => root.times[where] = root.times.GetValueOrDefault(where) + KV_CityTime.Ms - startTime;
}

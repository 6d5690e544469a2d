/*
 * Makes each named sub-scene available, then runs every method marked as a check and fails the
 * playthrough if any of them yields a problem. The scenes come first, because the checks search
 * the scene and the library.
 */
namespace Tarnwick.Playtest;

/// <summary>Builds all content and runs every check over it.</summary>
static class ContentCheck
{
    public static void Run(Playthrough game)
    {
        // The missing names are listed before the loop starts, since its body may change the roots
        // that the filter reads.
        foreach (string name in SubScenes.Names.Where(name => Scene.Roots.All(root => root.SceneName != name)).ToList())
        {
            if (!KV_Scenes.instances.Exists(scene => scene.sceneName == name))
                Library.Register(SubScenes.BuildAsTemplate(name));
            else
                game.Until(() => KV_Scenes.needLoad(name), seconds: 30);
        }

        // ToList runs every check to its end before anything is printed, so one failing check does
        // not hide the problems of the next.
        var problems = PlayAttribute.All<CheckAttribute>()
            .SelectMany(check => check.Method.CreateDelegate<Func<Playthrough, IEnumerable<string>>>()(game)
                .Distinct().Select(problem => $"{check.Attribute.Name}: {problem}"))
            .ToList();
        problems.ForEach(Console.WriteLine);
        game.Expect(problems.Count == 0, $"no problems, but there are {problems.Count}");
    }

    [Check("self-checks")]
    static IEnumerable<string> SelfChecks(Playthrough game) =>
        Library.FindAll<KV_OnReleaseGameCheck>().Where(component => !component.CheckOnRelease())
            .Select(component => component.Path);

    [Check("weather")]
    static IEnumerable<string> Weather(Playthrough game) =>
        KV_Weather.OnReleaseGameCheck() ? [] : ["Exactly one weather preset must start the level"];
}

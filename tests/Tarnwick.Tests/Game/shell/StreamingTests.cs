/*
 * Checks the order in which scenes are streamed in and when they count as loaded. Announce
 * registers a builder and adds an entry for it; Stream then repeats the loader's check and a
 * frame, and each builder adds its name to built when it runs. The loader keeps its state in
 * statics, so the constructor clears them before each test.
 */
namespace Tarnwick.Tests;

public class StreamingTests : EngineTest
{
    readonly List<string> built = [];

    public StreamingTests() => (KV_Scenes.onLoading, KV_Scenes.lastTimeLoad) = (null, 0);

    [Fact]
    public void NeededScenesLoadOneAtATimeByPriorityThenInOrder()
    {
        Announce("Late", 3);
        Announce("First", 1);
        Announce("Second", 1);
        Announce("Negative", -1);
        Announce("On demand", 99);
        Announce("Far away", 0).bounds = new Bounds(new(900, 0, 0), new(10));
        Announce("Disabled", 0).Enabled = false;

        KV_Scenes.CheckOnLoad();
        // The second check finds a load under way and must neither replace it nor start another.
        KV_Scenes.CheckOnLoad();
        Assert.Equal("First", KV_Scenes.onLoading.sceneName);
        Stream(20);

        // Priorities -1 and 99, the scene 900 away and the disabled entry are not loaded by
        // streaming.
        Assert.Equal(["First", "Second", "Late"], built);
        Assert.False(KV_Scenes.nowBusy());
    }

    [Fact]
    public void ASceneAskedForByNameIsThereOnlyWhenItsLoadHasEnded()
    {
        Announce("Extra", 99);

        // The first request starts the load and the second only finds it running; both return
        // false, and the scene is built once.
        Assert.False(KV_Scenes.needLoad("Extra"));
        Assert.False(KV_Scenes.needLoad("Extra"));
        Stream(5);

        Assert.True(KV_Scenes.needLoad("Extra") && KV_SceneLoaded.isLoad("Extra"));
        Assert.Single(built);
    }

    [Fact]
    public void AfterTenQuietSecondsADeferredSceneWaitsForTheOthers()
    {
        Stream(1);
        Announce("Start", 0);
        // At 60 frames a second this is eleven seconds, just past the ten after which a deferrable
        // scene gives way, even to one with a later priority.
        Stream(11 * 60);
        Announce("Deferred", 1).canDefferedLoadInEditor = true;
        Announce("Urgent", 5);

        Stream(20);

        Assert.Equal(["Start", "Urgent", "Deferred"], built);
    }

    [Fact]
    public void MissingBrokenAndPresentScenesCountAsLoadedAndBlockNothing()
    {
        Scene.Create("Entry").Add(new KV_Scenes { sceneName = "Missing" });
        Announce("Broken", 0);
        // This replaces the working builder that Announce registered under the same name.
        SubScenes.Register("Broken", () => throw new InvalidOperationException("No luck"));
        Announce("Present", 1);
        Scene.Add(Marker(), "Present");
        Announce("Sound", 2);

        Stream(20);

        Assert.Equal(["Sound"], built);
        Assert.All(KV_Scenes.instances, entry => Assert.True(entry.isLoaded));
        Assert.Contains(Logged, line => line.Contains("Cant find scene Missing"));
        AssertLoggedError("No luck");
    }

    /// <summary>
    /// The KV_SceneLoaded component is what makes a scene count as present.
    /// </summary>
    static LevelObject Marker() => new LevelObject("Marker").Add<KV_SceneLoaded>().Owner;

    KV_Scenes Announce(string name, int priority)
    {
        SubScenes.Register(name, () =>
        {
            built.Add(name);
            return [Marker()];
        });
        return Scene.Create(name).Add(new KV_Scenes { sceneName = name, priority = priority });
    }

    void Stream(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // The frame's game time is set by hand before the check, and the frame after it lets a
            // started load go on.
            KV_CityTime.GameThisFrame = KV_CityTime.Game;
            KV_Scenes.CheckOnLoad();
            Host.RunFrame();
        }
    }
}

namespace Tarnwick.Content;

/// <summary>The one scene of the game. It is built outside the scene on worker threads, and then opened all at once.</summary>
public sealed class CityScene
{
    readonly List<LevelObject> roots = [];

    CityScene() => Manager = Add("Tarnwick").Add<KV_Tarnwick>();

    public KV_Tarnwick Manager { get; }

    /// <summary>What all characters share; people and weapons each fill their fields of it.</summary>
    public KV_PlayerGlobalData PlayerData { get; } = new();

    /// <summary>Builds the city behind the splash, and opens it at the start of a later frame.</summary>
    /// <param name="showSplash">Puts a first frame on screen, before the builders take every core.</param>
    public static void Launch(Action? showSplash = null)
    {
        Layers.Declare(LayerNames.All);
        Scene.Add(StartScreens.Splash());
        showSplash?.Invoke();
        Workers.Await(Task.Run(Build), building => building.Result.Open());
    }

    /// <summary>Makes a root object. Roots open in the order in which they were added.</summary>
    public LevelObject Add(string name) => Add(new LevelObject(name));

    public LevelObject Add(LevelObject root)
    {
        roots.Add(root);
        return root;
    }

    static CityScene Build()
    {
        // The heavy recipes are made side by side first; the steps below then find them ready.
        Parallel.Invoke(
        [
            Town.Prepare,
            Screens.Prepare,
            Atmosphere.Prepare,
            () => _ = CarTemplates.All,
            People.Prepare,
            () => _ = Stickers.Folders,
            Weapons.Prepare,
        ]);

        var city = new CityScene();
        Screens.Install(city);
        Town.Install(city);
        Driving.Install(city);
        Views.Install(city);
        Controls.Install(city);
        Online.Install(city);
        Diagnostics.Install(city);
        Atmosphere.Install(city);
        TownTraffic.Install(city);
        RaceEvents.Install(city);
        People.Install(city);
        Weapons.Install(city);
        CarPlaces.Install(city);

        // Building leaves about as much garbage as city. Behind the splash is the one time when a pause goes unseen.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return city;
    }

    void Open()
    {
        // Under one root, so that everything is wired before any hook runs.
        var scene = new LevelObject("City");
        foreach (var root in roots)
            root.Transform.SetParent(scene.Transform);
        Scene.Add(scene);
    }
}

namespace Tarnwick.Content;

/// <summary>
/// Puts the island together. Ground, skyline and the streets round home belong to the city scene, so that nothing falls
/// while a district loads; the detail, colliders and props of each district are a sub-scene.
/// </summary>
public static class Town
{
    /// <summary>A district is asked for this far before its detail would show: two seconds at top speed.</summary>
    const float LoadAhead = 130;
    const float HomeRadius = 85;

    static readonly Lazy<LevelObject> Template = new(Build);

    /// <summary>Does the heavy work ahead of <see cref="Install"/>.</summary>
    public static void Prepare() => _ = Template.Value;

    public static void Install(CityScene city) => city.Add(Template.Value);

    static LevelObject Build()
    {
        var tiles = Task.Run(() => TownMaterials.Solid);
        var paint = Task.Run(RoadPaint.Build);
        var collision = Task.Run(GroundCollision.Build);
        var scenery = new Scenery();
        var ground = Task.Run(() => GroundMeshes.Build(scenery.StreetLight));
        var skylines = scenery.Cells.AsParallel().AsOrdered().Select(cell => cell.BuildSkyline()).ToList();
        var byPermanence =
            scenery.Cells.ToLookup(cell => Vector2.Distance(cell.Middle, TownPlan.Places.Home.Centre.OnPlan()) < HomeRadius);
        tiles.Wait();

        var town = new LevelObject("Town");
        LevelObject[] parts =
        [
            ground.Result, collision.Result, paint.Result, MovingParts.Build(),
            .. skylines,
            .. InFull(byPermanence[true]),
        ];
        Array.ForEach(parts, part => part.Transform.SetParent(town.Transform));
        foreach (var district in byPermanence[false].GroupBy(cell => cell.District).OrderBy(group => group.Key))
        {
            Announce(town, district.Key, [.. district]);
        }

        return town;
    }

    static LevelObject[] InFull(IEnumerable<TownCell> cells) =>
        [.. cells.AsParallel().AsOrdered().WithDegreeOfParallelism(3).Select(cell => cell.BuildInFull())];

    static void Announce(LevelObject town, District district, TownCell[] cells)
    {
        const float Height = 500;
        var middles = Array.ConvertAll(cells, cell => cell.Middle);
        var reach = new Vector2(TownCell.DetailDistance + LoadAhead);
        town.AddChild($"{district}").Add(new KV_Scenes
        {
            sceneName = $"{district}",
            priority = (int)district,
            bounds = Bounds.FromCorners((middles.Aggregate(Vector2.Min) - reach).AtHeight(-Height),
                (middles.Aggregate(Vector2.Max) + reach).AtHeight(Height)),
        });
        SubScenes.Register($"{district}", () =>
        {
            var marker = new LevelObject($"{district} loaded");
            marker.Add<KV_SceneLoaded>();
            return [.. InFull(cells), marker];
        });
    }
}

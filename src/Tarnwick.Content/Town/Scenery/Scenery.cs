namespace Tarnwick.Content;

/// <summary>Everything that stands on the island, as recipes sorted into square cells.</summary>
internal sealed class Scenery
{
    public const float CellSize = 64;

    readonly Dictionary<(int X, int Z), TownCell> cells = [];
    readonly Random seeds = new(71);

    public Scenery()
    {
        AddBuildings();
        Landmarks.AddTo(this);
        StreetFurniture.AddTo(this);
        Greenery.AddTo(this);
    }

    public IEnumerable<TownCell> Cells => cells.Values;

    public StreetLight StreetLight { get; } = new();

    /// <summary>Adds a recipe that builds round its own origin, with a source of chance that is the same on each run.</summary>
    public void Add(Spot spot, Action<Works, Random> recipe)
    {
        // Sources with neighbouring seeds begin with like draws, which would make neighbours alike.
        int seed = seeds.Next();
        var key = ((int)MathF.Floor(spot.Position.X / CellSize), (int)MathF.Floor(spot.Position.Z / CellSize));
        if (!cells.TryGetValue(key, out var cell))
        {
            cells[key] = cell = new TownCell(new Vector2(key.Item1 + 0.5f, key.Item2 + 0.5f) * CellSize, StreetLight);
        }

        cell.Add(spot.Position.Y, works =>
        {
            using var _ = works.At(spot);
            recipe(works, new Random(seed));
        });
    }

    public void Add(Spot spot, Action<Works> recipe) => Add(spot, (works, _) => recipe(works));

    /// <summary>Adds a recipe whose origin stands on the ground.</summary>
    public void Add(Vector2 place, Action<Works, Random> recipe, float heading = 0) =>
        Add(new Spot(TownPlan.Ground.Drop(place), heading), recipe);

    public void Add(Spot spot, Lazy<LevelObject> prop) => Add(spot, works => works.Place(prop, Vector3.Zero));

    public void AddLamp(Spot spot, Lazy<LevelObject> lamp)
    {
        var bulb = lamp != Props.Lantern ? Props.StreetLampBulb : Props.LanternBulb;
        StreetLight.Add(spot.At(bulb.X, bulb.Y, bulb.Z));
        Add(spot, works =>
        {
            works.Place(lamp, Vector3.Zero);
            if (!works.IsNear)
            {
                // From afar a lamp is a speck, which at night strings the streets with light.
                using var _ = works.At(bulb);
                works.Mesh.Wear(Tile.Lantern, Color.White);
                works.Mesh.Uv2 = works.Mesh.Uv2 with { Y = TownMaterials.OnlyAtNight };
                works.Mesh.Spire(Masonry.Round(0.45f, 3), -0.45f, 0.25f);
            }
        });
    }

    void AddBuildings()
    {
        int towers = 0;
        foreach (var building in TownPlan.Buildings.Where(building => building.Kind != BuildingKind.Landmark))
        {
            int number = building.Kind == BuildingKind.Tower ? towers++ : 0;
            Add(building.Centre, building.Kind switch
            {
                BuildingKind.House => (works, random) => Houses.Build(works, building, random),
                BuildingKind.TownHouse => (works, random) => TownHouses.Build(works, building, random),
                BuildingKind.CityBlock => (works, random) => CityBlocks.Build(works, building, random),
                BuildingKind.Hotel => (works, random) => CityBlocks.BuildHotel(works, building, random),
                BuildingKind.Warehouse => (works, random) => Warehouses.Build(works, building, random),
                _ => (Action<Works, Random>)((works, _) => Towers.Build(works, building, number)),
            });
        }
    }
}

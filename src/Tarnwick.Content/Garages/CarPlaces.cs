namespace Tarnwick.Content;

/// <summary>Adds the places where cars are bought, painted and kept, and the colours and stickers that they use.</summary>
public static class CarPlaces
{
    /// <summary>The colours of the traffic, and how common each is.</summary>
    static readonly (uint Rgb, float Percent)[] Palette =
    [
        (0xF2F2F0, 70), (0xB4B8BE, 60), (0x24262B, 45), (0xD42A22, 100), (0x1E56C4, 100), (0xF2B81A, 60), (0x1FA0A6, 55),
        (0xEE7418, 50), (0x2C8A4A, 35),
    ];

    public static void Install(CityScene city)
    {
        var paintShop = city.Add("Car paints");
        paintShop.Add(new KV_CarPaintSprites { folders = Stickers.Folders });
        paintShop.Add<KV_CarColorGenerator>().colors =
            [.. Palette.Select(
                entry => new KV_CarColorGenerator.ColorVal { color = Color.Hex(entry.Rgb), percent = entry.Percent })];

        var places = TownPlan.Places;
        city.Add(SaleLot.Build(places.CentreSale, CarModels.Hatchback, CarModels.Saloon, CarModels.Sports));
        city.Add(SaleLot.Build(places.HarbourSale, CarModels.Van, CarModels.OffRoader, CarModels.Muscle));
        city.Add(TuningBay.Build(places.TuningHall));
        city.Add(HomeGarage.Build(places));
        SubScenes.Register(TuningScreen.SceneName, () => [TuningScreen.Build()]);
    }

    /// <summary>A root object, or a child, that stands on a spot of the town.</summary>
    internal static LevelObject PlacedAt(this LevelObject thing, Spot spot)
    {
        thing.Transform.SetPose(spot.Position, spot.Rotation);
        return thing;
    }
}

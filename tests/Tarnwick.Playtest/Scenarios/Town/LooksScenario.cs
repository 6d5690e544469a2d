/*
 * Parks a car by the sea so that the view stays put, then changes one menu row at a time and
 * compares pictures. Weather keeps the mean green value of each weather by name, while Graphics
 * stops time and sets each picture against the one before it. Both change rows through Set, which
 * opens and closes the menu around each change.
 */
namespace Tarnwick.Playtest;

/// <summary>Changes the weather and the graphics settings in the menu, and looks at what becomes of the picture.</summary>
static class LooksScenario
{
    [Scenario("weather")]
    static void Weather(Playthrough game)
    {
        ParkByTheSea(game);
        Dictionary<string, float> brightness = [];
        // One change for each weather goes once round the list. A weather that came up twice would
        // overwrite its own entry, and the count below would fall short of five.
        foreach (var _ in KV_Weather.instances)
        {
            game.Set("Menu_Game", "Weather");
            game.Wait(0.5f);
            var weather = KV_Weather.lastCurrent;
            brightness[weather.Name] = (float)game.Picture().Pixels.Average(pixel => pixel.G);
            game.Shot(weather.Name.ToLowerInvariant());
            bool lampsShine = Light.Active.Any(light => light.Halo > 0);
            game.Expect(lampsShine == weather.IsNight, "lamps shine only at night");
            game.Expect(game.User.viewCam.Get<ColorLookup>().Table == weather.cameraSettingFrom.Get<ColorLookup>().Table);
        }

        game.Expect(brightness.Count == 5, "the menu offers five weathers");
        game.ExpectBetween(brightness["Night"] / brightness["Noon"], 0.25f, 0.75f);
    }

    [Scenario("graphics")]
    static void Graphics(Playthrough game)
    {
        ParkByTheSea(game);

        // With the town frozen, only the settings can change the picture.
        Time.Hold(game);
        game.Wait(1);
        var before = game.Picture();
        game.Expect(Changed(before, game.Picture()) == 0, "a frozen town gives the same picture twice");
        // The quality row is changed three times to step through the presets; the later rows build
        // on the last of them.
        string[] rows = ["KV_Quality", "KV_Quality", "KV_Quality", "SSAO", "ColorCorrection", "Anisotropic", "DefferedRendering"];
        foreach (var (index, row) in rows.Index())
        {
            game.Set("Menu_Graphics", row);
            game.Wait(0.5f);
            var after = game.Picture();
            game.Note($"{row}: {Changed(before, after):P1} of the picture changed, {Snapshot.Renderer.Triangles} triangles");
            // The limit is 0.2 percent of the pixels, about 1,843 in a picture of 1280 by 720.
            game.Expect(Changed(before, after) > 0.002f, $"{row} changes the picture");
            game.Shot($"{index}-{row}");
            before = after;
        }
    }

    static void ParkByTheSea(Playthrough game)
    {
        var lane = TownPlan.Roads.Route(RoadKind.Ring.LaneOffset(0), "Beach3", "BridgeWest");
        game.StopNewTraffic();
        // The car stands on the route's second point and faces the third, so the route needs at
        // least three points.
        game.TakeCar(CarModels.Sports.Name, Spot.Facing(lane[1], lane[2] - lane[1]));
        game.Wait(3);
    }

    static void Set(this Playthrough game, string page, string row)
    {
        game.OpenMenu();
        game.Choose(page);
        game.Change(row);
        game.CloseMenu();
    }

    /// <summary>The share of the pixels that differ visibly.</summary>
    static float Changed(Texture before, Texture after) =>
        before.Pixels.Zip(after.Pixels).Count(pair => Math.Abs(pair.First.G - pair.Second.G) > 6) / (float)before.Pixels.Length;
}

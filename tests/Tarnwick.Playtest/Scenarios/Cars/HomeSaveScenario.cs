namespace Tarnwick.Playtest;

/// <summary>Two cars are parked at home, saved before and after a trip across the island, and found again after a restart.</summary>
static class HomeSaveScenario
{
    static Hall Garage => TownPlan.Places.HomeGarage;

    static KV_GarageDoor Door => KV_HomeSave.me.garage;

    static IEnumerable<KV_CarControl> CarsAtHome => Door.enteredControls.OfType<KV_CarControl>().OrderBy(car => car.Name);

    [Scenario("home-save")]
    static void Play(Playthrough game)
    {
        var first = CarsAtHome.Single();
        game.Expect(first.Name == CarModels.Hatchback.Name, "the first car stands on the drive");
        ShowHome(game, "first-start");

        game.StandBeside(first);
        game.GetIn();
        var screen = game.DriveIntoTuning();
        game.PickColor(screen.bodyColor, hue: 0.78f, saturation: 0.7f, value: 0.7f);
        game.ClickTuning("Tune.Stickers");
        game.PickSticker("Star");
        game.PointStickerAt(new Vector3(-0.85f, 0.1f, 0));
        game.Click(screen.paintFinish);
        game.ClickTuning("Tune.Done");
        Park(game, bay: 3);
        game.Expect(game.GetIn() == first, "a car with stickers can be entered again");
        game.GetOut();

        var stranger = KV_ControlArray.byType(KV_ControlArray.Type.Car).GetOrCreate(null, CarModels.OffRoader.Name);
        stranger.EnalbeCar(null, Garage.Door.At(-3, 0, -7), Garage.Door.Rotation);
        game.StandBeside(stranger.control.ToCar());
        game.GetIn();
        Park(game, bay: -3);
        Save(game);
        game.Expect(CarsAtHome.Count() == 2);
        string parked = Describe();

        game.StandAt(TownPlan.Places.Promenade.Frame.Moved(0, 5));
        game.Wait(6);
        game.Expect(!Door.hideContent.Owner.ActiveSelf, "the door shuts behind the player");
        Save(game);
        game.Expect(Describe() == parked, "both cars have waited");
        game.Remember("cars", parked);
        game.Restart(FindsThemAgain);
    }

    static void FindsThemAgain(Playthrough game)
    {
        game.WalkTo(Garage.Door.At(0, 0, -4));
        game.Wait(1.5f);
        game.Expect(Describe() == game.Recall("cars"), $"the cars are as they were:\n{game.Recall("cars")}\nand not\n{Describe()}");
        ShowHome(game, "after-restart");
    }

    static void Park(Playthrough game, float bay)
    {
        game.MoveCarTo(Garage.Door.Moved(bay, -6));
        game.Until(() => Door.hideContent.Owner.ActiveSelf, seconds: 2);
        game.DriveAlong([Garage.Door.At(bay, 0, 4.5f)], kmh: 12);
        game.StopCar();
        game.Shot($"parked-{game.Car.Name}".ToLowerInvariant());
        game.GetOut();
    }

    static void Save(Playthrough game)
    {
        StoredSettings.Delete("Saves");
        game.StandAt(TownPlan.Places.HomeDoor.Moved(0, 4, turn: 180));
        game.WalkTo(KV_HomeSave.me.Transform.Position);
        game.Wait(0.4f);
        game.Expect(StoredSettings.HasKey("Saves"), "the doorstep saves");
        game.Shot("saved");
    }

    static void ShowHome(Playthrough game, string name) => game.ShotFrom(name, Garage.Door.At(-5, 2.4f, -13), Garage.Door.At(-1, 1.2f, 0), 45);

    /// <summary>The cars' places in whole steps of 25 cm and 5 degrees, and everything that decides their looks.</summary>
    static string Describe() => string.Join('\n', CarsAtHome.Select(car =>
    {
        var (paint, stickers) = (car.Get<KV_CarMaterial>(), car.Get<KV_CarPaintItems>());
        var layers = stickers.isNeedUse() ? stickers.items.Select(item => $"{item.sprite.Name} {item.pos:0.00} {item.size}") : [];
        return $"{car.Name} {Vector3.Round(car.Transform.Position * 4)} {MathF.Round(car.Transform.EulerAngles.Y / 5)} "
            + $"{paint.body.usedMatreial.Color.ToVector():0.00} {paint.body.Mettalic:0.00} {paint.body.Gloss:0.00} "
            + $"{paint.wheel.color.ToVector():0.00} {paint.texture} {paint.body.usedMatreial.MainTexture?.Width} {string.Join(", ", layers)}";
    }));
}

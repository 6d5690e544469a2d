/*
 * Checks that cars parked in the home garage keep their place and looks through a save, a trip
 * away and a restart. Play parks two cars and lets RememberCars store a text of each car's looks
 * and nose point. ExpectBothAsTheyWere compares against that text, once before the restart and
 * once in FindsThemAgain after it. The stored text is what links the two halves, so RememberCars
 * must come before either comparison.
 */
namespace Tarnwick.Playtest;

/// <summary>
/// Two cars are parked at home, saved before and after a trip across the island, and found again after a restart.
/// </summary>
static class HomeSaveScenario
{
    static Hall Garage => TownPlan.Places.HomeGarage;

    static KV_GarageDoor Door => KV_HomeSave.me.garage;

    /// <summary>
    /// Runs afresh at each use, so it follows the cars the door has counted in. Sorting by name
    /// fixes the order that the comparison below relies on.
    /// </summary>
    static IEnumerable<KV_CarControl> CarsAtHome => Door.enteredControls.OfType<KV_CarControl>().OrderBy(car => car.Name);

    [Scenario("home-save")]
    static void Play(Playthrough game)
    {
        // Single also fails if the garage holds no car or more than one.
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
        RememberCars(game);

        game.StandAt(TownPlan.Places.Promenade.Frame.Moved(0, 5));
        game.Wait(6);
        game.Expect(!Door.hideContent.Owner.ActiveSelf, "the door shuts behind the player");
        // Saves a second time while the garage content is hidden, so the restart loads a save made
        // in that state and not the one made beside open doors.
        Save(game);
        ExpectBothAsTheyWere(game);
        game.Restart(FindsThemAgain);
    }

    static void FindsThemAgain(Playthrough game)
    {
        game.WalkTo(Garage.Door.At(0, 0, -4));
        game.Wait(1.5f);
        ExpectBothAsTheyWere(game);
        ShowHome(game, "after-restart");
    }

    /// <summary>
    /// bay is the sideways offset from the door in metres. The car waits 6 m outside until the
    /// content is active, then drives to 4.5 m inside. The player ends on foot, as the walk in Save
    /// needs.
    /// </summary>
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
        // Without this, a key left by an earlier save would satisfy the check below even if the
        // doorstep did nothing.
        StoredSettings.Delete("Saves");
        game.StandAt(TownPlan.Places.HomeDoor.Moved(0, 4, turn: 180));
        game.WalkTo(KV_HomeSave.me.Transform.Position);
        game.Wait(0.4f);
        game.Expect(StoredSettings.HasKey("Saves"), "the doorstep saves");
        game.Shot("saved");
    }

    static void ShowHome(Playthrough game, string name) =>
        game.ShotFrom(name, Garage.Door.At(-5, 2.4f, -13), Garage.Door.At(-1, 1.2f, 0), 45);

    static void RememberCars(Playthrough game)
    {
        foreach (var car in CarsAtHome)
        {
            game.Remember(car.Name + " looks", LooksOf(car));
            game.Remember(car.Name + " nose", NoseOf(car).ToStringMy());
        }
    }

    static void ExpectBothAsTheyWere(Playthrough game)
    {
        game.Expect(CarsAtHome.Select(car => car.Name).SequenceEqual(["Hatchback", "OffRoader"]), "both cars are at home");
        foreach (var car in CarsAtHome)
        {
            string looks = game.Recall(car.Name + " looks");
            game.Expect(LooksOf(car) == looks, $"the {car.Name} looks like {looks}, not {LooksOf(car)}");
            // The nose point lies 2 m ahead of the origin, so turning shows as distance: 3 degrees
            // on the spot shift it by about 0.105 m, which fails.
            game.ExpectBetween(Vector3.Distance(NoseOf(car), game.Recall(car.Name + " nose").ToVector3My()), 0, 0.1f);
        }
    }

    /// <summary>Tells of a car's place and heading at once.</summary>
    static Vector3 NoseOf(KV_CarControl car) => car.Transform.TransformPoint(Vector3.Forward * 2);

    /// <summary>
    /// Puts the looks into one line of text, so they can be stored and compared as a whole.
    /// Colours, finishes and sticker positions are rounded to two decimals, which hides tiny
    /// differences after loading.
    /// </summary>
    static string LooksOf(KV_CarControl car)
    {
        var (paint, stickers) = (car.Get<KV_CarMaterial>(), car.Get<KV_CarPaintItems>());
        var worn = paint.body.usedMatreial;
        var layers = stickers.items.Select(item => $"{item.sprite.Name} {item.pos:0.00} {item.size}");
        return $"{worn.Color.ToVector():0.00} {paint.body.Mettalic:0.00} {paint.body.Gloss:0.00} "
            + $"{paint.wheel.color.ToVector():0.00} {paint.texture} {worn.MainTexture is RenderTarget} "
            + string.Join(", ", layers);
    }
}

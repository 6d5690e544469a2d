/*
 * Plays one long story: dent the first car, win a race, shoot a walker, buy and paint a van, park
 * it and save. FirstEvening runs the steps in order, and each relies on where the one before left
 * the player, the car and the money. It then notes the van's paint and the money, quits through
 * the menu and restarts into NextDay, which compares the loaded game with those notes.
 * KV_Money.Count is also the evidence inside the steps, for the race won and the van paid for.
 */
using static Tarnwick.Game.KV_WeaponeSelectItem;

namespace Tarnwick.Playtest;

/// <summary>A new player's first evening, from an empty data folder, with no stage set for them.</summary>
static class CareerScenario
{
    static Places Places => TownPlan.Places;

    [Scenario("career")]
    static void FirstEvening(Playthrough game)
    {
        game.Shot("01-start");
        game.StrollTo(Places.HomeDrive.At(-2.2f, 0, -0.5f));
        game.GetIn();
        game.Shot("01-wheel");
        BackIntoTheHouse(game);
        WinTheFirstRace(game);

        var lot = Places.HarbourSale.Frame;
        game.DriveTo("Quay1", "Quay2", lot.At(8, 0, -1), lot.At(0, 0, 2), lot.At(-6, 0, 2));
        game.GetOut();
        ShootAPasserBy(game);
        BuyTheVan(game);
        PaintIt(game);
        ParkAndSave(game);

        // Both notes are taken before quitting, because NextDay runs after the restart and has
        // only Recall to compare with. Single also demands that the van is the one car in the
        // garage.
        game.Remember("paint", Paint(KV_HomeSave.me.garage.enteredControls.OfType<KV_CarControl>().Single()));
        game.Remember("money", KV_Money.Count);
        game.OpenMenu();
        game.Choose("Menu_Exit");
        game.Expect(Application.IsQuitting);
        game.Restart(NextDay);
    }

    /// <summary>
    /// Carries no Scenario attribute: it is reached through Restart and needs the notes that
    /// FirstEvening left.
    /// </summary>
    static void NextDay(Playthrough game)
    {
        // Recall is compared as text, hence the ToString. The list pattern asks for exactly one
        // bought car, the van.
        game.Expect(KV_Money.Count.ToString() == game.Recall("money") && KV_CarSell.alreadyBuy is ["Van"]);
        game.Expect(game.CurrentEventBeside(LapRace.All[0].Name) == LapRace.All[1].Name, "the second race is next");
        var van = KV_HomeSave.me.garage.enteredControls.OfType<KV_CarControl>().Single();
        game.Expect(Paint(van) == game.Recall("paint"), "the van is at home in its new paint");
        game.StrollTo(Places.HomeGarage.Door.At(-2, 0, -3));
        game.StrollTo(Places.HomeGarage.Door.At(-3, 0, 2));
        game.Shot("09-next-day");
        game.Expect(game.GetIn() == van);
    }

    static void BackIntoTheHouse(Playthrough game)
    {
        game.DriveAlong([Places.HomeDrive.Position, Places.HomeDrive.At(0, 0, 9)], kmh: 15);
        // Seven seconds in reverse from the end of the drive carry the car back into the wall; the
        // DriveAlong after the check brings it out to the road again.
        game.Hold(Key.S, seconds: 7);
        game.Expect(CrashScenario.Wear.Of(game.Car).Deepest > 0, "the wall leaves a dent");
        game.Shot("02-crash");
        game.DriveAlong([Places.HomeDrive.Position, Places.HomeDrive.At(0, 0, 10), Places.Home.Frame.At(24, 0, -10)], kmh: 15);
    }

    static void WinTheFirstRace(Playthrough game)
    {
        var race = LapRace.All[0];
        int money = KV_Money.Count;
        // Money is the sign of a win: while it is unchanged the race is driven again. Attempts 0
        // to 3 are allowed, and the check fails when a fifth would begin.
        for (int attempt = 0; KV_Money.Count == money; attempt++)
        {
            game.Expect(attempt < 4, "the first race can be won in the first car");
            game.DriveTo(race.Junctions[0], race.Junctions[1], race.Marker.Position);
            game.Until(() => game.Racer != null, seconds: 5);
            using (game.RaceAlong(race.Line))
            {
                game.Wait(12);
                game.Shot("03-race");
                game.AwaitResult(seconds: 200);
                // The old race must be gone before the loop goes round, as the next attempt enters
                // through the same marker.
                game.Until(() => KV_Race.me == null, seconds: 6);
            }
            game.StopCar();
        }
    }

    static void ShootAPasserBy(Playthrough game)
    {
        game.StrollTo(Places.HarbourSale.Frame.At(-6, 0, -0.5f));
        game.Choose(SubTypes.Player_Gun);
        // The condition does the aiming as well: each time it is asked, it picks the nearest
        // walker again, turns the view towards them and works the trigger.
        game.Until(() =>
        {
            var target = TrafficWatch.Walkers.MinBy(walker => Vector3.Distance(walker.body_pos, game.Player.body_pos));
            if (target == null || Vector3.Distance(target.body_pos, game.Player.body_pos) > 30)
                return false;
            // Aims 1.1 above the walker's position, as a unit vector in the camera's own space.
            // Dead ahead is (0, 0, 1), which gives no mouse movement; X and Y grow as the aim is
            // off.
            var way = game.User.viewCam.Transform.InverseTransformPoint(target.body_pos + Vector3.Up * 1.1f).Normalized();
            game.MoveMouse(MathF.Atan2(way.X, way.Z) * 120, MathF.Asin(way.Y) * 60);
            // Z is the cosine of the angle off centre, so 0.999 allows about 2.6 degrees. The
            // button is down for 10 frames in every 20, which presses it afresh each time.
            game.Set(Key.Mouse0, way.Z > 0.999f && Time.FrameCount % 20 < 10);
            // Without a recorded kill by the player, a walker in ragdoll counts only while the
            // trigger is held, so that one knocked down otherwise is less likely to pass for a
            // hit.
            return target.who_kill == game.Player || target.Get<KV_RagDoll>().isUsed() && Input.IsHeld(Key.Mouse0);
        }, seconds: 300, "a shot knocks somebody down");
        game.Set(Key.Mouse0, false);
        game.Shot("04-fight");
    }

    static void BuyTheVan(Playthrough game)
    {
        var stand = Scene.FindAll<KV_CarSell>().Single(each => each.file_name == "Van");
        int money = KV_Money.Count;
        // Goes first to the point level with the stand, then straight up to it, rather than
        // slantwise past the other stands.
        game.StrollTo(Places.HarbourSale.Frame.At(Places.HarbourSale.Frame.ToLocal(stand.Transform.Position).X, 0, -0.5f));
        game.StrollTo(stand.Transform.Position);
        game.Shot("05-sale");
        game.Click(stand.ui.Transform.FindDeep("Sale.Buy"));
        // The price must match exactly before getting in is even tried, since && stops at the
        // first failure.
        game.Expect(KV_Money.Count == money - stand.cost && game.GetIn() == stand.carItem.control,
            "the van is paid for and opens");
    }

    static void PaintIt(Playthrough game)
    {
        var hall = Places.TuningHall;
        game.DriveTo("Dock1", "Dock2", hall.Door.At(0, 0, -14), hall.Door.At(0, 0, -7),
            hall.Door.Position, hall.Centre.At(0, 0, 3));
        game.Wait(2);
        game.PickColor(KV_CarGarageUI.lastCreate.bodyColor, hue: 0.45f, saturation: 0.8f, value: 0.8f);
        game.ClickTuning("Tune.Stickers");
        // Just one sticker may go on, because Paint reads it with Single.
        game.PickSticker("Star");
        game.PointStickerAt(new Vector3(-0.95f, 0.5f, -0.8f));
        game.Click(KV_CarGarageUI.lastCreate.paintFinish);
        game.Shot("06-tuning");
        game.ClickTuning("Tune.Done");

        game.Set(Key.S, true);
        // Door-local Z is negative outside the hall, so this backs the van out until it is 12
        // clear of the door.
        game.Until(() => hall.Door.ToLocal(game.Car.body_pos).Z < -12, seconds: 15);
        game.Set(Key.S, false);
        game.StopCar();
    }

    static void ParkAndSave(Playthrough game)
    {
        var door = Places.HomeGarage.Door;
        game.DriveTo("Hill23", "Hill22", door.At(0, 0, -12), door.At(0, 0, -6), door.Position, door.At(0, 0, 5));
        game.Shot("07-parked");
        game.GetOut();
        // Keeps the player's sideways place and changes only the depth, so the walk leads straight
        // out through the door before turning to the house.
        game.StrollTo(door.At(door.ToLocal(game.Player.body_pos).X, 0, -3));
        game.StrollTo(Places.HomeDoor.At(0, 0, 3));
        game.StrollTo(KV_HomeSave.me.Transform.Position);
        game.Shot("08-saved");
        // Looks in the stored settings, not at the garage in memory, as only what is stored can
        // outlive the restart.
        game.Expect(StoredSettings.GetString("Saves").Contains("Van"));
    }

    /// <summary>
    /// Describes the look as text, so that it can be remembered over a restart and compared. Colour
    /// is rounded to two decimals, and a car without exactly one sticker throws.
    /// </summary>
    static string Paint(KV_CarControl car) =>
        $"{car.Name} {car.Get<KV_CarMaterial>().body.color.ToVector():0.00} {car.Get<KV_CarPaintItems>().items.Single().sprite}";
}

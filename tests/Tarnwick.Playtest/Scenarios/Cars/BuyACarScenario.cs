/*
 * Tries to buy a car that costs too much, then one that does not, and restarts to see that the
 * purchase was saved. Approach brings the player near a stand and waits for its car to appear, and
 * StepOnto walks onto the pad and checks the dialog that opens; Play uses them in that order for
 * each car. StillOwnsIt continues in a new process on the same data folder.
 */
namespace Tarnwick.Playtest;

/// <summary>The starting money is too little for the saloon and enough for the hatchback, which then stays bought.</summary>
static class BuyACarScenario
{
    [Scenario("buy-a-car")]
    static void Play(Playthrough game)
    {
        var offers = Scene.FindAll<KV_CarSell>(includeInactive: true).Select(stand => stand.file_name);
        game.Expect(offers.Order().SequenceEqual(CarModels.All.Select(model => model.Name).Order()), "all six cars are for sale");

        var saloon = Approach(game, CarModels.Saloon);
        var lot = TownPlan.Places.CentreSale.Frame;
        game.ShotFrom("sale-lot", lot.At(-15, 3.5f, -9), lot.At(-2, 1.5f, 12), fieldOfView: 45);
        StepOnto(game, saloon);
        game.Shot("too-dear");
        game.Click(saloon.ui.Transform.FindDeep("Sale.Buy"));
        // The money must still be the 6000 of the start, with the dialog open and the car locked.
        game.Expect(KV_Money.Count == 6000 && saloon.ui != null && saloon.carItem.control.isLocked, "no sale without the money");
        game.Click(saloon.ui.resume);
        game.Expect(saloon.ui == null && KV_CarSellUI.createCount == 0, "the dialog closes");

        var hatchback = Approach(game, CarModels.Hatchback);
        StepOnto(game, hatchback);
        game.Shot("affordable");
        game.Press(Key.UpArrow);
        game.Press(Key.UpArrow);
        game.Press(Key.Return);
        // 6000 less the hatchback's 5000 leaves 1000.
        game.Expect(KV_Money.Count == 1000 && hatchback.Transform.Find("mesh") == null, "it is paid for and its marker is gone");
        game.Expect(game.GetIn() == hatchback.carItem.control, "the player gets into it");
        game.Hold(Key.W, seconds: 1);
        game.Expect(game.Kmh > 5, "and drives it off its pad");
        // Restart throws, so nothing placed after it would run.
        game.Restart(StillOwnsIt);
    }

    static void StillOwnsIt(Playthrough game)
    {
        game.Expect(KV_Money.Count == 1000);
        var hatchback = Approach(game, CarModels.Hatchback);
        game.WalkTo(hatchback.Transform.Position);
        game.Expect(hatchback.ui == null && !hatchback.carItem.control.isLocked, "the hatchback is unlocked and not on offer");
        game.Expect(Approach(game, CarModels.Muscle).carItem.control.isLocked, "the others are still locked");
        // Going to the muscle car took the player away from this stand, so the check must follow
        // that Approach.
        game.Expect(hatchback.carItem == null, "a lot that the player has left puts its cars away");
        var lot = TownPlan.Places.HarbourSale.Frame;
        game.ShotFrom("harbour-lot", lot.At(15, 3.5f, -9), lot.At(2, 1.5f, 12), fieldOfView: 45);
    }

    public static KV_CarSell Approach(Playthrough game, CarModel model)
    {
        // Single throws unless exactly one stand sells the model; inactive stands count too.
        var stand = Scene.FindAll<KV_CarSell>(includeInactive: true).Single(each => each.file_name == model.Name);
        game.StandAt(Spot.Facing(stand.Transform.Position, stand.Transform.Forward).Moved(-1.5f, 3.5f, turn: 160));
        game.Until(() => stand.carItem != null, seconds: 1);
        return stand;
    }

    public static void StepOnto(Playthrough game, KV_CarSell stand)
    {
        game.WalkTo(stand.Transform.Position);
        game.Wait(0.5f);
        // The price is CostK with three zeros, so 5 reads 5000.
        game.Expect(stand.ui != null && stand.ui.cost.Text == $"{stand.carItem.control.ToCar().CostK}000",
            "the dialog names the price");
    }
}

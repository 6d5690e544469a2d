using static Tarnwick.Game.KV_WeaponeSelectItem;

namespace Tarnwick.Playtest;

/// <summary>Cars delivered by the weapon wheel and left behind go back to the traffic, which stays as busy as before.</summary>
static class DeliveriesScenario
{
    const int Deliveries = 10;

    [Scenario("deliveries")]
    static void Play(Playthrough game)
    {
        var delivered = Deliver(game);
        game.Expect(game.GetIn() == delivered[^1], "a delivered car can be driven");
        game.GetOut();

        // Without deliveries the traffic scenario sees as many cars at this junction, and so must this one.
        var watch = TrafficScenario.WatchTheCentre(game);
        game.Note($"{watch.MeanCars:F1} cars at the centre after {Deliveries} deliveries");
        game.ExpectBetween(watch.MeanCars, TrafficScenario.FewestCars, 15);
        game.Expect(
            delivered.All(car => !car.Owner.ActiveSelf || Vector3.Distance(car.body_pos, TownPlan.LongStraight.Position) > 200),
            "the cars left behind went back to the pool");
    }

    static List<KV_CarControl> Deliver(Playthrough game)
    {
        var entry = game.User.weaponeSelect.items.Single(item => item.subType == SubTypes.Human_Car_Delivery);
        KV_Money.Add(Deliveries * entry.cost, "stage");
        var cars = KV_ControlArray.byType(KV_ControlArray.Type.Car);
        List<KV_CarControl> delivered = [];
        for (int i = 0; i < Deliveries; i++)
        {
            game.StandAt(TownPlan.LongStraight.Moved(0, 20 + 12 * i));
            var before = cars.used_items.ToHashSet();
            game.Choose(SubTypes.Human_Car_Delivery);
            var car = cars.used_items.Except(before).Select(item => item.control.ToCar()).Single();
            game.Expect(Vector3.Distance(car.body_pos, game.Player.body_pos) < 4, "the car comes beside the player");
            delivered.Add(car);
            game.Wait(0.5f);
        }

        return delivered;
    }
}

/*
 * Tests the wheel's entries for a player in a car: weapons, nitro, ghost, respawn and repair.
 * FireCarWeapons takes the car that the other steps then find as game.Car, so it has to come
 * first. Targets are placed relative to that car through Ahead and removed after use, which keeps
 * the road free for the next step. Damage is compared with exact numbers, so a stray extra hit
 * fails the scenario.
 */
using static Tarnwick.Game.KV_WeaponeSelectItem;

namespace Tarnwick.Playtest;

static partial class WeaponsScenario
{
    static void FireCarWeapons(Playthrough game)
    {
        var car = game.TakeCar("Muscle", Range);
        Buy(game, SubTypes.Car_Weapones, "wheel-car-weapons");
        // Sorting makes the check independent of the order in which the car lists its weapons.
        game.Expect(car.weapones.Select(weapon => weapon.itemCount).Order().SequenceEqual([4, 4, 30]), "a full load");
        var target = game.PlaceCar("Van", Ahead(car, 22, turn: 90));
        game.ShotFrom("armed-car", car.Transform.TransformPoint(new(4.5f, 2.4f, 5)), car.body_pos + Vector3.Up * 0.5f);

        Buy(game, SubTypes.Car_Weapone_Bullets);
        game.Set(Key.Mouse0, true);
        // Five of the 30 rounds are gone at 25. The trigger must be released at once, because a
        // sixth hit would spoil the damage sum below.
        game.Until(() => car.selectWeapone.itemCount == 25, seconds: 0.6f);
        game.Set(Key.Mouse0, false);
        game.ShotFrom("machine-gun", Range.At(4, 2.5f, -3), Range.At(0, 0.8f, 4), 50);
        game.Wait(0.3f);
        game.Expect(target.live == 85 - 5 * 3, "five bullets take 3 each");

        Buy(game, SubTypes.Car_Weapone_Rocket);
        game.Press(Key.Mouse0);
        game.Wait(0.75f);
        game.ShotFrom("rocket-in-flight", Range.At(6, 2.5f, -2), Range.At(0, 1.5f, 8), 55);
        // The van had 70 left after the bullets, and one rocket takes 36, which leaves 34. The
        // test is for equality, so a hit of any other strength times out.
        game.Until(() => target.live == 70 - 36, seconds: 2);
        game.Wait(0.2f);
        game.Shot("rocket-hit");
        target.Owner.Remove();

        HitFromAfar(game, car);
        LayAMine(game, car);
    }

    /// <summary>
    /// Fires at a car 70 m away without buying anything, so the rocket launcher must still be
    /// selected from the step before.
    /// </summary>
    static void HitFromAfar(Playthrough game, KV_CarControl car)
    {
        var target = game.PlaceCar("Sports", Ahead(car, 70, turn: 0));
        float health = target.live;

        // Only a race picks targets, so this rocket is handed its own.
        game.Press(Key.Mouse0);
        // Single demands exactly one rocket in flight, so the previous one must be complete by
        // now.
        var rocket = KV_WeaponRoket.Rokets.Single(candidate => !candidate.is_complite);
        rocket.to_fire = target;
        game.Until(() => rocket.is_complite, seconds: 3.5f);
        float shortBy = Vector3.Distance(rocket.Transform.Position, target.body_pos);
        game.Expect(target.live == health - 36, $"a homing rocket stays off the road; it ended {shortBy:F0} m from its target");
        target.Owner.Remove();
    }

    /// <summary>
    /// Lays a mine, drives away from it in two stretches with a picture in between, and then puts
    /// another car on top of it. The mine must still be enabled before that car arrives, or its
    /// explosion would prove nothing.
    /// </summary>
    static void LayAMine(Playthrough game, KV_CarControl car)
    {
        Buy(game, SubTypes.Car_Weapone_Mine);
        game.Press(Key.Mouse0);
        var mine = KV_WeaponMine.mines.Single();
        game.Hold(Key.W, 1.4f);
        game.ShotFrom("mine", Range.At(1, 1.6f, -5), car.body_pos);
        game.Hold(Key.W, 2);
        game.Expect(mine.Enabled && car.live >= 85, "a mine spares the car that lays it");

        var victim = game.PlaceCar("Saloon", Spot.Facing(mine.Transform.Position, car.body_dir));
        game.Expect(victim.live < 40 && !mine.Enabled, "a mine blows up under the next car");
        victim.Owner.Remove();
        game.StopCar();
    }

    /// <summary>
    /// Compares two standing starts of 1.5 s each, without and with nitro, so the car has to be
    /// stopped between them. After 20 m/s without nitro, for example, more than 22 m/s is needed.
    /// </summary>
    static void Boost(Playthrough game)
    {
        var car = game.Car;
        game.Hold(Key.W, 1.5f);
        float plain = car.linM;
        game.StopCar();

        Buy(game, SubTypes.Car_Nitro, "wheel-car-services");
        var nitro = car.GetWeapone(KV_Weapone.Type.CarAzot);
        game.Expect(nitro.itemCount == 5);
        game.Hold([Key.W, Key.LeftShift], 1.5f);
        game.Shot("nitro");
        game.Note($"1.5 s of gas: {plain * 3.6f:F0} km/h, with nitro {car.linM * 3.6f:F0} km/h");
        game.Expect(car.linM > plain * 1.1f && nitro.itemCount == 4, "one unit of nitro makes the car faster");
        // Waits until the nitro's extra thrust and widened view have worn off, so that neither
        // carries over into the next step.
        game.Until(() => car.azot_mul == 1 && car.cam_add_fov == 0, seconds: 2);
        game.StopCar();
    }

    static void DriveThroughACar(Playthrough game)
    {
        var car = game.Car;
        var obstacle = game.PlaceCar("Saloon", Ahead(car, 9, turn: 90));
        Buy(game, SubTypes.Car_Ghost);
        game.Hold(Key.W, 3);
        // The obstacle began 9 m ahead. Seen from the car it must now lie more than 3 m behind,
        // and it must be almost still, which rules out that it was pushed along.
        game.Expect(car.Transform.InverseTransformPoint(obstacle.body_pos).Z < -3 && obstacle.linM < 0.5f, "it passes");
        obstacle.Owner.Remove();
        game.StopCar();
    }

    static void RespawnAndRepair(Playthrough game)
    {
        var car = game.Car;
        Buy(game, SubTypes.Car_Respaum);
        game.Expect(car.resp != null);
        // The respawn is over only when its object is gone and the car is back on the normal
        // collision layer.
        game.Until(() => car.resp == null && car.Owner.Layer == Kv_Game_Physics.carLayer, seconds: 6);

        // Taken before the rocket dents the right side, this is the shape that the repair must
        // restore exactly.
        var sound = ShapeOf(car);
        car.GetInChildren<KV_CarDamage>().Roket(car.Transform.TransformPoint(new(0.9f, 0.2f, 0)), car.Transform.Right);
        game.Wait(1);
        int balance = KV_Money.Count;
        // Leaves the player with 10, too little for the repair. With a balance of 500 this takes
        // 490, and adding 500 later makes 510.
        KV_Money.Minus(balance - 10, "scenario");
        game.Expect(game.Choose(SubTypes.Car_Fix) == 0, "what the player cannot afford is not charged");
        game.Expect(!ShapeOf(car).SequenceEqual(sound), "what the player cannot afford is not done");

        KV_Money.Add(balance, "scenario");
        Buy(game, SubTypes.Car_Fix);
        game.Expect(ShapeOf(car).SequenceEqual(sound), "the repair takes the dent out");
    }

    /// <summary>
    /// Strings together the vertex positions of every mesh drawn on the car, skipping renderers
    /// that have none. The result is a new array, so it can serve as a snapshot to compare with
    /// after damage or repair.
    /// </summary>
    static Vector3[] ShapeOf(KV_CarControl car) =>
        [.. car.GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.DrawnMesh?.Positions ?? [])];

    /// <summary>
    /// Lowers the car's position by buttomY before measuring the distance along its heading. The
    /// turn is relative to that heading, so 90 puts the placed car across the road.
    /// </summary>
    static Spot Ahead(KV_CarControl car, float metres, float turn) =>
        Spot.Facing(car.body_pos + Vector3.Down * car.buttomY, car.body_dir).Moved(0, metres, turn);
}

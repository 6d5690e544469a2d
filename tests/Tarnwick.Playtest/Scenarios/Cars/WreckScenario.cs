/*
 * Follows one car through its stages of damage by polling its fields, each stage starting once the
 * one before has shown itself. Blast sets off the same explosion with and without the armour,
 * while IsSooty and Burns read vertex colours and live particles to tell what a player would see.
 * The health and paint taken at the start are what later checks compare with.
 */
namespace Tarnwick.Playtest;

/// <summary>Blasts bounce off an armoured car; without the armour it blows up twice, returns as a ghost and drives on.</summary>
static class WreckScenario
{
    [Scenario("wreck")]
    static void Play(Playthrough game)
    {
        game.StopNewTraffic();
        var car = game.SeatInNewCar(CarModels.Muscle.Name, TownPlan.LongStraight.Moved(0, 60));
        var body = car.Transform.Find("Body");
        var paint = body.Get<Renderer>().SharedMaterial;
        int health = car.live;

        car.bron.Use();
        game.Wait(1);
        game.Shot("armour");
        Blast(game, car);
        game.Wait(1);
        game.Expect(car.live == health && !IsSooty(body), "the armour takes the blast");
        // The armour has to run out first, or the blasts below would bounce off as well.
        game.Until(() => car.bron.time_create == 0, seconds: 2.2f);

        // The car may take six blasts; a seventh pass finds the count at 6 and fails, so a car
        // that cannot be destroyed does not loop for ever.
        for (int blasts = 0; car.kill == null; blasts++)
        {
            game.Expect(blasts < 6, "a few blasts destroy the car");
            game.MoveCarTo(TownPlan.LongStraight.Moved(0, 60));
            Blast(game, car);
        }
        game.Wait(0.4f);
        game.Expect(car.live == 0 && car.is_fly && Burns(KV_Tarnwick.me.destruction.CarExplosionLow),
            "the first explosion throws it up");
        game.Shot("first-explosion");

        // The time is counted from after the 0.4 s wait above, so the second explosion comes
        // roughly 2.3 to 2.6 s after the first.
        game.ExpectBetween(game.Until(() => car.live == 50, seconds: 3), 1.9f, 2.2f);
        game.Wait(0.3f);
        game.Expect(Burns(KV_Tarnwick.me.destruction.CarExplosionHi), "the second explosion");
        game.Shot("second-explosion");

        game.Until(() => car.resp != null, seconds: 1);
        game.Wait(1);
        game.Expect(body.Get<Renderer>().SharedMaterial == CarMaterials.Ghost && car.Transform.Up.Y > 0.9f, "an upright ghost");
        game.Shot("ghost");

        game.Until(() => car.resp == null, seconds: 1.2f);
        game.Expect(body.Get<Renderer>().SharedMaterial == paint && car.Owner.Layer == Kv_Game_Physics.carLayer,
            "a solid car again");
        game.Expect(IsSooty(body) && car.dead_count == 1 && car.live == 50, "it bears the marks");
        game.ShotFrom("burnt", car.Transform.TransformPoint(new Vector3(5, 1.6f, -4.5f)), car.Transform.Position);
        game.Hold(Key.W, seconds: 1.5f);
        game.Expect(game.Kmh > 10, "it drives on");
    }

    static void Blast(Playthrough game, KV_CarControl car)
    {
        // The point is in the car's own space, off its centre, so it keeps its place relative to
        // the car however the car lies.
        Kv_Game_Physics.Explosion(car.Transform.TransformPoint(new Vector3(1, 0, -1)), 20, null);
        game.Frames();
    }

    static bool IsSooty(Transform part) => part.Get<MeshHolder>().SharedMesh.Colors.Any(color => color.G > 100);

    /// <summary>
    /// An effect's entry in the cache is not enough: one of its emitters must have particles alive.
    /// </summary>
    static bool Burns(LevelObject effect) =>
        KV_CachParticles.me.items.Exists(
            item => item.fromObject == effect && item.systesm.Any(emitter => emitter.ParticleCount > 0));
}

/*
 * Stacks crates from the object pool, blows them up and records where they come to rest. Play
 * stores that record and restarts the game, and PlayAgain repeats the run and demands identical
 * text, so anything random that the seed does not govern would show up here. Within a run the
 * order matters: the crates must sleep before the blast, and the outcome must be read before they
 * return to the pool.
 */
namespace Tarnwick.Playtest;

/// <summary>
/// Pooled crates fall and sleep, a blast throws them, a pause holds them in the air, and a second run ends the same.
/// </summary>
static class ExplosionScenario
{
    /// <summary>
    /// Mesh, collider and stacking distances all derive from this side. The height range checked
    /// after the fall is written out as numbers and must be changed along with it.
    /// </summary>
    const float CrateSide = 0.8f;

    [Scenario("explosion")]
    static void Play(Playthrough game)
    {
        // The outcome goes through Remember because it has to be read back after the restart.
        game.Remember("crates", BlowUpCrates(game));
        game.Restart(PlayAgain);
    }

    static void PlayAgain(Playthrough game) => game.Expect(BlowUpCrates(game) == game.Recall("crates"), "one seed, one outcome");

    /// <summary>Returns where the crates end up, to the last digit.</summary>
    static string BlowUpCrates(Playthrough game)
    {
        var road = TownPlan.LongStraight.Moved(0, 120);
        game.StopNewTraffic();
        game.SeatInNewCar(CarModels.Hatchback.Name, road.Moved(2.5f, -11));

        var template = Crate();
        var pooled = Stack(template, road);
        var crates = pooled.ConvertAll(item => item.obj.Get<Body>());
        game.Until(() => crates.TrueForAll(crate => crate.IsSleeping), seconds: 6);
        // In a standing pile of four rows the highest centre lies three sides above the lowest, 3
        // × 0.8 = 2.4 m. A toppled pile falls short of that.
        game.ExpectBetween(crates.Max(crate => crate.Position.Y) - crates.Min(crate => crate.Position.Y), 2.3f, 2.5f);
        game.Shot("crates");

        var center = road.At(0.2f, 0.1f, -1);
        KV_CachParticles.me.PlayAll(center, Quaternion.Identity, Effects.MineExplosion);
        Kv_Game_Physics.Explosion(center, rad: 8, whoDidIt: null);
        game.Wait(0.3f);
        var effect = KV_CachParticles.me.items.Find(item => item.fromObject == Effects.MineExplosion);
        game.Expect(effect.sound.IsPlaying && effect.systesm.Sum(emitter => emitter.ParticleCount) > 10, "a bang and a fireball");
        game.Expect(crates.TrueForAll(crate => crate.Velocity.Length() > 2), "every crate is thrown");
        game.Shot("blast");

        game.Press(Key.Escape);
        // The pause must have taken hold before the positions are noted, or the crates would still
        // move between the two readings.
        game.Until(() => Time.Scale == 0, seconds: 1);
        string paused = Describe(crates);
        game.Wait(1);
        game.Expect(Describe(crates) == paused, "the pause holds the crates");
        game.Press(Key.Escape);
        game.Wait(1);
        game.Expect(Describe(crates) != paused, "the crates fly on after the pause");

        game.Until(() => crates.TrueForAll(crate => crate.IsSleeping), seconds: 15);
        game.Shot("after");
        string outcome = Describe(crates);
        pooled.ForEach(item => item.ReturnToCach());
        // Stacking again from the same template must return the very same items in the same order,
        // which shows that the pool reuses them instead of creating new ones.
        game.Expect(Stack(template, road).SequenceEqual(pooled), "the pool hands the same crates out again");
        return outcome;
    }

    /// <summary>
    /// Builds a pyramid of 4, 3, 2 and 1 crates, ten in all, each row centred on the spot. The
    /// bottom row sits at -1.32, -0.44, 0.44 and 1.32 m, and the rows start at heights 0.7, 1.74,
    /// 2.78 and 3.82 m. The factors 1.1 and 1.3 leave gaps, so the crates begin without touching
    /// and drop into place.
    /// </summary>
    static List<KV_CachObj.Item> Stack(LevelObject template, Spot spot) =>
    [
        .. from row in Enumerable.Range(0, 4)
           from column in Enumerable.Range(0, 4 - row)
           let place = spot.At((column - (3 - row) / 2f) * CrateSide * 1.1f, 0.7f + row * CrateSide * 1.3f, 0)
           select KV_CachObj.me.Get(place, spot.Rotation, template),
    ];

    static LevelObject Crate()
    {
        var crate = new LevelObject("Crate");
        var mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(CrateSide)).ToMesh("Crate");
        crate.AddMesh(mesh, Materials.Lit(Color.Hex(0xB98A52)));
        crate.Add(new BoxCollider { Size = new Vector3(CrateSide) });

        // A blast pushes for a single step, which only throws something as light as an empty box.
        crate.Add(new Body { Mass = 0.3f });
        return crate;
    }

    /// <summary>
    /// One line per crate in list order, so two outcomes match only if each crate has the same
    /// position and rotation as its counterpart.
    /// </summary>
    static string Describe(List<Body> crates) => string.Join('\n', crates.Select(crate => $"{crate.Position} {crate.Rotation}"));
}

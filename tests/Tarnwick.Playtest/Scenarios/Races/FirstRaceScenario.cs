namespace Tarnwick.Playtest;

/// <summary>A new player finds the first race from home, by what the screen shows.</summary>
static class FirstRaceScenario
{
    [Scenario("way-to-the-first-race")]
    static void FromHome(Playthrough game)
    {
        var race = LapRace.All[0];
        var marker = KV_EventsList.instances.SelectMany(chain => chain.events).First(item => item.Name == race.Name);
        game.StrollTo(TownPlan.Places.HomeDrive.At(-2.2f, 0, -0.5f));
        game.GetIn();
        game.Wait(1.5f);
        game.Shot("home-drive");
        game.ExpectBetween(ShareOfViewChangedBy(game, marker.Owner), 0.002f, 1);

        // By the roads at town speed, with an eye on the flag all the way.
        var flag = game.User.miniMap.render.RaceImg;
        game.EveryFrame += WatchTheFlag;
        // The marker lies between the first two junctions of the race: it is approached from the nearer one.
        var (first, second) = (TownPlan.Roads[race.Junctions[0]], TownPlan.Roads[race.Junctions[1]]);
        bool fromFirst = Vector3.Distance(first.Position, game.Car.body_pos) < Vector3.Distance(second.Position, game.Car.body_pos);
        int frames = 0;
        game.EveryFrame += Count;
        game.DriveTo((fromFirst ? first : second).Name, (fromFirst ? second : first).Name, race.Marker.Position);
        game.Until(() => KV_Race.me != null, seconds: 5);
        game.EveryFrame -= Count;
        game.Note($"the race starts {frames * Time.Step:0} s after the car leaves home");
        game.ExpectBetween(frames * Time.Step, 0, 60);
        game.EveryFrame -= WatchTheFlag;
        game.Until(() => game.Racer != null, seconds: 5);
        game.Shot("at-the-start");

        void Count() => frames++;

        void WatchTheFlag()
        {
            if (KV_Race.me != null)
                return;

            game.Expect(flag.Enabled, "the flag is on the mini-map");
            var map = game.User.miniMap.render;
            UiImage[] others = [map.RaceTimeImg, map.RaceTimePoint, .. map.icons.Values, .. map.racers.Values];
            foreach (var other in others)
            {
                if (other.Enabled && other.Rect.Overlaps(flag.Rect, slack: 1))
                    throw new PlaytestFailure($"{other.Name} {other.Sprite?.Name} at {other.Rect.AnchoredPosition} covers the flag at {flag.Rect.AnchoredPosition}");
            }
        }
    }

    /// <summary>
    /// How much of the player's view changes when a thing is hidden: 0 when it is out of sight. Pixels that change from one
    /// frame to the next by themselves, under people and cars that pass, do not count.
    /// </summary>
    static float ShareOfViewChangedBy(Playthrough game, LevelObject thing)
    {
        var seen = game.Picture();
        var renderers = thing.GetAllInChildren<Renderer>().Where(renderer => renderer.Enabled).ToList();
        renderers.ForEach(renderer => renderer.Enabled = false);
        var without = game.Picture();
        renderers.ForEach(renderer => renderer.Enabled = true);
        var again = game.Picture();

        int changed = 0;
        for (int y = 0; y < seen.Height; y++)
        {
            for (int x = 0; x < seen.Width; x++)
            {
                if (!Differ(seen[x, y], again[x, y]) && Differ(seen[x, y], without[x, y]))
                    changed++;
            }
        }

        game.Note($"the marker makes {changed} pixels of the view from the drive");
        return changed / (float)(seen.Width * seen.Height);
    }

    static bool Differ(Color32 a, Color32 b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 24;
}

namespace Tarnwick.Playtest;

/// <summary>Sets the stage for races, and drives them by the keys.</summary>
static class RaceStage
{
    /// <summary>m/s² in bends: brisk, but short of sliding.</summary>
    const float RacingCornering = 10.5f;

    /// <summary>m/s² of braking for a bend, late but within what the brakes give.</summary>
    const float RacingBraking = 7.5f;

    extension(Playthrough game)
    {
        /// <summary>Player 1's racing driver.</summary>
        public KV_AI_Racing Racer => game.User.ai.GetAiRacing();

        public List<KV_AI_Racing> Rivals =>
            [.. KV_Race.me.racers.Where(racer => !racer.isUser()).Select(racer => racer.ai.racing)];

        /// <summary>The name of the current event in the chain that holds the named one.</summary>
        public string CurrentEventBeside(string name) => ChainOf(name).curEvent is { } current ? current.Name : null;

        /// <summary>Completes all events before the named one.</summary>
        public void OpenEvent(string name)
        {
            while (game.CurrentEventBeside(name) != name)
            {
                ChainOf(name).curEvent.CompliteEvent(true);
            }

            game.Frames();
        }

        /// <summary>Drives a car into a race's marker and plays until it stands on the grid.</summary>
        public void EnterRace(LapRace race, string model = "Hatchback")
        {
            game.OpenEvent(race.Name);
            game.StopIn(race.Marker, model);
            game.Until(() => game.Racer != null, seconds: 3);
        }

        public void EnterRace(TimeRace race, string model = "Hatchback")
        {
            game.OpenEvent(race.Name);
            game.StopIn(race.Marker, model);
            game.Until(() => KV_RaceTime.me != null, seconds: 10);
        }

        /// <summary>Rolls the last metres into a marker, in a new car unless the player is in one of that model.</summary>
        public void StopIn(Spot marker, string model)
        {
            var approach = marker.Moved(0, -16);
            approach = approach.AtHeight(TownPlan.GroundHeight(approach.Position.X, approach.Position.Z));
            KV_ControlArray.RemoveCarsNear(approach.Position, radius: 40);
            if (game.Car != null && game.Car.Name == model)
            {
                game.MoveCarTo(approach);
            }
            else
            {
                game.SeatInNewCar(model, approach);
            }

            game.Shot("marker");
            using var pilot = new Autopilot(game, [approach.Position, marker.Position], kmh: 25);
            game.Until(() => pilot.HasArrived || KV_Race.me != null || KV_RaceTime.me != null, seconds: 30);
        }

        /// <summary>Takes the wheel for a race along the middle of the road.</summary>
        public Autopilot RaceAlong(RaceLine line, float kmh = 165) =>
            new(game, line.Stations.Select(at => line.At(at).Position).SkipLast(line.IsClosed ? 1 : 0), kmh, line.IsClosed)
            {
                Cornering = RacingCornering,
                Braking = RacingBraking,
                Yields = false,
            };

        /// <summary>Plays until a finish banner is up, and tells whether it announces a win.</summary>
        public bool AwaitResult(float seconds)
        {
            game.Until(() => game.Racer is { is_finish: true } || KV_RaceTime.me is { Enabled: false }, seconds, "the race ends");
            game.Wait(0.6f);
            return Scene.Find("Won") != null;
        }
    }

    static KV_EventsList ChainOf(string name) => KV_EventsList.instances.Single(chain => chain.GetEventByName(name) != null);
}

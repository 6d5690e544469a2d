namespace Tarnwick.Playtest;

/// <summary>Gets player 1 from place to place by keys and mouse alone.</summary>
static class Wayfinding
{
    const float LaneOffset = 2.3f;

    extension(Playthrough game)
    {
        /// <summary>
        /// Drives by the roads until abreast of the first stop, on the road between two junctions, then to each stop.
        /// </summary>
        public void DriveTo(string from, string to, params Vector3[] stops)
        {
            var lane = TownPlan.Roads.Route(LaneOffset, WayTo(game.Car, TownPlan.Roads[from].ArmTo(to)));
            var line = new DrivingLine(lane, isClosed: false);
            float leaveAt = line.Nearest(stops[0], line.Length - TownPlan.Roads[from].ArmTo(to).Road.Length, line.Length) - 7;
            var points = Enumerable.Range(0, (int)leaveAt / 2).Select(step => line.At(2 * step)).Concat(stops);
            // Markers of races on the way are driven through, unless the drive ends in one.
            var markers = LapRace.All.Select(race => race.Marker.Position).Concat(TimeRace.All.Select(race => race.Marker.Position))
                .Where(marker => stops.All(stop => Vector3.Distance(stop, marker) > 10)).ToList();
            using var pilot = new Autopilot(game, points, kmh: 50) { Cornering = 4, MarkersToPass = markers };
            game.Until(() => pilot.HasArrived || game.User.isInputBlocked, seconds: 400, $"the car gets to {stops[^1]}");
        }

        /// <summary>Turns the view with the mouse and walks, in a straight line.</summary>
        public void StrollTo(Vector3 point)
        {
            game.Until(() =>
            {
                var way = (point - game.Player.body_pos) with { Y = 0 };
                float missing = Maths.DeltaAngle(game.ViewHeading(), Quaternion.LookRotation(way).ToEuler().Y);
                game.MoveMouse(Math.Clamp(missing * 0.4f, -15, 15), 0);
                game.Set(Key.W, MathF.Abs(missing) < 25);
                return way.Length() < 0.6f;
            }, seconds: 40, $"the player walks to {point}");
            game.Set(Key.W, false);
            game.Wait(0.4f);
        }
    }

    /// <summary>The junctions from the road that the car is on to the end of another, without turning back.</summary>
    static string[] WayTo(KV_CarControl car, RoadEnd goal)
    {
        var start = TownPlan.Roads.Junctions.SelectMany(junction => junction.Arms).MinBy(arm =>
        {
            var points = arm.PointsOutward().Select(point => point.Position).ToList();
            var (here, next) = points.Zip(points.Skip(1)).MinBy(pair => Vector3.Distance(pair.First, car.body_pos));
            return Vector3.Distance(here, car.body_pos) - 4 * Vector3.Dot((next - here).Normalized(), car.body_dir);
        });

        HashSet<RoadEnd> seen = [start];
        Queue<RoadEnd[]> ways = new([[start]]);
        while (ways.Peek()[^1] != goal)
        {
            var way = ways.Dequeue();
            var arrival = way[^1].Opposite;
            foreach (var arm in arrival.Junction.Arms.Where(arm => arm != arrival && seen.Add(arm)))
                ways.Enqueue([.. way, arm]);
        }
        return [.. ways.Peek().Select(arm => arm.Junction.Name), goal.Opposite.Junction.Name];
    }
}

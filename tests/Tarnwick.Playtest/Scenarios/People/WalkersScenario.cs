namespace Tarnwick.Playtest;

/// <summary>Walkers go round cars that were left standing on their pavement, and never into them.</summary>
static class WalkersScenario
{
    const float WithinSeconds = 25;

    // Metres along the pavement: from the middle to where walkers start, from a walker to the car put in its way, and from
    // that car to where the walker has got past it.
    const float StartBefore = 12;
    const float CarAhead = 5;
    const float PastBeyond = 3.5f;

    [Scenario("walkers")]
    static void Play(Playthrough game)
    {
        var arm = TownPlan.Roads["Centre32"].Arms[0];
        var kind = arm.Road.Kind;
        var point = arm.Outward(arm.Road.Length / 2);
        float middle = kind.HalfWidth + kind.PavementWidth / 2;
        game.StandAt(Spot.Facing(point.Beside(-middle, RoadKind.KerbHeight), point.Right));
        game.StopNewTraffic();
        game.Wait(5);

        // Straight in the way of a walker, and at a slant; a walker comes from each end in turn.
        var pavement = Spot.Facing(point.Beside(middle, RoadKind.KerbHeight), point.Forward);
        foreach (var (model, turn) in ((string, float)[])[(CarModels.Saloon.Name, 0), (CarModels.Van.Name, 25)])
        {
            foreach (int from in (int[])[-1, 1])
                GoPast(game, model, turn, pavement, from, model == CarModels.Saloon.Name && from < 0 ? "round-a-car" : null);
        }
    }

    /// <summary>Sends a walker along the pavement and stands a car in its way, a few steps ahead of it.</summary>
    static void GoPast(Playthrough game, string model, float turn, Spot pavement, int from, string? shot)
    {
        var walker = Send(pavement, from);
        game.Wait(2);
        var at = pavement.ToLocal(walker.body_pos);
        var car = game.PlaceCar(model, pavement.Moved(at.X, at.Z - from * CarAhead, turn));
        var way = pavement.Moved(at.X, at.Z - from * CarAhead);
        float stuck = 0;
        bool isPast = false;
        void Look()
        {
            stuck += Touches(car, walker) && walker.body_linearW.xz().Length() < 0.3f ? Time.Step : 0;
            isPast |= way.ToLocal(walker.body_pos).Z * from < -PastBeyond;
        }

        game.EveryFrame += Look;
        game.Wait(1.5f);
        if (shot != null)
            game.ShotFrom(shot, way.At(-3, 8, 0), way.Position, 60);
        for (float waited = 0; waited < WithinSeconds && !isPast; waited += 0.5f)
            game.Wait(0.5f);
        game.EveryFrame -= Look;
        game.Note($"{model} at {turn} degrees, walker from {from}: {stuck:F1} s against it");
        game.Expect(isPast, $"the walker gets past the {model}: at {way.ToLocal(walker.body_pos)}");
        game.ExpectBetween(stuck, 0, 1.5f);
        walker.Get<KV_TrafficItem>()!.Disable();
        car.Owner.Remove();
    }

    /// <summary>A walker on the pavement, heading along it from one end or the other.</summary>
    static KV_PlayerControl Send(Spot pavement, int from)
    {
        var start = pavement.Moved(0, StartBefore * from, from > 0 ? 180 : 0);

        // Every second walker placed is turned round.
        var rotation = KV_TrafficItem.lastBack ? start.Rotation : start.Rotation * Quaternion.Euler(0, 180, 0);
        var walker = KV_ControlArray.byType(KV_ControlArray.Type.Human).GetOrCreate(null, null);
        walker.EnalbeHuman(start.Position, rotation);

        // Until its first target is found, a walker heads for the target of its last walk, wherever that was.
        walker.Get<KV_AI_Human_CalcMoveTo>()!.move_to = start.At(0, 0, 2).xz();
        return (KV_PlayerControl)walker.control;
    }

    static bool Touches(KV_CarControl car, KV_Control walker)
    {
        var model = CarModels.All.First(model => model.Name == car.Name);
        var local = car.Transform.InverseTransformPoint(walker.body_pos);
        return MathF.Max(MathF.Abs(local.X) - model.Width / 2, MathF.Abs(local.Z) - model.Length / 2) < 0.5f;
    }
}

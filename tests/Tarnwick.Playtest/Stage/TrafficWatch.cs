/*
 * Samples the city's computer-driven cars and its people on foot while a playtest runs, and turns
 * the counts into averages and shares. Look is meant to be called once a frame; on every sixth
 * call it drops stale cars, then counts each car and walker found at that moment. The properties
 * and ToString divide those running totals, so they mean something only after at least one sample
 * that found cars and walkers. The lastMoved times carry over between samples and feed
 * LongestIdleStop.
 */
namespace Tarnwick.Playtest;

/// <summary>Watches all traffic, frame by frame, and counts how well it behaves.</summary>
sealed class TrafficWatch
{
    const int SampleEveryFrames = 6;
    /// <summary>
    /// The least vertical part of a car's up direction that counts as upright: 0.9 allows a tilt of
    /// about 25 degrees, so a car on its side or roof is not on the road.
    /// </summary>
    const float UprightAbove = 0.9f;

    // Metres per second.
    const float StandingBelow = 0.2f;

    /// <summary>
    /// Game time, in seconds, at which each car last moved or had an excuse to stand.
    /// </summary>
    readonly Dictionary<KV_Control, float> lastMoved = [];
    int frames, samples, carSamples, carsOnRoad, carsMoving, walkerSamples, walkersOnPavement, walkersMoving;

    public float ShareOfCarsOnRoad => (float)carsOnRoad / carSamples;

    public float ShareOfCarsMoving => (float)carsMoving / carSamples;

    public float ShareOfWalkersOnPavement => (float)walkersOnPavement / walkerSamples;

    public float ShareOfWalkersMoving => (float)walkersMoving / walkerSamples;

    public float MeanCars => (float)carSamples / samples;

    public float MeanWalkers => (float)walkerSamples / samples;

    /// <summary>The most seconds that a car has stood with nothing ahead of it.</summary>
    public float LongestIdleStop { get; private set; }

    public static IEnumerable<KV_Control> Cars => Active(KV_ControlArray.Type.Car).Where(car => car.isInputFromAI());

    public static IEnumerable<KV_Control> Walkers =>
        Active(KV_ControlArray.Type.Human).Where(person => person.parent_control == null);

    public static int PoolSize(KV_ControlArray.Type kind) => KV_ControlArray.byType(kind).CreatedCountByType.Sum();

    public void Look()
    {
        if (++frames % SampleEveryFrames != 0)
        {
            return;
        }

        samples++;
        // A car that runs again after being dropped here starts with a fresh time, not with its
        // absence counted as idling. ToList finishes the query before entries are removed.
        foreach (var gone in lastMoved.Keys.Where(car => !car.IsRunning).ToList())
        {
            lastMoved.Remove(gone);
        }

        foreach (var car in Cars)
        {
            LookAtCar(car);
        }

        foreach (var walker in Walkers)
        {
            walkerSamples++;
            walkersOnPavement += CoverUnder(walker) is GroundCover.Pavement or GroundCover.Kerb or GroundCover.Verge ? 1 : 0;
            walkersMoving += walker.body_linearW.xz().Length() > StandingBelow ? 1 : 0;
        }
    }

    public override string ToString() =>
        $"{MeanCars:F1} cars, {ShareOfCarsOnRoad:P1} on the road, {ShareOfCarsMoving:P1} moving, "
        + $"idle {LongestIdleStop:F0} s at most; "
        + $"{MeanWalkers:F1} walkers, {ShareOfWalkersOnPavement:P1} on the pavement, {ShareOfWalkersMoving:P1} moving";

    static IEnumerable<KV_Control> Active(KV_ControlArray.Type kind) =>
        KV_ControlArray.byType(kind).used_items.Select(item => item.control);

    static GroundCover? CoverUnder(KV_Control control) => TownPlan.Ground.CoverAt(control.Transform.Position.OnPlan());

    void LookAtCar(KV_Control car)
    {
        carSamples++;
        carsOnRoad += car.Transform.Up.Y > UprightAbove && CoverUnder(car) is GroundCover.Asphalt or GroundCover.Cobbles ? 1 : 0;
        bool moves = car.linM > StandingBelow;
        carsMoving += moves ? 1 : 0;

        float now = KV_CityTime.Game / 1000;
        // The clock restarts for a car that moves, is new, has no triggers or has something near
        // ahead, so the lookup below finds an entry. A car last excused at 100 s and still
        // standing freely at 112 s gives 12.
        if (moves || !lastMoved.ContainsKey(car) || car.triggers == null || car.triggers.GetForwardNear(out _) != null)
        {
            lastMoved[car] = now;
        }

        LongestIdleStop = MathF.Max(LongestIdleStop, now - lastMoved[car]);
    }
}

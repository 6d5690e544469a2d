namespace Tarnwick.Content;

/// <summary>Works out an engine's curves and gears from how its car should accelerate.</summary>
static class Engines
{
    // What the wheel model makes of a drive of 1, in m/s².
    const float AccelerationPerDrive = 8.4f;

    // The shares of its speed that a car loses in a second: to its tyres at a grip of 1 and an even load, and to the air.
    const float RollingDrag = 0.122f;
    const float AirDrag = 0.06f;

    const float ShiftUpRpm = 7500;

    // A light foot, such as the traffic's, must settle at a town speed. So the drive dips there, where the first gear change
    // hides it, far enough for that throttle to balance the drag.
    const float CruiseThrottle = 0.3f;
    const float CruiseKmh = 50;

    public static KV_CarEngine Fit(LevelObject target, Handling handling, float wheelRadius)
    {
        var engine = target.Add(new KV_CarEngine
        {
            forward = DriveCurve(handling),
            back = Curve.Linear((0, 0.6f), (0.2f, 0.55f), (0.4f, 0.1f), (0.5f, 0)),
            volumeCurve = Curve.Linear((0, 0.28f), (0.15f, 0.3f), (0.5f, 0.44f), (1, 0.55f)),
            pitchCurve = Curve.Linear((0, 0.42f), (0.1f, 0.5f), (1, 2.1f)),
            source = Sounds.Attach(target, handling.Engine, playOnEnable: true),
        });

        engine.source.Volume = 0;
        float firstRatio = ShiftUpRpm * MathF.Tau / 60 * wheelRadius / (engine.top_gear * (CruiseKmh - 3) / 3.6f);
        float spread = MathF.Pow(CruiseKmh / handling.TopKmh, 1 / 4f);
        engine.gears = [0, .. Enumerable.Range(0, 5).Select(gear => firstRatio * MathF.Pow(spread, gear))];
        return engine;
    }

    static Curve DriveCurve(Handling handling)
    {
        float dip = 0.85f * Drag(handling, CruiseKmh) / AccelerationPerDrive / CruiseThrottle;
        var above = Enumerable.Range(0, 30).Select(step => CruiseKmh + 4 + step * 10).Where(kmh => kmh < handling.TopKmh * 1.3f);
        return Curve.Linear([Full(0), Full(25), Full(CruiseKmh - 5), Dip(CruiseKmh - 1), Dip(CruiseKmh), .. above.Select(Full)]);

        (float, float) Dip(float kmh) => (kmh / 100, dip);

        (float, float) Full(float kmh)
        {
            float acceleration = handling.Launch * (1 - MathF.Pow(kmh / handling.TopKmh, 1.4f));
            return (kmh / 100, (acceleration + Drag(handling, kmh)) / AccelerationPerDrive);
        }
    }

    static float Drag(Handling handling, float kmh)
    {
        float rolling = RollingDrag / (handling.Grip * 4 * handling.Front * (1 - handling.Front));
        return kmh / 3.6f * (rolling + AirDrag * Maths.InverseLerp(100, 130, kmh));
    }
}

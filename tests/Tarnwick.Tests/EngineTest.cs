// The engine and the game keep their state in statics.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tarnwick.Tests;

/// <summary>Gives each test an empty scene on a virtual clock, and fails it on a logged error that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    readonly List<string> errors = [];

    protected EngineTest()
    {
        StoredSettings.Use(null);
        KV_CityTime.GameThisFrame = 0;
        Log.Written += Record;
    }

    protected WindowlessHost Host { get; } = new();

    /// <summary>Every line logged during the test.</summary>
    protected List<string> Logged { get; } = [];

    public virtual void Dispose()
    {
        Log.Written -= Record;
        GameLoop.Reset(new VirtualClock());
        Application.Platform = PlatformKind.Linux;
        Application.IsDevelopment = Headset.Enabled = false;
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    protected void AssertLoggedError(string text) =>
        Assert.True(errors.RemoveAll(error => error.Contains(text)) > 0, $"No logged error holds \"{text}\".");

    void Record(LogLevel level, string message)
    {
        lock (Logged)
        {
            Logged.Add(message);
            if (level == LogLevel.Error)
                errors.Add(message);
        }
    }
}

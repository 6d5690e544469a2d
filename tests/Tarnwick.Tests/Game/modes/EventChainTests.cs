/*
 * Checks how a chain of two races, "First" and "Second", moves on, stores its progress and shows
 * one marker at a time. Start builds a chain whose suffix selects the stored record, and Shown
 * runs a frame and names the events whose colliders are running. Building another chain with the
 * same suffix stands for a restart, since the new one knows just what was stored.
 */
namespace Tarnwick.Tests;

public class EventChainTests : EngineTest
{
    [Fact]
    public void OnlyAWinMovesTheChainOnAndItStaysMovedAfterARestart()
    {
        var chain = Start("Time");
        chain.curEvent.CompliteEvent(false);
        Assert.Equal("First", Shown(chain));

        chain.curEvent.CompliteEvent(true);
        Assert.Equal("Second", Shown(chain));
        Assert.Equal("""<Complited><Event Name="First" /></Complited>""", StoredSettings.GetString("EventsTime"));

        chain = Start("Time");
        Assert.Equal("Second", Shown(chain));
        chain.curEvent.CompliteEvent(true);
        Assert.Equal("", Shown(chain));
        // With both races won, a further restart shows nothing. The chain without a suffix reads
        // the key "Events" instead of "EventsTime", so it still begins at "First".
        Assert.Equal("", Shown(Start("Time")));
        Assert.Equal("First", Shown(Start("")));
    }

    /// <summary>
    /// An unknown name is passed over silently. Broken XML loses the whole record and starts again
    /// at "First", while stray text costs a warning but keeps the win beside it. Single also fails
    /// the test if more than one line is logged.
    /// </summary>
    [Theory]
    [InlineData("""<Complited><Event Name="Gone" /><Event Name="First" /></Complited>""", "Second", null)]
    [InlineData("<Complited><Event", "First", "Failt to load EventList from xml")]
    [InlineData("""<Complited><Event Name="First" />text</Complited>""", "Second", "Fail to Load xml ")]
    public void ADamagedRecordKeepsWhatCanBeRead(string stored, string current, string? warning)
    {
        StoredSettings.SetString("Events", stored);

        Assert.Equal(current, Shown(Start("")));
        Assert.True(warning == null ? Logged.Count == 0 : Logged.Single().Contains(warning));
    }

    [Fact]
    public void TheMarkerIsHiddenWhileARaceRuns()
    {
        var chain = Start("");

        KV_RaceTime.me = new KV_RaceTime();
        Assert.Equal("", Shown(chain));
        KV_RaceTime.me = null;
        Assert.Equal("First", Shown(chain));
    }

    [Fact]
    public void AnEventWithoutItsRouteFailsTheSelfCheck()
    {
        var registry = new LevelObject("Templates");
        registry.Add<KV_EventNames>();
        // Just "Second" gets a route here, so the check fails on "First" and passes once a win has
        // made "Second" current.
        registry.AddChild("Second").Add<KV_AI_Trassa>();
        Scene.Add(registry);
        var chain = Start("");

        Assert.False(chain.curEvent.CheckOnRelease());
        AssertLoggedError("EventRace(First, trasaPrefab is missing");
        chain.curEvent.CompliteEvent(true);
        Host.RunFrame();
        Assert.True(chain.curEvent.CheckOnRelease());
    }

    KV_EventsList Start(string suffix)
    {
        var chain = Scene.Create("Chain").Add(new KV_EventsList { savePostfix = suffix });
        foreach (string name in new[] { "First", "Second" })
        {
            chain.Owner.AddChild(name).Add<KV_EventRace>().Owner.Add(new SphereCollider { IsTrigger = true });
        }

        Host.RunFrame();
        return chain;
    }

    string Shown(KV_EventsList chain)
    {
        Host.RunFrame();
        return string.Join(' ', chain.events.Where(entry => entry.Get<Collider>().IsRunning).Select(entry => entry.Name));
    }
}

/*
 * Pins down when the engine calls a component's hooks, and how routines, delayed calls and
 * sub-scenes progress from frame to frame. The tests build objects with Probe components, run
 * frames through Host and compare the recorded hooks or a list that callbacks fill. Errors that a
 * test provokes must be claimed with AssertLoggedError, or the base class fails the test on
 * disposal.
 */
namespace Tarnwick.Tests;

public class LifeCycleTests : EngineTest
{
    [RunsFirst]
    sealed class Manager : Probe;

    [Fact]
    public void HooksRunInOrderAndNeverOnTemplates()
    {
        // An object made with new stays outside the scene and gets no hooks, while its copy enters
        // the scene and is created and enabled at once.
        var template = new LevelObject("Thing").Add<Probe>();
        var probe = template.Copy();
        Assert.Equal("create enable", probe.Take());
        Host.RunFrame();
        Assert.Equal("start step frame after", probe.Take());

        // At a time scale of 0 the frame hooks still run but the step does not, which is why
        // "step" is missing below.
        Time.Scale = 0;
        probe.Owner.Remove();
        // Removal waits for the end of the frame, so the component still compares as alive here
        // and gets one more frame.
        Assert.True(probe != null);
        Host.RunFrame();
        Assert.Equal("frame after disable remove", probe.Take());
        // The variable still refers to the object. The comparison reports a removed component as
        // null, and its members can still be read.
        Assert.True(probe == null && probe.Owner == null && probe.Transform == null);
        Assert.Empty(template.Calls);
    }

    [Fact]
    public void CreationWaitsForTheObjectToBeActiveButNotForTheComponentToBeEnabled()
    {
        var parent = Scene.Create("Parent");
        parent.SetActive(false);
        var probe = parent.AddChild("Child").Add(new Probe { Enabled = false });
        Assert.Empty(probe.Calls);
        parent.SetActive(true);
        Host.RunFrame();
        // Only "create" appears: being disabled holds back the enable, start and frame hooks.
        Assert.Equal("create", probe.Take());
    }

    [Fact]
    public void TheManagerRunsFirstAndAFailingHookIsLoggedWithoutEndingTheFrame()
    {
        List<string> order = [];
        // Created first, so its exception comes before the "other" hook is due and shows that the
        // frame carries on. The manager is created last and still runs first.
        Scene.Create("Street").AddChild("Lamp").Add(new Probe { EachFrame = () => throw new InvalidOperationException() });
        Scene.Create("Other").Add(new Probe { EachFrame = () => order.Add("other") });
        Scene.Create("Manager").Add(new Manager { EachFrame = () => order.Add("manager") });
        Host.RunFrame();
        Assert.Equal(["manager", "other"], order);
        AssertLoggedError("Street/Lamp");
    }

    [Fact]
    public void RoutinesAndDelayedCallsFollowGameTimeAndTheLifeOfTheirOwner()
    {
        List<string> seen = [];
        Probe kept = Scene.Create("Kept").Add<Probe>(), hidden = Scene.Create("Hidden").Add<Probe>();
        foreach (var owner in new[] { kept, hidden })
        {
            owner.StartRoutine(Routine(owner.Name));
            owner.CallAfter(1, () => seen.Add("call " + owner.Name));
        }
        // Deactivating the owner ends its routine's progress but not its delayed call, so "call
        // Hidden" appears later without any "real Hidden".
        hidden.Owner.SetActive(false);

        // Game time stands still while held, but real time runs on: the wait of one real second
        // ends, and the game wait after it does not begin to count down.
        Time.Hold(this);
        Host.RunSeconds(3);
        Assert.Equal(["real Kept"], seen);
        Time.Release(this);
        // 1.1 seconds cover the game wait of 0.5 and then both calls due after 1, in that order.
        Host.RunSeconds(1.1f);
        Assert.Equal(["real Kept", "game Kept", "call Kept", "call Hidden"], seen);

        IEnumerable<Wait> Routine(string name)
        {
            yield return Wait.RealSeconds(1);
            seen.Add("real " + name);
            yield return Wait.Seconds(0.5f);
            seen.Add("game " + name);
        }
    }

    [Fact]
    public void ASubSceneJoinsOverSeveralFramesAndABrokenOneIsReported()
    {
        SubScenes.Register("Many", () => Enumerable.Range(0, 200).Select(i => new LevelObject($"Piece {i}")));
        SubScenes.Register("Broken", () => throw new InvalidOperationException());
        SceneLoad many = SubScenes.Load("Many"), broken = SubScenes.Load("Broken");
        Host.RunFrame();
        // A load that fails counts as done after the first frame, while 200 objects are too many
        // to join in it.
        Assert.True(broken.IsDone && !many.IsDone);
        AssertLoggedError("Broken");
        Host.RunFrames(10);
        Assert.Equal("Many", Scene.Find("Piece 199").SceneName);

        SubScenes.Unload("Many");
        Host.RunFrame();
        Assert.Empty(Scene.Roots);
    }
}

/*
 * Checks Animator by building a small AnimationController, running whole frames and reading the
 * heights of a figure's children. Each test fills the controller with states and transitions
 * before Start attaches it to a figure with an Arm and a Leg. Most clips hold a constant height,
 * so a measured height directly shows how much each state weighs. Recorder hooks and clip moments
 * write to one shared list, which reveals the order of events.
 */
namespace Tarnwick.Tests;

public sealed class AnimatorTests : EngineTest
{
    readonly AnimationController controller = new();
    readonly List<string> calls = [];

    [Fact]
    public void A_transition_blends_the_poses_and_leaves_the_old_state_when_the_blend_ends()
    {
        var low = controller.Base.Add("Low", Holding("Arm", 0)).With(() => new Recorder("Low", calls));
        var high = controller.Base.Add("High", Holding("Arm", 2)).With(() => new Recorder("High", calls));
        low.To(high, blendSeconds: 1).When("mode", -1);
        var animator = Start();

        animator.SetInt("mode", 1);
        // A value of 1 must not satisfy the condition, which asks for exactly -1.
        Run(5);
        Assert.Equal("Low", animator.StateName);

        animator.SetInt("mode", -1);
        // At 60 frames a second, 31 frames bring the one-second blend to its middle, and halfway
        // between heights 0 and 2 is 1. Both states are active here, so Low has not been left yet.
        Run(31);
        Assert.Equal(1, Height(animator, "Arm"), 0.01f);
        Assert.Equal(["enter Low", "enter High"], calls);

        Run(31);
        Assert.Equal(2, Height(animator, "Arm"));
        Assert.Equal(["enter Low", "enter High", "leave Low"], calls);
    }

    [Fact]
    public void Interrupted_blends_leave_each_state_once_and_never_jump()
    {
        for (int i = 0; i < 3; i++)
        {
            string name = $"S{i}";
            var state = controller.Base.Add(name, Holding("Arm", i)).With(() => new Recorder(name, calls));
            // Conditions start at 1 because an unset "go" is 0 and must select no state.
            controller.Base.FromAnyTo(state, 0.5f).When("go", i + 1);
        }
        var animator = Start();
        Run(1);

        for (int frame = 0; frame < 60; frame++)
        {
            float before = Height(animator, "Arm");
            // Requests S1 on frame 0 and S2 on frame 15, halfway through the half-second blend; on
            // other frames the value matches nothing.
            animator.SetInt("go", frame == 0 ? 2 : frame == 15 ? 3 : 0);
            Run(1);
            // The arm may only rise, by at most 0.12 a frame. Starting the second blend from S1's
            // full pose instead of the current mix would jump by about 0.5.
            Assert.InRange(Height(animator, "Arm") - before, 0, 0.12f);
        }

        // S0 is left before S2 is entered: the interruption drops the oldest state at once.
        Assert.Equal(["enter S0", "enter S1", "leave S0", "enter S2", "leave S1"], calls);
    }

    [Fact]
    public void An_upper_layer_overrides_only_what_it_animates_and_a_blend_follows_its_parameter()
    {
        controller.Base.AddBlend("Move", "pace", [(0, Both(0)), (1, Both(1)), (5, Both(3))]);
        var upper = controller.AddLayer();
        upper.Add("Empty").To(upper.Add("Wave", Holding("Arm", 9))).When("wave");
        var animator = Start();

        animator.SetFloat("pace", 3);
        Run(1);
        // Pace 3 lies halfway between the thresholds 1 and 5, so the height is halfway between 1
        // and 3. The upper layer's state without a clip changes nothing.
        Assert.Equal((2, 2), (Height(animator, "Arm"), Height(animator, "Leg")));

        animator.SetBool("wave", true);
        Run(1);
        // Wave moves only the arm, so the leg keeps the base layer's 2.
        Assert.Equal((9, 2), (Height(animator, "Arm"), Height(animator, "Leg")));

        static AnimationClip Both(float height) => Holding("Arm", height).Move("Leg", _ => Vector3.Up * height);
    }

    [Theory]
    [InlineData(false, "start middle end")]
    [InlineData(true, "start middle start end middle start end")]
    public void Moments_are_raised_once_for_each_pass(bool loop, string expected)
    {
        controller.Base.Add("Play", new AnimationClip("Play", 1, loop)
            .At<Animator>(0, _ => calls.Add("start"))
            .At<Animator>(0.5f, _ => calls.Add("middle"))
            .At<Animator>(1, _ => calls.Add("end")));
        Start();

        // 135 frames are 2.25 seconds: two full passes and the start of a third, which stops short
        // of its middle. On a frame that wraps, the new pass's start is raised before the old
        // pass's end.
        Run(135);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void An_object_that_its_own_clip_returns_to_a_pool_starts_afresh()
    {
        // The clip deactivates its own owner from inside the animator's update, at the end of its
        // one second.
        var swing = Holding("Arm", 1).At<Animator>(1, playing => playing.Owner.SetActive(false));
        controller.Base.Add("Shut").To(controller.Base.Add("Swing", swing).With(() => new Recorder("Swing", calls))).When("open");
        var animator = Start();
        animator.SetBool("open", true);
        Run(70);

        animator.Owner.SetActive(true);
        Run(2);

        // "open" was never reset by the test, so staying in Shut shows that parameters are cleared
        // along with state and pose. Leaving Swing this way raises no "leave" call.
        Assert.Equal(("Shut", 0), (animator.StateName, Height(animator, "Arm")));
        Assert.Equal(["enter Swing"], calls);
    }

    [Fact]
    public void A_culled_animator_stands_still_until_a_camera_turns_to_it()
    {
        controller.Base.Add("Rise", new AnimationClip("Rise", 10).Move("Arm", time => Vector3.Up * time));
        var animator = Start();
        animator.Culling = AnimatorCulling.StopOffScreen;
        animator.Transform.Position = new Vector3(0, 0, -20);
        var camera = Scene.Create("Camera").Add<Camera>();

        Run(60);
        Assert.Equal(0, Height(animator, "Arm"));

        camera.Transform.LookAt(animator.Transform.Position);
        Run(60);
        // The clip rises one unit a second, so 1 means that the first 60 culled frames did not
        // count; otherwise it would be 2.
        Assert.Equal(1, Height(animator, "Arm"), 0.01f);
    }

    static AnimationClip Holding(string target, float height) =>
        new AnimationClip("Hold", 1).Move(target, _ => Vector3.Up * height);

    static float Height(Animator animator, string child) => animator.Transform.Find(child)!.LocalPosition.Y;

    static void Run(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            GameLoop.RunFrame();
    }

    Animator Start()
    {
        var figure = Scene.Create("Figure");
        // The names must match the targets of the clips, and Height looks the children up by them.
        figure.AddChild("Arm");
        figure.AddChild("Leg");
        return figure.Add(new Animator { Controller = controller });
    }

    sealed class Recorder(string state, List<string> calls) : StateHook
    {
        public override void Entered(Animator animator) => calls.Add($"enter {state}");

        public override void Left(Animator animator) => calls.Add($"leave {state}");
    }
}

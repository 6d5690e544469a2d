namespace Tarnwick.Engine;

/// <summary>
/// One state of a layer. It plays a clip, or several in step that are blended by a parameter, or nothing, which lets the
/// layers below show through.
/// </summary>
public sealed class AnimationState
{
    const int NoParameter = -1;

    readonly Motion[] motions;
    readonly int blendParameter;
    int speedParameter = NoParameter;

    internal AnimationState(AnimationController controller, string name, string? blendBy, Motion[] motions)
    {
        Controller = controller;
        Name = name;
        this.motions = motions;
        blendParameter = blendBy == null ? NoParameter : controller.DeclareParameter(blendBy);
    }

    public string Name { get; }

    internal AnimationController Controller { get; }

    internal List<Transition> Transitions { get; } = [];

    /// <summary>The places of this state's hooks among the controller's.</summary>
    internal List<int> HookSlots { get; } = [];

    /// <summary>Adds a way out. Of several that are open, the one added first is taken.</summary>
    public Transition To(AnimationState target, float blendSeconds = 0)
    {
        Transitions.Add(new Transition(target, blendSeconds));
        return Transitions[^1];
    }

    /// <summary>Places a hook on the state; <paramref name="create"/> runs once for each animator.</summary>
    public AnimationState With(Func<StateHook> create)
    {
        HookSlots.Add(Controller.Hooks.Count);
        Controller.Hooks.Add(create);
        return this;
    }

    /// <summary>Multiplies the playing speed by a float parameter; a negative one plays backwards.</summary>
    public AnimationState SpeedBy(string parameter)
    {
        speedParameter = Controller.DeclareParameter(parameter);
        return this;
    }

    /// <summary>Clip lengths played per second. A state without a clip counts as one second long.</summary>
    internal float Rate(float[] parameters)
    {
        if (motions.Length == 0)
            return 1;
        var (lower, upper, share) = Mix(parameters);
        float speed = speedParameter == NoParameter ? 1 : parameters[speedParameter];
        return speed * float.Lerp(1 / lower.Clip.Length, 1 / upper.Clip.Length, share);
    }

    /// <summary>The motion with the greatest weight, which alone raises events and drives properties.</summary>
    internal Motion? Leader(float[] parameters)
    {
        if (motions.Length == 0)
            return null;
        var (lower, upper, share) = Mix(parameters);
        return share < 0.5f ? lower : upper;
    }

    internal void Sample(LocalPose[] pose, float[] parameters, float progress)
    {
        if (motions.Length == 0)
            return;
        var (lower, upper, share) = Mix(parameters);
        lower.BlendInto(pose, progress, 1);
        if (share > 0)
            upper.BlendInto(pose, progress, share);
    }

    (Motion Lower, Motion Upper, float Share) Mix(float[] parameters)
    {
        if (blendParameter == NoParameter || parameters[blendParameter] <= motions[0].Threshold)
            return (motions[0], motions[0], 0);
        float value = parameters[blendParameter];
        for (int i = 1; i < motions.Length; i++)
        {
            Motion lower = motions[i - 1], upper = motions[i];
            if (value < upper.Threshold)
                return (lower, upper, (value - lower.Threshold) / (upper.Threshold - lower.Threshold));
        }

        return (motions[^1], motions[^1], 0);
    }
}

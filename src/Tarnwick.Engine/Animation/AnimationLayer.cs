namespace Tarnwick.Engine;

/// <summary>A state machine whose clips override, for the objects that they animate, the layers below.</summary>
public sealed class AnimationLayer
{
    readonly AnimationController controller;

    internal AnimationLayer(AnimationController controller) => this.controller = controller;

    /// <summary>The state that was added first, in which the layer starts.</summary>
    internal AnimationState? First { get; private set; }

    internal List<Transition> FromAnyState { get; } = [];

    public AnimationState Add(string name, AnimationClip? clip = null) =>
        Register(new AnimationState(controller, name, null, clip == null ? [] : [new Motion(controller, clip, 0)]));

    /// <summary>Adds a state that blends clips by a float parameter. Their thresholds ascend.</summary>
    public AnimationState AddBlend(string name, string parameter, IEnumerable<(float Threshold, AnimationClip Clip)> clips)
    {
        Motion[] motions = [.. clips.Select(entry => new Motion(controller, entry.Clip, entry.Threshold))];
        return Register(new AnimationState(controller, name, parameter, motions));
    }

    /// <summary>Adds a way that leads from every state, the target included, and is tried before a state's own.</summary>
    public Transition FromAnyTo(AnimationState target, float blendSeconds = 0)
    {
        FromAnyState.Add(new Transition(target, blendSeconds));
        return FromAnyState[^1];
    }

    AnimationState Register(AnimationState state)
    {
        First ??= state;
        return state;
    }
}

namespace Tarnwick.Engine;

/// <summary>A way into a state, taken as soon as all its conditions hold.</summary>
public sealed class Transition
{
    readonly List<(int Parameter, float Least, float Most)> conditions = [];
    float earliestProgress;

    internal Transition(AnimationState target, float blendSeconds)
    {
        Target = target;
        BlendSeconds = blendSeconds;
    }

    internal AnimationState Target { get; }

    internal float BlendSeconds { get; }

    /// <summary>Needs a boolean parameter to have a value.</summary>
    public Transition When(string parameter, bool value = true) => When(parameter, value ? 1 : 0);

    /// <summary>Needs an integer parameter to have a value.</summary>
    public Transition When(string parameter, int value) => Require(parameter, value, value);

    public Transition WhenAbove(string parameter, float value) => Require(parameter, MathF.BitIncrement(value), float.MaxValue);

    public Transition WhenBelow(string parameter, float value) => Require(parameter, float.MinValue, MathF.BitDecrement(value));

    /// <summary>Needs the state that is being left to have played this share of its clip.</summary>
    public Transition After(float progress)
    {
        earliestProgress = progress;
        return this;
    }

    public Transition AtEnd() => After(1);

    internal bool IsOpen(float[] parameters, float progress)
    {
        foreach (var (parameter, least, most) in conditions)
        {
            if (parameters[parameter] < least || parameters[parameter] > most)
                return false;
        }

        return progress >= earliestProgress;
    }

    Transition Require(string parameter, float least, float most)
    {
        conditions.Add((Target.Controller.DeclareParameter(parameter), least, most));
        return this;
    }
}

namespace Tarnwick.Engine;

/// <summary>
/// Layers of states, shared by any number of animators and complete before the first of them runs. A parameter exists once
/// a transition or a state names it, and starts at zero or false.
/// </summary>
public sealed class AnimationController : Asset
{
    public AnimationController() => Base = AddLayer();

    public AnimationLayer Base { get; }

    internal List<AnimationLayer> Layers { get; } = [];

    internal Dictionary<string, int> Parameters { get; } = [];

    internal List<(string Name, PoseChannels Channels)> Targets { get; } = [];

    internal List<Func<StateHook>> Hooks { get; } = [];

    /// <summary>A controller that plays one clip from the moment its object becomes active.</summary>
    public static AnimationController Playing(AnimationClip clip)
    {
        var controller = new AnimationController();
        controller.Base.Add(clip.Name, clip);
        return controller;
    }

    /// <summary>Adds a layer on top of the others.</summary>
    public AnimationLayer AddLayer()
    {
        Layers.Add(new AnimationLayer(this));
        return Layers[^1];
    }

    internal int DeclareParameter(string name)
    {
        Parameters.TryAdd(name, Parameters.Count);
        return Parameters[name];
    }

    internal int DeclareTarget(string name, PoseChannels channels)
    {
        int slot = Targets.FindIndex(target => target.Name == name);
        if (slot < 0)
        {
            Targets.Add((name, channels));
            return Targets.Count - 1;
        }

        Targets[slot] = (name, Targets[slot].Channels | channels);
        return slot;
    }
}

namespace Tarnwick.Engine;

/// <summary>A tree of mixer groups. Each group's level is a parameter named like the group.</summary>
public sealed class SoundMixer : Asset
{
    readonly Dictionary<string, MixerGroup> groups = [];

    public MixerGroup AddGroup(string name, MixerGroup? parent = null) => groups[name] = new MixerGroup(this, name, parent);

    public void SetLevel(string parameter, float decibels)
    {
        if (groups.TryGetValue(parameter, out var group))
        {
            group.Decibels = decibels;
        }
        else
        {
            Log.Warning($"The mixer has no parameter {parameter}");
        }
    }
}

/*
 * Keeps race templates switched off as children and finds them by name across the registries in
 * the static list. KV_Race and KV_EventRaceTime copy the template they get and activate the copy,
 * so the template stays inactive for the next run.
 */
namespace Tarnwick.Game;

/// <summary>A registry whose children are the templates of races, each named like the event that uses it.</summary>
public sealed class KV_EventNames : Component
{
    public static readonly List<KV_EventNames> instances = [];

    public static KV_AI_Trassa GetByNameRace(string name) => Find<KV_AI_Trassa>(name);

    public static KV_RaceTime GetByNameTimeRace(string name) => Find<KV_RaceTime>(name);

    protected override void OnCreate()
    {
        instances.AddIfNotExits(this);
        foreach (var child in Transform.Children)
        {
            child.Owner.SetActive(false);
        }
    }

    protected override void OnEnable() => instances.AddIfNotExits(this);

    protected override void OnRemove() => instances.Remove(this);

    static T Find<T>(string name) where T : Component
    {
        foreach (var registry in instances)
        {
            foreach (var child in registry.Transform.Children)
            {
                // Name and component type must both match, so a lap race and a time race can share
                // a name.
                if (child.Name == name && child.Get<T>() is { } template)
                {
                    return template;
                }
            }
        }

        return null;
    }
}

/*
 * Searches breadth-first from the library's components, following public fields, collections and
 * whole templates, and yields each object of the wanted kind once. Results come lazily, while the
 * search is still going on.
 */
using System.Collections;
using System.Reflection;

namespace Tarnwick.Playtest;

/// <summary>Finds the templates that the scene refers to, however indirectly.</summary>
static class Templates
{
    /// <summary>Every component of a kind in the scene, in the library and in those templates.</summary>
    public static IEnumerable<T> Everywhere<T>() where T : Component
    {
        // Comparing by reference lets circular references end the search, yet keeps apart two
        // objects that merely call themselves equal.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Queue<object> open = new(Library.FindAll<Component>());
        while (open.TryDequeue(out object? next))
        {
            if (next == null || !seen.Add(next))
                continue;
            if (next is T match)
                yield return match;
            foreach (object? reference in ReferencesOf(next))
                open.Enqueue(reference);
        }
    }

    /// <summary>
    /// A component also leads to the owner of its root, so a reference to one part of a template
    /// brings in all of it. Objects of types outside the game's assembly lead nowhere, which keeps
    /// the search from wandering into the libraries.
    /// </summary>
    static IEnumerable ReferencesOf(object holder) => holder switch
    {
        LevelObject { IsInScene: false } template => template.GetAllInChildren<Component>(includeInactive: true),
        IEnumerable<object> items => items,
        Component component => FieldsOf(component).Append(component.Transform.Root.Owner),
        _ => holder.GetType().Assembly == typeof(KV_Tarnwick).Assembly ? FieldsOf(holder) : [],
    };

    static IEnumerable<object> FieldsOf(object holder) =>
        holder.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => !field.FieldType.IsValueType).Select(field => field.GetValue(holder));
}

using System.Reflection;

namespace Tarnwick.Playtest;

/// <summary>Names a static method that takes a <see cref="Playthrough"/>, so that the command line can find it.</summary>
[AttributeUsage(AttributeTargets.Method)]
abstract class PlayAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>Begins before the game is launched, instead of on foot in the town.</summary>
    public bool Cold { get; init; }

    public static IEnumerable<(T Attribute, MethodInfo Method)> All<T>() where T : PlayAttribute =>
        from type in typeof(PlayAttribute).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let attribute = method.GetCustomAttribute<T>()
        where attribute != null
        orderby attribute.Name
        select (attribute, method);

    public static (T Attribute, MethodInfo Method) Named<T>(string name) where T : PlayAttribute =>
        All<T>().FirstOrDefault(entry => entry.Attribute.Name == name) is { Method: not null } found
            ? found
            : throw new StartupException(
                $"There is no {name}; choose from {string.Join(", ", All<T>().Select(e => e.Attribute.Name))}.");
}

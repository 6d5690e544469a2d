/*
 * Carries a script's next method and seed up to Runner.Play, which catches it and starts a process
 * that gets both as arguments.
 */
using System.Reflection;

namespace Tarnwick.Playtest;

/// <summary>Unwinds a script that wants to go on in a new process.</summary>
sealed class RestartRequest(MethodInfo then, int seed) : Exception
{
    public string Resume { get; } = then.IsStatic
        ? $"{then.DeclaringType.FullName}:{then.Name}"
        : throw new ArgumentException("A script goes on with a static method, not a lambda.");

    public int Seed => seed;

    public bool EmptiesData { get; init; }

    /// <summary>
    /// Reverses Resume: splitting "Some.Type:Method" must give exactly two parts, or it throws.
    /// </summary>
    public static MethodInfo Resolve(string resume) => resume.Split(':') is [var type, var method]
        ? Type.GetType(type).GetMethod(method, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        : throw new ArgumentException(resume);
}

using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

/// <summary>
/// Compiles code ahead of its first use, which would otherwise stall the frame of the first crash or the first shot.
/// </summary>
public static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Works through the game, the engine and the physics solver on a background thread; this takes a few seconds.
    /// </summary>
    public static Task Start(Assembly game) => Task.Factory.StartNew(
        () => Array.ForEach([game, typeof(Precompiler).Assembly, typeof(Jitter2.World).Assembly], Compile),
        TaskCreationOptions.LongRunning);

    static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}

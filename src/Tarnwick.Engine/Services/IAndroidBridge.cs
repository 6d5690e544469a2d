namespace Tarnwick.Engine;

/// <summary>The way into the Android runtime.</summary>
public interface IAndroidBridge
{
    object? CurrentActivity { get; }

    /// <summary>Null when there is no such class.</summary>
    object? CreateObject(string className);

    /// <summary>Calls a static method of an object's class; 0 for a method without a result.</summary>
    int CallStatic(object instance, string method, params object?[] arguments);

    bool HasLaunchIntent(string package);
}

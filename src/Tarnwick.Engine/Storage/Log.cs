namespace Tarnwick.Engine;

/// <summary>The game's log. The host decides where lines go. Any thread may write.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message, SceneElement? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, SceneElement? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, SceneElement? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception exception, SceneElement? context = null) => Error(exception.ToString(), context);

    static void Write(LogLevel level, string message, SceneElement? context) =>
        Written?.Invoke(level, context?.Owner is null ? message : $"{message} [{context.Path}]");
}

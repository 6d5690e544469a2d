namespace Tarnwick.Engine;

/// <summary>An Android runtime that knows only what <see cref="ServiceSettings"/> tell it.</summary>
sealed class AndroidStandIn : IAndroidBridge
{
    int answered;

    public object? CurrentActivity => this;

    static int[] Answers => OnlineServices.Settings.AndroidAnswers ?? [];

    public object? CreateObject(string className) => Answers.Length > 0 ? className : null;

    // A call that hands something over is a command; one without arguments is the question.
    public int CallStatic(object instance, string method, params object?[] arguments) =>
        arguments.Length > 0 ? 0 : Answers[Math.Min(answered++, Answers.Length - 1)];

    public bool HasLaunchIntent(string package) => OnlineServices.Settings.InstalledPackages?.Contains(package) ?? false;
}

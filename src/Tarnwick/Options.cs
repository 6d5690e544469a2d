/*
 * Turns the program's arguments into one immutable record. Parse declares the options, and the
 * command's action fills the record in only when the arguments are valid and no help was asked
 * for. Mistakes surface as StartupException, which the entry point prints before it ends with code
 * 2.
 */
using System.CommandLine;

namespace Tarnwick;

/// <summary>The command line.</summary>
sealed record Options(DisplayInfo? Window, string Data, string? Services, bool Headset, bool Dev)
{
    const int SmallestWindow = 160, LargestWindow = 16384;

    /// <summary>Null when only the help was asked for, and has been shown.</summary>
    /// <exception cref="StartupException">An option is unknown or malformed.</exception>
    public static Options? Parse(string[] args)
    {
        var window = new Option<string>("--window") { Description = "Play in a window of this size.", HelpName = "WxH" };
        var data = new Option<string>("--data") { Description = "The folder for saves, log and cache.", HelpName = "DIR" };
        var services = new Option<string>("--services")
        {
            Description = "Where the online services are.",
            HelpName = "DIR-or-URL",
        };
        var headset = new Option<bool>("--headset") { Description = "Draw both eyes side by side; the mouse turns the head." };
        var dev = new Option<bool>("--dev") { Description = "Behave as a development build." };
        var command = new RootCommand("An open-city driving and action game.") { window, data, services, headset, dev };

        // Stays null when the library answers a request for help in place of the action below.
        Options? options = null;
        command.SetAction(given => options = new Options(
            given.GetValue(window) is { } size ? ParseSize(size) : null,
            given.GetValue(data) ?? DataFolder.DefaultPath,
            given.GetValue(services),
            given.GetValue(headset),
            given.GetValue(dev)));
        var parsed = command.Parse(args);
        // Checked before Invoke, so that the first error is reported in the program's own form and
        // not printed by the library.
        if (parsed.Errors is [var error, ..])
            throw new StartupException($"{error.Message} See --help.");
        // With the default handler on, the library would swallow the StartupException that
        // ParseSize throws inside the action.
        parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        return options;
    }

    /// <summary>
    /// A side that is not a number becomes 0 and so fails the lower limit. Exactly two sides are
    /// accepted: 1280x720 passes, while 1280, 100x720 and 1280x720x2 are refused.
    /// </summary>
    static DisplayInfo ParseSize(string text) =>
        text.Split('x').Select(side => int.TryParse(side, out int pixels) ? pixels : 0).ToArray()
            is [>= SmallestWindow and <= LargestWindow and var width, >= SmallestWindow and <= LargestWindow and var height]
            ? new DisplayInfo(width, height)
            : throw new StartupException($"--window takes a size such as 1280x720, not {text}.");
}

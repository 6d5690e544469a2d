/*
 * Builds the command line and runs the chosen command, whose action mostly hands over to Runner
 * and returns the exit code. The option objects serve twice: a command accepts those listed in its
 * initializer, and its action reads the values back through the same objects. Every command has to
 * be on the root before the arguments are parsed near the end.
 */
using System.CommandLine;
using Tarnwick.Playtest;

Application.UseOwnCulture();
var name = new Argument<string>("name");
var seed = new Option<int>("--seed") { Description = "Seeds the run.", DefaultValueFactory = _ => 1 };
var shots = new Option<string>("--shots") { Description = "Draws the marked moments into this folder." };
var data = new Option<string>("--data") { Description = "The game's data folder; by default an empty one." };
var resume = new Option<string>("--resume") { Hidden = true };
var draw = new Option<bool>("--draw") { Description = "Draws at 1280x720 in real time." };
var quality = new Option<string>("--quality") { Description = "Fast, Good, Beautiful or Fantastic." };
var scale = new Option<int?>("--scale") { Description = "The render scale in percent." };
var weather = new Option<string>("--weather") { Description = "Noon, Night or another weather, for the measured stretch." };
var minutes = new Option<float>("--minutes") { Description = "Game minutes.", Required = true };

var root = new RootCommand("Plays Tarnwick without a window.");
Add(new("list", "Names the scenarios."), _ =>
{
    // Benches and tools carry attributes of their own, so their names are not printed here.
    foreach (var (scenario, _) in PlayAttribute.All<ScenarioAttribute>())
        Console.WriteLine(scenario.Name);
    return 0;
});
Add(new("run", "Plays a scenario.") { name, seed, shots, data, resume },
    given => Runner.Play<ScenarioAttribute>(given.GetValue(name), OptionsOf(given)));
// Nullable and without a default, so a missing seed arrives as null, where the other --seed option
// would give 1. The two can share a name because no command takes both.
var fixedSeed = new Option<int?>("--seed") { Description = "Seeds every run; by default each gets a fresh seed." };
Add(new("all", "Plays every scenario, the check and a short soak.") { shots, fixedSeed },
    given => Runner.PlayAll(given.GetValue(shots), given.GetValue(fixedSeed)));
Add(new("check", "Checks all content."), _ => Runner.Play("check", new RunOptions(), cold: false, ContentCheck.Run));
Add(new("bench", "Measures a scene.") { name, seed, draw, quality, scale, weather },
    given => Runner.Play<BenchAttribute>(given.GetValue(name), OptionsOf(given)));
Add(new("soak", "Plays at random.") { minutes, seed, shots },
    given => Runner.Play("soak", OptionsOf(given), cold: false, game => Soak.Run(game, given.GetValue(minutes))));
Add(new("window", "Plays in a real window, by events from the X server."),
    _ => Runner.Play("window", new RunOptions(), cold: true, RealWindowScenario.Run));
Add(new("make", "Makes a file that ships with the game.") { name, seed, shots },
    given => Runner.Play<ToolAttribute>(given.GetValue(name), OptionsOf(given)));

using var trimming = NativeHeap.KeepTrimmed();
try
{
    // The library's own handler would swallow what an action throws. With it off, a
    // StartupException reaches the catch below and ends in exit code 2, while other exceptions go
    // on unhandled.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartupException problem)
{
    Console.Error.WriteLine($"playtest: {problem.Message}");
    return 2;
}

void Add(Command command, Func<ParseResult, int> action)
{
    command.SetAction(action);
    root.Add(command);
}

// Serves commands with different sets of options: one that the command does not take reads as its
// type's default, so for bench, which lacks --shots, Shots is null.
RunOptions OptionsOf(ParseResult given) => new()
{
    Seed = given.GetValue(seed),
    Shots = given.GetValue(shots),
    Data = given.GetValue(data),
    Resume = given.GetValue(resume),
    Draw = given.GetValue(draw),
    Quality = given.GetValue(quality),
    Scale = given.GetValue(scale),
    Weather = given.GetValue(weather),
};

/*
 * Runs a playtest script in this process, or the whole set in child processes of this same
 * program. The generic Play finds the method by name and hands it to the other Play, which opens
 * the data folder, drives the game and turns the outcome into an exit code, 0 for a pass and 1 for
 * a failed expectation. A script that asks to restart goes on in a child whose exit code becomes
 * its own. PlayAll starts its runs through Passes, which reads that exit code; Self builds the
 * command line for both uses.
 */
using System.Diagnostics;
using System.Reflection;

namespace Tarnwick.Playtest;

/// <summary>Plays scripts, each in a process of its own because the game keeps its state in statics.</summary>
static class Runner
{
    static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(15);

    public static int Play<T>(string name, RunOptions options) where T : PlayAttribute
    {
        var (attribute, method) = PlayAttribute.Named<T>(name);
        // The attribute still comes from the name, so a resumed method starts cold exactly if its
        // script does.
        if (options.Resume != null)
            method = RestartRequest.Resolve(options.Resume);
        return Play(name, options, attribute.Cold, method.CreateDelegate<Action<Playthrough>>());
    }

    public static int Play(string name, RunOptions options, bool cold, Action<Playthrough> script)
    {
        string data = options.Data ?? Directory.CreateTempSubdirectory("tarnwick-").FullName;
        try
        {
            using var folder = DataFolder.Open(data);
            var game = new Playthrough(options);
            if (!cold)
                game.EnterTown();
            script(game);
            game.ThrowIfErrorLogged();
            return 0;
        }
        catch (RestartRequest restart)
        {
            // With EmptiesData no folder is passed on, so the child makes an empty temporary one
            // and deletes it itself.
            string[] shots = options.Shots is { } folder ? ["--shots", folder] : [];
            string[] kept = restart.EmptiesData ? [] : ["--data", data];
            using var next = Process.Start(
                Self(["run", name, "--resume", restart.Resume, "--seed", $"{restart.Seed}", .. kept, .. shots]));
            // Waiting also keeps the data folder alive: the finally below deletes a temporary one,
            // which the child may still be using.
            next.WaitForExit();
            return next.ExitCode;
        }
        catch (PlaytestFailure failure)
        {
            // Source paths that contain "Runner" are dropped, and with them the helpers in that
            // folder, so the list shows the script's own lines, innermost first.
            var places = new StackTrace(failure, fNeedFileInfo: true).GetFrames()
                .Where(frame => frame.GetFileName() is { } file && !file.Contains(nameof(Runner)))
                .Select(frame => $"{Path.GetFileName(frame.GetFileName())}:{frame.GetFileLineNumber()}");
            Console.Error.WriteLine($"{name} failed at {Time.Now:F1} s: {failure.Message}\n  in {string.Join(" < ", places)}");
            return 1;
        }
        finally
        {
            if (options.Data == null)
                Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Plays every scenario, the content check and a short soak side by side, and sums up in the last line. Unless a seed
    /// is given, each run gets a fresh one, so that a scenario that holds only by chance shows; every line names its seed.
    /// </summary>
    public static int PlayAll(string? shots, int? seed)
    {
        // Adding the index gives each seeded run its own seed: a fresh 500 makes the third
        // scenario 502. A given seed is used unchanged.
        int fresh = seed ?? Random.Shared.Next(1, 1_000_000);
        string[] Seeded(int index) => ["--seed", $"{seed ?? fresh + index}"];
        var names = PlayAttribute.All<ScenarioAttribute>().Select(entry => entry.Attribute.Name).ToList();
        string[][] runs =
        [
            .. names.Select((name, i) =>
                (string[])["run", name, .. Seeded(i), .. shots == null ? [] : new[] { "--shots", Path.Combine(shots, name) }]),
            ["check"],
            ["soak", "--minutes", "2", .. Seeded(names.Count)],
        ];
        int failed = 0;
        var oneAtATime = System.Collections.Concurrent.Partitioner.Create(runs, loadBalance: true);
        Parallel.ForEach(oneAtATime,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) }, run =>
        {
            if (!Passes(run))
                Interlocked.Increment(ref failed);
        });
        Console.WriteLine($"{runs.Length - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    static bool Passes(string[] arguments)
    {
        var start = Self(arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start);
        // Both pipes are drained while the process runs; a full one would block it until the time
        // limit.
        Task<string> output = process.StandardOutput.ReadToEndAsync(), errors = process.StandardError.ReadToEndAsync();
        // The whole tree goes, since a restarted script waits on a child of its own.
        if (!process.WaitForExit(LongestRun))
            process.Kill(entireProcessTree: true);
        // ExitCode can be read only after the exit, which Kill does not wait for.
        process.WaitForExit();
        bool passed = process.ExitCode == 0;
        string details = passed ? "" : $"\n{output.Result}{errors.Result}";
        Console.WriteLine(
            $"{(passed ? "ok  " : "FAIL")} {Repeatable(arguments)} ({watch.Elapsed.TotalSeconds:F0} s){details}");
        return passed;
    }

    /// <summary>What repeats a run, without the folder for its pictures.</summary>
    static string Repeatable(string[] arguments)
    {
        int shots = Array.IndexOf(arguments, "--shots");
        return string.Join(' ', arguments.Where((_, i) => shots < 0 || (i != shots && i != shots + 1)));
    }

    /// <summary>This program again, with other arguments.</summary>
    public static ProcessStartInfo Self(string[] arguments) =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? new(Environment.ProcessPath, [Assembly.GetEntryAssembly().Location, .. arguments])
            : new(Environment.ProcessPath, arguments);
}

/*
 * Runs the game in child processes on one data folder and kills them while they save. A first
 * child parks a van and sets the balance; then each of the hundred rounds starts a child that buys
 * without end, waits for its first save, kills it and reads the stored state from outside. A last
 * child must start normally and agree with what is stored. The children find their method through
 * the --resume argument that Start builds.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Tarnwick.Playtest;

/// <summary>
/// A game that is killed while it saves keeps its money and cars, never one half of a purchase, and starts again from the
/// newest state that reached the disk whole.
/// </summary>
static class KilledScenario
{
    const int Kills = 100;
    const int Wealth = 1_000_000;

    [Scenario("killed", Cold = true)]
    static void Play(Playthrough game)
    {
        string folder = Directory.CreateDirectory(Path.Combine(Application.DataPath, "victim")).FullName;
        Finish(game, Start(nameof(ParkAtHome), folder));
        string garage = Stored(folder)["Saves"];

        // The delays before the kills come from the run's seed, so the same seed gives the same
        // series of delays.
        var random = new Random(game.Options.Seed);
        for (int kill = 0; kill < Kills; kill++)
        {
            // Taken before the child starts, so that only a write by this child counts and not the
            // file that the last one left.
            var started = DateTime.UtcNow;
            using var victim = Start(nameof(BuyWithoutEnd), folder);
            bool saves = SpinWait.SpinUntil(() => File.GetLastWriteTimeUtc(FileIn(folder)) > started, TimeSpan.FromMinutes(1));
            Thread.Sleep(random.Next(20));
            victim.Kill();
            // Kill only asks for the end; the files may be read once the process is really gone.
            victim.WaitForExit();

            game.Expect(saves, "the game starts and saves again");
            var stored = Stored(folder);
            // Money and purchases are two entries that must come from the same save: after 40
            // purchases, 999,960 + 40 is again 1,000,000.
            game.Expect(stored["Saves"] == garage && Number(stored["M"]) + Number(stored["Bought"]) == Wealth,
                $"kill {kill} loses nothing");
            // A whole state without the entry counts as no purchases. Max throws on an empty
            // sequence, so at least one file must be whole.
            int newest = WholeStates(folder).Max(state => Number(state.GetValueOrDefault("Bought", "0")));
            game.Expect(Number(stored["Bought"]) == newest,
                $"kill {kill} goes on from purchase {newest}, not from {stored["Bought"]}");
        }
        Finish(game, Start(nameof(StartAgain), folder));
    }

    /// <summary>Parks a van in the garage and walks to the doorstep, which saves it.</summary>
    internal static void ParkVanAtHome(Playthrough game)
    {
        game.EnterTown();
        game.PlaceCar("Van", TownPlan.Places.HomeGarage.Centre);
        game.StandAt(TownPlan.Places.HomeDoor.Moved(0, 5));
        game.WalkTo(TownPlan.Places.HomeDoor.Moved(0, 0.8f).Position);
        game.Until(() => StoredSettings.GetString("Saves").Contains("Van"), seconds: 2);
    }

    internal static void ExpectTheVanAtHome(Playthrough game)
    {
        var garage = TownPlan.Places.HomeGarage.Centre.Position;
        game.Expect(KV_Control.controls.Exists(car =>
            car.Name.StartsWith("Van", StringComparison.Ordinal) && Vector3.Distance(car.Transform.Position, garage) < 2),
            "the van stands in the garage");
    }

    internal static void Finish(Playthrough game, Process life)
    {
        life.WaitForExit();
        game.Expect(life.ExitCode == 0, "the other process plays to its end");
    }

    static void ParkAtHome(Playthrough game)
    {
        ParkVanAtHome(game);
        // Adds the difference, so the balance ends at Wealth whatever the game started with.
        KV_Money.Add(Wealth - KV_Money.Count, "stage");
        StoredSettings.SetInt("Bought", 0);
    }

    static void BuyWithoutEnd(Playthrough game)
    {
        while (true)
        {
            // Both halves of the purchase are done before the frame runs, so a save made during
            // the frame sees them together.
            KV_Money.Minus(1, "stage");
            StoredSettings.SetInt("Bought", StoredSettings.GetInt("Bought") + 1);
            GameLoop.RunFrame();
            Thread.Sleep(1);
        }
    }

    static void StartAgain(Playthrough game)
    {
        game.EnterTown();
        game.Expect(KV_Money.Count == Wealth - StoredSettings.GetInt("Bought"));
        ExpectTheVanAtHome(game);
    }

    static string FileIn(string folder) => Path.Combine(folder, "settings.json");

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>What each of the file, its backup and an unfinished write holds, where it is whole.</summary>
    static IEnumerable<Dictionary<string, string>> WholeStates(string folder)
    {
        foreach (string file in new[] { "", ".tmp", ".bak" }.Select(ending => FileIn(folder) + ending).Where(File.Exists))
        {
            Dictionary<string, string>? state = null;
            try
            {
                state = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file));
            }
            catch (JsonException)
            {
                // Cut off by the kill.
            }
            // Handed out here because C# allows no yield inside a try that has a catch. A file
            // that holds only a JSON null is passed over too.
            if (state != null)
                yield return state;
        }
    }

    static Dictionary<string, string> Stored(string folder) => new SettingsFile(FileIn(folder)).Read();

    static Process Start(string method, string folder) =>
        Process.Start(
            Runner.Self(["run", "killed", "--resume", $"{typeof(KilledScenario).FullName}:{method}", "--data", folder]));
}

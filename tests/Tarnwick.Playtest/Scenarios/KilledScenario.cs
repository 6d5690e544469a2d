/*
 * Checks that the save survives a game that is killed at a random moment. Play runs the game as
 * child processes on one shared folder: ParkAtHome prepares the save, BuyWithoutEnd is killed
 * again and again while it spends, and StartAgain plays on from what is left. Play learns about
 * these lives only through the settings file, their output and their exit codes.
 */
using System.Diagnostics;

namespace Tarnwick.Playtest;

/// <summary>A game that is killed while it saves keeps its money and cars, and never one half of a purchase.</summary>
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

        var random = new Random(game.Options.Seed);
        for (int kill = 0; kill < Kills; kill++)
        {
            using var victim = Start(nameof(BuyWithoutEnd), folder);
            // ReadLine blocks until the victim prints its line just before the buying loop, so the
            // random delay counts from there and not from the slow start. A victim that ends early
            // gives null.
            game.Expect(victim.StandardOutput.ReadLine() != null, "the game starts again");
            Thread.Sleep(random.Next(5, 40));
            victim.Kill();
            // Kill does not wait for the process to be gone, and the file is read next.
            victim.WaitForExit();

            var stored = Stored(folder);
            // A purchase moves 1 from M to Bought, so after 250 purchases 999,750 + 250 makes
            // Wealth. A save with only half of the next purchase would give 999,999 or 1,000,001.
            game.Expect(stored["Saves"] == garage && int.Parse(stored["M"]) + int.Parse(stored["Bought"]) == Wealth, $"kill {kill} loses nothing");
        }
        game.Expect(int.Parse(Stored(folder)["Bought"]) > 0, "the victims did save");
        Finish(game, Start(nameof(StartAgain), folder));
    }

    static void ParkAtHome(Playthrough game)
    {
        game.EnterTown();
        game.PlaceCar("Van", TownPlan.Places.HomeGarage.Centre);
        game.StandAt(TownPlan.Places.HomeDoor.Moved(0, 5));
        game.WalkTo(TownPlan.Places.HomeDoor.Moved(0, 0.8f).Position);
        game.Until(() => StoredSettings.GetString("Saves").Contains("Van"), seconds: 2);
        // Adding the difference brings the money to exactly Wealth whatever the game starts with,
        // and Bought at 0 makes the sum right from the first victim on.
        KV_Money.Add(Wealth - KV_Money.Count, "stage");
        StoredSettings.SetInt("Bought", 0);
    }

    static void BuyWithoutEnd(Playthrough game)
    {
        Console.WriteLine("saving");
        while (true)
        {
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
        var garage = TownPlan.Places.HomeGarage.Centre.Position;
        game.Expect(KV_Control.controls.Exists(car => car.Name.StartsWith("Van") && Vector3.Distance(car.Transform.Position, garage) < 2));
    }

    static Dictionary<string, string> Stored(string folder) => new SettingsFile(Path.Combine(folder, "settings.json")).Read();

    static Process Start(string method, string folder)
    {
        var start = Runner.Self(["run", "killed", "--resume", $"{typeof(KilledScenario).FullName}:{method}", "--data", folder]);
        start.RedirectStandardOutput = true;
        return Process.Start(start);
    }

    static void Finish(Playthrough game, Process life)
    {
        life.WaitForExit();
        game.Expect(life.ExitCode == 0, "the other process plays to its end");
    }
}

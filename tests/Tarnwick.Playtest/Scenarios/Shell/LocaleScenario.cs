using System.Diagnostics;

namespace Tarnwick.Playtest;

/// <summary>
/// A player whose system speaks German draws the town and parks at home; the same folder, opened where the system speaks
/// Turkish, finds the car where it was left. Both write decimal commas by default, and read points in other ways.
/// </summary>
static class LocaleScenario
{
    [Scenario("locale", Cold = true)]
    static void Play(Playthrough game)
    {
        string folder = Directory.CreateDirectory(Path.Combine(Application.DataPath, "travelling")).FullName;
        KilledScenario.Finish(game, Start(nameof(ParkAtHome), folder, "de_DE.UTF-8"));
        KilledScenario.Finish(game, Start(nameof(FindTheCar), folder, "tr_TR.UTF-8"));
    }

    static void ParkAtHome(Playthrough game)
    {
        KilledScenario.ParkVanAtHome(game);
        game.Picture();
        string saved = StoredSettings.GetString("Saves");
        game.Expect(!saved.Contains(','), $"the garage is stored with decimal points: {saved[..Math.Min(200, saved.Length)]}");
    }

    static void FindTheCar(Playthrough game)
    {
        game.EnterTown();
        game.Picture();
        KilledScenario.ExpectTheVanAtHome(game);
    }

    static Process Start(string method, string folder, string locale)
    {
        var start = Runner.Self(["run", "locale", "--resume", $"{typeof(LocaleScenario).FullName}:{method}", "--data", folder]);
        start.Environment["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = "0";
        start.Environment["LANG"] = start.Environment["LC_ALL"] = locale;
        return Process.Start(start);
    }
}

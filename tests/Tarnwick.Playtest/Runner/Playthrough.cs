using System.Runtime.CompilerServices;

namespace Tarnwick.Playtest;

/// <summary>
/// The real game on a virtual clock, as a script sees it. An error in the log fails the script unless it was allowed.
/// </summary>
sealed partial class Playthrough
{
    const float SecondsToTown = 90;

    readonly WindowlessHost host;
    readonly List<string> log = [];
    readonly List<string> allowedErrors = [];
    string? firstError;
    bool launched;

    public Playthrough(RunOptions options)
    {
        Options = options;
        host = new WindowlessHost(options.Seed);
        VideoPlayer.Decoder = path => new FfmpegVideo(path, waits: true);
        Log.Written += Record;
    }

    /// <summary>Runs before every frame; the place for an autopilot, or for something that must hold all the time.</summary>
    public event Action? EveryFrame;

    public RunOptions Options { get; }

    /// <summary>When set, frames are played in this real window and in real time.</summary>
    public DesktopHost? Window { get; set; }

    /// <summary>Player 1's input record.</summary>
    public KV_InputControl User => KV_InputControl.GetFirstUser();

    /// <summary>Player 1's character, on foot or seated.</summary>
    public KV_PlayerControl Player => User.currentPlayer;

    /// <summary>The car that player 1 drives; null on foot.</summary>
    public KV_CarControl Car => User.current as KV_CarControl;

    /// <summary>Plays from the splash to the town by keys alone.</summary>
    public void EnterTown()
    {
        LeaveStartMenu();
        Until(() => KV_Loading.me == null && !KV_Scenes.nowBusy(), SecondsToTown);
    }

    /// <summary>Plays as far as the loading picture.</summary>
    public void LeaveStartMenu()
    {
        Until(() => KV_Loading.me != null || Headset.Enabled && User != null, SecondsToTown);
        for (int tries = 0; KV_Loading.me != null && KV_MenuEsc.me != null; tries++)
        {
            Expect(tries < 2 * SecondsToTown, "Return leads through the intro and the start menu");
            Press(Key.Return);
            Wait(0.5f);
        }
    }

    /// <summary>Plays some frames; the first of a run launches the game.</summary>
    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            RunFrame(null);
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / Time.Step));

    /// <summary>Plays until something holds, and returns the seconds that it took; fails if it does not in time.</summary>
    public float Until(Func<bool> condition, float seconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * Time.Step >= seconds)
                throw new PlaytestFailure($"Not within {seconds} s: {what}");
            Frames();
        }
        return frames * Time.Step;
    }

    public void Expect(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new PlaytestFailure($"Expected: {what}");
    }

    public void ExpectBetween(float value, float min, float max, [CallerArgumentExpression(nameof(value))] string what = "")
    {
        if (!(value >= min && value <= max))
            throw new PlaytestFailure($"Expected {what} from {min} to {max}, but it is {value}");
    }

    /// <summary>From now on, errors that hold this text do not fail the script.</summary>
    public void AllowError(string text) => allowedErrors.Add(text);

    /// <summary>How many lines of the log hold this text.</summary>
    public int Logged(string text)
    {
        lock (log)
            return log.Count(line => line.Contains(text));
    }

    /// <summary>Tells whoever runs the script of a figure.</summary>
    public void Note(string text) => Console.Error.WriteLine("  " + text);

    /// <summary>Plays one frame, and saves it as a picture if pictures were asked for.</summary>
    public void Shot(string name) => RunFrame(Options.Shots is not { } folder ? null : () =>
    {
        Snapshot.Save(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png"), Screen.Width, Screen.Height);
        Application.DrawnFrames++;
    });

    /// <summary>Plays and draws one frame, for a script that looks at pixels.</summary>
    public Texture Picture()
    {
        Texture picture = null;
        RunFrame(() => picture = Snapshot.Renderer.Capture(Screen.Width, Screen.Height));
        Application.DrawnFrames++;
        return picture;
    }

    /// <summary>Quits, and goes on with a static method of the script in a new process on the same data folder.</summary>
    /// <param name="emptied">Goes on in an empty folder instead, as a new player would.</param>
    public void Restart(Action<Playthrough> then, int? seed = null, bool emptied = false)
    {
        Frames();
        throw new RestartRequest(then.Method, seed ?? Options.Seed) { EmptiesData = emptied };
    }

    /// <summary>Keeps a text for after a restart, apart from the game's own files.</summary>
    public void Remember(string key, object value) => File.WriteAllText(MemoryFile(key), value.ToString());

    public string Recall(string key) => File.ReadAllText(MemoryFile(key));

    public void ThrowIfErrorLogged()
    {
        if (firstError != null)
            throw new PlaytestFailure("The game logged an error: " + firstError);
    }

    static string MemoryFile(string key) => Path.Combine(Application.DataPath, key + ".playtest");

    void RunFrame(Action? draw)
    {
        if (!launched)
            CityScene.Launch();
        launched = true;
        EveryFrame?.Invoke();
        if (Window != null)
            Window.RunFrame();
        else if (meter != null)
            meter.RunFrame(host);
        else
            host.RunFrame(draw);
        ThrowIfErrorLogged();
    }

    void Record(LogLevel level, string message)
    {
        lock (log)
        {
            log.Add(message);
            if (level == LogLevel.Error && !allowedErrors.Exists(message.Contains))
                firstError ??= message;
        }
    }
}

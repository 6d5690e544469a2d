namespace Tarnwick.Engine;

/// <summary>The folder that holds a player's saves, log and cache, locked for one running game.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>An error that repeats every frame must not fill the disk.</summary>
    const long MaxLogBytes = 8 << 20;

    /// <summary>Room that the log holds on the disk from the start, so that a full disk can still be reported.</summary>
    const long LogReserveBytes = 1 << 20;

    readonly FileStream lockFile;
    readonly FileStream log;
    readonly SettingsFile settings;

    DataFolder(string path)
    {
        Directory.CreateDirectory(path);
        lockFile = Lock(path);
        log = OpenLog(Path.Combine(path, "log.txt"));
        Log.Written += WriteLine;
        settings = new SettingsFile(Path.Combine(path, "settings.json"));
        StoredSettings.Use(settings);
        Application.DataPath = path;
    }

    /// <summary>The user's own folder: under XDG_DATA_HOME on Linux.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tarnwick");

    /// <exception cref="StartupException">The folder cannot be written, or another game is using it.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            return new DataFolder(Path.GetFullPath(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {path} cannot be written: {exception.Message}");
        }
    }

    public void Dispose()
    {
        StoredSettings.Use(null);
        settings.Dispose();
        Log.Written -= WriteLine;
        lock (log)
            log.Dispose();
        lockFile.Dispose();
    }

    static FileStream OpenLog(string file)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            Share = FileShare.Read,
            BufferSize = 0,
            PreallocationSize = LogReserveBytes,
        };
        try
        {
            return new FileStream(file, options);
        }
        catch (IOException)
        {
            // The disk is too full for the reserve; the game still plays.
            options.PreallocationSize = 0;
            return new FileStream(file, options);
        }
    }

    static FileStream Lock(string folder)
    {
        string file = Path.Combine(folder, "lock");
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(file) && !CanRead(file))
        {
            throw new StartupException($"The data folder {folder} is in use by another running game.");
        }
    }

    // Tells a lock that is held from a disk that is read-only.
    static bool CanRead(string file)
    {
        try
        {
            File.OpenRead(file).Dispose();
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    void WriteLine(LogLevel level, string message)
    {
        lock (log)
        {
            try
            {
                if (log.CanWrite && log.Position < MaxLogBytes)
                    log.Write(System.Text.Encoding.UTF8.GetBytes(
                        FormattableString.Invariant($"{Time.RealSeconds,9:F2} {level,-7} {message}\n")));
            }
            catch (IOException)
            {
                // With a full disk there is nowhere left to report it.
            }
        }
    }
}

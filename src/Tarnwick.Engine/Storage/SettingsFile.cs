using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarnwick.Engine;

/// <summary>
/// The stored settings on disk. At every moment the file or its backup is whole, whatever happens to the process.
/// </summary>
public sealed class SettingsFile(string path) : IDisposable
{
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    /// <summary>The pause before the one more try that the last write gets when it fails at quitting.</summary>
    static readonly TimeSpan LastRetryDelay = TimeSpan.FromSeconds(0.5);

    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string backupPath = path + ".bak";
    readonly string temporaryPath = path + ".tmp";
    readonly string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
    readonly Lock writing = new();
    Dictionary<string, string>? unwritten;
    bool failing;
    string problem = "";

    /// <summary>
    /// The newest whole state. A temporary file that was written in full lacks only its rename, so it is newer than the
    /// file; after that come the file and its backup.
    /// </summary>
    public Dictionary<string, string> Read() =>
        ReadWhole(temporaryPath) ?? ReadOrSetAside(path) ?? ReadOrSetAside(backupPath) ?? [];

    /// <summary>Writes the values off the main thread, and keeps trying until it works or newer values replace them.</summary>
    public void WriteSoon(Dictionary<string, string> values)
    {
        Volatile.Write(ref unwritten, values);
        Task.Run(async () =>
        {
            while (!Flush() && Volatile.Read(ref unwritten) == values)
                await Task.Delay(RetryDelay);
        });
    }

    /// <summary>Writes what is waiting; false when that failed.</summary>
    public bool Flush()
    {
        lock (writing)
        {
            if (Volatile.Read(ref unwritten) is not { } values)
                return true;
            try
            {
                Replace(values);
                Interlocked.CompareExchange(ref unwritten, null, values);
                failing = false;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (!failing)
                    Log.Error($"Could not save {path}, and will try again: {exception.Message}");
                (failing, problem) = (true, exception.Message);
            }
            return !failing;
        }
    }

    /// <summary>Writes what is waiting, with one more try when that fails: the game is about to quit.</summary>
    public void Dispose()
    {
        if (!Flush())
        {
            Log.Error($"The last change could not be saved ({problem}); trying once more before quitting.");
            Thread.Sleep(LastRetryDelay);
            if (Flush())
                Log.Info($"The last change was saved to {path} at the second try.");
            else
                Log.Error($"The last change is lost: {path} could not be written ({problem}).");
        }
        Volatile.Write(ref unwritten, null);
    }

    static Dictionary<string, string>? ReadOrSetAside(string file)
    {
        if (Directory.Exists(file))
        {
            SetAside(file);
            return null;
        }
        if (!File.Exists(file))
            return null;
        try
        {
            return Parse(file);
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            SetAside(file);
            return null;
        }
    }

    // A temporary file that is not whole was cut off by a kill; the next write replaces it.
    static Dictionary<string, string>? ReadWhole(string file)
    {
        try
        {
            return File.Exists(file) ? Parse(file) : null;
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            return null;
        }
    }

    static Dictionary<string, string> Parse(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        // Some editors begin a file with a byte-order mark, which the parser takes for damage.
        int start = bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0;
        using var document = JsonDocument.Parse(bytes.AsMemory(start));
        return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
    }

    static bool IsDamage(Exception exception) => exception is JsonException or InvalidOperationException or ArgumentException
        or IOException or UnauthorizedAccessException;

    // A folder in the file's place is set aside like a damaged file, or no save could ever take the place.
    static void SetAside(string file)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged{n}").First(name => !Path.Exists(name));
        if (Directory.Exists(file))
            Directory.Move(file, aside);
        else
            File.Move(file, aside);
        Log.Warning($"{file} could not be read and was kept as {aside}.");
    }

    // The file is never missing: the backup is a copy, and the new state takes the file's place in one rename.
    void Replace(Dictionary<string, string> values)
    {
        foreach (string place in (string[])[path, backupPath])
        {
            if (Directory.Exists(place))
                SetAside(place);
        }
        using (var stream = File.Create(temporaryPath))
        {
            using (var json = new Utf8JsonWriter(stream, Readable))
            {
                json.WriteStartObject();
                foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
                    json.WriteString(key, value);
                json.WriteEndObject();
            }
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path))
            File.Copy(path, backupPath, overwrite: true);
        File.Move(temporaryPath, path, overwrite: true);
        FolderSync.Flush(folder);
    }
}

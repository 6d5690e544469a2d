using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarnwick.Engine;

/// <summary>
/// The stored settings on disk. At every moment the file or its backup is whole, whatever happens to the process.
/// </summary>
public sealed class SettingsFile(string path) : IDisposable
{
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string backupPath = path + ".bak";
    readonly string temporaryPath = path + ".tmp";
    readonly Lock writing = new();
    Dictionary<string, string>? unwritten;
    bool failing;

    /// <summary>The stored values, from the backup if the file is missing or damaged.</summary>
    public Dictionary<string, string> Read() => ReadOrSetAside(path) ?? ReadOrSetAside(backupPath) ?? [];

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
                failing = true;
            }
            return !failing;
        }
    }

    public void Dispose()
    {
        Flush();
        Volatile.Write(ref unwritten, null);
    }

    static Dictionary<string, string>? ReadOrSetAside(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException
            or IOException or UnauthorizedAccessException)
        {
            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged{n}").First(name => !File.Exists(name));
            File.Move(file, aside);
            Log.Warning($"{file} could not be read and was kept as {aside}.");
            return null;
        }
    }

    void Replace(Dictionary<string, string> values)
    {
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
            File.Move(path, backupPath, overwrite: true);
        File.Move(temporaryPath, path);
    }
}

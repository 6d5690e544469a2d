using System.Net;
using System.Net.NetworkInformation;
using System.Text.Json;

namespace Tarnwick.Engine;

/// <summary>The folder or web address that the services read from, with limits on time, size and redirects.</summary>
sealed class ServiceSource : IDisposable
{
    const string ConfigDocument = "config.json";
    const int MostRedirects = 5;
    const long MaxDocumentBytes = 1 << 20;
    const long MaxDownloadBytes = 64 << 20;
    static readonly TimeSpan DocumentTimeout = TimeSpan.FromSeconds(5);
    static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(120);
    static readonly TimeSpan StallTimeout = TimeSpan.FromSeconds(5);
    static readonly TimeSpan ProbeInterval = TimeSpan.FromSeconds(1);

    readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false });
    readonly CancellationTokenSource closing = new();
    readonly Uri? server;
    readonly string? folder;
    volatile bool reachable = true;

    public ServiceSource(string location)
    {
        if (WebAddress(location.TrimEnd('/') + "/") is { } address)
        {
            server = address;
        }
        else
        {
            folder = Directory.Exists(location)
                ? Path.TrimEndingDirectorySeparator(Path.GetFullPath(location)) + Path.DirectorySeparatorChar
                : throw new StartupException($"--services takes a folder or an http(s) address, and {location} is neither.");
        }
        Task.Run(ProbeAsync);
    }

    /// <summary>
    /// Whether the network is there: the machine's own, unless the services stand on it, and as config.json may tell it.
    /// A service that is down or slow is no reason to think the network is.
    /// </summary>
    public bool IsReachable => reachable;

    public static Dictionary<string, string> FieldsOf(JsonElement element) => element.ValueKind == JsonValueKind.Object
        ? element.EnumerateObject().DistinctBy(field => field.Name)
            .ToDictionary(field => field.Name, field => field.Value.ToString())
        : [];

    public async Task<JsonDocument> ReadJsonAsync(string name)
    {
        using var text = new MemoryStream();
        await CopyAsync(name, text, MaxDocumentBytes, DocumentTimeout, staysHome: true);
        text.Position = 0;
        return await JsonDocument.ParseAsync(text);
    }

    public async Task DownloadAsync(string address, string path)
    {
        string partial = path + ".part";
        try
        {
            await using (var file = File.Create(partial))
            {
                await CopyAsync(address, file, MaxDownloadBytes, DownloadTimeout, staysHome: false);
                file.Flush(flushToDisk: true);
            }
            File.Move(partial, path, overwrite: true);
        }
        finally
        {
            File.Delete(partial);
        }
    }

    public void Dispose()
    {
        closing.Cancel();
        http.Dispose();
    }

    static Uri? WebAddress(string text, Uri? relativeTo = null) =>
        (relativeTo is null ? Uri.TryCreate(text, UriKind.Absolute, out var uri) : Uri.TryCreate(relativeTo, text, out uri))
        && uri!.Scheme is "http" or "https" ? uri : null;

    async Task CopyAsync(string address, Stream destination, long maxBytes, TimeSpan timeout, bool staysHome)
    {
        using var deadline = new CancellationTokenSource(timeout);
        using var stall = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, closing.Token);
        stall.CancelAfter(StallTimeout);
        await using var content = await OpenAsync(address, staysHome, stall.Token);
        byte[] buffer = new byte[1 << 16];
        while (await content.ReadAsync(buffer, stall.Token) is var count and > 0)
        {
            if (destination.Position + count > maxBytes)
                throw new IOException("The file is too large.");
            await destination.WriteAsync(buffer.AsMemory(0, count), deadline.Token);
            stall.CancelAfter(StallTimeout);
        }
    }

    async Task<Stream> OpenAsync(string address, bool staysHome, CancellationToken cancel)
    {
        if (WebAddress(address, server) is { } uri)
            return await GetAsync(uri, staysHome ? server : null, cancel);
        if (folder is not null && Path.GetFullPath(address, folder) is var file
            && file.StartsWith(folder, StringComparison.Ordinal))
            return File.OpenRead(file);
        throw new IOException("The address is neither http(s) nor inside the services folder.");
    }

    async Task<Stream> GetAsync(Uri uri, Uri? home, CancellationToken cancel)
    {
        for (int redirects = 0; ; redirects++)
        {
            var response = await http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel);
            if ((int)response.StatusCode is < 300 or >= 400)
            {
                if (!response.IsSuccessStatusCode)
                {
                    using (response)
                        response.EnsureSuccessStatusCode();
                }
                return await response.Content.ReadAsStreamAsync(cancel);
            }

            var next = response.Headers.Location is { } location ? new Uri(uri, location) : null;
            response.Dispose();
            if (next is null || redirects == MostRedirects || !OnlineServices.MayRedirect(uri, next, home))
            {
                string target = next is null ? "nowhere" : $"{next.Scheme}://{next.Host}{next.AbsolutePath}";
                throw new IOException($"{uri.AbsolutePath} redirects to {target}, which is not followed.");
            }
            uri = next;
        }
    }

    async Task ProbeAsync()
    {
        bool toldDown = false;
        while (!closing.IsCancellationRequested)
        {
            toldDown = await ToldNetworkDownAsync() ?? toldDown;
            reachable = !toldDown && (folder is not null || IsLoopback(server!) || NetworkInterface.GetIsNetworkAvailable());
            try
            {
                await Task.Delay(ProbeInterval, closing.Token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }

    /// <summary>What config.json says of the network now; null when it cannot be read, which says nothing.</summary>
    async Task<bool?> ToldNetworkDownAsync()
    {
        try
        {
            using var document = await ReadJsonAsync(ConfigDocument);
            return document.RootElement.TryGetProperty("settings", out var settings)
                && settings.ValueKind == JsonValueKind.Object
                && settings.TryGetProperty("networkDown", out var down) && down.ValueKind == JsonValueKind.True;
        }
        catch (Exception error) when (error is IOException or HttpRequestException or JsonException
            or OperationCanceledException or UnauthorizedAccessException or InvalidOperationException)
        {
            return null;
        }
    }

    static bool IsLoopback(Uri address) =>
        address.IsLoopback || IPAddress.TryParse(address.IdnHost, out var ip) && IPAddress.IsLoopback(ip);
}

using System.Net.Sockets;
using System.Text.Json;

namespace Tarnwick.Engine;

/// <summary>The folder or web address that the services read from, with limits on time and size.</summary>
sealed class ServiceSource : IDisposable
{
    const long MaxDocumentBytes = 1 << 20;
    const long MaxDownloadBytes = 64 << 20;
    static readonly TimeSpan DocumentTimeout = TimeSpan.FromSeconds(5);
    static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(120);
    static readonly TimeSpan StallTimeout = TimeSpan.FromSeconds(5);
    static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(3);
    static readonly TimeSpan ProbeInterval = TimeSpan.FromSeconds(1);

    readonly HttpClient http = new();
    readonly CancellationTokenSource closing = new();
    readonly Uri? server;
    readonly string? folder;
    volatile bool reachable = true;

    public ServiceSource(string location)
    {
        if (WebAddress(location.TrimEnd('/') + "/") is { } address)
        {
            server = address;
            Task.Run(ProbeAsync);
        }
        else
        {
            folder = Directory.Exists(location)
                ? Path.TrimEndingDirectorySeparator(Path.GetFullPath(location)) + Path.DirectorySeparatorChar
                : throw new StartupException($"--services takes a folder or an http(s) address, and {location} is neither.");
        }
    }

    public bool IsReachable => reachable;

    public static Dictionary<string, string> FieldsOf(JsonElement element) => element.ValueKind == JsonValueKind.Object
        ? element.EnumerateObject().DistinctBy(field => field.Name)
            .ToDictionary(field => field.Name, field => field.Value.ToString())
        : [];

    public async Task<JsonDocument> ReadJsonAsync(string name)
    {
        using var text = new MemoryStream();
        await CopyAsync(name, text, MaxDocumentBytes, DocumentTimeout);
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
                await CopyAsync(address, file, MaxDownloadBytes, DownloadTimeout);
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

    async Task CopyAsync(string address, Stream destination, long maxBytes, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        using var stall = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, closing.Token);
        stall.CancelAfter(StallTimeout);
        await using var content = await OpenAsync(address, stall.Token);
        byte[] buffer = new byte[1 << 16];
        while (await content.ReadAsync(buffer, stall.Token) is var count and > 0)
        {
            if (destination.Position + count > maxBytes)
                throw new IOException("The file is too large.");
            await destination.WriteAsync(buffer.AsMemory(0, count), deadline.Token);
            stall.CancelAfter(StallTimeout);
        }
    }

    async Task<Stream> OpenAsync(string address, CancellationToken cancel)
    {
        if (WebAddress(address, server) is { } uri)
            return await http.GetStreamAsync(uri, cancel);
        if (folder is not null && Path.GetFullPath(address, folder) is var file
            && file.StartsWith(folder, StringComparison.Ordinal))
            return File.OpenRead(file);
        throw new IOException("The address is neither http(s) nor inside the services folder.");
    }

    async Task ProbeAsync()
    {
        // Behind a proxy the server cannot be reached directly, and the proxy stands for the network.
        var peer = HttpClient.DefaultProxy.IsBypassed(server!) ? server! : HttpClient.DefaultProxy.GetProxy(server!) ?? server!;
        while (!closing.IsCancellationRequested)
        {
            try
            {
                using var timeout = new CancellationTokenSource(ProbeTimeout);
                using var client = new TcpClient();
                await client.ConnectAsync(peer.IdnHost, peer.Port, timeout.Token);
                reachable = true;
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException)
            {
                reachable = false;
            }
            await Task.Delay(ProbeInterval);
        }
    }
}

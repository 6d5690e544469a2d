using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Tarnwick.Playtest;

/// <summary>A web server on loopback that the game's services are pointed at, and that can misbehave.</summary>
sealed class TestServer : IDisposable
{
    public enum Manner
    {
        Proper,
        Hangs,
        BreaksOff,
    }

    readonly ConcurrentDictionary<string, (byte[] Body, Manner Manner)> files = [];
    readonly ConcurrentQueue<string> requests = [];
    readonly int port;
    TcpListener listener = new(IPAddress.Loopback, 0);

    public TestServer()
    {
        Listen();
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        OnlineServices.Use(Address);
        Application.Browser = page => OpenedPages.Add(page.AbsoluteUri);
    }

    public static byte[] SampleVideo => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "samples", "paper-kites.mp4"));

    public string Address => $"http://127.0.0.1:{port}";

    /// <summary>What the game has asked the browser to show.</summary>
    public List<string> OpenedPages { get; } = [];

    public static Dictionary<string, object> Product(
        string name, string video, object? version = null, string package = "org.example.app") =>
        new()
        {
            ["1_name"] = name,
            ["2_packagename"] = package,
            ["3_video"] = video,
            ["4_probability"] = 1,
            ["5_videonum"] = version ?? 1,
        };

    public void Serve(string name, byte[] body, Manner manner = Manner.Proper) => files["/" + name] = (body, manner);

    public void Configure(object remote, object? settings = null) =>
        Serve("config.json", JsonSerializer.SerializeToUtf8Bytes(new { remote, settings }));

    public void List(params Dictionary<string, object>[] products) => Serve("products.json", JsonSerializer.SerializeToUtf8Bytes(
        new { products = products.Index().ToDictionary(entry => $"{entry.Index + 1}", entry => entry.Item) }));

    public int RequestsFor(string name) => requests.Count(path => path == "/" + name);

    /// <summary>Stops or starts listening, and waits in real time until the game's probe has noticed.</summary>
    public void SetUp(bool up)
    {
        listener.Dispose();
        listener = new TcpListener(IPAddress.Loopback, port);
        if (up)
            Listen();
        if (!SpinWait.SpinUntil(() => OnlineServices.IsNetworkReachable == up, TimeSpan.FromSeconds(30)))
            throw new PlaytestFailure("The game did not notice the server going " + (up ? "up" : "down"));
    }

    public void Dispose() => listener.Dispose();

    async void Listen()
    {
        var current = listener;
        current.Start();
        try
        {
            while (true)
                _ = AnswerAsync(await current.AcceptTcpClientAsync());
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // The listener was closed.
        }
    }

    async Task AnswerAsync(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        var reader = new StreamReader(stream);
        if ((await reader.ReadLineAsync())?.Split(' ') is not [_, var path, _])
            return;
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        requests.Enqueue(path);

        bool found = files.TryGetValue(path, out var file);
        byte[] body = file.Body ?? [];
        if (file.Manner == Manner.Hangs)
            await Task.Delay(TimeSpan.FromMinutes(1));
        string head =
            $"HTTP/1.1 {(found ? "200 OK" : "404 Not Found")}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(body.AsMemory(0, file.Manner == Manner.BreaksOff ? body.Length / 2 : body.Length));
    }
}

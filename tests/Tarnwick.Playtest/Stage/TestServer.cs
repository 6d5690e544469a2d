/*
 * Answers HTTP requests from an in-memory table of paths, while tests change that table and count
 * what was asked for. The constructor starts listening on a free port and points the game's
 * services there; each accepted client then gets its own AnswerAsync, which looks for a redirect
 * first and a file second. Answers can run on other threads than the test, hence the concurrent
 * collections. The port is kept for the server's life, so SetUp can stop and restart listening
 * without changing Address.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnwick.Playtest;

/// <summary>A web server on loopback that the game's services are pointed at, and that can misbehave.</summary>
sealed class TestServer : IDisposable
{
    public enum Manner
    {
        /// <summary>
        /// Must stay the first value: a path with no file gets the default entry, and so this
        /// manner.
        /// </summary>
        Proper,
        Hangs,
        BreaksOff,
    }

    readonly ConcurrentDictionary<string, (byte[] Body, Manner Manner)> files = [];
    readonly ConcurrentDictionary<string, string> redirects = [];
    readonly ConcurrentQueue<string> requests = [];
    readonly int port;
    TcpListener listener = new(IPAddress.Loopback, 0);
    object remoteValues = new { };
    JsonObject settingValues = [];

    public TestServer()
    {
        // Listen runs up to its first await before it returns, so the listener has started and the
        // port the system picked can be read.
        Listen();
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        OnlineServices.Use(Address);
        Application.Browser = page => OpenedPages.Add(page.AbsoluteUri);
    }

    public static byte[] SampleVideo => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "samples", "paper-kites.mp4"));

    /// <summary>The sample video, four seconds long, with a header that claims more than seven weeks.</summary>
    public static byte[] EndlessVideo
    {
        get
        {
            byte[] video = SampleVideo;
            int movie = video.AsSpan().IndexOf("mvhd"u8);
            // In a version 0 header the duration lies 20 bytes after the start of the type name.
            // At 1000 units a second, 4294967295 units are about 49.7 days.
            BinaryPrimitives.WriteUInt32BigEndian(video.AsSpan(movie + 20), uint.MaxValue);
            return video;
        }
    }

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

    public void Configure(object remote, object? settings = null, string name = "config.json")
    {
        (remoteValues, settingValues) = (remote, JsonSerializer.SerializeToNode(settings ?? new { })!.AsObject());
        Serve(name, JsonSerializer.SerializeToUtf8Bytes(new { remote, settings }));
    }

    /// <summary>Answers with a redirect to an address, which may be on another host.</summary>
    public void Redirect(string name, string location) => redirects["/" + name] = location;

    public void List(params Dictionary<string, object>[] products) => Serve("products.json", JsonSerializer.SerializeToUtf8Bytes(
        new { products = products.Index().ToDictionary(entry => $"{entry.Index + 1}", entry => entry.Item) }));

    public int RequestsFor(string name) => requests.Count(path => path == "/" + name);

    /// <summary>Stops or starts listening.</summary>
    public void SetUp(bool up)
    {
        // Closing the listener ends its Listen loop. The replacement on the same port accepts
        // nothing until it is started.
        listener.Dispose();
        listener = new TcpListener(IPAddress.Loopback, port);
        if (up)
            Listen();
    }

    /// <summary>Tells the services' stand-in that the network is lost or back, and waits in real time until it notices.</summary>
    public void SetNetwork(bool up)
    {
        settingValues["networkDown"] = !up;
        // The whole configuration is served again, with the remote values last given to Configure.
        Serve("config.json", JsonSerializer.SerializeToUtf8Bytes(new { remote = remoteValues, settings = settingValues }));
        if (!SpinWait.SpinUntil(() => OnlineServices.IsNetworkReachable == up, TimeSpan.FromSeconds(30)))
            throw new PlaytestFailure("The game did not notice the network going " + (up ? "up" : "down"));
    }

    public void Dispose() => listener.Dispose();

    async void Listen()
    {
        // SetUp replaces the field, so each loop holds on to the listener it started with.
        var current = listener;
        current.Start();
        try
        {
            // Not awaited, so that a client left hanging does not hold up the next.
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
        // The path is the middle of three words, as in GET /config.json HTTP/1.1; with any other
        // count the connection closes unanswered.
        if ((await reader.ReadLineAsync())?.Split(' ') is not [_, var path, _])
            return;
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        requests.Enqueue(path);

        if (redirects.TryGetValue(path, out string? location))
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 302 Found\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
            return;
        }

        bool found = files.TryGetValue(path, out var file);
        byte[] body = file.Body ?? [];
        // After the minute the answer still goes out in full.
        if (file.Manner == Manner.Hangs)
            await Task.Delay(TimeSpan.FromMinutes(1));
        string head =
            $"HTTP/1.1 {(found ? "200 OK" : "404 Not Found")}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        // The head has promised the full length, so for a body of 1000 bytes the client gets 500
        // and then a closed connection.
        await stream.WriteAsync(body.AsMemory(0, file.Manner == Manner.BreaksOff ? body.Length / 2 : body.Length));
    }
}

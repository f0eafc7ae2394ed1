/*
 * Plays the web service for tests of the game's network code. One background thread accepts
 * connections and gives each its own thread, which reads a single request, takes the next queued
 * answer and closes. Tests call Give before the game asks, start the game through Serve, run
 * frames with Await and then inspect Requests. The queues are concurrent because the test and the
 * connection threads use them at the same time.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Corvalen.Tests;

/// <summary>A real HTTP server on this machine, which gives the answers a test has queued and can misbehave on the wire.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so servers in parallel tests do not collide.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Answer> answers = new();
    private readonly ConcurrentQueue<Request> requests = new();

    public LoopbackServer()
    {
        listener.Start();
        // The chosen port is known only after Start, so the address cannot be built earlier.
        Address = $"http://{listener.LocalEndpoint}";
        new Thread(Accept) { IsBackground = true }.Start();
    }

    public string Address { get; }
    /// <summary>
    /// Returns a snapshot, which does not grow when later requests arrive.
    /// </summary>
    public IReadOnlyList<Request> Requests => [.. requests];

    /// <summary>Queues answers. With none left the server says 404.</summary>
    public void Give(params Answer[] next) => Array.ForEach(next, answers.Enqueue);

    /// <summary>An empty game whose services.json names this server under a key.</summary>
    public Driver Serve(string service)
    {
        var game = Driver.Empty(new RunOptions { FrameSeconds = 0.1f });
        // The settings are written before the restart so that the restarted game finds them.
        File.WriteAllText(Path.Combine(game.DataFolder, ServiceSettings.FileName), JsonSerializer.Serialize(new Dictionary<string, string> { [service] = Address }));
        game.Restart();
        return game;
    }

    /// <summary>Runs frames until the network has brought something about. Game time stands still, so pauses can be measured.</summary>
    public static void Await(Driver game, Func<bool> condition)
    {
        // The limit runs on the wall clock, since game time is stopped during the wait.
        var watch = Stopwatch.StartNew();
        // The condition is tested before the first frame, so one that already holds runs no frame.
        for (Time.Scale = 0; !condition(); game.Step())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(60), $"Waited in vain after:\n{string.Join('\n', game.LogLines)}");
            Thread.Sleep(1);
        }
        // The scale is set to 1, not to what it was before, so a test that uses another scale must
        // set it again.
        Time.Scale = 1;
    }

    public void Dispose() => listener.Dispose();

    /// <summary>
    /// The pattern in the loop always matches, so only the exception from a disposed listener ends
    /// it.
    /// </summary>
    private void Accept()
    {
        try
        {
            while (listener.AcceptTcpClient() is var client) new Thread(() => Talk(client)) { IsBackground = true }.Start();
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    private void Talk(TcpClient client)
    {
        using var connection = client;
        try
        {
            var stream = client.GetStream();
            var request = Read(new StreamReader(stream, Encoding.Latin1));
            var answer = answers.TryDequeue(out var next) ? next : new Answer("", 404);
            // Recorded before a byte is sent, so once the game has an answer the request is
            // already in Requests.
            requests.Enqueue(request);
            if (answer.IsSilent)
            {
                // Blocks until the game hangs up or sends more, so the game sees an open
                // connection without a reply.
                stream.ReadByte();
                return;
            }
            stream.Write(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {answer.Status} Test\r\nContent-Length: {answer.Body.Length}\r\nSet-Cookie: seen=1\r\nConnection: close\r\n\r\n"));
            // The header has promised the full length, so a body of 10 bytes cut to 5 reaches the
            // game as a broken transfer.
            stream.Write(answer.Body, 0, answer.IsCutHalfWay ? answer.Body.Length / 2 : answer.Body.Length);
        }
        catch (IOException)
        {
            // The game hung up.
        }
    }

    /// <summary>
    /// Latin-1 maps each byte to one character, so Content-Length, which counts bytes, also counts
    /// characters here. An é in UTF-8 arrives as two characters and becomes one again when the
    /// bytes are decoded. Header names are kept as sent, and a repeated header keeps its last
    /// value.
    /// </summary>
    private static Request Read(StreamReader reader)
    {
        var start = (reader.ReadLine() ?? throw new IOException("No request")).Split(' ');
        Dictionary<string, string> headers = [];
        while (reader.ReadLine()?.Split(':', 2) is [var name, var value]) headers[name] = value.Trim();
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        // ReadBlock waits for the whole body, which may arrive in several pieces, where Read could
        // return early.
        if (body.Length > 0) reader.ReadBlock(body);
        return new(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    public sealed record Request(string Method, string Target, Dictionary<string, string> Headers, string Body);

    public sealed record Answer(byte[] Body, int Status = 200)
    {
        public Answer(string text, int status = 200) : this(Encoding.UTF8.GetBytes(text), status) { }

        public static Answer Silence { get; } = new("") { IsSilent = true };

        public bool IsSilent { get; init; }
        public bool IsCutHalfWay { get; init; }
    }
}

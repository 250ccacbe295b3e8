/*
 * Listens on a loopback port, reads one request per connection, records it and then answers as
 * Status, Text and Delay say. The constructor starts the Accept loop, which hands each client to
 * Serve without awaiting it, so a connection held open does not block the next. Tests change the
 * properties while the server runs, and each request uses the values in force when it has been
 * read.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lumesk.Tests.Journeys;

/// <summary>A real HTTP server on this machine, which keeps what it is sent and answers as it is told.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>As a status: keep the connection open and say nothing.</summary>
    public const int Silent = 0;

    /// <summary>As a status: close the connection without an answer.</summary>
    public const int HangUp = -1;

    /// <summary>
    /// Port 0 lets the system choose a free port, so several servers can run side by side; Address
    /// shows the chosen one.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer(string text = "{}", int status = 200)
    {
        (Text, Status) = (text, status);
        listener.Start();
        Task.Run(Accept);
    }

    public string Address => $"http://{listener.LocalEndpoint}/";

    public int Status { get; set; }

    public string Text { get; set; }

    /// <summary>No answer goes out before this is done.</summary>
    public Task Delay { get; set; } = Task.CompletedTask;

    public ConcurrentQueue<Request> Requests { get; } = new();

    /// <summary>
    /// Disposing the listener makes the waiting accept fail, which ends the loop. The clients are
    /// closed too, since silent ones are still open.
    /// </summary>
    public void Dispose()
    {
        listener.Dispose();
        clients.ToList().ForEach(client => client.Dispose());
    }

    private async Task Accept()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            clients.Add(client);
            _ = Serve(client);
        }
    }

    private async Task Serve(TcpClient client)
    {
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var head = new List<string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head.Add(line);
        }

        // Splits at the first colon and space only, so a value may contain them again. Names keep
        // their case, and a repeated header would throw.
        var headers = head.Skip(1).Select(line => line.Split(": ", 2)).ToDictionary(pair => pair[0], pair => pair[1]);
        // Content-Length counts bytes; Latin-1 turns each byte into one character, so the same
        // number fits the array.
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), provider: null)];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        // Copied before the request becomes visible, because a test that sees it may at once set
        // the answer for the next one.
        var (status, text) = (Status, Text);
        Requests.Enqueue(new Request(head[0], headers, new string(body)));
        await Delay;
        if (status > 0)
        {
            var answer = $"HTTP/1.1 {status} Answer\r\nConnection: close\r\nLocation: /elsewhere\r\n\r\n{text}";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
        }

        if (status != Silent)
        {
            client.Dispose();
        }
    }

    public sealed record Request(string Line, Dictionary<string, string> Headers, string Body);
}

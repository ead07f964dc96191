using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Rukomo.Desktop.Tests;

/// <summary>A web server on loopback that writes its answers byte for byte, so that they can be as bad as a test likes.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();

    public LoopbackServer()
    {
        listener.Start();
        Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        });
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>What is written for each path. The connection then stays open, so an unfinished answer is a slow one.</summary>
    public ConcurrentDictionary<string, byte[]> Answers { get; } = [];

    /// <summary>Nothing is answered before this is done.</summary>
    public Task Ready { get; set; } = Task.CompletedTask;

    /// <summary>All that each client has sent so far.</summary>
    public ConcurrentDictionary<TcpClient, string> Heard { get; } = [];

    public static byte[] Answer(string body, string status = "200 OK", string headers = "") => Answer(Encoding.UTF8.GetBytes(body), status, headers);

    public static byte[] Answer(byte[] body, string status = "200 OK", string headers = "") =>
        [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\n{headers}Connection: close\r\nContent-Length: {body.Length}\r\n\r\n"), .. body];

    public bool HasHeard(params string[] pieces) => Heard.Values.Any(request => pieces.All(request.Contains));

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    async Task Serve(TcpClient client)
    {
        using var _ = client;
        var stream = client.GetStream();
        var buffer = new byte[64 * 1024];
        var answered = false;
        while (await stream.ReadAsync(buffer, closing.Token) is > 0 and var length)
        {
            var request = Heard[client] = Heard.GetValueOrDefault(client) + Encoding.UTF8.GetString(buffer, 0, length);
            if (answered || !request.Contains("\r\n\r\n"))
                continue;
            answered = true;
            await Ready;
            await stream.WriteAsync(Answers.GetValueOrDefault(request.Split(' ')[1]) ?? Answer("", "404 Not Found"), closing.Token);
        }
    }
}

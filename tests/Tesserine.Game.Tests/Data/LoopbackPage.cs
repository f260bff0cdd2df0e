using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tesserine.Game.Tests;

/// <summary>A real HTTP address on this machine that always gives one answer, or with no body never answers.</summary>
sealed class LoopbackPage : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    int requests;

    public LoopbackPage(string? body, int status = 200)
    {
        listener.Start();
        // A thread of its own, as the pool may be busy with other tests for longer than the game waits.
        if (body is not null) new Thread(() => Serve(body, status)) { IsBackground = true }.Start();
    }

    public int Requests => Volatile.Read(ref requests);

    /// <summary>The header lines of the last request.</summary>
    public IReadOnlyList<string> Headers { get; private set; } = [];

    public Setup NamedBy(string setting) =>
        new() { Configuration = new Dictionary<string, string> { [setting] = $"http://{listener.LocalEndpoint}/" } };

    public void Dispose() => listener.Dispose();

    void Serve(string body, int status)
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                using var request = new StreamReader(client.GetStream());
                List<string> headers = [];
                while (request.ReadLine() is { Length: > 0 } line) headers.Add(line);
                Headers = headers;
                Interlocked.Increment(ref requests);
                client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.0 {status} Answer\r\n\r\n{body}"));
            }
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException or IOException)
        {
            // The test is over.
        }
    }
}

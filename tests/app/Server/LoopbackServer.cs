using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tavrin.App.Tests.Server;

/// <summary>A real socket for one request, which the test itself answers, or leaves unanswered.</summary>
internal sealed class LoopbackServer : IDisposable
{
    // Only there to end a test that hangs.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);
    private Socket? _client;

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/scores";
    }

    public string Address { get; }

    /// <summary>Waits for the request, up to the text that it should end with.</summary>
    public string Receive(string ending = "\r\n\r\n")
    {
        Assert.True(_listener.Server.Poll(Patience, SelectMode.SelectRead), "Nobody called.");
        _client = _listener.AcceptSocket();
        _client.ReceiveTimeout = (int)Patience.TotalMilliseconds;

        var (bytes, count) = (new byte[4096], 0);
        while (!Encoding.UTF8.GetString(bytes, 0, count).EndsWith(ending, StringComparison.Ordinal))
        {
            var received = _client.Receive(bytes.AsSpan(count));
            Assert.NotEqual(0, received);
            count += received;
        }

        return Encoding.UTF8.GetString(bytes, 0, count);
    }

    public void Answer(int status, string body) => _client!.Send(Encoding.UTF8.GetBytes(
        $"HTTP/1.1 {status} Any\r\nConnection: close\r\n" +
        $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"));

    /// <summary>Waits for the client to close or reset the connection.</summary>
    public bool IsHungUpOn() => _client!.Poll(Patience, SelectMode.SelectRead) && _client.Available == 0;

    public void Dispose()
    {
        _client?.Dispose();
        _listener.Dispose();
    }
}

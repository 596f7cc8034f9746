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

    public void Redirect(string location) => _client!.Send(Encoding.UTF8.GetBytes(
        $"HTTP/1.1 302 Found\r\nLocation: {location}\r\nConnection: close\r\nContent-Length: 0\r\n\r\n"));

    /// <summary>Sends a body that never ends, until the client hangs up.</summary>
    /// <returns>How many bytes of it were sent, some of which may never have been read.</returns>
    public long AnswerWithoutEnd()
    {
        const int ChunkBytes = 64 * 1024;
        const long MostBytes = 4L << 30;
        _client!.SendTimeout = (int)Patience.TotalMilliseconds;
        _client.Send("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\n"u8);
        byte[] chunk = [.. Encoding.ASCII.GetBytes($"{ChunkBytes:x}\r\n"), .. new byte[ChunkBytes], .. "\r\n"u8];

        var sent = 0L;
        try
        {
            while (sent < MostBytes)
                sent += _client.Send(chunk);
        }
        catch (SocketException)
        {
            // Hung up on.
        }

        return sent;
    }

    /// <summary>Waits for the client to close or reset the connection.</summary>
    public bool IsHungUpOn() => _client!.Poll(Patience, SelectMode.SelectRead) && _client.Available == 0;

    public void Dispose()
    {
        _client?.Dispose();
        _listener.Dispose();
    }
}

using System.Net.Http.Headers;
using Tavrin.Engine.Storage;
using Tavrin.Engine.Tasks;

namespace Tavrin.Engine.Web;

/// <summary>
/// A request to an http, https or file address. It is sent when it is made and runs off the main thread, which looks
/// at it now and then. It has no time-out of its own; disposing it ends it.
/// </summary>
public sealed class WebRequest : IDisposable
{
    /// <summary>Far above any picture or answer that the game asks for; a body that goes on past it fails.</summary>
    public const int MostBodyBytes = 16 << 20;

    private static readonly HttpClient Client = new()
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MostBodyBytes,
    };

    private readonly CancellationTokenSource _abort = new();

    private WebRequest(Func<CancellationToken, Task<WebResponse>> fetch) => Await(fetch(_abort.Token)).Forget();

    /// <summary>The whole answer, whatever its status; null until it has come.</summary>
    public WebResponse? Response { get; private set; }

    /// <summary>No answer will come: nobody listens there, the connection broke, or there is no such file.</summary>
    public bool HasFailed { get; private set; }

    public bool IsOver => Response is not null || HasFailed;

    /// <exception cref="UriFormatException">The address is malformed, or of another kind.</exception>
    public static WebRequest Get(string address) => new Uri(address) switch
    {
        { IsFile: true } file => new WebRequest(_ => Background.Run(() => Read(file))),
        var server => Send(HttpMethod.Get, server, null),
    };

    /// <exception cref="UriFormatException">The address is malformed, or not that of a web server.</exception>
    public static WebRequest Post(string address, byte[] body, string contentType) => Send(
        HttpMethod.Post,
        new Uri(address),
        new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue(contentType) } });

    public void Dispose() => _abort.Cancel();

    private static WebResponse Read(Uri file) =>
        new(IsSuccess: true, SmallFile.ReadAllBytes(file.LocalPath, MostBodyBytes));

    private static WebRequest Send(HttpMethod method, Uri server, HttpContent? body)
    {
        if (server.Scheme != Uri.UriSchemeHttp && server.Scheme != Uri.UriSchemeHttps)
            throw new UriFormatException($"A {method} request cannot go to a {server.Scheme} address.");

        return new WebRequest(abort => Task.Run(async () =>
        {
            using var request = new HttpRequestMessage(method, server) { Content = body };
            using var response = await Client.SendAsync(request, abort);
            return new WebResponse(response.IsSuccessStatusCode, await response.Content.ReadAsByteArrayAsync(abort));
        }));
    }

    private async Task Await(Task<WebResponse> fetching)
    {
        try
        {
            Response = await fetching;
        }
        // A server may also send the request on to an address of another kind, which is no address to the client.
        catch (Exception exception) when (exception is HttpRequestException or IOException
            or UnauthorizedAccessException or OperationCanceledException or UriFormatException)
        {
            HasFailed = true;
        }
    }
}

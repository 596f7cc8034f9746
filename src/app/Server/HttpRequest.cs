using System.Net.Mime;
using System.Text;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Tasks;
using Tavrin.Engine.Timing;
using Tavrin.Engine.Web;
using Tavrin.Framework.Files;

namespace Tavrin.App.Server;

/// <summary>
/// Text and JSON requests to a server, for the main thread. Each gives the answer's body whatever its status, the
/// empty text after a network error, and null after ten seconds of game time without an answer.
/// </summary>
public static class HttpRequest
{
    private const double TimeOutSeconds = 10;
    private const double PollSeconds = 0.01;

    public static async Task<string?> Get(string endPoint)
    {
        using var request = WebRequest.Get(endPoint);
        return await TextOf(request);
    }

    /// <param name="data">Its public fields are sent, as JSON.</param>
    public static async Task<string?> Post(string endPoint, object data)
    {
        var body = Encoding.UTF8.GetBytes(RecordJson.Write(data));
        using var request = WebRequest.Post(endPoint, body, MediaTypeNames.Application.Json);
        var text = await TextOf(request);
        if (request.Response is null)
            EngineLog.Error(request.HasFailed ? "POST:网络错误" : "POST:连接超时");
        return text;
    }

    /// <returns>The default when there is no text to parse.</returns>
    public static async Task<T?> Get<T>(string endPoint) => RecordJson.Read<T>(await Get(endPoint) ?? "");

    /// <inheritdoc cref="Get{T}"/>
    public static async Task<TReturn?> Post<TReturn>(string endPoint, object data) =>
        RecordJson.Read<TReturn>(await Post(endPoint, data) ?? "");

    private static async Task<string?> TextOf(WebRequest request)
    {
        var start = GameTime.Now;
        while (!request.IsOver && GameTime.Now - start <= TimeOutSeconds)
            await Wait.Seconds(PollSeconds);

        return request.HasFailed ? "" : request.Response?.Text;
    }
}

/*
 * Runs web requests against a real loopback socket and checks what their tasks give for good
 * answers, bad input and network failures. A test starts a request, lets the server receive it and
 * answer, and then calls Finish, which steps the host until the task is done. Two clocks are at
 * work: the socket follows real time, the time-out the game's time. Network failures come back as
 * a result and not as an exception, and the host's log shows which of them were reported.
 */
using System.Text.Json;
using Tavrin.App.Server;
using Tavrin.Engine.Timing;
using Tavrin.Engine.Web;

namespace Tavrin.App.Tests.Server;

public sealed class HttpRequestTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LoopbackServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }

    [Theory]
    [InlineData(200, "你好, player")]
    [InlineData(404, "No such song")]
    [InlineData(500, "")]
    public void A_get_gives_the_body_whatever_the_status(int status, string body)
    {
        // Receive blocks this thread, so the request has to be started first and must reach the
        // socket without a further step of the host.
        var text = HttpRequest.Get(_server.Address);
        Assert.StartsWith("GET /scores ", _server.Receive());
        _server.Answer(status, body);

        Assert.Equal(body, Finish(text));
    }

    [Fact]
    public void A_post_sends_public_fields_as_json_and_reads_the_answer_into_a_record()
    {
        var answer = HttpRequest.Post<Entry>(_server.Address, new Entry { Name = "蛋", Score = 7 });
        // The default ending is the blank line after the headers, at which the body may not have
        // arrived yet; the closing brace waits for the body too.
        var request = _server.Receive(ending: "}");
        _server.Answer(201, """{"Name":"Best","Score":9}""");

        Assert.StartsWith("POST /scores ", request);
        Assert.Contains("Content-Type: application/json\r\n", request);
        Assert.EndsWith("\r\n\r\n" + """{"Name":"蛋","Score":7}""", request);
        Assert.Equivalent(new Entry { Name = "Best", Score = 9 }, Finish(answer));
    }

    [Fact]
    public void A_malformed_address_or_answer_fails_the_task()
    {
        var answer = HttpRequest.Get<Entry>(_server.Address);
        _server.Receive();
        _server.Answer(200, "<html>");

        Assert.Throws<JsonException>(() => Finish(answer));
        // The call sits inside the lambda, so the test holds whether the exception comes from the
        // call or from its task.
        Assert.Throws<UriFormatException>(() => Finish(HttpRequest.Get("no address")));
        Assert.Throws<UriFormatException>(() => Finish(HttpRequest.Post("file:///scores", new Entry())));
    }

    [Fact]
    public void A_refused_connection_gives_the_empty_text_and_only_a_post_logs_it()
    {
        // The address was fixed when the server started, so it still names the port, on which
        // nobody listens now.
        _server.Dispose();

        Assert.Equal("", Finish(HttpRequest.Get(_server.Address)));
        Assert.Equal("", Finish(HttpRequest.Post(_server.Address, new Entry())));
        Assert.Equal(["POST:网络错误"], _host.Log.Errors);
    }

    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("data:text/plain,hello")]
    public void A_redirect_to_another_kind_of_address_fails_at_once_as_a_network_error(string location)
    {
        var text = HttpRequest.Get(_server.Address);
        _server.Receive();
        _server.Redirect(location);

        Assert.Equal("", Finish(text));
        // Far below the ten seconds of the time-out, so it was the redirect that ended the
        // request.
        Assert.InRange(GameTime.Now, 0, 1);
    }

    [Fact]
    public void A_body_that_never_ends_is_cut_off_as_a_network_error()
    {
        var text = HttpRequest.Get(_server.Address);
        _server.Receive();
        // Sending blocks whenever the client stops reading, so it runs on a worker while this
        // thread steps the host.
        var sending = Task.Run(_server.AnswerWithoutEnd);

        Assert.Equal("", Finish(text));

        // What the sockets hold on their way is a few megabytes at most.
        Assert.InRange(_host.Finish(sending), WebRequest.MostBodyBytes, 2 * WebRequest.MostBodyBytes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true, "POST:连接超时")]
    public void A_silent_server_is_hung_up_on_after_ten_seconds(bool isPost, params string[] errors)
    {
        var text = isPost ? HttpRequest.Post(_server.Address, new Entry()) : HttpRequest.Get(_server.Address);
        // A post is read to the end of its body, because IsHungUpOn counts a connection as closed
        // only when no bytes are left unread.
        _server.Receive(ending: isPost ? "}" : "\r\n\r\n");

        _host.Run(9.9);
        Assert.False(text.IsCompleted);

        // 9.9 s and at most 0.2 s more take in the tenth second. A time-out gives null, where
        // other network errors give the empty text.
        Assert.Null(_host.Finish(text, limitSeconds: 0.2));
        // The row for a get names no errors, so its time-out must leave the log empty.
        Assert.Equal(errors, _host.Log.Errors);
        Assert.True(_server.IsHungUpOn());
    }

    // The socket runs on real time, so the game's clock creeps, or it would reach the time-out first.
    private T Finish<T>(Task<T> task)
    {
        while (!task.IsCompleted)
        {
            Thread.Sleep(1);
            _host.Step(0.0001);
        }

        return _host.Finish(task);
    }

    /// <summary>
    /// System.Text.Json passes over fields unless told otherwise, so turning these into properties
    /// would leave the sending and reading of fields untested.
    /// </summary>
    public sealed class Entry
    {
        public string Name = "";
        public int Score;
    }
}

using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Tavrin.Bench.Touring;

/// <summary>
/// Lists the methods that the runtime compiles on one thread, with the time at which each began, so that a long frame
/// can be told what it compiled.
/// </summary>
internal sealed class JitLog : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords JitKeyword = (EventKeywords)0x10;
    private const string JittingStarted = "MethodJittingStarted_V1";

    private readonly ConcurrentQueue<(DateTime Time, string Method)> _compiled = new();
    private long _threadId = -1;

    /// <summary>From now on, methods compiled on the calling thread are kept.</summary>
    public void FollowThisThread() => Interlocked.Exchange(ref _threadId, ThreadId());

    /// <summary>The methods whose compiling began in this stretch of time, in order.</summary>
    public IEnumerable<string> Between(DateTime start, DateTime end) =>
        _compiled.Where(entry => entry.Time >= start && entry.Time < end).Select(entry => entry.Method);

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Verbose, JitKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs data)
    {
        if (data.EventName != JittingStarted || data.OSThreadId != Interlocked.Read(ref _threadId))
            return;

        var names = data.PayloadNames!;
        string Field(string name) => data.Payload![names.IndexOf(name)] as string ?? "";
        _compiled.Enqueue((data.TimeStamp.ToUniversalTime(),
            $"{Field("MethodNamespace")}::{Field("MethodName")} {Field("MethodSignature")}"));
    }

    [DllImport("libc.so.6", EntryPoint = "gettid")]
    private static extern int ThreadId();
}

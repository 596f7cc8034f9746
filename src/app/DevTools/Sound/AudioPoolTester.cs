/*
 * Turns a raised flag into one broadcast in the component's next frame, built from the values that
 * the properties hold by then.
 */
using Tavrin.Framework.Events;

namespace Tavrin.App.DevTools.Sound;

/// <summary>Broadcasts a request for a range of music whenever its flag is raised.</summary>
public sealed class AudioPoolTester : Component
{
    public string nextPath { get; set; } = "";

    public float startAt { get; set; }

    public float endAt { get; set; }

    public bool loop { get; set; }

    public bool switchFlag { get; set; }

    protected override void OnFrame()
    {
        if (!switchFlag)
            return;

        // Lowered before the broadcast, so a listener that raises it again gets another request in
        // a later frame.
        switchFlag = false;
        var request = new AudioEvent(
            AudioEvent.AudioAction.PlayRangeMusic, nextPath, Range: (startAt, endAt), Loop: loop);
        EventBus.BoardCast(request, multicast: true);
    }
}

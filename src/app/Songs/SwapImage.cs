using Tavrin.Engine.Tasks;
using Tavrin.Framework.Diagnostics;

namespace Tavrin.App.Songs;

/// <summary>Fades each new texture in over the last. Of those that come during a fade, the newest shows.</summary>
public sealed class SwapImage : Component
{
    private Texture? _waiting;
    private bool _isWaiting;
    private int _count;

    /// <summary>Two siblings, which take turns in front.</summary>
    public required RawImage[] images { get; init; }

    public required float fadeTime { get; init; }

    public RawImage Front => images[_count % 2];

    private RawImage Back => images[(_count + 1) % 2];

    public void SwapTo(Texture? texture) => (_waiting, _isWaiting) = (texture, true);

    public void Reset() => SwapTo(null);

    protected override void OnCreated()
    {
        Guard.AreEqual(2, images.Length);
        (Front.Color, Back.Color) = (Color.White, Theme.Unseen);
        StartRoutine(Swap);
    }

    private async Task Swap(CancellationToken stop)
    {
        while (true)
        {
            while (!_isWaiting)
                await Wait.NextFrame(stop);

            // Fading a texture in over itself would only hold up the next one.
            _isWaiting = false;
            if (_waiting == Front.Texture)
                continue;

            Back.Object.BringToFront();
            Back.Texture = _waiting;
            Back.StopTweens().FadeTo(1, fadeTime);
            await Wait.Seconds(fadeTime, stop);

            (Front.StopTweens().Texture, Front.Color) = (null, Theme.Unseen);
            _count++;
        }
    }
}

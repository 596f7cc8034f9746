using Tavrin.Engine;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Rendering.Pipelines;
using static Tavrin.Presentation.Pipeline.PostProcessing.PostFXSettings;

namespace Tavrin.Presentation.Pipeline.PostProcessing;

// The blur service: the screens' requests, and the blurred pictures that they keep by path.
public sealed partial class PostFXStack
{
    private const int MostBlurLevels = 16;
    private const int LastBlurHalvings = 5;

    // Requests only wait longer than a frame while there is no main camera.
    private const int MostWaitingBlurs = 64;

    private static readonly PerRun<Queue<BlurRequest>> blurRTQueue = new(() => []);
    private static readonly PerRun<Queue<BlurRequest>> blurTextureQueue = new(() => []);
    private static readonly PerRun<Dictionary<string, RenderTexture?>> _blurTextures = new(() => []);

    private int[]? blurMips;

    /// <summary>The registered textures by path. One is found here even before its blur has been made.</summary>
    public static IReadOnlyDictionary<string, RenderTexture?> BlurTextures => _blurTextures.Value;

    /// <summary>
    /// Asks for a blur at the end of the main camera's next render, which is before that frame's canvases.
    /// </summary>
    /// <param name="from">Null for the camera's own final picture.</param>
    /// <param name="iteration">From 1 to 16; more is softer.</param>
    public static void GetBlurTexture(RenderTexture to, Texture? from, int iteration)
    {
        var queue = (from is null ? blurRTQueue : blurTextureQueue).Value;
        if (queue.Count == MostWaitingBlurs)
            queue.Dequeue();
        queue.Enqueue(new BlurRequest(from, to, iteration));
    }

    /// <summary>A texture that this replaces is not released: a screen may still show it.</summary>
    public static void RegisterBlurTexture(string path, RenderTexture? rt)
    {
        if (BlurTextures.ContainsKey(path))
            EngineLog.Error($"Blur texture {path} already exists!");
        _blurTextures.Value[path] = rt;
    }

    /// <summary>Also releases the texture, which shows nothing from then on.</summary>
    public static void RemoveBlurTexture(string path)
    {
        if (_blurTextures.Value.Remove(path, out var texture))
            texture?.Release();
    }

    private void RunQueue(Queue<BlurRequest> queue)
    {
        while (queue.TryDequeue(out var request))
            DoBlur(request.Source, request.Target, request.Iterations);
    }

    private bool DoBlur(Texture? source, RenderTexture target, int iterations)
    {
        if (source is RenderTexture { IsReleased: true } or (not RenderTexture and { Image: null }))
        {
            EngineLog.Error("Unsupported type");
            return false;
        }

        blurMips ??= NumberedIds("_BlurTexture_TavrinRP", 2 * MostBlurLevels);
        var mips = blurMips.AsSpan(0, 2 * Math.Clamp(iterations, 1, MostBlurLevels));
        for (var i = 0; i < mips.Length; i++)
            TakeTarget(mips[i], halvings: i == mips.Length - 1 ? LastBlurHalvings : 1 + (i + 1) / 2);

        var from = source is null ? RenderTarget.Screen : source;
        for (var i = 0; i < mips.Length; i++)
        {
            Draw(from, mips[i], i % 2 == 0 ? FXPass.BloomHorizontal : FXPass.BloomVertical);
            from = mips[i];
        }

        Draw(from, target, FXPass.Copy);
        foreach (var id in mips)
            _buffer.ReleaseTemporary(id);
        return true;
    }

    private readonly record struct BlurRequest(Texture? Source, RenderTexture Target, int Iterations);
}

using Tavrin.Engine.Rendering.Shading;

namespace Tavrin.Presentation.Pipeline.PostProcessing;

/// <summary>How the main camera's picture blooms and reaches the screen.</summary>
public sealed class PostFXSettings(PostFXSettings.BloomSettings bloomSettings)
{
    /// <summary>With the passes of <see cref="FXPass"/>.</summary>
    public Shader? shader;

    public ToneMappingMode toneMappingMode;

    private Material? _material;

    public enum FXPass
    {
        BloomCombine = 0,
        BloomHorizontal = 1,
        BloomPrefilterPassFragment = 2,
        BloomVertical = 3,
        Copy = 4,
        ToneMappingACES = 5,
    }

    public enum ToneMappingMode
    {
        None = 0,
        ACES = 1,
    }

    public BloomSettings Bloom => bloomSettings;

    /// <summary>Null without a shader.</summary>
    public Material? Material => _material ??= shader is null ? null : new Material(shader);

    public struct BloomSettings
    {
        /// <summary>Levels of the pyramid, up to 16. Each doubles how far the glow reaches.</summary>
        public int maxIterations;

        /// <summary>
        /// There is no bloom when the first level would have less than twice this many pixels a side.
        /// </summary>
        public int downscaleLimit;

        /// <summary>Gamma-encoded; 1 is white.</summary>
        public float threshold;

        /// <summary>Not read: the knee is half the threshold.</summary>
        public float thresholdKnee;

        public float intensity;
    }
}

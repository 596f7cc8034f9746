/*
 * Builds the glow that Render adds during tone mapping. DoBloom checks whether bloom applies,
 * takes two targets per level, and runs BlurDownwards before CombineUpwards, which reads the
 * blurred levels. _bloomResultRT carries the id of the finished image to Render, and is meaningful
 * only after DoBloom has returned true.
 */
using Tavrin.Engine.Rendering.Shading;
using Tavrin.Gameplay.Settings;
using static Tavrin.Presentation.Pipeline.PostProcessing.PostFXSettings;

namespace Tavrin.Presentation.Pipeline.PostProcessing;

// Bloom: what is too bright is blurred down a pyramid of ever smaller images, and gathered on the way back up.
public sealed partial class PostFXStack
{
    private const int _maxBloomPyramidLevels = 16;
    private const float BloomScatter = 0.68f;
    private const float BrightestHalfFloat = 65472;
    private const float KneeOfThreshold = 0.5f;

    private readonly int[] _bloomMipUp = NumberedIds("_BloomPyramidUp", _maxBloomPyramidLevels);
    private readonly int[] _bloomMipDown = NumberedIds("_BloomPyramidDown", _maxBloomPyramidLevels);
    private readonly int _bloomParamsId = ShaderProperty.Id("_Params");
    private readonly int _bloomIntensityId = ShaderProperty.Id("_BloomIntensity");
    private int _bloomResultRT = ShaderProperty.Id("_BloomResult");

    /// <summary>When true, the caller releases <see cref="_bloomResultRT"/>.</summary>
    private bool DoBloom(int sourceId)
    {
        var bloom = Settings.Bloom;
        var levels = Math.Min(bloom.maxIterations, _maxBloomPyramidLevels);
        // For 1920 by 1080 this is 1080, so the first level is 540 high and a downscaleLimit of
        // 271 or more turns bloom off.
        var shorterSide = Math.Min(_camera.PixelSize.Width, _camera.PixelSize.Height);
        if (levels <= 0 || bloom.intensity <= 0 || shorterSide / 2 < 2 * bloom.downscaleLimit ||
            !GameplaySetting.Settings.GameplayBasicSetting.enablePostProcessEffect)
        {
            return false;
        }

        var threshold = Color.ToLinear(bloom.threshold);
        var parameters = new Vector4(BloomScatter, BrightestHalfFloat, threshold, threshold * KneeOfThreshold);
        _buffer.SetGlobal(_bloomParamsId, parameters);
        _buffer.SetGlobal(_bloomIntensityId, bloom.intensity);
        for (var level = 0; level < levels; level++)
        {
            // Both targets of a level share a size: for 1920 by 1080, 960 by 540 at level 0 and
            // 480 by 270 at level 1.
            TakeTarget(_bloomMipUp[level], halvings: level + 1);
            TakeTarget(_bloomMipDown[level], halvings: level + 1);
        }

        BlurDownwards(sourceId, levels);
        CombineUpwards(levels);

        for (var level = 0; level < levels; level++)
        {
            ReleaseUnlessResult(_bloomMipDown[level]);
            ReleaseUnlessResult(_bloomMipUp[level]);
        }

        return true;
    }

    private void BlurDownwards(int sourceId, int levels)
    {
        Draw(sourceId, _bloomMipDown[0], FXPass.BloomPrefilterPassFragment);
        for (var level = 1; level < levels; level++)
        {
            // The up target is only scratch space for the horizontal pass. The blurred level ends
            // in the down target, so CombineUpwards may overwrite the up one.
            Draw(_bloomMipDown[level - 1], _bloomMipUp[level], FXPass.BloomHorizontal);
            Draw(_bloomMipUp[level], _bloomMipDown[level], FXPass.BloomVertical);
        }
    }

    private void CombineUpwards(int levels)
    {
        // Starts at the smallest level. With three levels, down 1 and down 2 combine into up 1,
        // then down 0 and up 1 into up 0. With one level the loop is skipped and down 0 is the
        // result.
        _bloomResultRT = _bloomMipDown[levels - 1];
        for (var level = levels - 2; level >= 0; level--)
        {
            _buffer.SetGlobalImage(_fxSourceId2, _bloomResultRT);
            Draw(_bloomMipDown[level], _bloomMipUp[level], FXPass.BloomCombine);
            _bloomResultRT = _bloomMipUp[level];
        }
    }

    /// <summary>
    /// Keeps the one target that Render still has to read; Render releases it after tone mapping.
    /// </summary>
    private void ReleaseUnlessResult(int id)
    {
        if (id != _bloomResultRT)
            _buffer.ReleaseTemporary(id);
    }
}

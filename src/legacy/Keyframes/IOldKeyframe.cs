using Tavrin.Chart.Keyframes;

namespace Tavrin.Legacy.Keyframes;

/// <summary>A keyframe of a legacy chart. Lists of them are evaluated like any others.</summary>
public interface IOldKeyframe<T> : ILegacyRecord<T>, IBeatPosition, ILerp<T> where T : struct;

/// <summary>A kind of keyframe that has a stand-in for lists that hold none.</summary>
public interface IHasDefault<T>
{
    static abstract T Default { get; }
}

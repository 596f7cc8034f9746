using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Google.Protobuf.Collections;
using Tavrin.Chart;
using Tavrin.Chart.Keyframes;
using Tavrin.Framework.UnsafeContainer;
using Tavrin.Gameplay.Baking;

namespace Tavrin.Legacy.Editing;

/// <summary>Lets an editor work on any keyframe list of a chart without knowing what kind it is.</summary>
public static class ChartReflectTool
{
    private const string BeatProperty = nameof(Scale.Beat);
    private const float BeatTolerance = 1e-4f;

    /// <summary>A new keyframe message with the list's value at a beat; null for what is no message's list.</summary>
    public static object? LerpByFloatProperty(object? list, float beat)
    {
        if (!IsRepeatField(list, out var messages, out _))
            return null;

        // The list's run-time type picks each overload on the way there and back.
        var message = EvaluateAndDispose(EcsConverter.Do((dynamic)messages), beat);
        message.Beat = beat;
        return message;
    }

    public static bool IsRepeatField(
        object? obj, [NotNullWhen(true)] out IList? list, [NotNullWhen(true)] out Type? nestedType)
    {
        list = obj is not null && ReflectTool.IsMadeFrom(obj.GetType(), typeof(RepeatedField<>)) ? (IList)obj : null;
        nestedType = list is null ? null : ReflectTool.GetNestedType(list);
        return list is not null && nestedType is not null;
    }

    public static bool IsBeatExist(object? list, float beat)
    {
        if (!IsRepeatField(list, out var messages, out var nestedType))
            throw new ArgumentException("Not a list");

        return nestedType.GetProperty(BeatProperty) is { } property
            && messages.Cast<object>().Any(item => MathF.Abs((float)property.GetValue(item)! - beat) < BeatTolerance);
    }

    /// <summary>Sorts in place, keeping the order of equals. Elements without the property stay as they are.</summary>
    public static void SortByFloatProperty(IList? list, string propertyName)
    {
        if (list is not { Count: > 1 } || ReflectTool.GetNestedType(list).GetProperty(propertyName) is not { } property)
            return;

        var sorted = list.Cast<object>().OrderBy(item => (float)property.GetValue(item)!).ToArray();
        for (var i = 0; i < sorted.Length; i++)
            list[i] = sorted[i];
    }

    /// <summary>The first beat at which to hit the note at a path in the current chart.</summary>
    public static float GetNoteHitBeat(string? path)
    {
        if (string.IsNullOrEmpty(path))
            throw new NullReferenceException("Path is null or empty");

        return ObjectNavigator.GetValue(ChartContainer.Chart!, path) switch
        {
            null => throw new NullReferenceException("Invalid path:null object"),
            Tap tap => tap.EndBeat,
            Slide slide => slide.EndBeat,
            Hold hold => hold.HorizonPositions[0].Beat,
            Drag drag => drag.HorizonPositions[0].Beat,
            _ => throw new ArgumentOutOfRangeException(null, $"Path:{path} is not a note type"),
        };
    }

    private static object EvaluateAndDispose<T>(Native1DArray<T> keyframes, float beat)
        where T : unmanaged, IBeatPosition, ILerp<T>
    {
        using (keyframes)
            return EcsToPb.FromPB((dynamic)Lerp.NativeLerp(keyframes, beat));
    }

    // Control points hold arrays of their own. Between keyframes the value has a new one; outside them it is the
    // nearest keyframe itself, which must be read before it is freed and must not be freed twice.
    private static ControlPoint EvaluateAndDispose(Native1DArray<ControlPointStateForEcs> keyframes, float beat)
    {
        var value = Lerp.NativeLerp(keyframes, beat);
        var message = EcsToPb.FromPB(value);

        if (!keyframes.Any(keyframe => keyframe.Equals(value)))
            value.Dispose();
        foreach (ref var keyframe in keyframes.AsSpan())
            keyframe.Dispose();
        keyframes.Dispose();
        return message;
    }
}

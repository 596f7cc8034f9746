using System.Diagnostics.CodeAnalysis;
using Tavrin.Engine.Scenes;
using Tavrin.Framework.Logging;

namespace Tavrin.Framework.Diagnostics;

/// <summary>Assertions against programming faults. They throw, and nothing is meant to catch them.</summary>
public static class Guard
{
    private const string NotEqual = "Values are not equal";
    private const float RelativeTolerance = 1e-6f;
    private const float AbsoluteTolerance = 8 * float.Epsilon;

    public static void NotNull<T>([NotNull] T obj)
    {
        if (obj is null)
            throw IsNull<T>();
    }

    public static void NotNull<T1, T2>([NotNull] T1 obj1, [NotNull] T2 obj2)
    {
        NotNull(obj1);
        NotNull(obj2);
    }

    public static void NotNull<T1, T2, T3>([NotNull] T1 obj1, [NotNull] T2 obj2, [NotNull] T3 obj3)
    {
        NotNull(obj1, obj2);
        NotNull(obj3);
    }

    public static void NotNull<T1, T2, T3, T4>(
        [NotNull] T1 obj1, [NotNull] T2 obj2, [NotNull] T3 obj3, [NotNull] T4 obj4)
    {
        NotNull(obj1, obj2, obj3);
        NotNull(obj4);
    }

    public static T GetComponentNotNull<T>(SceneObject? t) where T : class => t?.Find<T>() ?? throw IsNull<T>();

    public static void IsTrue([DoesNotReturnIf(false)] bool flag) => Require(flag, "Asset flag->true failed");

    public static void AreEqual(int a, int b) => Require(a == b, NotEqual);

    /// <summary>Allows for rounding: a difference below a millionth of the larger value.</summary>
    public static void AreEqual(float a, float b)
    {
        var tolerance = MathF.Max(RelativeTolerance * MathF.Max(MathF.Abs(a), MathF.Abs(b)), AbsoluteTolerance);
        Require(MathF.Abs(b - a) < tolerance, NotEqual);
    }

    /// <summary>Asserts that <paramref name="source"/> is the greater of the two.</summary>
    public static void Greater(int expected, int source) =>
        Require(source > expected, "Value is less or equal than expected");

    private static void Require([DoesNotReturnIf(false)] bool condition, string failure)
    {
        if (!condition)
            throw new AssertionException(failure);
    }

    private static NullReferenceException IsNull<T>() => new($"{typeof(T).Name} is null");

    /// <summary>A failed assertion. Its reason goes to <see cref="Log"/> and is not kept.</summary>
    public sealed class AssertionException : Exception
    {
        public AssertionException(string message) => Log.Error(message);
    }
}

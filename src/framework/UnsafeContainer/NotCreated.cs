namespace Tavrin.Framework.UnsafeContainer;

/// <summary>The error of an unmanaged container that is used before its construction or after its disposal.</summary>
internal static class NotCreated
{
    public static Exception Error(string container) =>
        new AccessViolationException($"{container}:Not Create, Create first");
}

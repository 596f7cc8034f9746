using System.Collections.Concurrent;

namespace Tavrin.Engine.Rendering.Shading;

/// <summary>Numbers for the names of shader values and temporary targets, so that no frame compares texts.</summary>
public static class ShaderProperty
{
    private static readonly ConcurrentDictionary<string, int> Ids = [];
    private static int _lastId;

    public static int Id(string name) => Ids.GetOrAdd(name, static _ => Interlocked.Increment(ref _lastId));
}

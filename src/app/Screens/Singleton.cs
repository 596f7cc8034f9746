using Tavrin.Engine;

namespace Tavrin.App.Screens;

/// <summary>The one instance of a model class. It is made on first use and outlives the scenes.</summary>
public static class Singleton<T> where T : new()
{
    private static readonly PerRun<T> Instance = new(ValueFactory);

    public static T Data => Instance.Value;

    private static T ValueFactory() => new();
}

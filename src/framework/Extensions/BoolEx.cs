namespace Tavrin.Framework.Extensions;

/// <summary>Shorthands for switches.</summary>
public static class BoolEx
{
    /// <summary>Flips the value in place and returns the new one.</summary>
    public static bool Toggle(this ref bool value) => value = !value;
}

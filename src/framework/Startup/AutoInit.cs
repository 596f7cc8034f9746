namespace Tavrin.Framework.Startup;

/// <summary>
/// Marks a class whose static <c>PreAutoInit</c> and <c>AutoInit</c> steps, public or not, run at start-up.
/// It may have either, both or neither, and must be handed to <see cref="AutoBind.Auto"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AutoInit : Attribute;

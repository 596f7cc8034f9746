namespace Tavrin.Framework.Singletons;

/// <summary>A scene must hold this component. Only an <see cref="EditorRuntimeCheck"/> checks that it does.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class AtLeastOneInstance : Attribute;

/// <summary>A scene must hold exactly one of this component.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class OnlyOneInstance : AtLeastOneInstance;

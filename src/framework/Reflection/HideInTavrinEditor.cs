namespace Tavrin.Framework.Reflection;

/// <summary>Marks a record's property as one that a chart editor must not show.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class HideInTavrinEditor : Attribute;

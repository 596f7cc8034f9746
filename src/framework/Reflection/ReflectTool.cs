using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Framework.Reflection;

/// <summary>Answers questions about lists whose type is known only at run time.</summary>
public static class ReflectTool
{
    /// <summary>The first type argument of the object's type: a list's element type.</summary>
    public static Type GetNestedType(object obj) =>
        obj.GetType().GenericTypeArguments is [var first, ..]
            ? first
            : throw new ArgumentException($"ReflectTool:{obj.GetType().Name} has no type argument", nameof(obj));

    /// <summary>True for a <see cref="List{T}"/> alone; a message's repeated field is not one.</summary>
    public static bool IsIList(
        object? obj, [NotNullWhen(true)] out IList? list, [NotNullWhen(true)] out Type? nestedType)
    {
        list = obj is IList candidate && IsMadeFrom(obj.GetType(), typeof(List<>)) ? candidate : null;
        nestedType = list is null ? null : GetNestedType(list);
        return nestedType is not null && list is not null;
    }

    public static bool IsMadeFrom(Type type, Type genericDefinition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == genericDefinition;
}

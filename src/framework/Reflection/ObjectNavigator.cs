/*
 * Walks an object graph by reflection, one path block at a time: a block that parses as an integer
 * indexes a list, and any other names a public member. Reading goes through GetValue, which turns
 * a missing member or an index past the end into null. Edits go through Follow, which throws when
 * a member is missing or when a null stands before a further block. SetValue accepts properties
 * and fields, while the list edits follow properties only. The class keeps no state, so each call
 * starts again from the root.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Google.Protobuf.Collections;

namespace Tavrin.Framework.Reflection;

/// <summary>
/// Reads and edits an object graph by a path of public member names and list indices, such as "Lines/2/Notes/0".
/// </summary>
public static class ObjectNavigator
{
    private const char Separator = '/';
    private const string NoSuchPath = "Path error:not suit path";

    /// <summary>The value at the path, or null when the path leads nowhere.</summary>
    public static object? GetValue(object rootObject, string address)
    {
        RequireAddressAndRoot(rootObject, address);

        // Once a step gives null, the remaining blocks keep it null, so a path that breaks off
        // early ends the same way as one whose last member is missing.
        var current = rootObject;
        foreach (var block in BlockSplitter(address))
        {
            if (TryParseIndex(block, out var index))
                current = current is IList list && index < list.Count ? list[index] : null;
            else
                current = current is null ? null : Read(current, FindMember(current, block));
        }

        return current;
    }

    /// <summary>Sets the value at the path and returns what is then read back from it.</summary>
    public static object? SetValue(object rootObject, string address, object? newValue)
    {
        var blocks = BlockSplitter(address);
        // Stops one block short to get the owner of the target: for "Lines/2/Notes/0" this is the
        // Notes list, and 0 is then the index to set. A path of one block leaves the root itself
        // as owner.
        var owner = Follow(rootObject, blocks[..^1], FindMember) ?? throw new NullReferenceException(NoSuchPath);
        if (TryParseIndex(blocks[^1], out var index))
        {
            var list = (IList)owner;
            list[index] = newValue;
            return list[index];
        }

        var member = FindMember(owner, blocks[^1]) ?? throw new NullReferenceException(NoSuchPath);
        if (member is PropertyInfo property)
            property.SetValue(owner, newValue);
        else
            ((FieldInfo)member).SetValue(owner, newValue);

        // Reads the member again rather than returning newValue, so the caller sees what a
        // property setter actually stored.
        return Read(owner, member);
    }

    /// <summary>Inserts into the list at the path; an index past its end appends. False when it is no list.</summary>
    public static bool TryAddToList(object rootObject, string address, int index, object addObject)
    {
        if (string.IsNullOrEmpty(address))
            throw new ArgumentNullException("PbNavigator:Address is null or empty");
        ArgumentNullException.ThrowIfNull(rootObject, "PbNavigator:Root object is null or empty");
        ArgumentNullException.ThrowIfNull(addObject, "PbNavigator:AddObject object is null or empty");
        if (index < 0)
            throw new ArgumentOutOfRangeException(null, "PbNavigator:Index is minus than zero");

        // Here the whole path names the list, and the position comes separately in index, unlike
        // in TryRemoveFromList, where the last block is the position.
        if (Follow(rootObject, BlockSplitter(address), FindProperty) is not IList list)
            return false;

        // The types must be equal; an instance of a derived type is refused too.
        if (ReflectTool.GetNestedType(list) != addObject.GetType())
            throw new ArrayTypeMismatchException("PbNavigator:Type mismatch");

        // With three elements, an index of 1 inserts before the second, and 9 is cut to 3, which
        // appends.
        list.Insert(Math.Min(index, list.Count), addObject);
        return true;
    }

    /// <summary>Removes the list element that the path ends at.</summary>
    public static bool TryRemoveFromList(object rootObject, string address, bool canRemoveLast)
    {
        RequireAddressAndRoot(rootObject, address);

        var blocks = BlockSplitter(address);
        // Without canRemoveLast, a list of one element is left alone and the result is false. An
        // index past the end is not caught here, so RemoveAt throws.
        if (Follow(rootObject, blocks[..^1], FindProperty) is not IList list
            || !TryParseIndex(blocks[^1], out var index)
            || (!canRemoveLast && list.Count <= 1))
        {
            return false;
        }

        list.RemoveAt(index);
        return true;
    }

    /// <summary>
    /// Also false when the path exists but its value is null.
    /// </summary>
    public static bool Valid(object obj, string? path) =>
        !string.IsNullOrEmpty(path) && GetValue(obj, path) is not null;

    /// <summary>
    /// Values are read lazily, as the caller enumerates, so they reflect the object at that moment.
    /// </summary>
    public static IEnumerable<(PropertyInfo Property, object? Value)> GetProperties(object obj) =>
        ReadProperties(obj, _ => true);

    public static IEnumerable<(PropertyInfo Property, object? Value)> GetRepeatedFields(object obj) =>
        ReadProperties(obj, type => ReflectTool.IsMadeFrom(type, typeof(RepeatedField<>)));

    public static string[] BlockSplitter(string address, char splitter = Separator) => address.Split(splitter);

    /// <summary>
    /// The invariant culture makes paths parse alike on every machine. A sign or surrounding spaces
    /// are accepted, so "-1" counts as an index.
    /// </summary>
    public static bool TryParseIndex(string block, out int index) =>
        int.TryParse(block, NumberStyles.Integer, CultureInfo.InvariantCulture, out index);

    /// <summary>The index that the path ends in, or -1.</summary>
    public static int GetFinalIndex(string? path) =>
        path is not null && TryParseIndex(BlockSplitter(path)[^1], out var index) ? index : -1;

    /// <summary>The path without its last block; null for an empty path.</summary>
    public static string? GetLastLevel(string? path, char splitter = Separator) =>
        string.IsNullOrEmpty(path) ? null : path[..Math.Max(0, path.LastIndexOf(splitter))];

    private static void RequireAddressAndRoot(object rootObject, string address)
    {
        if (string.IsNullOrEmpty(address))
            throw new ArgumentNullException("PbNavigator:address is null or empty");
        ArgumentNullException.ThrowIfNull(rootObject, "PbNavigator:root object is null or empty");
    }

    // For edits, where a path that leads nowhere is a fault.
    private static object? Follow(object? current, string[] blocks, Func<object, string, MemberInfo?> find)
    {
        // The null check comes before each step, not after the last, so the result itself may be
        // null and callers must test it. With no blocks, the starting object comes back unchanged.
        foreach (var block in blocks)
        {
            var owner = current ?? throw new NullReferenceException(NoSuchPath);
            current = TryParseIndex(block, out var index)
                ? ((IList)owner)[index]
                : Read(owner, find(owner, block) ?? throw new NullReferenceException(NoSuchPath));
        }

        return current;
    }

    private static MemberInfo? FindProperty(object owner, string name) => owner.GetType().GetProperty(name);

    /// <summary>
    /// A property wins over a field of the same name.
    /// </summary>
    private static MemberInfo? FindMember(object owner, string name) =>
        FindProperty(owner, name) ?? owner.GetType().GetField(name);

    /// <summary>
    /// A null member reads as null, which is how GetValue gets its answer for an unknown name.
    /// </summary>
    private static object? Read(object owner, MemberInfo? member) => member switch
    {
        PropertyInfo property => property.GetValue(owner),
        FieldInfo field => field.GetValue(owner),
        _ => null,
    };

    private static IEnumerable<(PropertyInfo, object?)> ReadProperties(object obj, Func<Type, bool> isWanted)
    {
        foreach (var property in obj.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // An indexer has no one value to read.
            if (isWanted(property.PropertyType) && property.GetIndexParameters().Length == 0)
                yield return (property, property.GetValue(obj));
        }
    }
}

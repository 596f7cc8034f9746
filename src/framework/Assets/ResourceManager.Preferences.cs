/*
 * Stores single values in the preference store and reads them back by type. Booleans are kept as 1
 * or 0 and enumerations as member names, so a load must ask for the type that was stored.
 */
using Tavrin.Engine.Storage;

namespace Tavrin.Framework.Assets;

// Single values by key: enumerations, floats, integers, booleans and texts.
public sealed partial class ResourceManager
{
    public static void StoreToPreferences(string key, object value)
    {
        // An unsupported value throws before Set is called, so the stored value stays as it was.
        // Renaming an enumeration member makes its stored name unreadable.
        Preferences.Set<IConvertible>(key, value switch
        {
            null => throw new NullReferenceException("The object to store in the preference store is null"),
            Enum member => member.ToString(),
            bool flag => flag ? 1 : 0,
            float or int or string => (IConvertible)value,
            _ => throw CannotStore(value.GetType()),
        });
        Preferences.Save();
    }

    /// <summary>Null when the key is not stored, or its text names no member of the enumeration.</summary>
    public static object? LoadFromPreferences(string key, Type type)
    {
        if (string.IsNullOrEmpty(key))
            throw new NullReferenceException("Key is null or empty");
        if (type is null)
            throw new NullReferenceException("Type is null or empty");

        // Checked first, because the defaults below would make a missing key look like a stored 0
        // or empty text.
        if (!Preferences.Has(key))
            return null;

        // Must come before the switch: GetTypeCode gives an enumeration the code of its underlying
        // type, so its name would be read as an Int32.
        if (type.IsEnum)
            return Enum.TryParse(type, Preferences.Get(key, ""), out var member) ? member : null;

        return Type.GetTypeCode(type) switch
        {
            TypeCode.Single => Preferences.Get(key, 0f),
            TypeCode.Int32 => Preferences.Get(key, 0),
            TypeCode.Boolean => Preferences.Get(key, 0) != 0,
            TypeCode.String => Preferences.Get(key, ""),
            _ => throw CannotStore(type),
        };
    }

    private static ArgumentOutOfRangeException CannotStore(Type type) =>
        new(null, $"{type.Name} cannot be stored in the preference store");
}

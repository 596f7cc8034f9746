/*
 * Turns a CSV asset into row objects, or stops start-up with a StartupException that names the
 * table. Read loads the text by its address, finds the key column in the first row, drops the rows
 * without a key through HasKey and deserializes the rest. Trouble words the exceptions, and
 * ConfigManager calls it too when the chapter table has no rows.
 */
using Tavrin.Engine;
using Tavrin.Engine.Assets;
using Tavrin.Engine.Logging;
using Tavrin.Framework.Assets;
using Tavrin.Framework.Csv;

namespace Tavrin.App.Catalogue;

/// <summary>Reads a table that the game cannot start without.</summary>
internal static class Table
{
    /// <param name="keyColumn">The column without which the text cannot be this table.</param>
    /// <exception cref="StartupException">It is missing or malformed.</exception>
    public static T[] Read<T>(string address, string keyColumn) where T : class, new()
    {
        var asset = ResourceManager.Load<TextAsset>(address) ?? throw Trouble(address, "is missing.");
        ResourceManager.Release(asset);
        try
        {
            var rows = CSVReader.ParseCSV(asset.Text, table: address);
            var key = rows is [var header, ..] ? Array.IndexOf(header, keyColumn) : -1;
            if (key < 0)
                throw Trouble(address, $"has no column {keyColumn}.");

            // The header row passes the filter as well, because its key cell holds the column's
            // own name, so Deserialize still receives the column names first.
            return CSVReader.Deserialize<T>([.. rows.Where(row => HasKey(address, row, key, keyColumn))]);
        }
        catch (Exception error) when (error is not StartupException)
        {
            throw Trouble(address, $"is malformed: {error.Message}");
        }
    }

    public static StartupException Trouble(string address, string what) => new($"The table {address} {what}");

    private static bool HasKey(string address, string[] row, int key, string keyColumn)
    {
        if (key < row.Length && row[key].Length > 0)
            return true;

        // A wholly blank row is dropped in silence, and one with content but no key is logged
        // before it is dropped.
        if (row.Any(cell => cell.Length > 0))
            EngineLog.Error($"A row of {address} has no {keyColumn} and is skipped: {string.Join(',', row)}");
        return false;
    }
}

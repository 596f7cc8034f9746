using System.Globalization;
using System.Reflection;
using Tavrin.Engine.Logging;

namespace Tavrin.Framework.Csv;

/// <summary>
/// Turns a table into records by matching its header to their fields, public or not. Numbers read the same in
/// every locale.
/// </summary>
public static class CSVReader
{
    private const char Comma = ',';

    /// <param name="table">Its name, for the warning about a quote that is never closed.</param>
    public static List<string[]> ParseCSV(string text, char separator = Comma, string? table = null)
    {
        var parser = new CsvParser(text, separator);
        var rows = parser.Parse();
        if (parser.UnclosedQuote >= 0)
            EngineLog.Warning(UnclosedQuoteWarning(parser, table));

        return rows;
    }

    /// <inheritdoc cref="ParseCSV"/>
    public static T[] Deserialize<T>(string text, string? table = null) where T : class, new() =>
        Deserialize<T>(ParseCSV(text, Comma, table));

    public static T[] Deserialize<T>(List<string[]> rows) where T : class, new() => (T[])CreateArray(typeof(T), rows);

    /// <summary>Fills one record from rows that each hold a field's name and its value.</summary>
    public static T DeserializeIdValue<T>(string text, int id_col = 0, int value_col = 1) where T : class, new() =>
        DeserializeIdValue<T>(ParseCSV(text), id_col, value_col);

    public static T DeserializeIdValue<T>(List<string[]> rows, int id_col = 0, int value_col = 1)
        where T : class, new() =>
        (T)CreateIdValue(typeof(T), rows, id_col, value_col);

    /// <summary>One record for each row below the header whose first cell is not empty.</summary>
    public static Array CreateArray(Type type, List<string[]> rows)
    {
        if (rows.Count == 0)
            throw new InvalidDataException("CSVReader:The table has no header row");

        var table = ColumnsOf(rows[0]);
        var records = RowsWithCellAt(0, rows).Select(row => Create(row, table, type)).ToArray();
        var result = Array.CreateInstance(type, records.Length);
        records.CopyTo(result, 0);
        return result;
    }

    public static object Create(string[] cols, Dictionary<string, int> table, Type type)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var field in FieldsOf(type))
        {
            if (table.TryGetValue(field.Name, out var column) && column < cols.Length)
                SetValue(record, field, cols[column]);
        }

        return record;
    }

    public static object CreateIdValue(Type type, List<string[]> rows, int id_col = 0, int val_col = 1)
    {
        var record = Activator.CreateInstance(type)!;
        var rowsById = RowsWithCellAt(id_col, rows).ToDictionary(row => row[id_col].TrimEnd());
        foreach (var field in FieldsOf(type))
        {
            if (!rowsById.TryGetValue(field.Name, out var row))
                EngineLog.Info($"Miss {field.Name}");
            else if (val_col < row.Length)
                SetValue(record, field, row[val_col]);
        }

        return record;
    }

    /// <summary>An empty cell, or one that names no member of an enumeration, leaves the field alone.</summary>
    public static void SetValue(object v, FieldInfo fieldinfo, string value)
    {
        if (value.Length > 0 && ParseCell(value, fieldinfo.FieldType) is { } parsed)
            fieldinfo.SetValue(v, parsed);
    }

    private static object? ParseCell(string cell, Type type)
    {
        if (type.IsArray)
            return ParseArray(cell.Split(Comma), type.GetElementType()!);

        if (type.IsEnum)
            return Enum.TryParse(type, cell, out var member) ? member : null;

        // A spreadsheet may write 3.0 for 3. The conversion rounds to the nearest integer, halves to even.
        if (cell.Contains('.') && (type == typeof(short) || type == typeof(int) || type == typeof(long)))
            return ConvertTo(type, float.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture));

        return ConvertTo(type, cell);
    }

    private static Array ParseArray(string[] parts, Type elementType)
    {
        var array = Array.CreateInstance(elementType, parts.Length);
        for (var i = 0; i < parts.Length; i++)
            array.SetValue(ConvertTo(elementType, parts[i]), i);

        return array;
    }

    private static object ConvertTo(Type type, object value) =>
        Convert.ChangeType(value, type, CultureInfo.InvariantCulture);

    // A column answers to its header as written, and to the header's letters and digits in lower case.
    private static Dictionary<string, int> ColumnsOf(string[] header)
    {
        var table = new Dictionary<string, int>();
        foreach (var (column, name) in header.Index())
        {
            table.Add(name, column);
            table.TryAdd(string.Concat(name.Where(char.IsAsciiLetterOrDigit)).ToLowerInvariant(), column);
        }

        return table;
    }

    // Such a quote takes all the rows after it into its cell, which would otherwise go without a word.
    private static string UnclosedQuoteWarning(CsvParser parser, string? table)
    {
        var (number, line) = parser.UnclosedQuoteLine();
        return $"{(table is null ? "A table" : $"The table {table}")} has a quote on line {number} " +
            $"that is never closed, so all that follows it is read as one cell: {line}";
    }

    private static IEnumerable<string[]> RowsWithCellAt(int column, List<string[]> rows) =>
        rows.Skip(1).Where(row => row[column].Length > 0);

    private static FieldInfo[] FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
}

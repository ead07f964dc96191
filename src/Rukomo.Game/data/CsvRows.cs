/*
 * Turns the text of one CSV file into a list of objects, using reflection to match columns to
 * properties by exact name. Read checks the header, then builds one row at a time and hands each
 * cell to Parse, which passes array cells to ParseArray, which in turn calls Parse for each entry.
 * A null from either means the cell is unreadable, and Read turns it into a ContentException.
 */
using System.Globalization;
using nietras.SeparatedValues;

namespace Rukomo.Game;

/// <summary>Reads CSV text into rows whose properties are named as the columns. Array cells are joined by "|".</summary>
static class CsvRows
{
    /// <summary>Rows are numbered as in a spreadsheet, where the header is row 1.</summary>
    public const int FirstRow = 2;

    public static List<TRow> Read<TRow>(string file, string text)
    {
        List<TRow> rows = [];
        try
        {
            using var reader = Sep.New(',').Reader(options => options with { Unescape = true }).FromText(text);
            var columns = typeof(TRow).GetProperties();
            // Extra columns in the file are ignored; only a property without a column is an error.
            if (Array.Find(columns, column => !reader.Header.ColNames.Contains(column.Name)) is { } missing)
                throw new ContentException(file, $"the column {missing.Name} is missing", row: 1);
            foreach (var cells in reader)
            {
                var row = Activator.CreateInstance<TRow>();
                foreach (var column in columns)
                {
                    var cell = cells[column.Name].ToString();
                    // The count of finished rows gives the position: with two rows read, a bad
                    // cell in the third is reported as row 2 + 2 = 4.
                    column.SetValue(row, Parse(cell, column.PropertyType)
                        ?? throw new ContentException(file, $"\"{cell}\" is no value for {column.Name}", FirstRow + rows.Count));
                }
                rows.Add(row);
            }
            return rows;
        }
        catch (Exception exception) when (exception is InvalidDataException or ArgumentException)
        {
            throw new ContentException(file, "the row's cells do not match the header", FirstRow + rows.Count);
        }
    }

    static object? Parse(string cell, Type type)
    {
        // In an int[] property, 3|7 becomes two entries. An empty cell still splits into one empty
        // entry, so a number array rejects it.
        if (type.GetElementType() is { } entryType)
            return ParseArray(cell.Split('|'), entryType);
        // The Float style refuses thousands separators, so 1,5 is rejected instead of being read
        // as 15.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => int.TryParse(cell, CultureInfo.InvariantCulture, out var whole) ? whole : null,
            TypeCode.Single => float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var single) ? single : null,
            TypeCode.Double => double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null,
            TypeCode.Boolean => bool.TryParse(cell, out var flag) ? flag : null,
            _ => cell.Replace("\\n", "\n"),
        };
    }

    static Array? ParseArray(string[] entries, Type entryType)
    {
        var values = Array.CreateInstance(entryType, entries.Length);
        for (var i = 0; i < entries.Length; i++)
        {
            if (Parse(entries[i], entryType) is not { } value)
                return null;
            values.SetValue(value, i);
        }
        return values;
    }
}

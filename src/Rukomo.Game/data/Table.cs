namespace Rukomo.Game;

/// <summary>A data table: one CSV file, or a folder of them with one sheet to a file.</summary>
/// <exception cref="ContentException">A file is missing or malformed.</exception>
public abstract class Table<TRow>
{
    protected Table(IContent content, string path)
    {
        var files = content.Paths.Where(file => file.StartsWith(path + "/", StringComparison.Ordinal)).DefaultIfEmpty(path + ".csv");
        sheets = [.. files.Select(file => new Sheet(file, CsvRows.Read<TRow>(file, content.Read(file))))];
        param = [.. sheets.SelectMany(sheet => sheet.list)];
    }

    public IReadOnlyList<Sheet> sheets { get; }

    /// <summary>The rows of all the sheets, in order.</summary>
    public IReadOnlyList<TRow> param { get; }

    public sealed record Sheet(string File, IReadOnlyList<TRow> list)
    {
        public string name => Path.GetFileNameWithoutExtension(File);
    }
}

namespace Rukomo.Playtest;

/// <summary>One look over a set of content, collecting complaints that name file, row and cause.</summary>
public sealed class ContentAudit
{
    /// <summary>As in a spreadsheet, the header is row 1.</summary>
    const int FirstRow = 2;

    readonly List<string> complaints = [];

    ContentAudit(IContent content)
    {
        Tables = Tables.Of(content);
        Assets = RukomoGame.OpenAssets(content, AppContext.BaseDirectory);
    }

    internal Tables Tables { get; }
    internal Assets Assets { get; }

    /// <summary>The tables and texts, which is quick.</summary>
    public static List<string> Data(IContent content) => Run(content, CheckData);

    /// <summary>Also draws every picture, plays every sound and opens every screen.</summary>
    public static List<string> Everything(IContent content) => Run(content, audit =>
    {
        CheckData(audit);
        MediaCheck.Run(audit);

        // Broken content would only stop the game at a fault that is already named.
        if (audit.complaints.Count == 0)
            ScreenCheck.Run(audit);
    });

    /// <summary>A table's rows, each with a way to complain about it.</summary>
    internal IEnumerable<(TRow Row, Place At)> Rows<TRow>(Table<TRow> table) =>
        table.sheets.SelectMany(sheet => sheet.list.Select((row, index) => (row, new Place(this, sheet.File, FirstRow + index))));

    internal Place In(string file) => new(this, file, null);

    static void CheckData(ContentAudit audit)
    {
        var texts = new TextCheck(audit);
        new ReferenceCheck(audit, texts).Run();
        texts.Finish();

        // Following broken references would only repeat them in other words.
        if (audit.complaints.Count == 0)
            new ReachCheck(audit).Run();
    }

    static List<string> Run(IContent content, Action<ContentAudit> check)
    {
        try
        {
            var audit = new ContentAudit(content);
            check(audit);
            return audit.complaints;
        }
        catch (ContentException malformed)
        {
            return [malformed.Message];
        }
    }

    /// <summary>A file, or a row of one.</summary>
    internal readonly record struct Place(ContentAudit Audit, string File, int? Row)
    {
        public void Demand(bool holds, string otherwise)
        {
            if (holds)
                return;
            lock (Audit.complaints)
                Audit.complaints.Add(new ContentException(File, otherwise, Row).Message);
        }
    }
}

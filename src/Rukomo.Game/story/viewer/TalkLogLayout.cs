/*
 * Lays out the notebook that holds the log, and the template from which TalkLog spawns its rows. A
 * row starts without a proper height, because that depends on its text: TalkLog.Add fills in the
 * texts first and then calls Fit.
 */
using static Rukomo.Game.Kit;

namespace Rukomo.Game;

/// <summary>The log of a character talk: a page of the assistant's notebook.</summary>
static class TalkLogLayout
{
    const float RowWidth = 560;
    const float TextWidth = 464;
    const float TextX = 44;
    const float NameHeight = 28;
    const float MarkerSize = 64;

    static readonly TextStyle NameStyle = TextStyle.Small.Left() with { Color = Palette.Alert };
    static readonly TextStyle LineStyle = TextStyle.Body.Left() with { Size = 22, Vertical = Align.Start };
    /// <summary>
    /// The pivot is at the top, so everything in a row hangs at negative heights. The spoken line
    /// has height 0 until Fit measures it.
    /// </summary>
    static readonly Template Row = new(() => new SceneObject("SECTION_log", RowWidth)
    {
        Picture("IMAGE_chaMarker/image_chaMarker", null, MarkerSize).At(-246, -MarkerSize / 2),
        Picture("IMAGE_logArrow", "story/logArrow").At(-203, -MarkerSize / 2),
        Text("TEXT_chaName/text_chaName", "", NameStyle, TextWidth, NameHeight).At(TextX, -NameHeight / 2),
        Text("TEXT_logTalk/text_logTalk", "", LineStyle, TextWidth, 0).At(TextX, 0),
    }.Pivoted(0.5f, 1));

    public static SceneObject Notebook() => new("SECTION_notebook")
    {
        Picture("IMAGE_page", "story/notebook"),
        ScrollList("SCROLL_log", RowWidth, 292, out _, spacing: 12).At(0, -10).Keep(out ScrollView scroll)
            .Set<ScrollView>(view => view.IsDraggable = false)
            .Set<Column>(rows => rows.PaddingTop = 26),
        Picture("IMAGE_binding", "story/notebookBinding").At(0, 142),
        new TalkLog { scroll = scroll, nodeBase = Row },
    };

    /// <summary>Makes a row as tall as its line, and closes the gap where it names nobody.</summary>
    public static void Fit(SceneObject row)
    {
        var line = row["TEXT_logTalk/text_logTalk"].Get<Label>();
        var hasName = row["TEXT_chaName"].Below<Label>().Text.Length > 0;
        var top = hasName ? NameHeight : 0;
        line.Color = hasName ? Palette.Ink : Palette.Indigo;
        line.Object.Height = line.PreferredSize.Y;
        line.Object.Y = -top - (line.Object.Height / 2);
        row.Height = MathF.Max(top + line.Object.Height, hasName ? MarkerSize : 0);
    }
}

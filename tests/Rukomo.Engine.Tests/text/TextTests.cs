/*
 * Pins down how text is laid out: where lines may break in each language, whether the fonts have
 * the characters, how wide full-width marks come out, and how a label fits its box. The expected
 * results stand in the data rows, with a bar between lines. The first three tests need just the
 * shared Bench.Fonts, while the label test first makes a Bench and then puts its label on the
 * Stage.
 */
namespace Rukomo.Engine.Tests;

public sealed class TextTests
{
    [Theory]
    [InlineData("en", 5, "a cup of green tea", "a cup of|green tea")]
    [InlineData("de", 7, "Kitsune-Udon\nheiß", "Kitsune-Udon|heiß")]
    [InlineData("ja", 5, "おなかすい。たっ「ごはん」", "おなかす|い。たっ|「ごはん」")]
    [InlineData("ja", 10, "あしたもまたきてくれる", "あしたもまたきて|くれる")]
    [InlineData("zh-Hans", 4, "今天吃饭，明天喝汤。", "今天吃|饭，明天|喝汤。")]
    [InlineData("ja", 8, "同じ料理のレベルが上がる", "同じ料理の|レベルが上がる")]
    [InlineData("ja", 5, "海じゃんか　すげえ", "海じゃんか|すげえ")]
    [InlineData("zh-Hans", 8, "今天吃饭，明天再来喝汤。", "今天吃饭，|明天再来喝汤。")]
    [InlineData("ko", 6.5f, "오늘도 맛있게 드세요", "오늘도 맛있게|드세요")]
    public void Lines_break_where_the_language_allows(string language, float widthInEms, string text, string lines)
    {
        using var block = new TextBlock(new(text, language, new(widthInEms * 20, 0), 20, 20), Bench.Fonts);
        // Lines are ranges into the text. The space or line feed at a break lies in neither range,
        // so the expected lines leave it out.
        Assert.Equal(lines, string.Join('|', block.Lines.Select(line => text[line.Start..line.End])));
    }

    [Theory]
    [InlineData("ja", "灯台下のルコモ亭へようこそ。")]
    [InlineData("zh-Hans", "欢迎来到这家食堂。")]
    [InlineData("zh-Hant", "歡迎來到這家食堂。")]
    [InlineData("ko", "식당에 어서 오세요. Grüße")]
    [InlineData("de", "„Süße Klöße“ – größer!")]
    [InlineData("en", "Welcome… 日本語 简体 한국어")]
    [InlineData("id", "Selamat datang di kedai!")]
    public void Every_character_gets_a_real_glyph_from_a_shipped_font(string language, string text)
    {
        // This walks UTF-16 units, so a character outside the basic plane would be asked for as
        // two halves.
        Assert.All(text, character => Assert.True(Bench.Fonts.Covers(character)));
        // Glyph 0 is what a font gives for a character it lacks.
        Assert.All(Bench.Fonts.Shape(text, language, bold: false), glyph => Assert.NotEqual(0, glyph.Id));
    }

    /// <summary>
    /// Each text has six characters and would take 6 ems at full width. The rows expect 5, 5.5 and
    /// 5, because neighbouring marks close up.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans", "“好”。好！", 5)]
    [InlineData("zh-Hant", "「好」。好！", 5.5f)]
    [InlineData("ja", "はい。「え」", 5)]
    public void Full_width_marks_leave_no_holes(string language, string text, float widthInEms) =>
        Assert.Equal(widthInEms, Bench.Fonts.Shape(text, language, bold: false).Sum(glyph => glyph.Advance), 0.01f);

    [Fact]
    public void A_label_shrinks_rather_than_cut_a_word_and_owns_up_when_that_is_not_enough()
    {
        using var bench = new Bench();
        var label = Stage.Add(new SceneObject("label", 200, 40)).Add(new Label("<color=red>Sojasoße</color>") { FontSize = 30 });
        Assert.Equal((30, false), (label.ShownFontSize, label.Overflows));

        // Setting the text fits the same label anew. These 17 letters are too wide for 200 at size
        // 30, but fit at 20 or more.
        label.Text = "Straßenbahnfahrer";
        Assert.InRange(label.ShownFontSize, 20, 29);
        Assert.False(label.Overflows);

        // At 34 letters, twice as many, the word would need about half that size, and the label
        // reports the overflow instead.
        label.Text = "Straßenbahnendhaltestellengasthaus";
        Assert.True(label.Overflows);
    }
}

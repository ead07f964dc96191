/*
 * Tests the small helpers: weighted draws, the shuffle bag, position files, placeholder texts and
 * the reading of tables. A launched diner is set up for each test and disposed of after it, since
 * some helpers need the running game; the tests on content swap single files through EditedContent
 * and launch with the altered assets.
 */
namespace Rukomo.Game.Tests;

public sealed class HelperTests : IDisposable
{
    readonly Diner diner = Diner.Launch();

    public void Dispose() => diner.Dispose();

    [Fact]
    public void A_draw_follows_the_weights_and_answers_minus_one_when_nothing_has_any()
    {
        var picker = new RandomEntry();
        picker.Add(6, 0);
        Assert.Equal(-1, picker.Get());
        picker.Add(7, 1);
        picker.Add(8, 3);

        var counts = Enumerable.Range(0, 4000).CountBy(_ => picker.Get()).ToDictionary();

        Assert.Equal([7, 8], counts.Keys.Order());
        // Weight 3 of a total of 4 makes 3,000 of 4,000 draws expected, with a hundred either way
        // left to chance. The entry of weight 0 must not turn up at all.
        Assert.InRange(counts[8], 2900, 3100);
    }

    [Fact]
    public void A_shuffle_bag_gives_each_id_its_share_even_across_a_save()
    {
        BoxGacha Bag() => Stage.Add(new SceneObject("bag")).Add(new BoxGacha { indexToID = [5, -1, 9], GACHA_COUNT = [3, 4, 2] });
        var (before, after) = (Bag(), Bag());
        int[] drawn = [before.GetInBox(), before.GetInBox()];
        before.Save();
        after.Load();

        // The bag holds three 5s and two 9s; the four entries for -1 are never handed out. Two
        // draws before the save and three after it must empty it exactly, so the second bag has to
        // know what the first gave away.
        Assert.Equal([5, 5, 5, 9, 9], drawn.Concat([after.GetInBox(), after.GetInBox(), after.GetInBox()]).Order());
    }

    [Fact]
    public void Positions_are_counted_by_name_within_each_file()
    {
        var content = new EditedContent(Diner.ShippedAssets.Content)
        {
            ["a.txt"] = "stool.png,1,2,3",
            ["b.txt"] = "stool,4,5,6\r\ntable,0,0,0\r\nstool,7,8.5,9\r\n",
        };
        diner.Options = new() { Adjust = platform => platform with { Assets = platform.Assets with { Content = content } } };
        // The options are applied on launching, so the edited files are seen only after this.
        diner.Relaunch();
        var positions = new PositionManager { fileName = ["a.txt", "b.txt"], zScale = 2 };

        // Index 1 means the second stool within one file. The first file has only one, so the
        // second file's second is found; counting across files would give 4, 5 instead. Z is 9
        // times the scale of 2.
        Assert.Equal(new(7, 8.5f, 18), positions.GetPosition("stool", null, 1, zEnable: true));
        Assert.Equal(new(4, 5, 0), positions.GetPosition("stool", "b.txt", 0, zEnable: false));
        Assert.False(positions.GetPosition(new SceneObject("stool"), "a.txt", 1, zEnable: false));
    }

    /// <summary>
    /// Filling goes on in the text just put in: in the second row [p1] becomes [p2], which then
    /// becomes B. A placeholder without a value stays as it is.
    /// </summary>
    [Theory]
    [InlineData("[p1] and [p2], [p1]", "A", "A and B, A")]
    [InlineData("[p1] [p3]", "[p2]", "B [p3]")]
    public void Placeholders_are_filled_in_order(string text, string first, string filled) =>
        Assert.Equal(filled, Utils.ReplaceString(text, first, "B"));

    /// <summary>
    /// Rows are counted with the header as row 1, so the bad cell in the second line of data is
    /// reported in row 3.
    /// </summary>
    [Theory]
    [InlineData("LEVEL,MONEY\n1,100\n2,lots\n", "row 3: \"lots\" is no value for MONEY")]
    [InlineData("LEVEL,MONEY\n1\n", "row 2: the row's cells do not match the header")]
    [InlineData("LEVEL\n1\n", "row 1: the column MONEY is missing")]
    public void A_malformed_table_stops_the_start_naming_file_row_and_cause(string table, string complaint)
    {
        var content = new EditedContent(Diner.ShippedAssets.Content) { ["tables/ShopLevelParam.csv"] = table };
        var options = new DinerOptions { Adjust = platform => platform with { Assets = platform.Assets with { Content = content } } };
        Assert.Equal("tables/ShopLevelParam.csv, " + complaint, Assert.Throws<ContentException>(() => Diner.Launch(options)).Message);
    }
}

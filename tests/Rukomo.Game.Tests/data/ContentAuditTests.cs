/*
 * Plants one fault at a time in a copy of the shipped content and checks that ContentAudit reports
 * it. EditedContent carries the change, so the shipped files stay as they are. The first test
 * looks for one complaint among those from the data, while the other two run the whole audit and
 * also fail on any complaint beyond the planted one.
 */
using System.Text.RegularExpressions;

namespace Rukomo.Game.Tests;

public sealed class ContentAuditTests
{
    /// <summary>
    /// The second value is a regular expression and the third its replacement, so a literal bar is
    /// escaped and "$2$1" swaps two captured blocks, which puts customer 12 behind rows 99 and 0.
    /// One edit may have several effects: making the first value before FOOD_TEXT_40 true cuts off
    /// a dish, a story and an episode, each with its own row here.
    /// </summary>
    [Theory]
    [InlineData("tables/customer.csv", "CHARA_TEXT_3,", "CHARA_TYPO,", "tables/customer.csv, row 4: there is no text CHARA_TYPO")]
    [InlineData("tables/customer.csv", "CHARA_TEXT_3,", "CHARA_TEXT_4,", "nothing uses the text CHARA_TEXT_3")]
    [InlineData("tables/talkData/STORIES.csv", ",こずえ,", ",こずゑ,", "nobody is called こずゑ in Japanese")]
    [InlineData("tables/talkData/STORIES.csv", ",おどろく,", ",驚く,", "this talk's viewer has no face 驚く")]
    [InlineData("tables/foodParam.csv", @"FOOD_NAME_11,\|", "FOOD_NAME_11,ピザ|", "no dish is called ピザ in Japanese")]
    [InlineData("text/common.csv", ",Sprache,", ",,", "text/common.csv, row 3: STR_LANGUAGE in GER is empty")]
    [InlineData("text/common.csv", ",Sprache,", ",げんごせってい,", "STR_LANGUAGE in GER is not translated")]
    [InlineData("text/common.csv", ",Sprache,", ",Sprache [p1],", "STR_LANGUAGE in GER has other placeholders")]
    [InlineData("text/common.csv", ",Sprache,", ",Sprache ภ,", "the character ภ, which no shipped font has")]
    [InlineData("text/common.csv", "STR_NEW,", "STR_OLD,", "there is no text STR_NEW")]
    [InlineData("tables/foodParam.csv", "false,FOOD_TEXT_40", "true,FOOD_TEXT_40", "the dish 40 can never be reached")]
    [InlineData("tables/foodParam.csv", "false,FOOD_TEXT_40", "true,FOOD_TEXT_40", "the story 99999 can never be reached")]
    [InlineData("tables/foodParam.csv", "false,FOOD_TEXT_40", "true,FOOD_TEXT_40", "the episode 1 can never be reached")]
    [InlineData("tables/demaeAnswerParam.csv", @"\n1,[^,]*,", "\n1,43,", "the order 1 can never be reached")]
    [InlineData("tables/customer.csv", @"(\n12,[^\n]*)(\n99,[^\n]*\n0,[^\n]*)", "$2$1", "the story 1201 can never be reached")]
    [InlineData("tables/customer.csv", "CHARA_TEXT_99,0,", "CHARA_TEXT_99,10,", "row 14: the cook never comes in as a customer")]
    public void A_fault_in_the_data_is_named_with_file_row_and_cause(string file, string pattern, string replacement, string complaint)
    {
        var shipped = Diner.ShippedAssets.Content;
        // Just the first match is replaced. A pattern that no longer matches leaves the file
        // unchanged, and the test then fails for want of its complaint.
        var content = new EditedContent(shipped) { [file] = new Regex(pattern).Replace(shipped.Read(file), replacement, 1) };
        Assert.Contains(ContentAudit.Data(content), found => found.Contains(complaint));
    }

    [Fact]
    public void A_blank_picture_and_a_broken_score_are_found()
    {
        // The picture is well-formed SVG that draws nothing, so parsing alone would not find it.
        var content = new EditedContent(Diner.ShippedAssets.Content)
        {
            ["art/icons/coin.svg"] = """<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"/>""",
            ["sound/effects/COIN.txt"] = "hum a little",
        };
        // Compares the whole list, in order, by the part before the first colon. Pictures are
        // named without the art folder and the ending.
        Assert.Equal(["icons/coin", "sound/effects/COIN.txt"], ContentAudit.Everything(content).Select(found => found.Split(':')[0]));
    }

    [Fact]
    public void A_missing_picture_is_found_even_when_the_code_never_spells_its_path()
    {
        // Leaves the file out of Paths, which is how the audit can notice that it is gone.
        var content = new EditedContent(Diner.ShippedAssets.Content) { Missing = ["art/icons/category3.svg"] };
        Assert.Contains("icons/category3", Assert.Single(ContentAudit.Everything(content)));
    }
}

/*
 * Follows the character list, its detail page and the story rows through the states a player sees:
 * not met, newly met, looked at, and story locked or open. The save or the customer manager sets
 * the state, the diner opens the page, and the checks read labels, pictures and marks from the
 * live scene.
 */
using static Rukomo.Playtest.StorySetup;

namespace Rukomo.Game.Tests;

public sealed class CharacterScreenTests
{
    const int Mabo = 3;

    static characterDetail_ViewObserver Page => Stage.Wired<characterDetail_ViewObserver>();

    [Fact]
    public void A_character_stays_a_nameless_shadow_until_met_and_is_new_until_looked_at()
    {
        using var diner = Diner.Open();
        diner.OpenCharacter(Mabo);
        var button = Stage.Require("BUTTON_cha03");
        Assert.Equal(["？？？", "？？？"], [Page.charaNameText.Text, Page.explainText.Text]);
        Image[] pictures = [button["btn_cha"].Get<Image>(), Page.charaImage];
        Assert.All(pictures, picture => Assert.Equal((gameManager.characterGrayColor, true), (picture.Color, picture.IsSilhouette)));
        // The days of a visit stand at full alpha and the others are dimmed, even before the
        // character is met.
        Assert.Equal(["Mon", "Wed", "Sat", "Sun"], Page.weekText.Where(day => day.Alpha == 1).Select(day => day.Text));

        diner.PressBack();
        scriptManager.customerManagerScript.CheckNewCustomer(Mabo);
        diner.Tap("BUTTON_menu_character");
        Assert.True(button["IMAGE_new"].IsShown);
        // The button is mirrored by a negative X scale, so its mark must be turned back to stay
        // readable.
        Assert.Equal((-1, 1), (button.WorldScale.X, button["IMAGE_new"].WorldScale.X));

        diner.OpenCharacter(Mabo);
        Assert.Equal("Mabo", Page.charaNameText.Text);
        // The pictures were fetched before the meeting, so this also shows that the same objects
        // are recoloured.
        Assert.All(pictures, picture => Assert.Equal((Color.White, false), (picture.Color, picture.IsSilhouette)));
        Assert.False(button["IMAGE_new"].IsShown);
    }

    [Fact]
    public void Story_rows_show_a_title_or_what_they_wait_for_and_only_open_ones_play()
    {
        using var diner = Diner.Open(save => save.SetStoriesSeen(301));
        var untold = Texts.Get("STR_STORY_LOCKED");

        Assert.Equal("？？？", diner.OpenCharacter(4)[0].Below<Label>().Text);
        var rows = diner.OpenCharacter(Mabo);

        Assert.Equal([Texts.Get("STORY_TITLE_301"), untold, untold, untold, untold], rows.Select(row => row.Below<Label>().Text));
        Assert.Equal(["storyIconLock", Dish(6)], Needs(rows[1]));
        Assert.Equal(["CHAR_STORY/image_story_chaMarker04"], Needs(rows[3]));
        // Tapped before the open row, whose viewer would make the check for absence useless.
        diner.Tap(rows[1]);
        Assert.False(Stage.Has(Viewer));
        diner.Tap(rows[0]);
        Assert.True(Stage.Has(Viewer));
    }

    static string Dish(int id) => scriptManager.foodManagerScript.GetSprite(id)!.Path;

    /// <summary>
    /// Looks only at the images that are switched on, since a row may hold others that are off.
    /// </summary>
    static IEnumerable<string> Needs(SceneObject row) =>
        row["SECTION_storyTitleLook"].AllBelow<Image>().Where(image => image.IsRunning).Select(image => image.Sprite!.Path);
}

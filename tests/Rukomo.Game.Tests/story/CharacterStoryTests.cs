/*
 * Checks when character stories unlock, how they are offered, and what hearing or replaying them
 * changes. Saves are prepared with stories marked as seen or new; the tests then serve plates, tap
 * balloons or pick rows on the character screen, and look at the viewer, the gates and the story
 * count. Stories are addressed both by ID and by their index within a character, so Mabo's index 0
 * is story 301 and index 4 is 305.
 */
using static Rukomo.Playtest.KitchenSetup;
using static Rukomo.Playtest.StorySetup;

namespace Rukomo.Game.Tests;

public sealed class CharacterStoryTests
{
    const int Mabo = 3;
    const int Cook = customerManager.CookID;
    const int Curry = 6;

    static eventParam3Manager Manager => eventParam3Manager.instance;

    /// <summary>
    /// With nothing seen, 999 satisfaction and curry unlock index 0, while a satisfaction of 3 or
    /// the wrong dish unlocks nothing. After 301 to 303, index 3 also waits for story 403 of
    /// another character.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 3, RiceBall, -1)]
    [InlineData(new int[0], 999, Curry, 0)]
    [InlineData(new[] { 301 }, 999, RiceBall, -1)]
    [InlineData(new[] { 301 }, 60, Curry, 1)]
    [InlineData(new[] { 301, 302, 303 }, 999, Curry, -1)]
    [InlineData(new[] { 301, 302, 303, 403 }, 999, Curry, 3)]
    public void Plates_unlock_only_the_next_story_when_satisfaction_dish_and_key_story_allow(int[] seen, int satisfaction, int dish, int unlocked)
    {
        using var diner = Diner.Open(save =>
        {
            save.SetStoriesSeen(seen);
            save.Set("isUsedPlace0", -1);
            save.Set("satisfaction" + Mabo, satisfaction);
        });

        // The second plate must not open the story after the one just unlocked, even with
        // satisfaction to spare; the check on the following index covers this.
        Manager.AddSatisfaction(Mabo, dish);
        Manager.AddSatisfaction(Mabo, dish);

        Assert.Equal(unlocked, Manager.GetNewIndex(Mabo));
        Assert.False(unlocked >= 0 && Manager.IsOpen(Mabo, unlocked + 1));
    }

    /// <summary>
    /// Story 302 is the key to 303. ShowTalk is called in all three cases, so the refused ones
    /// prove that it leaves the viewer shut and the gate open when the story is still locked or has
    /// already been seen.
    /// </summary>
    [Theory]
    [InlineData(new[] { 301 }, false)]
    [InlineData(new[] { 301, 302 }, true)]
    [InlineData(new[] { 301, 302, 303 }, false)]
    public void A_delivery_opens_its_story_only_after_the_key_story_and_only_once(int[] seen, bool opens)
    {
        using var diner = Diner.Open(save => save.SetStoriesSeen(seen));

        Manager.UpdayeStoryProgress(Mabo, 303);
        Manager.ShowTalk(Mabo, 303, true);

        Assert.Equal((opens, opens), (Stage.Has(Viewer), Gates.IsStoryRunning));
    }

    [Fact]
    public void The_cook_offers_her_stories_one_at_a_time_and_announces_each_once()
    {
        using var diner = Diner.Open(save =>
        {
            save.SetStoriesSeen(301, 302, 303, 304, 305, 401, 402, 403);
            save.SetStoriesNew(9901);
        });
        // Story 9901 is already waiting as new, so no further main story is reported. 9902 appears
        // only after 9901 has been heard.
        Assert.Equal(-1, Manager.HasNewMainStory());
        diner.WaitUntil(() => Stage.First<eventInfomation>()?.text.Text == Texts.Get("STORY_TITLE_9901"), atMostSeconds: 5);

        diner.Restart();
        diner.Wait(1);
        Assert.Null(Stage.First<eventInfomation>());

        diner.TapTalkBalloon();
        diner.SkipAndCloseTalk();
        diner.TapTalkBalloon();
        Assert.Equal(9902, talkListManager.instance.showTalkID);
        diner.SkipAndCloseTalk();
        Assert.Empty(Stage.Tagged(TalkHukidashi.Tag));
    }

    /// <summary>
    /// Only 305, 9907 and 99999 are unheard, and 99999 is not marked as new. Row 7 of the cook
    /// therefore depends on the first two having been heard, which makes the order of the loop
    /// matter. Hearing all three must start the ending and count three stories.
    /// </summary>
    [Fact]
    public void The_ending_is_reached_even_if_the_last_stories_are_only_heard_on_the_character_screen()
    {
        using var diner = Diner.Open(save =>
        {
            save.SetAllStoriesSeenBut(305, 9907, 99999);
            save.SetStoriesNew(305, 9907);
        });

        foreach (var (character, story) in new[] { (Cook, 6), (Mabo, 4), (Cook, 7) })
        {
            Assert.True(Stage.Tagged(TalkHukidashi.Tag).Length <= 1);
            diner.Tap(diner.OpenCharacter(character)[story]);
            diner.SkipAndCloseTalk();
        }

        Assert.True(Gates.IsEndingShown && EndingManager.instance.isShowEnding);
        Assert.Equal(3, TrophyManager.instance.storyCount);
    }

    /// <summary>
    /// Called without arguments, the setup leaves no story unseen, so whatever is opened is a
    /// replay. It must neither start the ending again nor raise the story count, and no gate may
    /// stay shut once the back key has closed everything.
    /// </summary>
    [Fact]
    public void A_replay_changes_nothing_even_when_the_back_key_closes_the_screen_beneath_it()
    {
        using var diner = Diner.Open(save =>
        {
            save.SetAllStoriesSeenBut();
            save.Set("eventParam3_isDemae", "True");
        });
        episodeManager.instance.isEnding = true;
        diner.Tap(diner.OpenCharacter(Cook)[^1]);

        diner.PressBack();
        diner.PressBack();

        Assert.False(Stage.Has(Viewer) || Gates.IsEndingShown || Gates.IsMenuOpen || Gates.IsWindowOpen);
        Assert.Equal(0, TrophyManager.instance.storyCount);
    }
}

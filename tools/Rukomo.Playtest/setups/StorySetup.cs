namespace Rukomo.Playtest;

/// <summary>Saves in which stories have been heard or wait to be, and the steps through a talk and the character screens.</summary>
public static class StorySetup
{
    public const string Viewer = "Canvas-story";
    public const string CharacterPage = "Canvas-characterDetail/DocumentRoot";

    public static IReadOnlyList<Entity_eventParam3.Param> Stories => Diner.ShippedTables.eventParam3.param;

    extension(KeyValueStore save)
    {
        public void SetStoriesSeen(params IEnumerable<int> talkIDs) => SetStories(save, talkIDs, isNew: false);

        public void SetStoriesNew(params IEnumerable<int> talkIDs) => SetStories(save, talkIDs, isNew: true);

        public void SetAllStoriesSeenBut(params int[] talkIDs) => save.SetStoriesSeen(Stories.Select(story => story.talkID).Except(talkIDs));

        /// <summary>The only customer in the shop has eaten and waits to pay.</summary>
        public void SetCustomerPaying(int id)
        {
            save.Set("isUsedPlace0", id);
            save.Set("customerNow", 1);
            save.Set("charaState0", nameof(baseCustomer.STATE.PAY));
            save.Set("charaPlamId0", id);
            save.Set("charaPlaceIndex0", 0);
        }
    }

    extension(Diner diner)
    {
        public void TapTalkBalloon()
        {
            diner.Tap(diner.WaitFor("StoryRequest(Clone)"));
            diner.Step();
        }

        /// <summary>Taps the open talk somewhere that is no button.</summary>
        public void TapTalk() => diner.Tap(Vector2.Zero);

        public void SkipAndCloseTalk()
        {
            diner.Tap(Viewer + "/BUTTON_skip");
            diner.Tap(Viewer + "/BUTTON_close");
        }

        /// <summary>Opens a character's page and returns its story rows.</summary>
        public IReadOnlyList<SceneObject> OpenCharacter(int id)
        {
            if (Stage.Has(CharacterPage))
                diner.Tap(CharacterPage + "/BUTTON_close");
            if (!Stage.Has("Canvas-character"))
                diner.Tap("BUTTON_menu_character");
            diner.Tap($"BUTTON_cha{id:D2}");
            diner.Wait(0.3);
            return Stage.Require(CharacterPage).Below<ScrollView>().Content.Children;
        }

        /// <summary>Turns the wheel to the foot of the ending and waits for its picture.</summary>
        public void ScrollThroughEnding()
        {
            diner.TurnWheel(Vector2.Zero, -100);
            diner.WaitUntil(() => EndingManager.instance.endingImage.Alpha >= 1);
        }
    }

    static void SetStories(KeyValueStore save, IEnumerable<int> talkIDs, bool isNew)
    {
        foreach (var (row, _) in Stories.Index().Where(entry => talkIDs.Contains(entry.Item.talkID)))
        {
            save.Set(eventParam3Manager.IsNewKey + row, isNew.ToString());
            save.Set(eventParam3Manager.IsOpenKey + row, "True");
        }
    }
}

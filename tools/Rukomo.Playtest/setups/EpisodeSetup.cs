namespace Rukomo.Playtest;

/// <summary>Saves from after the ending, and a player's steps through the episodes.</summary>
public static class EpisodeSetup
{
    public const string Select = "Canvas-episodeSelect/DocumentRoot";
    public const string Detail = "Canvas-episodeDetail/DocumentRoot";
    public const string Viewer = "Canvas-episodeStory";
    public const string Card = "Canvas-episodeBeginEnd/DocumentRoot";

    const int SpareSaveIndex = 99;

    static episodeManager Episodes => episodeManager.instance;
    static talkListManager Talks => talkListManager.instance;

    /// <summary>A game past its ending, with so many main reels watched and the next one waiting.</summary>
    public static Diner AfterEnding(int reelsWatched = 0, int money = 0, DinerOptions? options = null)
    {
        var diner = Diner.Open(Prepare, options);
        foreach (var id in Episodes.IDs.Take(reelsWatched))
        {
            foreach (var talk in episodeManager.TalksOf(id))
                Talks.ChangeStatus(id, talk, talkListManager.STATUS.FINISH);
            Episodes.FinishEpisode(id);
        }
        Episodes.UpdateMainEpisodeStatus();
        return diner;

        void Prepare(KeyValueStore save)
        {
            save.Set("isEnding", "True");
            save.Set(gameManager.ReviewedKey, "True");
            save.SetAllStoriesSeenBut();
            save.SetFunds(money);
        }
    }

    extension(Diner diner)
    {
        /// <summary>Opens the episodes screen on a tab ("All", "Main" or "Sub") and returns the look that each row shows.</summary>
        public List<SceneObject> OpenEpisodes(string tab = "All")
        {
            if (!Stage.Has(Select))
                diner.Tap("BUTTON_menu_episode");
            diner.Tap($"{Select}/BUTTON_filter{tab}");
            return [.. Stage.Require(Select).Below<ScrollView>().Content.Select(row => row.Single(look => look.IsShown))];
        }

        public void OpenEpisode(int id)
        {
            diner.Tap(diner.OpenEpisodes()[Episodes.IDs.ToList().IndexOf(id)].Below<Button>().Object);
            diner.Wait(0.3);
        }

        /// <summary>Starts the change to an episode.</summary>
        public void PutOnReel(int id)
        {
            diner.OpenEpisode(id);
            diner.Tap(Detail + "/BUTTON_switch");
        }

        /// <summary>Taps a button as soon as it is there and nothing covers it.</summary>
        public void TapWhenFree(string path)
        {
            diner.WaitUntil(() => Stage.Find(path) is { } button && Diner.Reach(button) is not null, 20, path);
            diner.Tap(path);
        }

        public void SkipToLastLine()
        {
            diner.TapWhenFree(Viewer + "/BUTTON_skip");
            diner.Wait(0.6);
        }

        /// <summary>Skips through the talk that is on screen or coming, and closes it.</summary>
        public void ReadEpisodeTalk()
        {
            diner.SkipToLastLine();
            diner.Tap(Viewer + "/BUTTON_close");
            diner.WaitUntil(() => !SceneChangeAnimManager.instance.IsPlaying);
        }

        /// <summary>Has the customer of the next talk finish the last plate it needs, takes their money and taps their balloon.</summary>
        public void BringOnNextTalk()
        {
            var episode = Episodes.GetCurrentEpisodeID();
            var talk = Tables.Current.talkListParam.param.First(row =>
                row.EPISODE_ID == episode && Talks.GetTalkStatusformEpisodeID_TalkID(episode, row.TALK_ID) == talkListManager.STATUS.OPEN);
            var dish = talk.NEED_FOOD_ID == episodeManager.None ? 1 : talk.NEED_FOOD_ID;
            while (Talks.GetNowProgressFromEpisodeID_TalkID(episode, talk.TALK_ID) < talk.NEED_PROGRESS - 1)
                Episodes.AddProgress(talk.TARGET_CUSTOMER_ID, dish);

            var guest = SeatAtLastBite(talk.TARGET_CUSTOMER_ID, dish);
            diner.WaitUntil(() => guest.state == baseCustomer.STATE.PAY);
            diner.Tap(guest.Object[OrderLayout.BillName]);
            diner.Wait(0.5);
            diner.Tap(guest.Object.Below<TalkHukidashi>().Object);
        }

        /// <summary>Plays the current episode from its start talk until its closing card comes up.</summary>
        public void PlayToClosingCard()
        {
            while (!Episodes.isEndDirection)
            {
                if (!Gates.IsStoryRunning)
                    diner.BringOnNextTalk();
                diner.ReadEpisodeTalk();
            }
        }

        public void TapCardButton() => diner.TapWhenFree(Card + "/BUTTON_start");
    }

    static baseCustomer SeatAtLastBite(int customerID, int dish)
    {
        var customers = scriptManager.customerManagerScript;
        customers.DeleteAllCustomer();
        PlayerPrefs.SetEnum("charaState" + SpareSaveIndex, baseCustomer.STATE.EAT);
        PlayerPrefs.SetInt("charaPlamId" + SpareSaveIndex, customerID);
        PlayerPrefs.SetInt("charaPlaceIndex" + SpareSaveIndex, 0);
        PlayerPrefs.SetInt("charaEatNum" + SpareSaveIndex, 1);
        PlayerPrefs.SetInt("0charaFoodID" + SpareSaveIndex, dish);
        PlayerPrefs.SetInt("0charaEatObj" + SpareSaveIndex, 0);
        customers.CreateCustomer(SpareSaveIndex);
        customers.isUsedPlace[0] = customerID;
        customers.customerNow++;
        return customerManager.InShop.Single();
    }
}

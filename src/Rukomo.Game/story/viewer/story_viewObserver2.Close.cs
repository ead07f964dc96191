/*
 * Ends a talk: TapCloseButton records it as finished, empties the log and hides the canvas, then
 * takes one of two ways. A talk from the character screen goes through CatchUpAfterReplay, which
 * only makes up for what a first hearing changes; any other goes through HandBack, which marks the
 * story event as over, saves and asks for an ad. Both offer the cook's next story.
 */
namespace Rukomo.Game;

// What hearing a story to its end sets going.
public sealed partial class story_viewObserver2
{
    /// <summary>Closing the talk with this ID starts the ending.</summary>
    public const int ENDING_ID = 99999;

    bool isFromCharacterScreen;

    static eventParam3Manager Stories => eventParam3Manager.instance;

    public void TapCloseButton()
    {
        var talkID = Talks.showTalkID;
        // Has to be read before TalkFinish, because a first hearing is recognised by the
        // difference between the two answers.
        var wasSeen = Stories.isShowedTalk(talkID);
        Stories.TalkFinish(talkID);
        Sound.Play(SE.BUTTON_CANCEL);
        DestoryList();
        Object.Parent!.Hide();
        if (isFromCharacterScreen)
            CatchUpAfterReplay(talkID, isFirstHearing: !wasSeen && Stories.isShowedTalk(talkID));
        else
            HandBack(talkID);
    }

    static void HandBack(int talkID)
    {
        OfferCooksNextStory();
        Talks.isStoryEventEnd = true;
        if (talkID == ENDING_ID)
            EndingManager.instance.ActiveEndingObj(false);
        if (Stories.isDemae)
            MeetDeliveryCustomer(Stories.GetCharIDOfTalk(talkID));
        // Comes after the steps above, so that their changes are already made when the game is
        // saved.
        scriptManager.gameManagerScript.AllSave();
        AdMobManager.Current?.ShowInterstitial2(false);
    }

    /// <summary>The character screen also plays stories that nobody has heard yet, and the main story must not stall on those.</summary>
    static void CatchUpAfterReplay(int talkID, bool isFirstHearing)
    {
        if (isFirstHearing)
            TalkHukidashi.CountHeardElsewhere(Stories.GetCharIDOfTalk(talkID));
        OfferCooksNextStory();
        if (talkID == ENDING_ID && !episodeManager.instance.isEnding)
            EndingManager.instance.ActiveEndingObj(false);
    }

    static void OfferCooksNextStory()
    {
        // The stale balloon goes first, so that it cannot be mistaken for the new one made below.
        // HasNewMainStory answers -1 when there is none.
        TalkHukidashi.TakeDownCooksIfStale();
        if (Stories.HasNewMainStory() != -1)
            Stage.Find("bachan")?.Get<bachan>().CreateStoryFukifashi();
    }

    static void MeetDeliveryCustomer(int customerID)
    {
        TrophyManager.instance.CheckStoryCount();
        scriptManager.customerManagerScript.CheckNewCustomer(customerID);
        scriptManager.customerManagerScript.deleteNewComer(customerID);
    }
}

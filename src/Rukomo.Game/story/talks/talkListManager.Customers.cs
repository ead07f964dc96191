/*
 * Turns finished plates into talks that are ready to be heard. AddProgress counts a plate on the
 * customer's talks and marks those whose demands are met in eatFood, and HasNewTalk reads that
 * mark together with the status. SetCurrectTalkID_fromCustomerID then makes a ready talk the
 * current one, which GotoNextTalk later finishes. Finished talks in turn admit further customers.
 */
namespace Rukomo.Game;

// How feeding a customer brings on their next episode talk.
public sealed partial class talkListManager
{
    /// <summary>Counts a finished plate, and tells whether the customer now has something to say.</summary>
    public bool AddProgress(int episodeID, int customerID, int foodID)
    {
        // Start and end talks are left out. The status is not asked, so plates count for a talk
        // that is still locked.
        foreach (var talk in MiddleTalksOf(episodeID).Where(talk => talk.param.TARGET_CUSTOMER_ID == customerID))
        {
            var isRightDish = talk.param.NEED_FOOD_ID == None || talk.param.NEED_FOOD_ID == foodID;
            talk.progress++;
            // The right dish counts only once enough plates are eaten. If three are needed and the
            // third is a wrong dish, progress is 3 and eatFood stays false; the right dish as the
            // fourth sets it. Once set, it stays.
            talk.eatFood |= isRightDish && HasEatenEnough(talk);
        }
        return HasNewTalk(episodeID, customerID);
    }

    /// <summary>
    /// Only the first unfinished talk in list order decides: while it is locked, a later one cannot
    /// speak up. With no unfinished talk the pattern meets null and gives false.
    /// </summary>
    public bool HasNewTalk(int episodeID, int customerID) =>
        TalksWith(episodeID, customerID).FirstOrDefault(talk => talk.status != STATUS.FINISH) is { status: STATUS.OPEN, eatFood: true };

    public void SetCurrectTalkID_fromCustomerID(int customerID)
    {
        var talks = TalksWith(Episodes.GetCurrentEpisodeID(), customerID);
        // Without an open talk that has its plates, currentTalkID keeps its value.
        if (talks.FirstOrDefault(talk => talk.status == STATUS.OPEN && HasEatenEnough(talk)) is { } ready)
            currentTalkID = ready.param.TALK_ID;
    }

    /// <summary>
    /// An unknown pair of episode and talk throws, as Talk reads the dictionary directly.
    /// </summary>
    public int GetNeedProgressFromEpisodeID_TalkID(int episodeID, int talkID) => Talk(episodeID, talkID).param.NEED_PROGRESS;

    public int GetNowProgressFromEpisodeID_TalkID(int episodeID, int talkID) => Talk(episodeID, talkID).progress;

    public bool canEntryCustomer(int episodeID, int talkID, int customerID) => Talk(episodeID, talkID).param.ADD_CUSTOMER_ID.Contains(customerID);

    /// <summary>Lets in everyone whom the current episode's finished talks have introduced.</summary>
    public void FinishTalkCustomerEntry()
    {
        foreach (var talk in TalksOf(Episodes.GetCurrentEpisodeID()).Where(talk => talk.status == STATUS.FINISH))
            AdmitCustomersOf(talk);
    }

    static bool HasEatenEnough(TALK_DATA talk) => talk.progress >= talk.param.NEED_PROGRESS;

    static void AdmitCustomersOf(TALK_DATA talk)
    {
        foreach (var customerID in talk.param.ADD_CUSTOMER_ID.Where(id => id != None))
            scriptManager.customerManagerScript.AddEntry(customerID);
    }

    IEnumerable<TALK_DATA> TalksWith(int episodeID, int customerID) => TalksOf(episodeID).Where(talk => talk.param.TARGET_CUSTOMER_ID == customerID);
}

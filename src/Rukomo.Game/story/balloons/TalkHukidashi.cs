namespace Rukomo.Game;

/// <summary>The balloon over a customer, or over the cook, who has something to tell.</summary>
public sealed class TalkHukidashi : Component
{
    public const string Tag = "TalkHukidashi";

    public required SceneObject talkAnim { get; init; }
    public int customerID { get; private set; }

    static eventParam3Manager Stories => eventParam3Manager.instance;
    static bool IsBlocked => scriptManager.gameManagerScript.isFeverMode || Gates.AreBalloonsBlocked || Stage.Has("DemaeInfomation");
    static IEnumerable<TalkHukidashi> Standing => Stage.Tagged(Tag).Select(one => one.Get<TalkHukidashi>());

    bool IsCooks => customerID == customerManager.CookID;

    /// <summary>Counts a story that was first heard on the character screen, unless a customer's balloon is still to count it.</summary>
    public static void CountHeardElsewhere(int charID)
    {
        if (!Standing.Any(balloon => balloon.customerID == charID && !balloon.IsCooks))
            TrophyManager.instance.CheckStoryCount();
    }

    /// <summary>The cook's balloon outlives its story when that was resumed at load or heard on the character screen.</summary>
    public static void TakeDownCooksIfStale()
    {
        foreach (var balloon in Standing.Where(balloon => balloon.IsCooks && !Stories.HasNewStory(balloon.customerID)))
            balloon.Object.Destroy();
    }

    /// <summary>Also queues the notice of the character's new story, once for each story.</summary>
    public void SetCustomerID(int id)
    {
        customerID = id;
        var key = $"TalkInfo{id}_{Stories.GetNewIndex(id)}";
        if (!Stories.HasNewStory(id) || PlayerPrefs.HasKey(key))
            return;
        PlayerPrefs.SetInt(key, 1);
        scriptManager.infomationManagerScript.EntryEventInfo(id);
    }

    protected override void OnFrame() => talkAnim.Show(!scriptManager.gameManagerScript.isFeverMode);

    protected override void OnPointer(PointerEvent pointerEvent)
    {
        if (pointerEvent != PointerEvent.Tap || IsBlocked)
            return;
        if (!Stories.HasNewStory(customerID) && episodeManager.instance.HasNewTalk(customerID))
            OpenEpisodeTalk();
        else
            OpenStory();
        if (!IsCooks)
            Object.Above<baseCustomer>()!.SetOut();
        Sound.Play(SE.TALK_HUKIDASHI_TAP);
        Object.Destroy();
    }

    void OpenStory()
    {
        if (Stories.ShowTalk(customerID, -1, false))
            talkListManager.instance.isStoryEventEnd = false;
        TrophyManager.instance.CheckStoryCount();
    }

    void OpenEpisodeTalk()
    {
        talkListManager.instance.SetCurrectTalkID_fromCustomerID(customerID);
        episodeManager.instance.OpenTalk(talkListManager.instance.currentTalkID);
    }
}

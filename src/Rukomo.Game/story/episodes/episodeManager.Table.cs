namespace Rukomo.Game;

// What the tables say about each episode.
public sealed partial class episodeManager
{
    public const string MainType = "MAIN";
    public const string PricedInCoins = "NONE";

    static Entity_episodeParam episodeParamList => Tables.Current.episodeParam;
    static Entity_episodeCustomer episodeCustomerList => Tables.Current.episodeCustomer;
    static customerManager Customers => scriptManager.customerManagerScript;

    /// <summary>Every episode's ID, in table order.</summary>
    public IEnumerable<int> IDs => episodeParamDic.Keys;

    public int Length() => episodeParamDic.Count;

    public int IndextoID(int index) => index >= 0 && index < Length() ? episodeParamDic.GetAt(index).Key : None;

    public bool isMainFromID(int id) => episodeParamDic[id].TYPE == MainType;

    /// <summary>Whether it is a side episode that is bought with coins.</summary>
    public bool IsForSale(int id) => !isMainFromID(id) && GetIAPIDFromID(id) == PricedInCoins;

    public string GetTitleFromID(int id) => Texts.Get(episodeParamDic[id].TITLE);

    public string GetDescriptionFromID(int id) => Texts.Get(episodeParamDic[id].DESCRIPTION);

    public string GetHeadFromID(int id) => Texts.Get(episodeParamDic[id].HEAD);

    public int GetKeyPersonFromID(int id) => episodeParamDic[id].KEY_PERSON_ID;

    // The table's two dish columns are read crosswise, and are filled in to suit.
    public int GetDisplayFoodFromID(int id) => episodeParamDic[id].DISPLAY_DRINK_ID;

    public int GetDisplayDrinkFromID(int id) => episodeParamDic[id].DISPLAY_FOOD_ID;

    public string GetIAPIDFromID(int id) => episodeParamDic[id].IAP_ID;

    public int GetCostValueFromID(int id) => episodeParamDic[id].COST_VALUE;

    public int GetStartTalkID(int id) => episodeParamDic[id].StartTalkID;

    public int GetEndTalkID(int id) => episodeParamDic[id].EndTalkID;

    public bool hasUnlockExplainFromID(int id, int index) => episodeParamDic[id].NeedEpisodeID[index] != None;

    /// <summary>A prerequisite in words, kept secret until it has been started; null when there is none.</summary>
    public string? GetUnlockExplainTextFromID(int id, int index) => episodeParamDic[id].NeedEpisodeID[index] switch
    {
        None => null,
        var need when GetStatusFromID(need) is STATUS.FINISH or STATUS.RUN => Texts.Get($"STR_EPISODE_OPEN{need}"),
        _ => Unknown,
    };

    public bool canEntryCustomerfromID(int customerID) =>
        Customers.customerDic[customerID].isMob || canEntryCustomerfromID(GetCurrentEpisodeID(), customerID);

    public bool canEntryCustomerfromID(int episodeID, int customerID) =>
        episodeCustomerList.param.Any(row => row.EPISODE_ID == episodeID && row.CUSTOMER_ID == customerID);

    /// <summary>The episode's regulars, then whomever else its talks wait for.</summary>
    public List<int> GetEpisodeCharacter(int id) =>
    [
        .. Customers.customerDic.Keys
            .Where(customer => canEntryCustomerfromID(id, customer))
            .Union(GetEpisodeCustomerIDList(id)),
    ];

    public List<int> GetEpisodeCustomerIDList(int id) => [.. TalksOf(id).Select(talk => Talks.GetTargetCustomerIDFromEpisodeID_TalkID(id, talk))];

    public List<int> GetEpisodeFoodID(int id) => [.. TalksOf(id).Select(talk => Talks.GetNeedFoodId(id, talk))];

    /// <summary>The IDs of an episode's talks, in order.</summary>
    public static IEnumerable<int> TalksOf(int id) =>
        Enumerable.Range(0, Talks.GetEpisodeTalkNumFromID(id)).Select(index => Talks.getTalkIDfromEpisodeID_talkIndex(id, index));
}

namespace Rukomo.Game;

/// <summary>Queues the boards that announce news and shows them one at a time; toasts it shows at once.</summary>
public sealed class infomationManager : Component
{
    /// <summary>Boards set off from here, beyond the right edge.</summary>
    public const float startX = 590;
    public const float LevelUpY = 366;
    public const float NewDishY = 161;
    public const float CustomerY = -43;
    public const float MissionY = -247;

    readonly NoticeQueue levelUpList = new();
    readonly NoticeQueue addFoodList = new();
    readonly NoticeQueue addEventID = new();
    readonly NoticeQueue newCutomerList = new();
    readonly NoticeQueue missionClearList = new();
    readonly NoticeQueue[] byPriority;

    public infomationManager() => byPriority = [levelUpList, addFoodList, addEventID, newCutomerList, missionClearList];

    public required Template missionClearWindow { get; init; }
    public required Template levelUpWindow { get; init; }
    public required Template addFoodWindow { get; init; }
    public required Template addEventWindow { get; init; }
    public required Template NewCutomerWindow { get; init; }
    public required Template noMoneyInfo { get; init; }
    public required Template noLifeInfo { get; init; }
    public required Template noSpaceInfo { get; init; }
    public required Template errorInfo { get; init; }

    /// <summary>The heights at which cards rest, the first preferred.</summary>
    public required float[] cardRows { get; init; }

    static bool IsHeldBack => Gates.IsWindowOpen || Gates.IsStoryRunning || Gates.IsPresentationPlaying || Gates.IsEndingShown;

    public void EntryLevelUpInfo(int foodID) => levelUpList.Add(() => AddLevelUpInfo(foodID));

    public void EntryAddFoodInfo(int foodID) => addFoodList.Add(() => AddFoodInfo(foodID));

    public void EntryEventInfo(int customerID) => addEventID.Add(() => AddEventInfo(customerID));

    public void EntryNewCutomerInfo(int customerID)
    {
        if (!scriptManager.customerManagerScript.customerDic[customerID].isMob)
            newCutomerList.Add(() => NewCustomerInfo(customerID));
    }

    public void EntryMissionClearInfo(string missionText) => missionClearList.Add(() => MissionClearInfo(missionText));

    public void AddLevelUpInfo(int foodID) => ShowBoard(levelUpWindow, LevelUpY, foodID);

    public void AddFoodInfo(int foodID) => ShowBoard(addFoodWindow, NewDishY, foodID);

    public void AddEventInfo(int customerID) => ShowBoard(addEventWindow, CustomerY, customerID);

    public void NewCustomerInfo(int customerID) => ShowBoard(NewCutomerWindow, CustomerY, customerID);

    public void MissionClearInfo(string missionInfoText) => ShowBoard(missionClearWindow, MissionY, missionInfoText);

    public void CreateNoMoneyInfo() => Show(noMoneyInfo);

    public void CreateNoLifeInfo() => Show(noLifeInfo);

    public void CreateNoSpaceInfo() => Show(noSpaceInfo);

    public void CreateErrorInfo(string msg) => Show(errorInfo).Get<infomation>().SetText(msg);

    protected override void OnFrame()
    {
        foreach (var queue in byPriority)
        {
            if (queue.IsEmpty)
                continue;
            if (!IsHeldBack)
                queue.CountDown(Frame.Delta);
            if (!queue.IsEmpty)
                return;
        }
    }

    static SceneObject Show(Template notice) => notice.Spawn(Canvases.OverRoom);

    void ShowBoard(Template board, float y, object subject)
    {
        var shown = Show(board).At(startX, y);
        FindRow(shown.Get<infoBoardMove>());
        shown.Send("SetInfo", subject);
    }

    /// <summary>
    /// A card takes the first row where no other card is on screen, and if it can, one clear of the strip that says something
    /// was built; otherwise the strip gives way until the card has gone. When every row still shows a card, as when a third
    /// board comes a second after the second and meets the first fading out, the oldest card gives way.
    /// </summary>
    void FindRow(infoBoardMove board)
    {
        var others = Canvases.OverRoom.AllBelow<infoBoardMove>().Where(other => other != board && other.IsShown).ToList();
        var free = cardRows.Where(row => !others.Exists(other => Crosses(other.Box, row))).ToList();
        if (free.Count == 0)
        {
            var oldest = others[0];
            oldest.GiveWay();
            board.RestIn(cardRows.First(row => Crosses(oldest.Box, row)));
            return;
        }
        // One that is already waiting for a row to clear is in nobody's way.
        var strips = Canvases.OverRoom.AllBelow<buildInfomation>().Where(strip => !strip.IsWaiting).ToList();
        var chosen = free.FirstOrDefault(row => !strips.Exists(strip => Crosses(strip.Box, row)), free[0]);
        strips.Where(strip => Crosses(strip.Box, chosen)).ToList().ForEach(strip => strip.GiveWay());
        board.RestIn(chosen);
    }

    static bool Crosses(Rect box, float rowY) =>
        box.Min.Y < rowY + (NoticesLayout.BoardHeight / 2) && rowY - (NoticesLayout.BoardHeight / 2) < box.Max.Y;
}

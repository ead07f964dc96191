using Story = Rukomo.Game.Entity_eventParam3.Param;

namespace Rukomo.Game;

/// <summary>Keeps which character stories are locked, new or seen; unlocks them and opens them in the talk viewer.</summary>
public sealed partial class eventParam3Manager : UniqueObject<eventParam3Manager>
{
    const int None = -1;

    /// <summary>Character stories belong to no episode, and are played as if they were the first one's.</summary>
    const int StoryEpisodeID = 1;

    readonly List<EventParam3> eventParam3List = [];

    /// <summary>The story on screen was opened by a delivery.</summary>
    public bool isDemae { get; private set; }

    static IReadOnlyList<Story> eventParam3 => Tables.Current.eventParam3.sheets[0].list;

    /// <summary>Unlocks the character's next story if this plate was what it waited for.</summary>
    public void AddSatisfaction(int charID, int foodID)
    {
        var row = FindRow((story, flags) => story.chrID == charID && !flags.IsSeen);
        if (row == None || eventParam3List[row].isOpen)
            return;
        var next = eventParam3[row];
        var isRightDish = next.foodID == None || next.foodID == foodID;
        if (isRightDish && isShowedTalk(next.keyTalkID) && scriptManager.customerManagerScript.GetSatisfaction(charID) >= next.satisfaction)
            Unlock(row);
    }

    /// <summary>Unlocks the story that a correct delivery has earned.</summary>
    public void UpdayeStoryProgress(int charID, int talkID) =>
        Unlock(FindRow((story, flags) => story.chrID == charID && story.talkID == talkID && !flags.isOpen && isShowedTalk(story.keyTalkID)));

    /// <summary>Unlocks the cook's next story if enough others have been heard, and answers its ID, else -1.</summary>
    public int HasNewMainStory()
    {
        if (HasNewStory(customerManager.CookID))
            return None;
        var heard = eventParam3.Where((_, row) => eventParam3List[row].IsSeen).Sum(story => story.addMainCount);
        var next = FindRow((story, flags) => story.chrID == customerManager.CookID && !flags.isOpen && story.satisfaction <= heard);
        Unlock(next);
        return StoryAt(next)?.ID ?? None;
    }

    /// <summary>Opens a new story of the character, any of them for a talk ID of -1. False when there is none.</summary>
    public bool ShowTalk(int charID, int talkID, bool setIsDemae)
    {
        if (StoryAt(FindRow((story, flags) => story.chrID == charID && flags.isNew && (talkID == None || story.talkID == talkID))) is not { } found)
            return false;
        isDemae = setIsDemae;
        if (setIsDemae)
            talkListManager.instance.isStoryEventEnd = false;
        OpenViewer(found);
        return true;
    }

    public void ShowTalk_Menu(int charID, int index)
    {
        if (StoryAt(RowOf(charID, index)) is { } story)
            OpenViewer(story);
    }

    public void TalkFinish(int talkID)
    {
        foreach (var (row, _) in eventParam3.Index().Where(entry => entry.Item.talkID == talkID))
            eventParam3List[row] = eventParam3List[row] with { isNew = false };
    }

    static void OpenViewer(Story story) => story_viewObserver2.Open(StoryEpisodeID, story.talkID, needChangeID: true);

    static Story? StoryAt(int row) => row == None ? null : eventParam3[row];

    /// <summary>The table row of a character's story, counted among that character's own from 0.</summary>
    static int RowOf(int charID, int index)
    {
        for (var row = 0; row < eventParam3.Count; row++)
        {
            if (eventParam3[row].chrID == charID && index-- == 0)
                return row;
        }
        return None;
    }

    int FindRow(Func<Story, EventParam3, bool> matches)
    {
        for (var row = 0; row < eventParam3List.Count; row++)
        {
            if (matches(eventParam3[row], eventParam3List[row]))
                return row;
        }
        return None;
    }

    void Unlock(int row)
    {
        if (row != None)
            eventParam3List[row] = EventParam3.New;
    }

    /// <summary>A story's state: locked, new (unlocked but not yet viewed) or seen.</summary>
    public readonly record struct EventParam3(bool isNew, bool isOpen)
    {
        public static EventParam3 New => new(isNew: true, isOpen: true);
        public static EventParam3 Seen => new(isNew: false, isOpen: true);

        public bool IsSeen => this == Seen;
    }
}

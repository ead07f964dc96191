/*
 * Answers questions about stories by reading the story table and eventParam3List side by side: row
 * n of one belongs to row n of the other. A character and index are first turned into a row by
 * RowOf, or the character's flags are picked out by FlagsOf. Nothing here changes state, and a
 * failed lookup yields -1, locked flags, null or MissingTitle.
 */
namespace Rukomo.Game;

// An index counts a character's own stories from 0, in table order.
public sealed partial class eventParam3Manager
{
    const string MissingTitle = "タイトルが見つかりません";

    public bool HasNewStory(int charID) => GetNewIndex(charID) != None;

    /// <summary>
    /// The position within the character's own flags is the index itself: seen, new, locked gives
    /// 1. FindIndex answers -1 for no match, which equals None.
    /// </summary>
    public int GetNewIndex(int charID) => FlagsOf(charID).FindIndex(flags => flags.isNew);

    /// <summary>
    /// The pattern demands at least one story, because TrueForAll is true for an empty list.
    /// Unlocked but unheard stories count as well.
    /// </summary>
    public bool isComplete(int charID) => FlagsOf(charID) is [_, ..] all && all.TrueForAll(flags => flags.isOpen);

    /// <summary>True for -1. A plain loop, because a ringing telephone asks it about every order in every frame.</summary>
    public bool isShowedTalk(int talkID)
    {
        var stories = eventParam3;
        for (var row = 0; row < eventParam3List.Count; row++)
        {
            if (eventParam3List[row].IsSeen && stories[row].talkID == talkID)
                return true;
        }
        // A story without a prerequisite has the key talk -1, which must pass as heard.
        return talkID == None;
    }

    public bool IsStory(int talkID) => GetCharIDOfTalk(talkID) != None;

    /// <summary>Whose story a talk is, or -1.</summary>
    public int GetCharIDOfTalk(int talkID) => eventParam3.FirstOrDefault(story => story.talkID == talkID)?.chrID ?? None;

    public int GetStoryMax() => eventParam3.Count;

    public int GetStoryMax(int charID) => eventParam3.Count(story => story.chrID == charID);

    public bool IsOpen(int charID, int index) => FlagsAt(charID, index).isOpen;

    public bool isShowed(int charID, int index) => FlagsAt(charID, index).IsSeen;

    public int GetNeedFood(int charID, int index) => StoryAt(RowOf(charID, index))?.foodID ?? None;

    public int GetKeyFoodID(int charID, int index) => GetNeedFood(charID, index);

    public int GetKeyStoryID(int charID, int index) => StoryAt(RowOf(charID, index))?.keyTalkID ?? None;

    /// <summary>The character whose story must be heard before this one, or -1.</summary>
    public int GetNeedCharID(int charID, int index) => GetCharIDOfTalk(GetKeyStoryID(charID, index));

    /// <summary>
    /// Takes the first new row in table order, whoever it belongs to, and answers its ID, not its
    /// talkID.
    /// </summary>
    public int GetNewMainStoryID() => StoryAt(FindRow((_, flags) => flags.isNew))?.ID ?? None;

    public int GetShowedTalk() => eventParam3List.Count(flags => flags.IsSeen);

    public string GetStoryTitle(int charID, int index) => GetTalkTitle(StoryAt(RowOf(charID, index))?.talkID ?? None);

    public string GetTalkTitle(int talkID) => InfoOf(talkID) is { } info ? Texts.Get(info.TITLE) : MissingTitle;

    public Sprite? GetStoryBgSprite(int talkID) => InfoOf(talkID) is { } info ? Sprites.Find(StoryPictures.BackgroundPath(info.BG)) : null;

    static Entity_talkInfo3.Param? InfoOf(int talkID) => Tables.Current.talkInfo3.sheets[0].list.FirstOrDefault(info => info.ID == talkID);

    /// <summary>
    /// RowOf gives -1 for an unknown story, and ElementAtOrDefault turns that into default flags,
    /// which read as locked.
    /// </summary>
    EventParam3 FlagsAt(int charID, int index) => eventParam3List.ElementAtOrDefault(RowOf(charID, index));

    List<EventParam3> FlagsOf(int charID) => [.. eventParam3List.Where((_, row) => eventParam3[row].chrID == charID)];
}

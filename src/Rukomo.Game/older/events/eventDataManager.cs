/*
 * Answers questions about character events from three stores: the spoken lines, the titles and the
 * open and new flags. Lines and flags are filled by Load, titles by OnStart. An event exists if it
 * has at least one line, and most queries build on that test. Indexes count from 0, and a
 * character index outside 0 to 10 throws wherever it indexes an array.
 */
namespace Rukomo.Game;

/// <summary>The older character events: up to 14 for each of 11 characters, each with an open and a new flag.</summary>
public sealed partial class eventDataManager : Component
{
    public const int charMax = 11;
    public const int eventMax = 14;
    public const int mainStoryID = 10;

    /// <summary>The characters before this one never had events.</summary>
    public const int FirstWithEvents = 2;

    /// <summary>
    /// Returned as ordinary text when a line or title is not found, so callers get a string and not
    /// a null.
    /// </summary>
    const string Missing = "null";

    /// <summary>
    /// Empty entries for every character let queries made before Load find no events instead of
    /// failing.
    /// </summary>
    EVENTDATA[] eventData = [.. Characters.Select(_ => new EVENTDATA([]))];
    EVENTNAME[] eventName = [];

    public EVENTOPEN[] eventOpen { get; } = [.. Characters.Select(_ => new EVENTOPEN(new bool[eventMax], new bool[eventMax]))];

    static IEnumerable<int> Characters => Enumerable.Range(0, charMax);
    static IEnumerable<int> Events => Enumerable.Range(0, eventMax);

    public bool isEventExist(int charID, int eventID) => Lines(charID, eventID).Any();

    public bool isEventOpen(int charID, int eventID) => isEventExist(charID, eventID) && isOpen(charID, eventID);

    /// <summary>
    /// The check for 0 or more keeps -1 from matching the -1 that GetLastEvent gives for a
    /// character without events.
    /// </summary>
    public bool isLastEvent(int charID, int eventID) => eventID >= 0 && eventID == GetLastEvent(charID);

    /// <summary>The end of the unbroken run of events from the first, or -1.</summary>
    public int GetLastEvent(int charID) => Events.TakeWhile(eventID => isEventExist(charID, eventID)).Count() - 1;

    public int GetEventLength(int charID, int eventID) => Lines(charID, eventID).Count();

    public string GetTalker(int charID, int eventID, int index) => Line(charID, eventID, index)?.talker ?? Missing;

    public string GetMessage(int charID, int eventID, int index) => Line(charID, eventID, index)?.message ?? Missing;

    public string GetEmote(int charID, int eventID, int index) => Line(charID, eventID, index)?.face ?? Missing;

    /// <summary>
    /// EVENTNAME is a struct, so a failed search yields a default whose title is null, and that
    /// becomes the missing text.
    /// </summary>
    public string GetTitle(int charID, int eventID) =>
        eventName.FirstOrDefault(name => name.costomerID == charID && name.eventID == eventID).title ?? Missing;

    /// <summary>
    /// Characters 0 to 9 must have all 14 flags open; character 10, the main story, is left out.
    /// </summary>
    public bool isSubStoryAllOepn() => eventOpen.Take(mainStoryID).All(flags => !flags.isOpen.Contains(false));

    /// <summary>
    /// The bare flag, without the test for existence that isEventOpen adds.
    /// </summary>
    public bool isOpen(int charIndex, int eventIndex) => eventOpen[charIndex].isOpen[eventIndex];

    public bool isNew(int charIndex, int eventIndex) => isEventExist(charIndex, eventIndex) && eventOpen[charIndex].isNew[eventIndex];

    public bool isNew(int charIndex) => GetIsNewId(charIndex) != -1;

    /// <summary>
    /// Gives the lowest new event. The default must be -1, since 0 is a valid event.
    /// </summary>
    public int GetIsNewId(int charIndex) => Events.FirstOrDefault(eventIndex => isNew(charIndex, eventIndex), -1);

    public bool isThereNew() => Characters.Any(charIndex => isNew(charIndex));

    public void deleteNew(int charIndex, int eventIndex)
    {
        // Changes memory only; the flag reaches PlayerPrefs with the next Save.
        eventOpen[charIndex].isNew[eventIndex] = false;
        scriptManager.customerManagerScript.SetIconNewMark();
    }

    protected override void OnStart() =>
        eventName = [.. Tables.Current.eventTitle.param.Select(row => new EVENTNAME(row.charID + 1, row.eventID - 1, row.Title))];

    IEnumerable<TALKDATA> Lines(int charID, int eventID) => eventData[charID].talks.Where(line => line.eventID == eventID);

    /// <summary>
    /// An index past the last line gives null, which the getters turn into the missing text.
    /// </summary>
    TALKDATA? Line(int charID, int eventID, int index) => Lines(charID, eventID).ElementAtOrDefault(index);

    public readonly record struct EVENTOPEN(bool[] isOpen, bool[] isNew);

    readonly record struct EVENTNAME(int costomerID, int eventID, string? title);

    sealed record EVENTDATA(IReadOnlyList<TALKDATA> talks);

    sealed record TALKDATA(int eventID, string face, string talker, string message);
}

/*
 * Reads the event lines from the tables and keeps the open and new flags in PlayerPrefs, under a
 * key for each flag, character and event. Load replaces the lines and overwrites the flags in
 * memory, so unsaved changes to them are lost.
 */
namespace Rukomo.Game;

// The older events are no part of the whole-game save: whoever uses them loads and saves them.
public sealed partial class eventDataManager
{
    static IEnumerable<(int Character, int Event)> EveryEvent => Characters.SelectMany(_ => Events, (character, one) => (character, one));

    public void Load()
    {
        eventData = [.. Characters.Select(ReadLines)];
        // The key of the very first flag stands for the whole save, as Save writes them all.
        // Without it every flag becomes false.
        var isSaved = PlayerPrefs.HasKey(OpenKey(0, 0));
        foreach (var (character, one) in EveryEvent)
        {
            eventOpen[character].isOpen[one] = isSaved && PlayerPrefs.GetBool(OpenKey(character, one));
            eventOpen[character].isNew[one] = isSaved && PlayerPrefs.GetBool(NewKey(character, one));
        }
    }

    public void Save()
    {
        foreach (var (character, one) in EveryEvent)
        {
            PlayerPrefs.SetBool(OpenKey(character, one), eventOpen[character].isOpen[one]);
            PlayerPrefs.SetBool(NewKey(character, one), eventOpen[character].isNew[one]);
        }
    }

    static string OpenKey(int character, int one) => $"{character}eventOpenIsOpen{one}";

    static string NewKey(int character, int one) => $"{character}eventOpenIsNew{one}";

    static EVENTDATA ReadLines(int character)
    {
        // Table numbering is shifted: character 2 reads the lines of 1, and event 1 in a row
        // becomes event 0.
        var rows = character < FirstWithEvents ? [] : Tables.Current.eventData.LinesOf(character - 1);
        return new([.. rows.Select(row => new TALKDATA(row.eventID - 1, row.face, row.talker, row.message))]);
    }
}

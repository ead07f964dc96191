/*
 * Rewrites the story flags in bulk, in memory only; PlayerPrefs keeps the old ones until Save
 * runs.
 */
namespace Rukomo.Game;

// Short cuts for development builds.
public sealed partial class eventParam3Manager
{
    static readonly int[] TalksLeftLocked = [story_viewObserver2.ENDING_ID, 12090];

    public void AllOpen()
    {
        eventParam3List.Clear();
        eventParam3List.AddRange(eventParam3.Select(_ => EventParam3.New));
    }

    public void AlmostAllOpen()
    {
        foreach (var (row, story) in eventParam3.Index())
        {
            // An open row keeps its state, so a story that is still new stays unheard.
            if (eventParam3List[row].isOpen || TalksLeftLocked.Contains(story.talkID))
                continue;
            eventParam3List[row] = EventParam3.Seen;
            TrophyManager.instance.CheckStoryCount();
        }
    }
}

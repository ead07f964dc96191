/*
 * Loads the event data, gives each page button its page and opens the first page. Opening a page
 * empties the list and rebuilds it from the events of one character, each as a title followed by
 * pairs of speaker and message.
 */
namespace Rukomo.Game;

/// <summary>Lets a developer read the older events: a page for each character, with every line in its message window.</summary>
sealed class OlderEventPages : Component
{
    public required IReadOnlyList<pageButton> Buttons { get; init; }
    public required ScrollView List { get; init; }

    static eventDataManager Events => Stage.Wired<eventDataManager>();

    protected override void OnStart()
    {
        // The lines must be loaded before Open(0) reads them.
        Events.Load();
        foreach (var (page, button) in Buttons.Index())
            button.Object.Does(() => Open(page));
        Open(0);
    }

    static IEnumerable<SceneObject> Rows(int character, int eventID)
    {
        yield return OlderEventsLayout.Title(Events.GetTitle(character, eventID));
        for (var line = 0; line < Events.GetEventLength(character, eventID); line++)
        {
            var talker = Events.GetTalker(character, eventID, line);
            // Whoever speaks the first line stays on the left; any other name counts as an answer
            // and goes right.
            var isAnswer = talker != Events.GetTalker(character, eventID, 0);
            yield return OlderEventsLayout.Talker(talker, isAnswer);
            yield return OlderEventsLayout.Message(Events.GetMessage(character, eventID, line), isAnswer);
        }
    }

    void Open(int page)
    {
        foreach (var button in Buttons)
            button.OffClick();
        Buttons[page].OnClick();

        List.Content.DestroyChildrenNow();
        // Page 0 is character 2. A character without events has -1 as its last event, so the loop
        // adds nothing.
        var character = eventDataManager.FirstWithEvents + page;
        for (var eventID = 0; eventID <= Events.GetLastEvent(character); eventID++)
            List.Content.Add(Rows(character, eventID));
        List.Position = 1;
    }
}

/*
 * Shows the story canvas and then starts the viewer on TalkID, with the episode number fixed at 1
 * whichever talk is given.
 */
namespace Rukomo.Game;

/// <summary>Opens the character talk viewer on one talk.</summary>
public sealed class talkDebug : Component
{
    const int Episode = 1;

    public required int TalkID { get; init; }

    static SceneObject storyCanvas => Stage.Wired("Canvas-story");
    static story_viewObserver2 storyViewObserver => Stage.Wired<story_viewObserver2>();

    public void OnClick()
    {
        storyCanvas.Show();
        storyViewObserver.Init(Episode, TalkID, false);
    }
}

namespace Rukomo.Game;

/// <summary>What the diner scene needs for the character stories and the ending.</summary>
static class StoryLayout
{
    public static SceneObject[] Objects() =>
    [
        new("talkListManager") { new talkListManager() },
        new("eventParam3Manager") { new eventParam3Manager() },
        CharacterDetailLayout.Window().Keep(out characterDetail_ViewObserver detail),
        CharacterBoardLayout.Screen(detail),
        StoryViewerLayout.Screen(),
        .. EndingLayout.Objects(),
    ];
}
